/*
 * Models the tank and assembles its rig. The models are built on first use and kept, while Build
 * makes a fresh tree of scene objects: the body, an arm that scripts turn, then the turret and its
 * barrel. Shoot keys Turret and Barrel by name and leaves the arm alone, so aiming and recoil add
 * up instead of overwriting each other.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>A round green toy tank with a trumpet of a barrel and a basket of bright balls.</summary>
public static class TankModel
{
    /// <summary>The colours of the balls that it carries and fires.</summary>
    public static readonly Color[] BallColors = [Color.Hex(0xFF5FA2), Color.Hex(0xFFD93B), Color.Hex(0x45C4FF)];

    /// <summary>
    /// Must stay above Tracks, which reads it: static fields are set in the order in which they are
    /// written.
    /// </summary>
    private static readonly Finish Paint = Lacquer(Palette.Tank.Darker(0.12f));
    private static readonly Finish TurretPaint = Lacquer(Palette.Tank.Lighter(0.06f));
    private static readonly Vector3 Pivot = new(0, 2.9f, 0);
    /// <summary>
    /// Measured from the turret, not the body, so the driver turns and rocks with it.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 1.7f, 0);
    private static readonly Vector3 Trunnion = new(0, 0.95f, 1.7f);
    /// <summary>
    /// Places both the pipe in Body and the rig's exhaust point, so the two move together.
    /// </summary>
    private static readonly Vector3 Exhaust = new(0, 2, -4.1f);

    /// <summary>
    /// Each roller's height equals its radius, which puts the belt's lowest point at y = 0. The end
    /// rollers shape the belt; the middle one, level with them and no larger, just adds a pair of
    /// hubs.
    /// </summary>
    private static readonly Tracks Tracks = new(
        Paint,
        halfGauge: 2.3f,
        width: 1.6f,
        (new(-2.4f, 1.15f), 1.15f),
        (new(0, 1.15f), 1.15f),
        (new(2.4f, 1.15f), 1.15f)
    );

    private static Model Body =>
        field ??= Tracks
            .Plates()
            .RoundedBox(new(3.6f, 2.3f, 6.8f), at: new(0, 1.8f, 0), Paint, bevel: 0.9f)
            .Mirrored(side =>
                side.RoundedBox(new(1.8f, 0.6f, 5.4f), at: new(2.1f, 2.62f, -0.1f), Paint, bevel: 0.3f)
                    .Capsule(new(2.9f, 2.65f, -2.5f), new(2.9f, 2.65f, 2.3f), radius: 0.36f, Cream)
            )
            .Headlamps(at: new(0.9f, 2.15f, 3.35f))
            .HazardBar(length: 3, radius: 0.42f, at: new(0, 1.1f, 3.35f))
            .TailLamps(at: new(2, 2.62f, -2.8f))
            .ExhaustPipe(Exhaust, length: 1.4f, turn: new(-70, 0, 0))
            .Soilable();

    /// <summary>
    /// The balls in the basket stand at x = index - 1, so -1, 0 and 1. That centres exactly three
    /// colours; a fourth would sit at 2, past the basket's half width of 1.65.
    /// </summary>
    private static Model Turret =>
        field ??= new Model()
            .Lathe(
                [
                    new(1.9f, 0),
                    new(2.3f, 0.35f),
                    new(2.38f, 0.85f),
                    new(2.2f, 1.45f),
                    new(1.8f, 1.95f),
                    new(1.1f, 2.3f),
                ],
                default,
                TurretPaint
            )
            .Torus(radius: 1.15f, thickness: 0.45f, at: new(0, 2.3f, 0), Cream)
            .Dot(radius: 1.1f, at: new(0, 2.3f, 0), Palette.Tyre, Axis.Y)
            .Mirrored(side => side.Extrusion(Star(), 0.3f, new(2.2f, 1.15f, 0), Warning, Axis.X, 0.06f, new(0, 0, 17)))
            .RoundedBox(new(3.3f, 0.9f, 1.5f), at: new(0, 0.75f, -2.55f), Frame, bevel: 0.3f)
            .Each(
                BallColors.Index(),
                (m, ball) => m.Sphere(0.56f, new(ball.Index - 1, 1.45f, -2.65f), Finish.Shiny(ball.Item))
            )
            .Capsule(new(-1.4f, 1.6f, -1.2f), new(-1.4f, 4.9f, -1.2f), radius: 0.11f, Cream)
            .Extrusion(
                Region.Polygon(new(0, 0), new(-1.6f, 0.55f), new(0, 1.1f)),
                0.2f,
                new(-1.4f, 3.8f, -1.2f),
                BallColors[0],
                Axis.X
            )
            .Soilable();

    /// <summary>
    /// Starts at z = 0, on the trunnion, so that the clip's scaling swells it from its root. The
    /// dark disc at 4.2 has a radius of 0.72, against about 0.64 for the funnel's inner wall there,
    /// and so closes the bore without a gap.
    /// </summary>
    private static Model Barrel =>
        field ??= new Model()
            .Lathe([new(0.95f, 0), new(0.95f, 0.9f), new(0.8f, 1.1f), new(0.6f, 1.1f)], default, Paint, Axis.Z)
            .Lathe([new(0.62f, 1), new(0.62f, 3.5f)], default, TurretPaint, Axis.Z)
            .Repeated(
                2,
                step: new(0, 0, 0.8f),
                m => m.Lathe([new(0.64f, 1.7f), new(0.64f, 2.1f)], default, Cream, Axis.Z)
            )
            .Lathe(
                [
                    new(0.6f, 3.2f),
                    new(0.78f, 3.5f),
                    new(1.05f, 4.1f),
                    new(1.05f, 4.35f),
                    new(0.88f, 4.5f),
                    new(0.7f, 4.35f),
                    new(0.6f, 4.1f),
                ],
                default,
                Warning,
                Axis.Z
            )
            .Dot(radius: 0.72f, at: new(0, 0, 4.2f), Palette.Tyre, Axis.Z)
            .Soilable();

    /// <summary>The barrel swells until the ball leaves, 0.3 seconds in, and then kicks back and rocks the turret.</summary>
    private static Clip Shoot =>
        VehicleClips
            .Tool(HwAnimationVehicleName.Tank_Shoot, seconds: 1.1f)
            .Scale(
                "Barrel",
                (0.27f, 1.4f, 1.4f, 0.78f, Ease.InQuad),
                (0.34f, 0.85f, 0.85f, 1.25f),
                (0.6f, 1, 1, 1, Ease.OutBack)
            )
            .Move("Barrel", (0.3f, 0, 0, 0), (0.4f, 0, 0, -1.1f, Ease.OutCubic), (0.95f, 0, 0, 0, Ease.OutBack))
            .Turn("Turret", new(-14, 0, 0), Rhythms.Wobble(2).Between(0.27f, 1))
            .Move("Turret", new(0, 0.25f, -0.5f), Rhythms.Wobble(1).Between(0.27f, 1));

    public static TankRig Build()
    {
        var chassis = new Chassis("Tank", Tracks.Gear, Body);
        SceneObject arm = chassis.Body.AddChild("Arm", Pivot);
        // The names given here and to the barrel must match those that Shoot keys.
        SceneObject turret = chassis.Fit(arm, "Turret", Turret);
        chassis.Fit(turret, "Barrel", Barrel, Trunnion);
        // The width is that over both tracks, 2 * (2.3 + 0.8) = 6.2, and the length just exceeds
        // the belts' 2 * (2.4 + 1.15) = 7.1. Z must stay above X, as the hull collider's straight
        // part is their difference. At rest the barrel ends 1.7 + 4.5 = 6.2 ahead of the arm, so a
        // ball of radius 1.1 at 7.4 starts 0.1 clear of it.
        return new(chassis)
        {
            Size = new(6.2f, 5, 7.2f),
            Seat = Chassis.Seat(turret, Seat),
            Exhaust = Chassis.FromRoot(Exhaust),
            Clips = chassis.Animate(VehicleClips.Idle, Shoot),
            Arm = arm.Transform,
            Muzzle = arm.AddChild("Muzzle", new(0, 0.6f, 7.4f)).Transform,
        };
    }

    /// <summary>
    /// Ten corners, 36 degrees apart from 90 on, alternate between radius 0.85 and 0.42, which
    /// makes five points.
    /// </summary>
    private static Region Star() =>
        Region.Polygon(
            Enumerable.Range(0, 10).Select(i => Curves.OnCircle(90 + 36 * i) * (i % 2 == 0 ? 0.85f : 0.42f))
        );
}
