/*
 * Sculpts the bulldozer and joins its parts into a rig that clips can move. The part models are
 * made on first use and then kept, so all bulldozers share them and a built model must not be
 * altered. Build hangs the board under a blade node and both wings under the board, so lifting the
 * board carries the wings along. Spread finds these parts by the names given in Build, so a name
 * has to change in both places.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>A yellow bulldozer on three-cornered tracks, whose blade slides out a wing on each side.</summary>
public static class BulldozerModel
{
    public const float ClosedBladeWidth = 6.4f;
    /// <summary>
    /// The 3 units gained over the closed width are split between the wings. BulldozerPrefab sizes
    /// the blade's collider from this and from BladeHeight, so a new shape here also changes what
    /// the blade touches.
    /// </summary>
    public const float OpenBladeWidth = 9.4f;
    public const float BladeHeight = 2.9f;

    /// <summary>
    /// Must be at least 2, or a gap opens beside the board. The board's scoop ends 2.7 from the
    /// middle; an open wing reaches from 4.7 in to 2.3, which leaves 0.4 of overlap.
    /// </summary>
    private const float WingWidth = 2.4f;

    /// <summary>
    /// Has to stay above Tracks: static fields are initialised in textual order, and Tracks reads
    /// this one.
    /// </summary>
    private static readonly Finish Paint = Lacquer(Palette.Bulldozer);
    /// <summary>
    /// Places the cab in Body and the seat in the rig, so the two move together.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 3.7f, -1.9f);
    private static readonly Vector3 Exhaust = new(0.85f, 6.1f, 1.2f);
    private static readonly Vector3 BladeFoot = new(0, 0, 3.7f);

    private static readonly Tracks Tracks = new(
        Paint,
        halfGauge: 2.3f,
        width: 1.5f,
        (new(-3.1f, 1.1f), 1.1f),
        (new(1.6f, 1.1f), 1.1f),
        (new(-1.5f, 2.3f), 1.2f)
    );

    private static Model Body =>
        field ??= Tracks
            .Plates()
            .RoundedBox(new(3.4f, 1.4f, 6), at: new(0, 1.4f, -0.7f), Frame, bevel: 0.15f)
            .RoundedBox(new(3, 2.5f, 3.8f), at: new(0, 2.9f, 0.8f), Paint, bevel: 0.7f)
            .RoundedBox(new(3.5f, 2.6f, 3.5f), at: Seat + new Vector3(0, -0.6f, -0.05f), Paint, bevel: 0.5f)
            .Add(Cabs.Glazed(Cream, width: 3.3f), Seat)
            .Grille(new(1.7f, 1.1f), at: new(0, 3.05f, 2.62f))
            .Mirrored(side => side.Grille(new(1.9f, 0.9f), at: new(1.4f, 3.2f, 0.9f), turn: new(0, 90, 0)))
            .Mirrored(side =>
                side.Repeated(2, step: new(0, 0, 1.3f), m => m.Dot(0.36f, at: new(2.82f, 0.8f, -1.3f), Cream, Axis.X))
            )
            .Headlamps(at: new(1.05f, 4.15f, 2.4f))
            .ExhaustPipe(Exhaust, length: 2.1f)
            .TailLamps(at: new(0.95f, 3.4f, -3.7f))
            .HazardBar(length: 3.3f, radius: 0.45f, at: new(0, 2.1f, -3.9f))
            .Mirrored(side => side.Ram(new(1.2f, 2.3f, 2), new(1.2f, 1.7f, 3.3f)))
            .Soilable();

    /// <summary>
    /// The five teeth start at -2.1 and step by 1.05, ending at 2.1. Another count or step needs
    /// another start to stay centred.
    /// </summary>
    private static Model Board =>
        field ??= Scoop(ClosedBladeWidth - 1, Steel)
            .HazardBar(length: ClosedBladeWidth - 0.8f, radius: 0.36f, at: new(0, BladeHeight - 0.15f, 0.2f))
            .Repeated(
                5,
                step: new(1.05f, 0, 0),
                m => m.RoundedBox(new(0.6f, 0.32f, 0.9f), new(-2.1f, 0.3f, 0.8f), Frame, 0.14f, turn: new(18, 0, 0))
            )
            .Soilable();

    /// <summary>
    /// The origin is at the scoop's outer edge, with the scoop lying inward from it, so Build can
    /// place the wing at half the closed width. The scoop is shrunk in height and depth to stay
    /// within the board's.
    /// </summary>
    private static Model RightWing =>
        field ??= new Model()
            .Add(Scoop(WingWidth, Paint).Stretched(new(1, 0.92f, 0.8f)), at: new(-WingWidth / 2, 0.08f, -0.08f))
            .Slab(
                [new(-0.7f, 0.1f), new(1.3f, 0.1f), new(0.6f, 2.9f), new(-0.7f, 2.9f)],
                0.5f,
                new(-0.25f, 0, 0),
                Paint
            )
            .Soilable();

    /// <summary>
    /// Mirrored from the right wing, so a change there shows on both sides.
    /// </summary>
    private static Model LeftWing => field ??= RightWing.Stretched(new(-1, 1, 1));

    public static BulldozerRig Build()
    {
        // The blade has a clip player of its own, apart from the chassis's, so its wings can move
        // while the idle clip runs. The blade node must come first, then the board, then the
        // wings, since each is the parent of the next.
        var chassis = new Chassis("Bulldozer", Tracks.Gear, Body);
        SceneObject blade = chassis.Body.AddChild("Blade", BladeFoot);
        SceneObject board = chassis.Fit(blade, "Board", Board);
        chassis.Fit(board, "LeftWing", LeftWing, at: new(-ClosedBladeWidth / 2, 0, 0));
        chassis.Fit(board, "RightWing", RightWing, at: new(ClosedBladeWidth / 2, 0, 0));
        return new(chassis)
        {
            Size = new(6.2f, 5, 8.6f),
            Seat = Chassis.Seat(chassis.Body, Seat),
            Exhaust = Chassis.FromRoot(Exhaust),
            Clips = chassis.Animate(VehicleClips.Idle),
            Blade = blade.Transform,
            BladeClips = blade.Add(
                new ClipPlayer(
                    Spread(HwAnimationVehicleName.Bulldozer_Widen, Rhythms.Ramp(Ease.OutBack).Between(0.2f, 0.8f)),
                    Spread(HwAnimationVehicleName.Bulldozer_Close, VehicleClips.Back(Ease.InBack).Between(0, 0.65f))
                )
            ),
        };
    }

    private static Model Scoop(float width, Finish finish)
    {
        // Pairs are (forward, up), extruded sideways. The face runs back from 0.9 at the lip to
        // -0.05 halfway up and forward again to 0.4, which makes the hollow.
        Vector2[] sideView =
        [
            new(0.9f, 0.15f),
            new(0.85f, 0.4f),
            new(0.3f, 0.7f),
            new(0, 1.2f),
            new(-0.05f, 1.7f),
            new(0.1f, 2.3f),
            new(0.4f, 2.75f),
            new(-0.15f, 2.8f),
            new(-0.55f, 2),
            new(-0.55f, 0.9f),
            new(-0.2f, 0.15f),
        ];
        return new Model().Extrusion(Region.Polygon(sideView), width, at: default, finish, Axis.X, bevel: 0.08f);
    }

    /// <summary>The blade hops up, moves its wings in the air, and drops with a bounce.</summary>
    private static Clip Spread(string name, Rhythm width)
    {
        // (9.4 - 6.4) / 2 = 1.5 for each wing.
        const float Slide = (OpenBladeWidth - ClosedBladeWidth) / 2;
        // The hop is the same for widening and closing; the caller's rhythm alone decides which
        // way the wings go. The board is up by 0.25 and starts down at 0.5.
        return VehicleClips
            .Tool(name, seconds: 0.9f)
            .Move("Board", (0.25f, 0, 0.7f, 0, Ease.OutQuad), (0.5f, 0, 0.75f, 0), (0.9f, 0, 0, 0, Ease.OutBounce))
            .Move("LeftWing", new(-Slide, 0, 0.35f), width)
            .Move("RightWing", new(Slide, 0, 0.35f), width)
            .Turn("LeftWing", new(0, 12, 0), width)
            .Turn("RightWing", new(0, -12, 0), width);
    }
}
