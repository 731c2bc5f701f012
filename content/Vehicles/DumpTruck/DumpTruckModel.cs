/*
 * Shapes the dump truck and the clips that tip it. The bed hangs from an empty hinge object near
 * the rear, and the tailgate, slots and dumping point hang from the bed, so they tip with it. The
 * clips find hinge, piston and tailgate by the names that Build gives them. BedSize repeats the
 * room that the walls leave, and the prefab sizes its trigger from it, so walls and BedSize must
 * change together.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>A red lorry with a big yellow bed, which tips and lets its tailgate down as a slide.</summary>
public static class DumpTruckModel
{
    /// <summary>The room inside the bed, up to its rim.</summary>
    public static readonly Vector3 BedSize = new(4.2f, 2, 6.1f);

    private const float WheelRadius = 1.4f;
    /// <summary>
    /// Two columns take 4.04 of the bed's width of 4.2, and three rows take 6.06 of its length of
    /// 6.1. A larger pitch soon pushes the load into the walls.
    /// </summary>
    private const float SlotPitch = 2.02f;
    private const float TipDegrees = 32;

    private static readonly Finish Paint = Lacquer(Palette.DumpTruck);
    private static readonly RunningGear Gear = Wheels.Under(Paint, WheelRadius, halfGauge: 2.15f, -2.6f, 2.4f);
    private static readonly Vector3 Seat = new(0, 3.1f, 2.75f);
    private static readonly Vector3 Exhaust = new(2.2f, 6.2f, 1.75f);
    private static readonly Vector3 Hinge = new(0, 3.25f, -4.3f);
    /// <summary>
    /// The bed's middle lies 2.3 ahead of the hinge. The floor reaches 3.2 back from there, so its
    /// last 0.9 is behind the hinge and sinks as the bed rises.
    /// </summary>
    private static readonly Vector3 BedFromHinge = new(0, 0, 2.3f);

    private static Model Body =>
        field ??= new Model()
            .Add(Bodywork.LorryFront(Paint, Paint), Seat)
            .RoundedBox(new(3, 1, 8), at: new(0, 1.4f, 0), Frame, bevel: 0.15f)
            .RoundedBox(new(2.9f, 1.1f, 6.2f), at: new(0, 2.3f, -1.4f), Paint, bevel: 0.3f)
            .Mudguards(Gear.Axles[1].At with { X = Gear.HalfGauge }, WheelRadius, Paint)
            .Mirrored(side =>
                side.Cylinder(radius: 0.6f, length: 1.5f, at: new(1.85f, 1.6f, -0.2f), Cream, Axis.Z, bevel: 0.15f)
            )
            .ExhaustPipe(Exhaust, length: 3.1f)
            .TailLamps(at: new(0.9f, 2.35f, -4.5f))
            .HazardBar(length: 4.2f, radius: 0.42f, at: new(0, 1.5f, -4.35f))
            .Soilable();

    /// <summary>
    /// The origin is the middle of the floor's upper face. The side walls' inner faces are at 2.35
    /// - 0.25 = 2.1, which gives the width of 4.2, and their rim is at 2. The strips lie 0.02 above
    /// the floor so that the two surfaces do not flicker.
    /// </summary>
    private static Model Tub =>
        field ??= new Model()
            .RoundedBox(new(4.6f, 0.4f, 6.4f), at: new(0, -0.2f, 0), Frame, bevel: 0.15f)
            .Repeated(
                4,
                step: new(0.95f, 0, 0),
                m => m.Flat(Region.Box(new(0.5f, 5.4f)), at: new(-1.425f, 0.02f, 0), Frame.Lighter(0.18f))
            )
            .RoundedBox(new(4.6f, 2.6f, 0.4f), at: new(0, 0.9f, 3.22f), Warning, bevel: 0.15f)
            .Mirrored(side =>
                side.Slab(
                        [
                            new(-3.2f, -0.4f),
                            new(3.45f, -0.4f),
                            new(3.45f, 2.7f),
                            new(1.9f, 2.7f),
                            new(1.1f, 2),
                            new(-3.2f, 2),
                        ],
                        width: 0.5f,
                        at: new(2.35f, 0, 0),
                        Warning
                    )
                    .Repeated(
                        4,
                        step: new(0, 0, 1.5f),
                        m => m.RoundedBox(new(0.4f, 1.7f, 0.5f), at: new(2.6f, 0.75f, -2.25f), Paint, bevel: 0.15f)
                    )
            )
            .Soilable();

    /// <summary>
    /// Stands on its origin, so it swings about its lower edge.
    /// </summary>
    private static Model Tailgate =>
        field ??= new Model()
            .RoundedBox(new(4.3f, 1.7f, 0.36f), at: new(0, 0.85f, 0), Warning, bevel: 0.15f)
            .HazardBar(length: 4.3f, radius: 0.3f, at: new(0, 1.7f, -0.05f))
            .Soilable();

    /// <summary>
    /// Both rods start at the origin, so a larger y scale pushes the piston up from its foot.
    /// </summary>
    private static Model Piston =>
        field ??= new Model()
            .Rod(default, new(0, 0.4f, 0), radius: 0.55f, Frame)
            .Rod(default, new(0, 0.8f, 0), radius: 0.36f, Palette.Chrome)
            .Soilable();

    /// <summary>
    /// The order follows the tree: hinge, then bed, then what rides on the bed. The dropping point
    /// hangs from the root instead, 5 above the bed's resting place, so it stays put while the bed
    /// tips.
    /// </summary>
    public static DumpTruckRig Build()
    {
        var chassis = new Chassis("DumpTruck", Gear, Body);
        SceneObject bed = chassis.Fit(chassis.Body.AddChild("Hinge", Hinge), "Bed", Tub, BedFromHinge);
        chassis.Fit(bed, "Tailgate", Tailgate, at: new(0, -0.2f, -3.22f));
        chassis.Fit(chassis.Body, "Piston", Piston, at: new(0, 2.4f, -0.6f));
        return new(chassis)
        {
            Size = new(5.8f, 5, 9),
            Seat = Chassis.Seat(chassis.Body, Seat),
            Exhaust = Chassis.FromRoot(Exhaust),
            Clips = chassis.Animate(
                VehicleClips.Idle,
                Tip(HwAnimationVehicleName.DumpTruck_Raise, 1.3f, Heave, Rhythms.Ramp(Ease.OutBounce).Between(0, 0.6f)),
                Tip(
                    HwAnimationVehicleName.DumpTruck_Lower,
                    1,
                    VehicleClips.Back(Ease.OutBounce),
                    VehicleClips.Back(Ease.InQuad).Between(0, 0.6f)
                )
            ),
            Bed = bed.Transform,
            Slots = [.. SlotPlaces().Select(at => bed.AddChild("Slot", at).Transform)],
            DumpingPoint = bed.AddChild("DumpingPoint", new(0, 1, -6)).Transform,
            DroppingPoint = chassis
                .Root.AddChild("DroppingPoint", Chassis.FromRoot(Hinge + BedFromHinge) + Vector3.Up * 5)
                .Transform,
        };
    }

    /// <summary>
    /// The level changes slowest, so the lower six slots come first, from front to back and in
    /// pairs across. The first is (-1.01, 1.01, 2.02) and the last (1.01, 3.03, -2.02).
    /// </summary>
    private static IEnumerable<Vector3> SlotPlaces() =>
        from level in (float[])[0.5f, 1.5f]
        from row in (float[])[1, 0, -1]
        from side in (float[])[-0.5f, 0.5f]
        select new Vector3(side, level, row) * SlotPitch;

    /// <summary>Starts slowly under the weight, overshoots and settles.</summary>
    private static float Heave(float share) => Ease.OutBack.At(Ease.InSine.At(share));

    /// <summary>
    /// Hinge and piston share one rhythm so that the piston keeps up with the bed. At full tip the
    /// piston is 0.8 * 3.9 = 3.12 long and its top, at 5.52, is still just inside the tilted floor.
    /// The tailgate has its own rhythm, and its 92 degrees take it slightly past flat, so it slopes
    /// away from the bed.
    /// </summary>
    private static Clip Tip(string name, float seconds, Rhythm bed, Rhythm gate) =>
        VehicleClips
            .Tool(name, seconds)
            .Turn("Hinge", new(-TipDegrees, 0, 0), bed)
            .Scale("Piston", new(1, 3.9f, 1), bed)
            .Turn("Tailgate", new(-92, 0, 0), gate);
}
