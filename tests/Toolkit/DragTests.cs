/*
 * Drives the drag components with a simulated finger or by direct calls, and checks where the
 * dragged object ends and what its body keeps. Eye spawns the main camera that turns touches into
 * rays, and Thing spawns a touchable box with its drag and an optional body. Tests with a finger
 * turn world points into screen points through that camera, so the camera must be placed before
 * any point is computed. The last tests call the drag areas, the plane and the box limit without
 * any drag.
 */
using QFCommon;

namespace Haulworks.Tests;

public class DragTests
{
    [Fact]
    public void A_finger_drags_a_thing_across_a_wall_and_lifting_it_ends_the_drag_once() =>
        Play.Bare(app =>
        {
            Camera camera = Eye();
            // The wall is one unit thick around z = 40, so its front face, where the thing should
            // end, is at z = 39.5.
            Collider wall = new SceneObject("wall")
                .Placed(new(0, 0, 40))
                .Spawn()
                .Add(new BoxCollider { Size = new(100, 100, 1) });
            var drag = new QFDrag3D { dragAreaController = new() { colliders = [wall] } };
            SceneObject thing = Thing(new(0, 0, 30), drag);
            List<string> heard = [];
            drag.OnDragStart += _ => heard.Add("start");
            drag.OnDragEnd += _ => heard.Add("end");
            // Converts at the moment of the call, so the finger aims at the spot where the camera
            // now shows the point.
            Vector2 Over(Vector3 point) => camera.WorldToScreenPoint(point).XY;

            // The extra second lets the thing settle under the finger before its place is
            // compared.
            app.Press(Over(thing.Transform.Position)).MoveTo(Over(new(5, 3, 39.5f)), seconds: 0.3f).Wait(1);
            Near.Equal(new Vector3(5, 3, 39.5f), thing.Transform.Position, within: 0.1f);
            // The finger moves on after lifting. The thing must stay put, and no second "end" may
            // be heard.
            app.Release().MoveTo(Over(new(-5, 0, 39.5f))).Wait(0.5f);

            Near.Equal(new Vector3(5, 3, 39.5f), thing.Transform.Position, within: 0.1f);
            Assert.Equal(["start", "end"], heard);
            Assert.Equal(QFDrag.DragState.Idle, drag.State);
        });

    [Fact]
    public void A_flat_body_floats_while_dragged_and_keeps_its_gravity_and_a_capped_spin_afterwards() =>
        Play.Bare(app =>
        {
            Camera camera = Eye();
            camera.OrthographicSize = 20;
            camera.Transform.Position = new(0, 0, -30);
            Collider board = new SceneObject("board")
                .Spawn()
                .Add(new BoxCollider { Size = new(200, 200, 1), IsTrigger = true });
            // The layer is set before the mask is built, because the mask is computed from the
            // layer the board has at that moment. Touch rays then pass the board by, while the
            // drag area still uses it as its surface.
            board.Object.Layer = Layer.Named("Board");
            camera.Object.Require<QFRaycastCamera>().mask = LayerMask.All.Without(board.Object.Layer);
            camera.Object.Require<QFRaycastCamera>().raycastMode = QFRaycastMode.Raycast2D;
            var drag = new QFDrag2D
            {
                settings = new() { dragModeType = QFDragModeType.MovePhysics },
                dragAreaController = new() { dragColliders = [board] },
            };
            var body = QFDrag2D.HeldToPlane(new RigidBody { GravityScale = 2 });
            SceneObject thing = Thing(Vector3.Zero, drag, body);
            Vector2 Over(Vector3 point) => camera.WorldToScreenPoint(point).XY;

            app.Press(Over(Vector3.Zero)).MoveTo(Over(new(6, 4, 0)), seconds: 0.3f).Wait(1);
            // Gravity is zero during the drag, and the release must bring back the body's own
            // scale of 2, not a default of 1.
            Assert.Equal(0, body.GravityScale);
            Near.Equal(new Vector3(6, 4, 0), thing.Transform.Position, within: 0.2f);

            // A backward spin is set just before the release, which leaves none of it.
            body.AngularVelocity = new(0, 0, -40);
            app.Release();
            Assert.Equal((2f, 0f), (body.GravityScale, body.AngularVelocity.Z));
        });

