/*
 * Sculpts the sweeper and joins its parts into a rig with clips for its brushes and arms. The
 * body, door, arms and brush are made on first use and then shared by all sweepers, so they must
 * not be altered afterwards. Build hangs each brush under its arm: Spread slides the arms, Whirl
 * spins the brushes, and one clip can do both. These clips find the parts by the names given in
 * Build, so the names must agree.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>A turquoise sweeper with two whirling brushes, a fat hose, and a hopper under a glass vault.</summary>
public static class CleaningTruckModel
{
    /// <summary>From the middle to a brush while it sweeps.</summary>
    public const float OpenBrushX = BrushX + BrushSlide;

    /// <summary>From brush tip to brush tip while it sweeps.</summary>
    public const float OpenWidth = 2 * (OpenBrushX + BrushRadius);

    /// <summary>
    /// Where an arm rests. A closed brush comes within 1.9 - 1.55 = 0.35 of the middle, so the pair
    /// do not meet. Open, they stand at 3.6 and span 2 * (3.6 + 1.55) = 10.3.
    /// </summary>
    private const float BrushX = 1.9f;
    private const float BrushSlide = 1.7f;
    private const float BrushRadius = 1.55f;
    private const float WheelRadius = 1.2f;
    private const float HopperRadius = 2.5f;
    /// <summary>
    /// Measured from the hopper's floor. The vault's centre follows from it, at 3.9 - 2.5 = 1.4,
    /// and so does the height of the door's origin.
    /// </summary>
    private const float HopperTop = 3.9f;

    /// <summary>
    /// Has to stay above Gear, which reads it while the static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly Finish Paint = Lacquer(Palette.CleaningTruck);
    private static readonly Finish Bristles = Finish.Matt(Color.Hex(0xFF6FA8)) with { Glow = 0.25f };
    private static readonly RunningGear Gear = Wheels.Under(Paint, WheelRadius, halfGauge: 2.05f, -2.9f, 1.2f);
    private static readonly Vector3 Seat = new(0, 3.2f, 1.85f);
    /// <summary>
    /// The origin of both the hopper's model and the container node, so slots, door and dumping
    /// point are given in the hopper's own measures.
    /// </summary>
    private static readonly Vector3 Floor = new(0, 2.7f, -2.15f);
    private static readonly Vector3 Exhaust = new(-2.1f, 5.9f, 0.85f);

    private static Model Body =>
        field ??= new Model()
            .Add(Bodywork.LorryFront(Paint, Cream), Seat)
            .RoundedBox(new(2.9f, 1.5f, 7.4f), at: new(0, 1.6f, -0.6f), Frame, bevel: 0.15f)
            .Add(Hopper(), Floor)
            .RoundedBox(new(1.7f, 0.8f, 1.6f), at: new(0, 0.7f, 3.4f), Warning, bevel: 0.15f)
            .RoundedBox(new(1.3f, 0.45f, 0.3f), at: new(0, 0.7f, 4.1f), Palette.Tyre, bevel: 0.14f)
            .ExhaustPipe(Exhaust, length: 2.6f)
            .TailLamps(at: new(0.9f, 1.95f, -4.3f))
            .Soilable();

    /// <summary>
    /// The whole door is drawn below its origin, by HopperTop, so that turning the part swings it
    /// from the top. The inset keeps it 0.2 inside the hopper's arch.
    /// </summary>
    private static Model Door =>
        field ??= new Model()
            .Extrusion(HopperSection(inset: 0.2f), depth: 0.4f, at: new(0, -HopperTop, 0), Paint, bevel: 0.12f)
            .HazardBar(length: 4.6f, radius: 0.36f, at: new(0, 0.1f - HopperTop, -0.25f))
            .Dot(radius: 1.2f, at: new(0, -1.7f, -0.215f), Cream, Axis.Z, turn: new(0, 180, 0))
            .Flat(Droplet(), at: new(0, -1.9f, -0.23f), Palette.Azure, Axis.Z, turn: new(0, 180, 0))
            .Soilable();

    /// <summary>
    /// The origin is on the brush's axis, and the rod runs inward from there. The arm slides whole
    /// and does not stretch: its inner end lies 0.2 past the middle when closed and 1.5 short of it
    /// when open.
    /// </summary>
    private static Model RightBrushArm =>
        field ??= new Model()
            .Rod(new(0, 0.95f, 0), new(-BrushX - 0.2f, 1.05f, -0.9f), radius: 0.24f, Palette.Chrome)
            .Soilable();

    private static Model LeftBrushArm => field ??= RightBrushArm.Stretched(new(-1, 1, 1));

    /// <summary>
    /// Six turns of 60 degrees, each with two tufts 30 degrees apart, make twelve tufts in
    /// alternating colours. The hub is centred on the origin, or the brush would wobble as it
    /// spins.
    /// </summary>
    private static Model Brush =>
        field ??= new Model()
            .Around(6, Axis.Y, m => m.Add(Tuft(Bristles)).Add(Tuft(Cream), turn: new(0, 30, 0)))
            .Lathe([new(0.85f, 0.65f), new(0.8f, 0.95f), new(0.45f, 1.2f), new(0, 1.3f)], at: default, Warning)
            .Soilable();

    public static CleaningTruckRig Build()
    {
        var chassis = new Chassis("CleaningTruck", Gear, Body);
        SceneObject container = chassis.Body.AddChild("Container", Floor);
        SceneObject left = chassis.Fit(chassis.Body, "LeftArm", LeftBrushArm, at: new(-BrushX, 0, 4));
        SceneObject right = chassis.Fit(chassis.Body, "RightArm", RightBrushArm, at: new(BrushX, 0, 4));
        chassis.Fit(left, "LeftBrush", Brush);
        chassis.Fit(right, "RightBrush", Brush);
        // Two places side by side at the back and one in front, all 1 above the floor.
        Vector3[] slots = [new(-1.02f, 1, -1.05f), new(1.02f, 1, -1.05f), new(0, 1, 1)];
        // The last clip holds the arms out while it spins the brushes, so sweeping keeps its full
        // width after the widening clip has ended. The door is placed at HopperTop to undo the
        // drop in its model.
        return new(chassis)
        {
            Size = new(5.6f, 5, 9),
            Seat = Chassis.Seat(chassis.Body, Seat),
            Exhaust = Chassis.FromRoot(Exhaust),
            Clips = chassis.Animate(
                VehicleClips.Idle,
                Spread(VehicleClips.Tool(HwAnimationVehicleName.CleaningTruck_Widen, 0.8f), Rhythms.Ramp(Ease.OutBack)),
                Spread(
                    VehicleClips.Tool(HwAnimationVehicleName.CleaningTruck_GoBack, 0.7f),
                    VehicleClips.Back(Ease.InOutBack)
                ),
                Whirl(HwAnimationVehicleName.CleaningTruck_Driving_Normal, seconds: 4),
                Spread(Whirl(HwAnimationVehicleName.CleaningTruck_Driving_Widen, seconds: 0.7f), Rhythms.Held)
            ),
            Container = container.Transform,
            Slots = [.. slots.Select(at => container.AddChild("Slot", at).Transform)],
            DumpingPoint = container.AddChild("DumpingPoint", new(0, 1, -6)).Transform,
            Door = chassis.Fit(container, "Door", Door, at: new(0, HopperTop, -2.35f)).Transform,
            Nozzle = chassis.Body.AddChild("Nozzle", new(0, 0.7f, 4.2f)).Transform,
            Brushes = [left.Transform, right.Transform],
        };
    }

    /// <summary>
    /// Joined into the body's model, so it cannot move by itself. The painted wall closes the front
    /// end, while the back is left to the separate door.
    /// </summary>
    private static Model Hopper() =>
        new Model()
            .RoundedBox(new(4.6f, 0.4f, 4.6f), at: new(0, -0.15f, 0), Frame, bevel: 0.15f)
            .Extrusion(HopperSection(inset: 0), depth: 0.5f, at: new(0, 0, 2.3f), Paint, bevel: 0.15f)
            .Extrusion(HopperSection(inset: 0.15f), depth: 4.2f, at: default, Palette.Glass, bevel: 0)
            .Tube([.. Vault(HopperRadius - 0.1f).Select(point => new Vector3(point, -2))], radius: 0.28f, Cream)
            .Mirrored(side =>
                side.RoundedBox(new(0.7f, 2.1f, 4.9f), at: new(2.4f, 0.7f, 0), Paint, bevel: 0.35f)
                    .Dot(0.55f, at: new(2.765f, 0.65f, -1.2f), Cream, Axis.X)
                    .Dot(0.4f, at: new(2.765f, 0.95f, 0), Cream, Axis.X)
                    .Dot(0.28f, at: new(2.765f, 0.5f, 0.9f), Cream, Axis.X)
            )
            .Add(Hose());

    /// <summary>
    /// Nine points, 22.5 degrees apart, from the right side over the top to the left. At the full
    /// radius the fifth point, at 90 degrees, is at 1.4 + 2.5 = 3.9, which is HopperTop.
    /// </summary>
    private static IEnumerable<Vector2> Vault(float radius) =>
        Enumerable
            .Range(0, 9)
            .Select(step => new Vector2(0, HopperTop - HopperRadius) + Curves.OnCircle(22.5f * step) * radius);

    /// <summary>
    /// Straight sides from -0.2 up to 1.4, then the vault. The inset draws in the sides and the
    /// arch but not the bottom edge, so frame, glass and door nest and still end level below.
    /// </summary>
    private static Region HopperSection(float inset)
    {
        float radius = HopperRadius - inset;
        return Region.Polygon([new(radius, -0.2f), .. Vault(radius), new(-radius, -0.2f)]);
    }

    /// <summary>From the top of the hopper, over the side and down behind the cab.</summary>
    private static Model Hose()
    {
        Vector3[] way =
        [
            new(0, 3.7f, 0.2f),
            new(0.1f, 4.8f, 0.3f),
            new(0.7f, 5.5f, 0.8f),
            new(1.5f, 5.5f, 1.5f),
            new(2.15f, 4.8f, 2.2f),
            new(2.45f, 3.7f, 2.8f),
            new(2.5f, 2.3f, 3.1f),
            new(2.4f, 1, 3.1f),
            new(1.7f, 0.3f, 3.1f),
        ];
        // Turned about Z, the axis that Towards points along a leg. Nine points paired with their
        // followers make eight legs, with a rib at the middle of each.
        Model rib = new Model().Lathe([new(0.36f, -0.26f), new(0.62f, 0), new(0.36f, 0.26f)], default, Cream, Axis.Z);
        return new Model()
            .Tube(way, radius: 0.42f, Warning)
            .Each(
                way.Zip(way[1..]),
                (m, leg) => m.Add(rib, (leg.First + leg.Second) / 2, Towards(leg.Second - leg.First))
            )
            .Lathe([new(0.85f, 3.65f), new(0.8f, 4.05f), new(0.4f, 4.3f)], at: new(0, 0, 0.2f), Cream);
    }

    /// <summary>
    /// Leaning by 42 degrees swings the wide lower end outward and the narrow top in under the hub.
    /// The place follows BrushRadius, so a wider brush moves its tufts out.
    /// </summary>
    private static Model Tuft(Finish finish) =>
        new Model().Lathe(
            [new(0, -0.55f), new(0.42f, -0.45f), new(0.24f, 0.6f)],
            new(BrushRadius - 0.55f, 0.55f, 0),
            finish,
            turn: new(0, 0, 42)
        );

    /// <summary>
    /// The arc goes 240 degrees round by the bottom and leaves the top open, where the point at (0,
    /// 1) closes the drop.
    /// </summary>
    private static Region Droplet() => Region.Polygon([.. Curves.Arc(0.55f, 150, 390), new(0, 1)]);

    /// <summary>
    /// Adds the arms' slide to whatever the clip already does. The rhythm says how far out they
    /// are, from rest to 1.7 sideways and 0.6 forward, so the same moves serve for opening, closing
    /// and holding.
    /// </summary>
    private static Clip Spread(Clip clip, Rhythm width) =>
        clip.Move("LeftArm", new(-BrushSlide, 0, 0.6f), width).Move("RightArm", new(BrushSlide, 0, 0.6f), width);

    /// <summary>Both brushes sweep inward, towards the nozzle.</summary>
    private static Clip Whirl(string name, float seconds) =>
        VehicleClips
            .Tool(name, seconds, loops: true)
            .Spin("LeftBrush", new(0, 360, 0))
            .Spin("RightBrush", new(0, -360, 0));
}
