/*
 * Places two sorts of bird in the scene, both made by BirdModel and both driven by game components
 * behind a sphere trigger. Sitting yields one shy bird for each perch, with a ready-made path of
 * points to flee along. Flock yields one object that holds five birds, grouped by a component that
 * lists them.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The birds that sit about on the grass, and the flock over the grove.</summary>
public static class Birds
{
    private const float ShyDistance = 11;
    private const float FlockReach = 38;
    private const float FlockHeight = 10;

    private static readonly Color[] Feathers = [Color.Hex(0x58B7F5), Color.Hex(0xFF7E8A), Color.Hex(0xFFD84D)];
    private static readonly Vector2 FlockHome = new(66, -122);

    private static readonly Spot[] Perches =
    [
        new(new(54, -136), 160),
        new(new(62, -141), 220),
        new(new(-24, -59), 200),
        new(new(-88, 62), 150),
    ];

    /// <summary>
    /// The colours repeat after three, so the fourth perch has the first colour again. The sequence
    /// is lazy: going through it twice builds two sets of birds.
    /// </summary>
    public static IEnumerable<SceneObject> Sitting() =>
        Perches.Select((perch, i) => Shy(perch, Feathers[i % Feathers.Length]));

    public static SceneObject Flock()
    {
        // They fly, so nothing on the ground is in their way: only the fence bounds them.
        var sky = new WalkableArea(MapLayout.Inside(margin: 0));
        SceneObject flock = new SceneObject("Flock") { Layer = HWLayer.GeneralTrigger }.Placed(FlockHome.AtHeight(0));
        // Follower adds its bird to the flock as a child, so the flock object must exist before
        // this runs, and the group gets the finished array afterwards.
        HwFollowBird[] birds = [.. Enumerable.Range(0, 5).Select(Follower)];
        return flock.With(
            new SphereCollider { Radius = FlockReach, IsTrigger = true },
            new HwBirdGroup { birds = birds }
        );

        HwFollowBird Follower(int i)
        {
            // Five birds 72 degrees apart make a full ring, in the flock's own space. The heights
            // step by 1.5 and start again after three: 10, 11.5, 13, 10, 11.5.
            Vector3 home = (Curves.OnCircle(72 * i) * 6).AtHeight(FlockHeight + i % 3 * 1.5f);
            SceneObject bird = flock.AddChild(
                BirdModel.Build(Feathers[i % Feathers.Length]).Placed(home, turn: new(0, 150 + 25 * i, 0))
            );
            return bird.Add(
                new HwFollowBird
                {
                    ground = sky,
                    birdAnimation = bird.Require<ClipPlayer>(),
                    distanceFromVehicleRange = new(6, 13),
                    flySpeedRange = new(14, 22),
                }
            );
        }
    }

    /// <summary>It flees in a widening spiral.</summary>
    private static SceneObject Shy(Spot perch, Color feathers)
    {
        SceneObject root = new SceneObject("Shy bird") { Layer = HWLayer.GeneralTrigger }.Placed(
            perch.Position,
            perch.Turn
        );
        SceneObject bird = root.AddChild(BirdModel.Build(feathers));
        // Radius and height both grow with the square root of i, so the path climbs at a steady
        // slope while its points draw closer together. Point 0 is the perch itself, point 4 is 10
        // out and 16 up, and point 8 about 14 out and 23 up.
        IEnumerable<Vector3> spiral = Enumerable
            .Range(0, 9)
            .Select(i => (Curves.OnCircle(70 * i) * 5 * MathF.Sqrt(i)).AtHeight(8 * MathF.Sqrt(i)));
        // The trigger and the flight points belong to the root, not to the bird, so they stay at
        // the perch when the bird's own transform moves.
        return root.With(
            new SphereCollider { Radius = ShyDistance, IsTrigger = true },
            new HwFlyAwayBird
            {
                birdTransform = bird.Transform,
                birdAnimation = bird.Require<ClipPlayer>(),
                points = [.. spiral.Select(point => root.AddChild("Flight point", point).Transform)],
            }
        );
    }
}
