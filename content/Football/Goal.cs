/*
 * Assembles the football goal under the scene object it is given: a frame and net, solid walls at
 * the back and sides, and trigger boxes within and beside it. Build makes the net's trigger before
 * the goal component, because that component is handed the net's player along with the fireworks
 * and both near-miss triggers. Frame and Netting share the curve from Hoop, and the walls and
 * triggers take their main measures from Size.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The goal, built behind its origin, which is the middle of its mouth. The mouth faces +x.</summary>
internal static class Goal
{
    /// <summary>Its depth, height and width.</summary>
    public static readonly Vector3 Size = new(7, 8, 20);

    /// <summary>
    /// Both the netting's node and the target of the bulge clip go by this name, so the two must
    /// stay equal.
    /// </summary>
    private const string Net = "Net";
    private const float Wall = 1.2f;

    /// <summary>
    /// The component returned sits on the "Inside" child, so its Object is that trigger and not the
    /// goal passed in.
    /// </summary>
    public static HwFootballGoal Build(SceneObject goal)
    {
        (float depth, float height, float half) = (Size.X, Size.Y, Size.Z / 2);
        SceneObject frame = goal.AddChild(Frame().Build("Frame")).Holding(Netting().Build(Net));
        frame.Layer = HWLayer.Obstacle;
        // Walls stand at the back and the two sides only, which leaves the mouth open to the ball.
        frame.With(
            new BoxCollider { Size = new(Wall, height, Size.Z), Center = new(-depth, height / 2, 0) },
            new BoxCollider { Size = new(depth, height, Wall), Center = new(-depth / 2, height / 2, half) },
            new BoxCollider { Size = new(depth, height, Wall), Center = new(-depth / 2, height / 2, -half) }
        );

        // Deep inside, so that only a ball that is over the line touches it, and none that runs along the outside.
        Vector3 inside = new(-depth * 0.6f, height / 2, 0);
        // Along x the box runs from -5.95 to -2.45, behind the mouth at 0 and short of the back
        // wall's inner face at -6.4. Across, it reaches 7.6 either way, while the side walls begin
        // at 9.4.
        Vector3 insideSize = new(depth * 0.5f, height, Size.Z - 4 * Wall);
        Clip bulge = new Clip("Bulge", 0.9f).Scale(Net, new(1.5f, 1.1f, 1), Rhythms.Wobble());
        var net = new HwFootballGoalAnimationOnHitPlayer { animationComponent = frame.Add(new ClipPlayer(bulge)) };
        goal.AddChild(FootballPitch.Trigger("Net trigger", inside, insideSize).With(net));

        return goal.AddChild(FootballPitch.Trigger("Inside", inside, insideSize))
            .Add(
                new HwFootballGoal
                {
                    animationOnHitPlayer = net,
                    particlePlayer = goal.AddChild("Fireworks", inside)
                        .Add(new HwParticlePlayer { defaultParticleTemplate = new(HwParticleEnum.Default, Fireworks) }),
                    nearMissTriggers = [NearMiss(goal, side: 1), NearMiss(goal, side: -1)],
                }
            );
    }

    /// <summary>
    /// With side 1 the box spans z from 13 to 19, clear of the side wall, whose outer face is at
    /// 10.6.
    /// </summary>
    private static HwFootballGoalNearMissTrigger NearMiss(SceneObject goal, int side) =>
        goal.AddChild(
                FootballPitch.Trigger(
                    "Near miss",
                    new(-Size.X / 2, Size.Y / 2, side * (Size.Z / 2 + 6)),
                    new(3, Size.Y, 6)
                )
            )
            .Add(new HwFootballGoalNearMissTrigger());

    private static Model Frame()
    {
        // The arch is drawn flat, its x standing for the goal's z, and left open so that no bar
        // crosses the ground between the posts.
        Vector2[] arch = [new(-Size.Z / 2, 0), new(-Size.Z / 2, Size.Y), new(Size.Z / 2, Size.Y), new(Size.Z / 2, 0)];
        return new Model()
            .Tube(
                [.. Curves.Rounded(arch, 1.2f, closed: false).Select(p => new Vector3(0, p.Y, p.X))],
                0.6f,
                Finish.Shiny(Palette.Poppy)
            )
            .Each([-1f, 1], (frame, side) => frame.Tube([.. Hoop(side * Size.Z / 2)], 0.35f, Palette.Marking));
    }

    private static Model Netting()
    {
        const float Cord = 0.11f;
        Vector3[] west = [.. Hoop(-Size.Z / 2)];
        // Hoops stand at z from -8 to 8 in steps of 2, as Frame already draws those at -10 and 10.
        // The first knot is skipped because it lies on the crossbar, where a side cord would have
        // no length. The knot at x -2.1 gets a side cord 2.1 long, centred at -1.05.
        return new Model()
            .Each(Enumerable.Range(-4, 9), (net, i) => net.Tube([.. Hoop(i * 2)], Cord, Color.White))
            .Each(
                west.Skip(1),
                (net, knot) => net.Cylinder(Cord, Size.Z, knot with { Z = 0 }, Color.White, Axis.Z, bevel: 0)
            )
            .Each(
                west.Skip(1).SelectMany(knot => new[] { knot, knot with { Z = -knot.Z } }),
                (net, knot) => net.Cylinder(Cord, -knot.X, knot with { X = knot.X / 2 }, Color.White, Axis.X, bevel: 0)
            );
    }

    /// <summary>From the crossbar back and down to the ground.</summary>
    private static IEnumerable<Vector3> Hoop(float z) =>
        new Vector2[]
        {
            new(0, 1),
            new(0.3f, 0.96f),
            new(0.58f, 0.84f),
            new(0.8f, 0.62f),
            new(0.94f, 0.33f),
            new(1, 0.02f),
        }.Select(share => new Vector3(-share.X * Size.X, share.Y * Size.Y, z));

    private static ParticleEmitter Fireworks()
    {
        ParticleStyle Shell(Color color) =>
            ParticleLooks.Stars with
            {
                Burst = 26,
                Cone = 180,
                Speed = (16, 20),
                Drag = 2.5f,
                Gravity = 5,
                Life = (1.2f, 1.7f),
                Colors = [color, color.Lighter(0.5f)],
            };

        // The three shells lie at z -9, 1 and 10, which spreads them over about the goal's width.
        return ParticleLooks
            .Confetti.Scaled(1.4f)
            .Build("Fireworks")
            .And(Shell(Palette.Sunflower), at: new(6, 14, -9))
            .And(Shell(Palette.Poppy), at: new(14, 17, 1))
            .And(Shell(Palette.Turquoise), at: new(5, 13, 10));
    }
}
