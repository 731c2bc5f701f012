/*
 * Asks the physics where rays and spheres meet colliders, in the world as a whole and on a single
 * shape. No step is run between a change and the query after it, so the answers must follow a
 * moved, disabled, turned or scaled collider at once.
 */
using static Haulworks.Tests.Props;

namespace Haulworks.Tests;

public class PhysicsQueryTests
{
    [Fact]
    public void Rays_and_overlaps_take_masks_hit_triggers_and_see_a_change_at_once() =>
        Play.Bare(app =>
        {
            BoxCollider ground = Ground();
            BoxCollider zone = Zone(new(0, 10, 0), new(2));
            zone.Object.Layer = Layer.Named("Zones");
            // This zone surrounds the start of the ray. It must not be reported, since the ray
            // begins inside it.
            Zone(new(100, 70, 0), new(5));
            var ray = new Ray(new(100, 70, 0), Vector3.Down);

            Assert.True(Physics.Raycast(ray, out RayHit hit));
            Assert.Equal(ground, hit.Collider);
            // The ground's top is 70 below the start, so a reach of 69 falls just short.
            Assert.False(Physics.Raycast(ray, out _, distance: 69));

            zone.Transform.Position = new(100, 10, 0);
            // The nearest comes first: the zone's top at 11, then the ground at 0.
            Assert.Equal([zone, ground], Physics.RaycastAll(ray).Select(found => found.Collider));
            Assert.Equal(ground, Assert.Single(Physics.RaycastAll(ray, mask: Layer.Default)).Collider);
            // The sphere reaches from -1 to 11 and so touches the ground too, which the mask keeps
            // out.
            Assert.Equal([zone], Physics.OverlapSphere(new(100, 5, 0), 6, zone.Object.Layer));
            // The zone's nearest edge is 3 away both across and down, about 4.24 in all, though a
            // box drawn round the sphere would overlap it.
            Assert.Empty(Physics.OverlapSphere(new(104, 14, 0), 4));

            zone.Enabled = false;
            Assert.Single(Physics.RaycastAll(ray));

            // A slanting ray, as from the camera to a finger, far from the middle of a large box.
            Assert.True(Physics.Raycast(new(new(-120, 70, 60), new(0.2f, -1, 1)), out hit));
            // Falling 70 along (0.2, -1, 1) shifts the ray by 14 in x and 70 in z.
            Near.Equal(new(-106, 0, 130), hit.Point, 0.01f);
            Near.Equal(Vector3.Up, hit.Normal, 0.01f);
        });

    [Theory]
    [InlineData("box", 4)]
    [InlineData("sphere", 1.6f)]
    [InlineData("capsule", 3.6f)]
    [InlineData("cylinder", 4)]
    public void A_shape_follows_the_turn_and_scale_of_its_transform(string kind, float reach) =>
        Play.Bare(app =>
        {
            Collider shape = kind switch
            {
                "box" => new BoxCollider { Size = new(2, 4, 2) },
                "sphere" => new SphereCollider { Radius = 1 },
                "capsule" => new CapsuleCollider { Radius = 1, Height = 4 },
                _ => new CylinderCollider { Radius = 1, Height = 4 },
            };
            new SceneObject(kind).Placed(default, turn: new(0, 0, 90)).With(shape).Spawn().Transform.LocalScale = new(
                2
            );

            // The turn lays the long axis along x and the scale doubles it to 8. The ray runs 1.2
            // above the middle, so flat ends are met at 4, a ball of radius 2 at the root of 4 -
            // 1.44, which is 1.6, and a capsule's cap at 2 + 1.6.
            Assert.True(shape.Raycast(new(new(10, 1.2f, 0), Vector3.Left), out RayHit hit));
            Near.Equal(reach, hit.Point.X, 0.01f);
            Near.Equal(new(kind == "sphere" ? 4 : 8, 4, 4), shape.Bounds.Size, 0.01f);
        });
}
