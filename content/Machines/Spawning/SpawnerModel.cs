using Haulworks.Game;
using static Haulworks.Content.Fittings;
using static Haulworks.Content.Trimmings;

namespace Haulworks.Content;

/// <summary>
/// What the wall machine and the roof machine have in common: three bays, a deck with rails, and on those a head that
/// sticks its belt out like a tongue.
/// </summary>
public static class SpawnerModel
{
    /// <summary>The bays, from left to right.</summary>
    public static readonly HwBlockMaterial[] Materials =
    [
        HwBlockMaterial.CONCRETE,
        HwBlockMaterial.METAL,
        HwBlockMaterial.WOOD,
    ];

    internal const float DeckHeight = 5;
    internal const float DeckFront = 1;

    /// <summary>The z of the middle of the works behind the rails, and the height on which they stand.</summary>
    internal const float WorksZ = 14.5f,
        WorksHeight = 8.5f;

    internal const float BeltHeight = 8.8f;
    internal const float BeltTip = 0.2f;
    internal const float BeltRoot = 8.5f;

    internal static readonly Vector2 BaySize = new(11.4f, 15);
    internal static readonly Vector3 Size = new(40, DeckHeight, 18);

    private const float BayPitch = 13;

    /// <summary>The middle of a material's bay, in the plot's own (x, z).</summary>
    public static Vector2 Bay(HwBlockMaterial material) =>
        new((Array.IndexOf(Materials, material) - 1) * BayPitch, -10);

    internal static IEnumerable<Vector3> DeckLamps =>
        ((float[])[-18.6f, -6.5f, 6.5f, 18.6f]).Select(x => new Vector3(x, 3, DeckFront - 0.3f));

    /// <summary>The deck, and a bay for each material in its colour and with its picture.</summary>
    internal static Model Yard(
        Finish paint,
        Func<HwBlockMaterial, Color> color,
        Func<HwBlockMaterial, Model> picture
    ) =>
        new Model()
            .RoundedBox(
                new(Size.X + 0.6f, 1.2f, Size.Z + 0.6f),
                new(0, 0.5f, DeckFront + Size.Z / 2),
                Frame,
                bevel: 0.3f
            )
            .RoundedBox(Size, new(0, DeckHeight / 2, DeckFront + Size.Z / 2), paint, bevel: 1)
            .RoundedBox(new(39, 5, 8.4f), new(0, WorksHeight - 2.5f, WorksZ), Cream, bevel: 0.9f)
            .Laid(new Model().Panel(new(38, 6.4f), 0.1f, default, paint.Darker(0.18f)), new(0, DeckHeight, 6))
            .Each([4f, 8f], (deck, z) => deck.Block(new(37, 0.5f, 0.7f), new(0, DeckHeight + 0.3f, z), Palette.Chrome))
            .Each(
                DeckLamps,
                (deck, at) => deck.Fronted(new Model().Button(0.69f, default, Palette.Lamp), at with { Z = DeckFront })
            )
            .Each(
                Materials,
                (yard, material) => yard.Laid(BayMarks(color(material), picture(material)), Bay(material).AtHeight(0))
            );

    /// <summary>The head, whose origin is on the ground beneath the middle of the rails' length.</summary>
    internal static Model Head(Finish paint) =>
        new Model()
            .RoundedBox(new(7.4f, 1.6f, 5.6f), new(0, 6.4f, 6), Frame, bevel: 0.3f)
            .Mirrored(side =>
                side.Each(
                    [4f, 8f],
                    (m, z) => m.Cylinder(0.85f, 1.1f, new(3.4f, 6.2f, z), Warning, Axis.Z, bevel: 0.15f)
                )
            )
            .RoundedBox(new(9, 7.6f, 5.6f), new(0, 10.6f, 7.2f), paint, bevel: 1.5f)
            .Fronted(Smile, new(0, 10, 4.45f))
            .Fronted(Eyes(radius: 1.45f, apart: 4), new(0, 13.3f, 4.6f), lean: 30)
            .Mirrored(side =>
                side.Cylinder(1.5f, 1, new(4.7f, 10.8f, 7.2f), Cream, Axis.X, bevel: 0.3f)
                    .RoundedBox(new(0.6f, 1.3f, 5), new(1.9f, BeltHeight - 0.35f, 2.3f), Warning, bevel: 0.28f)
            )
            .Cylinder(0.55f, 3.3f, new(0, BeltHeight - 0.56f, BeltTip + 0.1f), Frame, Axis.X, bevel: 0);

    /// <summary>The top of a belt that runs from the origin along -z, for a material with the cleats' texture.</summary>
    internal static Model Belt(float width, float length)
    {
        // A scroll of one texture is this far on the belt, which so keeps pace with what lies on it.
        const float Repeat = 5;
        Vertex Corner(float side, float along) =>
            new(new(side * width / 2, 0, -along), Vector3.Up, Color.White, new(0.5f + side * 0.48f, -along / Repeat));
        var belt = new Model();
        int[] corners =
        [
            .. new[] { Corner(-1, 0), Corner(1, 0), Corner(1, length), Corner(-1, length) }.Select(c =>
                belt.Mesh.AddVertex(c)
            ),
        ];
        Surface.AddFacingOut(belt.Mesh, corners[0], corners[1], corners[2]);
        Surface.AddFacingOut(belt.Mesh, corners[0], corners[2], corners[3]);
        return belt;
    }

    /// <summary>Wide open, with a cheek at either corner.</summary>
    private static Model Smile
    {
        get
        {
            Vector2[] grin =
            [
                .. Curves.Arc(1, 180, 360).Select(p => p * new Vector2(3.2f, 3.3f) + new Vector2(0, 1.4f)),
            ];
            return new Model()
                .Plate(grin, 0.15f, default, Color.Hex(0x8C2F3F))
                .Mirrored(side => side.Button(0.75f, new(3.3f, 1.5f, -0.1f), Lacquer(Color.Hex(0xFF9FAE))));
        }
    }

    private static Model BayMarks(Color color, Model picture) =>
        new Model()
            .Sticker(Outline(BaySize, 2.4f), new(0, 0, 0.02f), Finish.Matt(Color.White), Axis.Z)
            .Sticker(Outline(BaySize - new Vector2(1.2f), 1.8f), new(0, 0, 0.04f), Finish.Matt(color), Axis.Z)
            .Add(picture, at: new(0, 1.3f, 0.06f))
            .Sticker(
                [
                    new(0, 1.3f),
                    new(-2.6f, -0.9f),
                    new(-1.3f, -1.3f),
                    new(0, -0.25f),
                    new(1.3f, -1.3f),
                    new(2.6f, -0.9f),
                ],
                new(0, -5.1f, 0.06f),
                Finish.Matt(Color.White),
                Axis.Z
            );
}
