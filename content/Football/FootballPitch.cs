/*
 * Builds the football pitch in the plot that the map layout gives it and wires its parts into an
 * HwFootball component. Build first enters the goal and the bench in the footprints, then makes
 * one parent object with the plot's position and turn. Lines, bench, goal, trigger area, ball and
 * fans all become its children, so their positions are in the plot's own axes. The constants at
 * the top tie the parts together: the markings, the ball and its return point all follow from the
 * same spot.
 */
using Haulworks.Game;
using static Haulworks.Game.HwAnimalType;

namespace Haulworks.Content;

/// <summary>A pitch with one goal at its west end, a ball as big as a wheel, and a bench of fans along its north side.</summary>
public static class FootballPitch
{
    /// <summary>
    /// Sets the solid collider, the visible sphere and the height of the spot together, so the ball
    /// rests on the ground at any size.
    /// </summary>
    public const float BallRadius = 2;

    /// <summary>The middle of the goal line, in the plot's own (x, z).</summary>
    public static readonly Vector2 GoalMouth = new(-26, 0);

    private static readonly Vector3 Spot = new(4, BallRadius, 0);

    /// <summary>The ball comes back from above: the scorer often stands on the spot, and would press it into the ground.</summary>
    private static readonly Vector3 Drop = Spot with { Y = 11 };

    private static readonly Vector3 BenchSize = new(26, 1.4f, 4);
    /// <summary>
    /// The box is placed by its centre, so half its height puts its underside on the ground.
    /// </summary>
    private static readonly Vector3 BenchCentre = new(-8, BenchSize.Y / 2, 25);
    private static readonly HwAnimalType[] Crowd =
    [
        Animal_Pig,
        Animal_Elephant,
        Animal_Monkey,
        Animal_Hippo,
        Animal_Cat,
    ];

    public static SceneObject Build(Footprints footprints)
    {
        Plot plot = MapLayout.Plots.FootballPitch;
        // The goal's footprint lies behind the goal line: its centre is moved west by half the
        // goal's depth, so its east edge falls on x -26.
        footprints.Add(new Plot(plot.At(GoalMouth.X - Goal.Size.X / 2, GoalMouth.Y), Goal.Size.XZ, plot.Yaw));
        footprints.Add(new Plot(plot.At(BenchCentre.X, BenchCentre.Z), BenchSize.XZ, plot.Yaw));

        SceneObject pitch = new SceneObject("Football")
            .Placed(plot.Position, plot.Turn)
            .Holding(Lines(plot.Size).Build("Lines"), Bench());
        // The goal is built before the HwFootball component, which needs it as a finished part.
        HwFootballGoal goal = Goal.Build(pitch.AddChild("Goal", GoalMouth.AtHeight(0)));
        return pitch.With(
            new HwFootball
            {
                footballArea = pitch.AddChild(Trigger("Area", default, plot.Size.AtHeight(120))),
                ballResetPos = pitch.AddChild("Drop", Drop).Transform,
                ball = Ball(pitch),
                Goal = goal,
                fans = [.. Crowd.Select((type, i) => pitch.AddChild(Fan(type, i)).Add(new HwFootballAnimal()))],
            }
        );
    }

    /// <summary>
    /// Makes an object whose box collider reports what enters it and does not block it. The box is
    /// centred on the given point, so the area of height 120 at the pitch's origin reaches 60 above
    /// the ground.
    /// </summary>
    internal static SceneObject Trigger(string name, Vector3 at, Vector3 size) =>
        new SceneObject(name) { Layer = HWLayer.GeneralTrigger }
            .Placed(at)
            .With(new BoxCollider { Size = size, IsTrigger = true });

    private static Model Lines(Vector2 size)
    {
        const float Width = 0.7f;
        Vector2 corner = new(size.X / 2 - 2, size.Y / 2 - 2);
        // Outlines a rectangle from the goal line to the given east edge. The first point is
        // repeated at the end, because the outline is later cut into segments and would otherwise
        // lack its fourth side.
        Vector2[] Box(float east, float halfWidth) =>
            [
                new(GoalMouth.X, -halfWidth),
                new(east, -halfWidth),
                new(east, halfWidth),
                new(GoalMouth.X, halfWidth),
                new(GoalMouth.X, -halfWidth),
            ];

        // The outer line stops 2 short of the plot's edge on three sides and at the goal line on
        // the west. The smaller box runs from x -26 to -12 and is 28 wide; the circle of radius 8
        // goes round the ball's spot.
        Vector2[][] lines = [Box(corner.X, corner.Y), Box(GoalMouth.X + 14, 14), [.. Curves.Arc(8, 0, 360, Spot.XZ)]];
        return new Model()
            .Each(
                lines.SelectMany(line => line.Segments()),
                (paint, line) =>
                    paint.Flat(Region.Stroke([line.Item1, line.Item2], Width), new(0, 0.04f, 0), Palette.Marking)
            )
            .Flat(Region.Circle(1.1f, Spot.XZ), new(0, 0.04f, 0), Palette.Marking);
    }

