/*
 * Shapes the crane and fits its parts together into a rig that the crane's behaviours can move.
 * Each part is modelled about the point where it turns or stretches, and is kept after its first
 * use, so later builds share it. Build sets the column on the body, the boom on the pivot, and the
 * cables and claw on the boom. The constants tie these parts together: the clamp's rest place
 * fixes the boom's head, and the head fixes the jib's slope.
 */
using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>An orange crane lorry with a jointed boom and a four-fingered clamp.</summary>
public static class CraneModel
{
    /// <summary>From the arm's pivot to the clamp, over the ground.</summary>
    public const float Reach = 10;

    /// <summary>The raised clamp's height above the ground.</summary>
    public const float ClampHeight = 12;

    // The behaviour's scale factors are made for these two lengths.
    public const float ChainLength = 0.5f;
    /// <summary>
    /// With 4f this is a float division, about 1.33; whole numbers would give 1. The column starts
    /// this far below the pivot, so at scale 1 its top just meets it.
    /// </summary>
    public const float SuspensionLength = 4f / 3;

    /// <summary>
    /// Measured from the clamp. The fingers end 2.5 below it, so the held point lies between them,
    /// half a unit above their tips.
    /// </summary>
    public static readonly Vector3 HoldOffset = new(0, -2, 0);

    private const float WheelRadius = 1.4f;

