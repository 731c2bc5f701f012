/*
 * Builds the shapes of a machine that presses roofs and sends them through a glass tunnel into a
 * tower. Body lays its own works over the shared Yard and Head adds a hat to the shared head,
 * while Stamp is a separate model so that RoofMachinePrefab can move it. These three are built
 * when first read and then kept. The public heights and points tell the prefab where belt, stamp,
 * light and steam go, so they must change together with the shapes.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;
using static Haulworks.Content.SpawnerModel;
using static Haulworks.Content.Trimmings;

namespace Haulworks.Content;

/// <summary>A red works: a press, a glass tunnel, a domed tower, and a head that wears a roof for a hat.</summary>
internal static class RoofMachineModel
{
    /// <summary>From the middle to the press on the left, and to the tower on the right.</summary>
    public const float Wing = 14.5f;

    /// <summary>
    /// The inner belt lies at 8.5 + 2.4 = 10.9. The Trim box in Body ends at 10.88, and that gap of
    /// 0.02 keeps the two surfaces from flickering in one plane.
    /// </summary>
    public const float TunnelFloor = WorksHeight + 2.4f;
    /// <summary>
    /// The stamp's underside rests here, 3.2 above the belt. Its rod reaches 8 above the underside,
    /// so even when the stamp is down the rod ends at 18.9, still above the press's crossbeam,
    /// whose top is at 18.25.
    /// </summary>
    public const float StampHeight = TunnelFloor + 3.2f;

    /// <summary>
    /// The point of the light, 1.1 above the foot of the BigBeacon that Tower carries at 11.5.
    /// </summary>
    public static readonly Vector3 Beacon = new(Wing, WorksHeight + 12.6f, WorksZ);
    /// <summary>
    /// The mouths of the press's two columns, which end at 8.5 + 10.6 = 19.1; the steam starts just
    /// inside them.
    /// </summary>
    public static readonly Vector3[] Chimneys = [new(-Wing - 3.7f, 19, WorksZ), new(-Wing + 3.7f, 19, WorksZ)];

    private static readonly Finish Paint = Lacquer(Color.Hex(0xF2604F));
    private static readonly Finish Trim = Lacquer(Color.Hex(0x4AA8E8));

    public static Model Body =>
        field ??= Yard(Paint, material => BlockCoat.Of(material).Roof.Color.Lighter(0.55f), Picture)
            .Each(
                Materials,
                (works, material) =>
                    works.Fronted(Awning(material), new(Bay(material).X, 2.4f, DeckFront - 1.1f), lean: 32)
            )
            .RoundedBox(new(2 * Wing + 8, 2.6f, 6), new(0, TunnelFloor - 1.32f, WorksZ), Trim, bevel: 0.5f)
            .Each([-7f, 0, 7], (works, x) => works.Fronted(Dial(0.95f), new(x, TunnelFloor - 1.2f, WorksZ - 3)))
            .Add(Tunnel, at: new(0, TunnelFloor, WorksZ))
            .Add(Press, at: new(-Wing, WorksHeight, WorksZ))
            .Add(Tower, at: new(Wing, WorksHeight, WorksZ));

    public static Model Head =>
        field ??= SpawnerModel
            .Head(Warning)
            .Add(
                Roof(HwBlockMaterial.CONCRETE, HwBlockShape.TRIANGLE).Stretched(new(1.5f, 0.8f, 1.05f)),
                at: new(0, 15.8f, 7.6f)
            );

    /// <summary>Its origin is the middle of its underside.</summary>
    public static Model Stamp =>
        field ??= new Model()
            .RoundedBox(new(5.4f, 2.2f, 5.4f), new(0, 1.1f, 0), Warning, bevel: 0.5f)
            .HazardBar(5.6f, 0.5f, new(0, 0.4f, -2.6f))
            .Rod(new(0, 2, 0), new(0, 8, 0), 0.9f, Palette.Chrome)
            .Ball(1.5f, new(0, 8.2f, 0), Warning);

    /// <summary>
    /// Its length is fixed and does not follow Wing: the last ring, at x = 10 and 0.35 to either
    /// side, just meets the tower's wall at 14.5 - 4.2 = 10.3. The rings run from radius 2.9 to
    /// 3.25 and so clasp the glass, whose radius is 3.
    /// </summary>
    private static Model Tunnel
    {
        get
        {
            Vector2[] Band(float radius, float length) => [new(radius, -length / 2), new(radius, length / 2)];
            Vector3 middle = new(0, 1.2f, 0);
            return new Model()
                .Turned(Band(3, 20), 20, middle, Palette.Glass, Axis.X)
                .Each(
                    [-10f, -3.4f, 3.4f, 10],
                    (tunnel, x) =>
                        tunnel.Turned(
                            [new(2.9f, -0.35f), new(3.25f, -0.25f), new(3.25f, 0.25f), new(2.9f, 0.35f)],
                            20,
                            middle with
                            {
                                X = x,
                            },
                            Cream,
                            Axis.X
                        )
                );
        }
    }

    /// <summary>
    /// The column's profile turns inward at the top but stops at radius 0.7; the dark dot of 0.72
    /// covers that hole with no gap at its rim.
    /// </summary>
    private static Model Press =>
        new Model()
            .Mirrored(side =>
                side.Turned(
                        [
                            new(1.2f, 0),
                            new(1.2f, 2.8f),
                            new(0.8f, 3.2f),
                            new(0.8f, 10),
                            new(1.05f, 10.2f),
                            new(1.05f, 10.6f),
                            new(0.7f, 10.6f),
                        ],
                        12,
                        new(3.7f, 0, 0),
                        Steel
                    )
                    .Dot(0.72f, new(3.7f, 10.6f, 0), Dark, Axis.Y)
            )
            .RoundedBox(new(10, 1.7f, 3.6f), new(0, 8.9f, 0), Paint, bevel: 0.6f);

    private static Model Tower =>
        new Model()
            .RoundedBox(new(8.4f, 7.4f, 7.4f), new(0, 3.5f, 0), Paint, bevel: 0.9f)
            .Fronted(
                new Model()
                    .Button(2, default, Cream)
                    .Button(1.5f, new(0, 0, 0.45f), Finish.Shiny(Palette.Sky) with { Glow = 0.5f }),
                new(0, 4, -3.7f)
            )
            .Add(Roof(HwBlockMaterial.METAL, HwBlockShape.ROUND).Stretched(new(2.1f, 1.4f, 1.9f)), at: new(0, 9.9f, 0))
            .Add(BigBeacon, at: new(0, 11.5f, 0));

    public static Model Roof(HwBlockMaterial material, HwBlockShape shape) =>
        BlockLook.Of(HwBlockType.ROOF, material, shape).Whole;

    private static Model Awning(HwBlockMaterial material)
    {
        var coat = BlockCoat.Of(material);
        return new Model()
            .Block(new(9.4f, 3.1f, 0.3f), new(0, 1.4f, -0.15f), coat.Roof.Darker(0.3f))
            .Add(coat.RoofCladding(new(6, 2)), scale: 1.5f);
    }

    /// <summary>A tiled roof, seen from the side.</summary>
    private static Model Picture(HwBlockMaterial material)
    {
        const float Height = 6.4f;
        var coat = BlockCoat.Of(material);
        // Narrows a flat square of tiles as it rises: a corner at x = 2 lands at 4.4 on the lower
        // edge and at 0.6 on the upper, while y from 0 to 4 becomes -3.2 to 3.2. All of it stays
        // within the darker backing, and the 0.02 in z keeps the tiles in front.
        Vector3 Gable(Vector3 p) =>
            new(p.X * float.Lerp(2.2f, 0.3f, p.Y / 4), (p.Y / 4 - 0.5f) * Height, p.Z * 0.5f + 0.02f);
        return new Model()
            .Sticker(
                [new(4.9f, -3.6f), new(0.75f, 3.5f), new(-0.75f, 3.5f), new(-4.9f, -3.6f)],
                default,
                coat.Roof.Darker(0.35f),
                Axis.Z
            )
            .Add(coat.RoofCladding(new(4)).Warped(Gable));
    }
}
