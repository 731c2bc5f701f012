/*
 * Pictures building blocks as studio models: whole, painted, broken into chunks, and decorated.
 * Looks and Mixture choose combinations of type, material and shape, a builder such as Whole or
 * Burst turns each into a scene object, and Rows lays the objects out in a grid. The order of
 * Materials and Shapes decides which combination lands where.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class BlockShots : IShotList
{
    private static readonly HwBlockMaterial[] Materials =
    [
        HwBlockMaterial.CONCRETE,
        HwBlockMaterial.METAL,
        HwBlockMaterial.WOOD,
    ];
    private static readonly HwBlockShape[] Shapes = [HwBlockShape.ROUND, HwBlockShape.SQUARE, HwBlockShape.TRIANGLE];

    public IEnumerable<Shot> Shots =>
        [
            Shot.Model("blocks-walls", () => Rows(Looks(HwBlockType.WALL).Select(Whole), across: 3, gap: 7)),
            Shot.Model("blocks-roofs", () => Rows(Looks(HwBlockType.ROOF).Select(Whole), across: 3, gap: 7)),
            Shot.Model(
                "blocks-big-roofs",
                () => Rows(Looks(HwBlockType.ROOF_COMBINED).Select(Whole), across: 3, gap: 11)
            ),
            Shot.Model("blocks-painted", () => Rows(Mixture().Select(Painted), across: 3, gap: 7)),
            Shot.Model("blocks-chunks", () => Rows(Mixture().Select(Burst), across: 3, gap: 9)),
            Shot.Model(
                "blocks-wall-decorations",
                () => Rows(Decorations.ForWalls.Select(Decorated).Concat(Props()), across: 5, gap: 7)
            ),
            Shot.Model(
                "blocks-roof-decorations",
                () => Rows(Decorations.ForRoofs.Select(Decorated), across: 5, gap: 7),
                (app, _) => app.Wait(seconds: 1)
            ),
        ];

    /// <summary>
    /// Shapes are the outer loop, so with three across each row is one shape and each column one
    /// material.
    /// </summary>
    private static IEnumerable<BlockLook> Looks(HwBlockType type) =>
        Shapes.SelectMany(shape => Materials.Select(material => BlockLook.Of(type, material, shape)));

    /// <summary>
    /// Gives six looks, wall then roof for each material. Adding the type's value to the material's
    /// index varies the shape: material 1 with a type of value 1 gives index 2, TRIANGLE.
    /// </summary>
    private static IEnumerable<BlockLook> Mixture() =>
        Materials.SelectMany(
            (material, i) =>
                new[] { HwBlockType.WALL, HwBlockType.ROOF }.Select(type =>
                    BlockLook.Of(type, material, Shapes[(i + (int)type) % 3])
                )
        );

    private static IEnumerable<SceneObject> Props() =>
        [PropLooks.Crate.Build("Crate"), PropLooks.Barrel(Palette.Azure).Build("Barrel")];

    private static SceneObject Whole(BlockLook look) => look.Whole.Build("Block");

    private static SceneObject Painted(BlockLook look, int i)
    {
        // Mixture alternates wall and roof, so the even places, painted Sunflower, are walls and
        // the odd ones, painted Violet, are roofs.
        SceneObject block = Whole(look);
        block
            .Require<Renderer>()
            .Material.SetColor(MaterialValue.Tint, i % 2 == 0 ? Palette.Sunflower : Palette.Violet);
        return block;
    }

    /// <summary>
    /// Each chunk's offset is stretched 1.9 times while its size stays, which opens gaps between
    /// the pieces.
    /// </summary>
    private static SceneObject Burst(BlockLook look) =>
        new SceneObject("Chunks").Holding(look.Chunks.Select(chunk => chunk.Model.Build("Chunk", chunk.At * 1.9f)));

    private static SceneObject Decorated(HwDecorationTypeEnum type, int i)
    {
        // A type that is in both lists is shown on a roof.
        HwBlockType kind = Decorations.ForRoofs.Contains(type) ? HwBlockType.ROOF : HwBlockType.WALL;
        // Adding i / 3 shifts the shape by one after every three, so nine places in a row cover
        // all nine pairs. Place 0 is concrete and round, while place 3 is concrete again but
        // square.
        var look = BlockLook.Of(kind, Materials[i % 3], Shapes[(i + i / 3) % 3]);
        return Whole(look)
            .Holding(look.Spots.Select(spot => Decorations.Build(type).Placed(spot.At, new(0, spot.Yaw, 0))));
    }

    /// <summary>
    /// Whole division picks the row and the remainder the column: thing 4 with three across and a
    /// gap of 7 stands at (7, 0, 7).
    /// </summary>
    private static SceneObject Rows(IEnumerable<SceneObject> things, int across, float gap) =>
        new SceneObject("Rows").Holding(
            things.Select((thing, i) => thing.Placed(new(i % across * gap, 0, i / across * gap)))
        );
}