    private static readonly Finish Paint = Lacquer(Palette.Crane);
    private static readonly RunningGear Gear = Wheels.Under(Paint, WheelRadius, halfGauge: 2.15f, -2.5f, 2.3f);
    private static readonly Vector3 Seat = new(0, 3.1f, 2.45f);
    private static readonly Vector3 Exhaust = new(1.75f, 5.4f, 0.45f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above ClampAtRest,
    /// and that above Head. Otherwise they would be worked out from a zero vector.
    /// </summary>
    private static readonly Vector3 Pivot = new(0, 4.1f, -2);
    /// <summary>
    /// In the arm's own space, so the pivot's height comes off: 12 - 4.1 = 7.9 up and 10 ahead.
    /// </summary>
    private static readonly Vector3 ClampAtRest = new(0, ClampHeight - Pivot.Y, Reach);
    private static readonly Vector3 Shoulder = new(0, 1.2f, -0.3f);
    private static readonly Vector3 Elbow = new(0, 7.9f, 1);
    /// <summary>
    /// The boom ends 1.2 above the resting clamp, at (0, 9.1, 10) from the pivot.
    /// </summary>
    private static readonly Vector3 Head = ClampAtRest + Vector3.Up * 1.2f;

    private static Model Body =>
        field ??= new Model()
            .Add(Bodywork.LorryFront(Paint, Cream), Seat)
            .RoundedBox(new(3, 1, 8), at: new(0, 1.4f, 0), Frame, bevel: 0.15f)
            .RoundedBox(new(3.6f, 1.3f, 5.6f), at: new(0, 2.45f, -1.6f), Paint, bevel: 0.15f)
            .Each(Gear.Axles, (m, axle) => m.Mudguards(axle.At with { X = Gear.HalfGauge }, WheelRadius, Paint))
            .Lathe([new(1.6f, 0), new(1.5f, 0.45f), new(0, 0.45f)], at: Pivot with { Y = 3.05f }, Frame)
            .ExhaustPipe(Exhaust, length: 2.8f)
            .TailLamps(at: new(1.05f, 2.5f, -4.4f))
            .HazardBar(length: 4.2f, radius: 0.42f, at: new(0, 1.55f, -4.25f))
            .Soilable();

    /// <summary>
    /// The profile starts at zero and goes up, so a larger y scale lifts the top and leaves the
    /// foot where it is.
    /// </summary>
    private static Model Column =>
        field ??= new Model()
            .Lathe([new(0.95f, 0), new(0.95f, SuspensionLength)], at: default, Palette.Chrome)
            .Soilable();

    // The bend keeps the boom from shrinking to a dot when it points at the camera.
    private static Model Boom =>
        field ??= new Model()
            .Lathe([new(1.55f, -0.4f), new(1.55f, 0.05f), new(1.4f, 0.2f), new(0, 0.2f)], at: default, Paint)
            .RoundedBox(new(2.3f, 2, 2.5f), at: new(0, 1.05f, -0.1f), Paint, bevel: 0.42f)
            .RoundedBox(new(2.8f, 1.3f, 1.2f), at: new(0, 0.85f, -1.6f), Frame, bevel: 0.15f)
            .Add(Mast(), Shoulder, turn: Towards(Elbow - Shoulder))
            .Add(Jib(), Elbow, turn: Towards(Head - Elbow))
            .Ram(new(0, 4.6f, 0.8f), new(0, 8.1f, 4.2f))
            .Joint(Elbow, radius: 1.15f, width: 1.9f, Frame)
            .Joint(Head, radius: 0.85f, width: 1.3f, Paint)
            .Soilable();

    /// <summary>
    /// Two cables, drawn from zero downward so that their y scale lengthens them from the top. At
    /// scale 1 they are hidden in the claw's neck, because they start 0.45 above the clamp and are
    /// 0.5 long.
    /// </summary>
    private static Model Cables =>
        field ??= new Model().Mirrored(side =>
            side.Lathe([new(0.14f, -ChainLength), new(0.14f, 0)], at: new(0.24f, 0, 0), Palette.Ink)
        );

    /// <summary>
    /// Its origin is the clamp's own place, with the neck above and the fingers below. The fingers
    /// bow out to 1.7 and come back to 1.2 at the tips.
    /// </summary>
    private static Model Claw =>
        field ??= new Model()
            .Lathe(
                [new(0, -0.9f), new(0.95f, -0.85f), new(0.95f, -0.35f), new(0.5f, 0), new(0.45f, 0.45f), new(0, 0.5f)],
                default,
                Warning
            )
            .Around(
                4,
                Axis.Y,
                m =>
                    m.Tube(
                        [new(0.7f, -0.55f, 0), new(1.45f, -0.85f, 0), new(1.7f, -1.65f, 0), new(1.2f, -2.5f, 0)],
                        0.38f,
                        Frame,
                        0.22f
                    )
            )
            .Soilable();

    /// <summary>
    /// The arm comes before the parts that hang from it. Cables and clamp are siblings under it, so
    /// stretching the cables does not stretch the clamp, and the column belongs to the body, so
    /// turning the arm leaves it alone.
    /// </summary>
    public static CraneRig Build()
    {
        var chassis = new Chassis("Crane", Gear, Body);
        SceneObject arm = chassis.Fit(chassis.Body, "Arm", Boom, Pivot);
        return new(chassis)
        {
            Size = new(5.8f, 5, 9),
            Seat = Chassis.Seat(chassis.Body, Seat),
            Exhaust = Chassis.FromRoot(Exhaust),
            Clips = chassis.Animate(VehicleClips.Idle),
            Arm = arm.Transform,
            Suspension = chassis
                .Fit(chassis.Body, "Suspension", Column, Pivot + Vector3.Down * SuspensionLength)
                .Transform,
            Chain = chassis.Fit(arm, "Chain", Cables, ClampAtRest + Vector3.Up * 0.45f).Transform,
            Clamp = chassis.Fit(arm, "Clamp", Claw, ClampAtRest).Transform,
        };
    }

    /// <summary>
    /// Starts at the origin and runs along z, so that a turn towards the elbow aims it. The
    /// shoulder is about 6.8 from the elbow, and the joint there covers the small gap that the 6.6
    /// beam leaves.
    /// </summary>
    private static Model Mast() =>
        new Model()
            .RoundedBox(new(1.5f, 1.6f, 6.6f), at: new(0, 0, 3.3f), Paint, bevel: 0.35f)
            .RoundedBox(new(1.62f, 1.72f, 0.8f), at: new(0, 0, 3.9f), Cream, bevel: 0.15f);

    /// <summary>
    /// The beam ends at 4.6 and the striped bar takes over from 4.3 to 9.1, which is the distance
    /// from elbow to head.
    /// </summary>
    private static Model Jib() =>
        new Model()
            .RoundedBox(new(1.35f, 1.4f, 4.6f), at: new(0, 0, 2.3f), Paint, bevel: 0.3f)
            .RoundedBox(new(1.5f, 1.55f, 0.6f), at: new(0, 0, 4.5f), Cream, bevel: 0.15f)
            .HazardBar(length: 4.8f, radius: 0.52f, at: new(0, 0, 6.7f), turn: new(0, 90, 0));
}
