/*
 * Checks the maths of rotations, parented transforms and the camera against values worked out by
 * hand. The pure maths runs directly, while tests that need scene objects run inside Play.Bare.
 * Most comparisons go through Near.Equal, because rotations and projections round.
 */
namespace Haulworks.Tests;

public class SpaceTests
{
    [Theory]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-30, 400, 180, 330, 40, 180)]
    [InlineData(90, 20, 0, 90, 20, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Euler_angles_read_back_from_0_to_360(
        float x,
        float y,
        float z,
        float backX,
        float backY,
        float backZ
    ) => Near.Equal(new Vector3(backX, backY, backZ), Quaternion.Euler(x, y, z).EulerAngles, within: 0.05f);

    [Fact]
    public void The_world_is_left_handed_and_zero_is_safe()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The down case looks along the vertical, and FromTo gets exactly opposite vectors, whose
        // cross product is zero and gives no axis.
        foreach (Vector3 way in new[] { new(3, -1, -2), Vector3.Down, Vector3.Back })
        {
            Near.Equal(way.Normalized, Quaternion.LookRotation(way) * Vector3.Forward);
            Near.Equal(way.Normalized, Quaternion.FromTo(-way, way) * -way.Normalized);
        }

        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(0, Maths.Angle(Vector3.Zero, -Vector3.One));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_a_child_follows_its_parent() =>
        Play.Bare(_ =>
        {
            Transform truck = new SceneObject("truck").Placed(new(10, 0, 0), turn: new(0, 90, 0)).Spawn().Transform;
            Transform load = new SceneObject("load").Placed(new(14, 2, 0)).Spawn().Transform;
            truck.LocalScale = new(2);

            load.SetParent(truck);
            // The world offset is (4, 2, 0). A quarter turn puts world X on the truck's local Z,
            // and scale 2 halves it, giving (0, 1, 2).
            Near.Equal(new Vector3(0, 1, 2), load.LocalPosition);
            Near.Equal(Vector3.One, load.WorldScale);
            Near.Equal(Vector3.Forward, load.Forward);

            // This quaternion is not of unit length but must act as no turn: 10 + 0, 2 × 1, 2 × 2.
            truck.Rotation = new(0, 0, 0, 0.3f);
            Near.Equal(new Vector3(10, 2, 4), load.Position);

            // A zero scale cannot be inverted, so the load stays at its parent's position.
            truck.LocalScale = Vector3.Zero;
            load.Position = new(1, 2, 3);
            Near.Equal(truck.Position, load.Position);
        });

    [Fact]
    public void A_ray_through_a_point_s_pixel_meets_that_point() =>
        Play.Bare(_ =>
        {
            Camera camera = new SceneObject("camera")
                .Placed(new(0, 50, -50), turn: new(45, 0, 0))
                .Spawn()
                .Add(new Camera());
            Vector3 point = new(20, 0, 30);

            Vector2 pixel = camera.WorldToScreenPoint(point).XY;
            Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
            Ray ray = camera.ScreenPointToRay(pixel);
            // The point lies on the ground, so the ray is followed until its height is zero.
            Near.Equal(point, ray.At(-ray.Origin.Y / ray.Direction.Y), within: 0.01f);
        });
}