    [Fact]
    public void Physics_modes_cap_the_speed_that_a_release_leaves_and_a_flat_spin_keeps_only_its_forward_part() =>
        Play.Bare(app =>
        {
            Eye();
            var drag = new QFDrag3D { settings = new() { dragModeType = QFDragModeType.MovePhysics } };
            var body = new RigidBody { UseGravity = true };
            Thing(Vector3.Zero, drag, body);
            var flatDrag = new QFDrag2D { settings = new() { dragModeType = QFDragModeType.RotatePhysics } };
            var flatBody = QFDrag2D.HeldToPlane(new RigidBody());
            Thing(new(20, 0, 0), flatDrag, flatBody);
            // The objects get one step in the scene before dragging is started by hand.
            app.Step();

            // No step runs between start and stop, so the velocity set here is exactly what the
            // release sees: 80 is cut to 50.
            drag.StartDragging();
            Assert.False(body.UseGravity);
            body.Velocity = new(80, 0, 0);
            drag.StopDragging();
            Near.Equal(new Vector3(50, 0, 0), body.Velocity, within: 0.01f);
            Assert.True(body.UseGravity);

            // The release holds a flat spin between 0 and 30: 40 becomes 30, -40 becomes 0, and 10
            // passes unchanged.
            foreach ((float spin, float left) in new[] { (40f, 30f), (-40f, 0f), (10f, 10f) })
            {
                flatDrag.StartDragging();
                flatBody.AngularVelocity = new(0, 0, spin);
                flatDrag.StopDragging();
                Assert.Equal(left, flatBody.AngularVelocity.Z, 0.01f);
            }
        });

    [Fact]
    public void A_physics_mode_without_a_body_is_refused_and_the_mode_before_stays() =>
        Play.Bare(app =>
        {
            // The error is announced before the call that logs it.
            app.ExpectError("needs a rigidbody component");
            var drag = new QFDrag3D();
            Thing(Vector3.Zero, drag);
            drag.SetMode(QFDragModeType.MovePhysics);
            // MoveTransform is the mode a new drag starts with, and the refused call leaves it in
            // place.
            Assert.Equal(QFDragModeType.MoveTransform, drag.Mode!.dragModeType);
        });

    [Fact]
    public void A_flat_area_that_does_not_prefer_the_closest_takes_the_collider_listed_first() =>
        Play.Bare(app =>
        {
            // Seen along X, the near box spans -1 to 1 and the far one 4 to 6, so a ray going
            // right enters them at x = -1 and x = 4.
            Collider near = new SceneObject("a").Placed(new(0, 0, 0)).Spawn().Add(new BoxCollider { Size = new(2) });
            Collider far = new SceneObject("b").Placed(new(5, 0, 0)).Spawn().Add(new BoxCollider { Size = new(2) });
            var area = new QFDragAreaController2D { dragColliders = [far, near], preferClosest = false };
            // The ray runs at z = -10, well in front of both boxes, and hits only because a flat
            // area ignores depth.
            var ray = new Ray(new(-5, 0, -10), new(1, 0, 0));

            Assert.Equal(new Vector3(4, 0, 0), area.Raycast(ray, out _));
            area.preferClosest = true;
            Assert.Equal(new Vector3(-1, 0, 0), area.Raycast(ray, out _));
            // Without colliders there is no point, and the normal comes out as zero, not null.
            Assert.Null(new QFDragAreaController2D().Raycast(ray, out Vector3? normal));
            Assert.Equal(Vector3.Zero, normal);
        });

    [Fact]
    public void A_plane_keeps_points_inside_its_rectangle_and_a_box_keeps_its_object_inside() =>
        Play.Bare(app =>
        {
            var plane = new SceneObject("plane").Spawn().Add(new QFPlane { width = 4, height = 2 });
            // This ray runs parallel to the plane and never meets it, so its origin is clamped
            // instead: x to 2, y to -1, with z left at 5.
            Assert.Equal(new Vector3(2, -1, 5), plane.Raycast(new(new(9, -9, 5), new(1, 0, 0))));
            Assert.Equal(new Vector3(1, 0.5f, 0), plane.Raycast(new(new(1, 0.5f, -3), new(0, 0, 1))));

            var box = new SceneObject("kept")
                .Placed(new(7, 1, -9))
                .Spawn()
                .Add(new KeepInSquareArea { size = new(10, 4, 10) });
            int corrections = 0;
            box.OnPositionCorrect += _ => corrections++;
            app.Step(3);
            Assert.Equal(new Vector3(5, 1, -5), box.Transform.Position);
            // Corrections are reported repeatedly, at least once for each of the three steps on
            // average, so a listener must expect repeats.
            Assert.True(corrections >= 3);
        });

    private static Camera Eye() =>
        new SceneObject("eye").With(new Camera { IsMain = true }, new QFRaycastCamera()).Spawn().Require<Camera>();

    /// <summary>
    /// Physics modes need a body, so the body goes on before the drag, and everything is attached
    /// before the object spawns.
    /// </summary>
    private static SceneObject Thing(Vector3 at, QFDrag drag, RigidBody? body = null)
    {
        var thing = new SceneObject("thing")
            .Placed(at)
            .With(new BoxCollider { Size = new(2) }, new QFRaycastReceiver());
        if (body is not null)
            thing.Add(body);
        return thing.With(drag).Spawn();
    }
}
