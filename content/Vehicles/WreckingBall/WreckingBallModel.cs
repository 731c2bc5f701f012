/*
 * Models the crawler and hangs its parts one from another: the house on the arm that scripts turn,
 * then boom, pendulum and weight, so that each carries the next along. The models are built on
 * first use and kept, while Build makes the scene objects anew. Hit and the idle sway find Boom
 * and Pendulum by the names that Build gives them.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>A purple crawler with a girder boom, a chain and a huge ball.</summary>
public static class WreckingBallModel
{
    public const float BallRadius = 1.75f;

    private const float BoomLength = 9.2f;
    private const float BoomRise = 50;
    /// <summary>
    /// From the boom's head down to the ball's middle. The collar, the weight and the Ball
    /// transform follow this value, but the four links keep their fixed places from -1.25 to -5.21.
    /// </summary>
    private const float Drop = 7.8f;

    private static readonly Finish Paint = Lacquer(Palette.WreckingBall);
    private static readonly Finish Iron = Finish.Shiny(Color.Hex(0x59637A)) with { Gloss = 1 };
    private static readonly Vector3 Pivot = new(0, 2.6f, 0);
    /// <summary>
    /// Also places the cab in House, so the driver and the glass round him move as one.
    /// </summary>
    private static readonly Vector3 Seat = new(-0.85f, 1.35f, 0.3f);
    private static readonly Vector3 BoomFoot = new(1.6f, 1.35f, 1.1f);
    /// <summary>
    /// In the boom's own frame: y = 9.2 * sin 50 = 7.05 and z = 9.2 * cos 50 = 5.91. The rise is in
    /// the girder's mesh and not in the boom object, so the clip's angles are added to it.
    /// </summary>
    private static readonly Vector3 BoomHead = new(
        0,
        BoomLength * Maths.Sin(BoomRise),
        BoomLength * Maths.Cos(BoomRise)
    );
    private static readonly Vector3 Exhaust = new(0, 2, -4.1f);

    // The boom stands beside the cab and leans in, so that the ball still hangs straight ahead.
    private static readonly Vector3 BoomTurn = new(0, -13, 0);

    /// <summary>
    /// Reads Paint, which must therefore be set first and stay above.
    /// </summary>
    private static readonly Tracks Tracks = new(
        Paint,
        halfGauge: 2.3f,
        width: 1.6f,
        (new(-2.45f, 1.2f), 1.2f),
        (new(0, 1.2f), 1.2f),
        (new(2.45f, 1.2f), 1.2f)
    );

    private static Model Body => field ??= Bodywork.Undercarriage(Paint, Exhaust).Add(Tracks.Plates()).Soilable();

    private static Model House =>
        field ??= new Model()
            .RoundedBox(new(5, 2, 5), at: new(0, 1.05f, -0.3f), Paint, bevel: 0.6f)
            .RoundedBox(new(4.6f, 2.3f, 1.9f), at: new(0, 1.7f, -2.3f), Paint.Lighter(0.25f), bevel: 0.42f)
            .HazardBar(length: 4.8f, radius: 0.45f, at: new(0, 0.6f, -3.15f))
            .TailLamps(at: new(1.2f, 1.75f, -3.25f))
            .Grille(new(2, 1), at: new(0, 2.76f, -2.3f), turn: new(-90, 0, 0))
            .Add(Cabs.Glazed(Cream, width: 3.1f), Seat)
            .Headlamps(at: new(1.4f, 0.95f, 2.25f))
            .Grille(new(1.3f, 0.9f), at: new(0, 0.95f, 2.15f))
            .Soilable();

    private static Model Boom =>
        field ??= new Model()
            .Extrusion(Girder(), depth: 1.1f, at: default, Warning, Axis.X, bevel: 0.1f, turn: new(-BoomRise, 0, 0))
            .Joint(at: default, radius: 0.8f, width: 1.9f, Frame)
            .Joint(BoomHead, radius: 0.85f, width: 1.4f, Paint)
            .Soilable();

    /// <summary>
    /// Every other link has a quarter turn, so that neighbours interlock. The collar sits at 1.75 -
    /// 7.8 = -6.05, on top of the ball.
    /// </summary>
    private static Model Pendulum =>
        field ??= new Model()
            .Each(Enumerable.Range(0, 4), (m, i) => m.Add(Link(), new(0, -1.25f - 1.32f * i, 0), new(0, 90 * i, 0)))
            .Cylinder(radius: 0.6f, length: 0.6f, at: new(0, BallRadius - Drop, 0), Warning, bevel: 0.15f)
            .Soilable();

    /// <summary>A part of its own, so that where there is no shadow map it gets a shadow of its own, right beneath it.</summary>
    private static Model Weight => field ??= new Model().Sphere(BallRadius, at: default, Iron).Soilable();

    /// <summary>Draws back, lunges low with the boom, and swings itself out.</summary>
    private static Clip Hit =>
        VehicleClips
            .Tool(HwAnimationVehicleName.WreckingBall_Hit, seconds: 2)
            .Turn("Boom", (0.28f, -5, 0, 0), (0.62f, 15, 0, 0), (1.15f, 2, 0, 0), (1.6f, -1, 0, 0), (2, 0, 0, 0))
            .Turn(
                "Pendulum",
                (0.28f, 12, 0, 0),
                (0.68f, -56, 0, 0),
                (1.18f, 6, 0, 0),
                (1.55f, -9, 0, 0),
                (1.82f, 3, 0, 0),
                (2, 0, 0, 0)
            );

    public static WreckingBallRig Build()
    {
        var chassis = new Chassis("WreckingBall", Tracks.Gear, Body);
        SceneObject arm = chassis.Fit(chassis.Body, "Arm", House, Pivot);
        SceneObject boom = chassis.Fit(arm, "Boom", Boom, BoomFoot, BoomTurn);
        // Undoing BoomTurn faces the pendulum straight ahead again, so the clip swings the ball
        // along the house's z and not along the slanted boom.
        SceneObject pendulum = chassis.Fit(boom, "Pendulum", Pendulum, BoomHead, -BoomTurn);
        chassis.Fit(pendulum, "Weight", Weight, new(0, -Drop, 0));
        // VehicleClips.Idle returns a new clip at each call, so the sway added here stays out of
        // other vehicles' idling. Ball shares the weight's place and parent, and so follows it
        // through the swing. Size.Z just covers the belts, 2 * (2.45 + 1.2) = 7.3, and must stay
        // above Size.X for the hull collider.
        return new(chassis)
        {
            Size = new(6.2f, 5, 7.4f),
            Seat = Chassis.Seat(arm, Seat),
            Exhaust = Chassis.FromRoot(Exhaust),
            Clips = chassis.Animate(VehicleClips.Idle.Turn("Pendulum", new(0, 0, 2), Rhythms.Wave()), Hit),
            Arm = arm.Transform,
            Ball = pendulum.AddChild("Ball", new(0, -Drop, 0)).Transform,
        };
    }

    private static Model Link() =>
        new Model().Torus(radius: 0.4f, thickness: 0.3f, at: default, Steel, Axis.Z).Stretched(new(1.15f, 1.7f, 1.15f));

    /// <summary>The boom in side view, laid along z, with a zigzag of holes.</summary>
    private static Region Girder()
    {
        // The sign of y swaps base and tip from hole to hole. Middles are 1.12 apart and a hole is
        // 0.7 wide at half height, which leaves slanted struts of 0.42 there. Half the height
        // shrinks from 0.56 to 0.36, to keep a rim as the girder tapers.
        IEnumerable<Region> holes =
            from i in Enumerable.Range(0, 6)
            let z = 1.9f + 1.12f * i
            let y = (i % 2 == 0 ? 1 : -1) * (0.56f - 0.04f * i)
            select Region.Polygon(new(z - 0.7f, -y), new(z + 0.7f, -y), new(z, y));
        return Region.Polygon(
                new(-0.4f, -0.5f),
                new(1.2f, -0.95f),
                new(BoomLength, -0.6f),
                new(BoomLength, 0.6f),
                new(1.2f, 0.95f),
                new(-0.4f, 0.5f)
            ) - Region.Union(holes);
    }
}
