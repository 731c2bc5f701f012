using Haulworks.Game;
using static Haulworks.Game.HwBlockMaterial;
using static Haulworks.Game.HwBlockShape;

namespace Haulworks.Content;

/// <summary>The houses that an empty map starts with. Each is compact enough for the tutorial's one swing to fell it.</summary>
public static class PrebuiltHouses
{
    /// <summary>A hall with a big gable between two round towers, and a low wing behind each tower.</summary>
    private static readonly Stack[] Manor =
    [
        .. Hall(CONCRETE, WOOD),
        new(1, 2, ROUND, [CONCRETE, CONCRETE, CONCRETE], METAL, ROUND),
        new(4, 2, ROUND, [METAL, METAL], CONCRETE, ROUND),
        new(1, 3, SQUARE, [WOOD], METAL, SQUARE),
        new(4, 3, SQUARE, [WOOD], WOOD, TRIANGLE),
    ];

    private static readonly Stack[] Cottage = [.. Hall(WOOD), new(1, 2, ROUND, [CONCRETE, CONCRETE], METAL, ROUND)];

    public static HwPrebuiltHouseController Build()
    {
        var root = new SceneObject("Prebuilt houses");
        return root.Add(
            new HwPrebuiltHouseController
            {
                normalHouse = House(root.AddChild(nameof(Manor)), Manor),
                lowEndDevicesHouse = House(root.AddChild(nameof(Cottage)), Cottage),
            }
        );
    }

    /// <summary>The four middle tiles, whose roofs merge into one as they are built.</summary>
    private static IEnumerable<Stack> Hall(params HwBlockMaterial[] storeys) =>
        new[] { (2, 2), (2, 3), (3, 2), (3, 3) }.Select(
            ((int Row, int Line) tile) => new Stack(tile.Row, tile.Line, SQUARE, storeys, CONCRETE, TRIANGLE)
        );

    private static HwPrebuiltHouse House(SceneObject root, Stack[] stacks)
    {
        root.Active = false;
        int levels = stacks.Max(stack => stack.Walls.Length) + 1;
        return root.Add(new HwPrebuiltHouse { levels = [.. Enumerable.Range(0, levels).Select(Level)] });

        Transform Level(int level) =>
            root.AddChild($"Level {level}")
                .Holding(stacks.Where(stack => level <= stack.Walls.Length).Select(stack => stack.Marker(level)))
                .Transform;
    }

    /// <summary>The walls on one tile, bottom first, and the roof on top of them.</summary>
    private sealed record Stack(
        int Row,
        int Line,
        HwBlockShape Shape,
        HwBlockMaterial[] Walls,
        HwBlockMaterial Roof,
        HwBlockShape RoofShape
    )
    {
        public SceneObject Marker(int level)
        {
            const float FirstTile = (1 - MapLayout.GridTiles) / 2f;
            bool isWall = level < Walls.Length;
            return new SceneObject($"{Row}, {Line}")
                .Placed(new Vector3(FirstTile + Row, level + 0.5f, FirstTile + Line) * BlockLook.Size)
                .With(
                    new HwPrebuiltPoint
                    {
                        BlockType = isWall ? HwBlockType.WALL : HwBlockType.ROOF,
                        BlockMaterial = isWall ? Walls[level] : Roof,
                        BlockShape = isWall ? Shape : RoofShape,
                    }
                );
        }
    }
}