    private static HwFootball_Ball Ball(SceneObject pitch)
    {
        SceneObject ball = pitch.AddChild(new SceneObject("Ball") { Layer = HWLayer.Collidible }.Placed(Spot));
        ball.AddChild(BallModel().Build("Look"));
        // Reaches 0.3 beyond the solid ball, to a radius of 2.3, so something touching the ball's
        // surface is already inside the trigger.
        ball.AddChild("Trigger")
            .With(new SphereCollider { Radius = BallRadius + 0.3f, IsTrigger = true }, new HwFootballTriggerHelper());
        ball.With(
            new RigidBody
            {
                Interpolate = true,
                Drag = 0.55f,
                AngularDrag = 0.8f,
                MaxAngularSpeed = 20,
            },
            new SphereCollider { Radius = BallRadius, Bounce = 0.55f }
        );

        // A kick outruns the vehicle that gave it.
        return ball.Add(
            new HwFootball_Ball
            {
                maxRbMagnitude = 42,
                maxBallY = 0.28f,
                mode = ForceMode.VelocityChange,
                checkForHitSound = true,
                hitSoundCooldown = 0.25f,
            }
        );
    }

    /// <summary>Twelve dark patches, at the corners of an icosahedron.</summary>
    private static Model BallModel()
    {
        Model patch = new Model().Plate(
            [.. Curves.Circle(5).Select(corner => corner * 0.8f)],
            0.2f,
            new(0, 0, BallRadius - 0.17f),
            Palette.Ink
        );
        // Ten patches alternate between 26.6 degrees above and below the equator, 36 degrees
        // apart, which gives two rings of five. The two turns of 90 and -90 added below put a
        // patch on each pole.
        IEnumerable<Vector3> turns = Enumerable
            .Range(0, 10)
            .Select(i => new Vector3(i % 2 == 0 ? 26.6f : -26.6f, 36 * i, 0));
        return new Model()
            .Sphere(BallRadius, default, Finish.Shiny(Color.White))
            .Each([.. turns, new(90, 0, 0), new Vector3(-90, 0, 0)], (ball, turn) => ball.Add(patch, turn: turn));
    }

    private static SceneObject Bench()
    {
        Color[] flags = [Palette.Poppy, Palette.Sunflower, Palette.Azure, Palette.Marking];
        // Depth of the posts and the cord, measured from the bench's centre and away from the
        // pitch, so they stand behind the fans. The ten flags hang from x -10.8 to 10.8, inside
        // the posts at 12.3.
        const float Back = 1.6f;
        Model bench = new Model()
            .RoundedBox(BenchSize, default, Palette.Wood)
            .Mirrored(side => side.Capsule(new(12.3f, 0, Back), new(12.3f, 7.5f, Back), 0.3f, Palette.Marking))
            .Capsule(new(-12.3f, 7.3f, Back), new(12.3f, 7.3f, Back), 0.12f, Palette.Marking)
            .Each(
                Enumerable.Range(0, 10),
                (bunting, i) =>
                    bunting.Extrusion(
                        Region.Polygon(new Vector2(-1, 0), new(0, -1.7f), new(1, 0)),
                        0.2f,
                        new(2.4f * (i - 4.5f), 7.3f, Back),
                        flags[i % flags.Length],
                        bevel: 0
                    )
            );
        // The collider is much taller than the bench. Centred 0.7 above the ground, it reaches up
        // to 6.7 and so takes in the space over the seats as well.
        SceneObject built = bench
            .Build("Bench", BenchCentre)
            .With(new BoxCollider { Size = BenchSize with { Y = 12 } });
        built.Layer = HWLayer.Obstacle;
        return built;
    }

    /// <summary>
    /// Seats are 4.8 apart with seat 2 over the bench's centre, so five fans stand from x -17.6 to
    /// 1.6 on a bench that runs from -21 to 5. A sixth would land at 6.4, past its end.
    /// </summary>
    private static SceneObject Fan(HwAnimalType type, int seat) =>
        AnimalRig
            .Build(type)
            .Placed(new(BenchCentre.X + 4.8f * (seat - 2), BenchSize.Y, BenchCentre.Z), turn: new(0, 180, 0));
}
