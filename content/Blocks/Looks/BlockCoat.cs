using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// How a material shows: its colours, and the cladding of a wall or a slope. Cladding is made flat, facing forward
/// from the middle of its lower edge, and then bent onto the block.
/// </summary>
internal abstract class BlockCoat(Color wall, Color roof, float gloss)
{
    internal const float Relief = 0.13f;
    protected const float Joint = 0.05f;

    private static readonly BlockCoat[] All = [new Bricks(), new Panels(), new Planks()];

    /// <summary>What shows in the joints. It keeps some of its own colour, so that joints show under paint too.</summary>
    public Finish Core => Coated(wall.Darker(0.3f)) with { Paintable = 0.6f };

    public Finish Trim => Coated(wall.Lighter(0.35f)) with { Paintable = 0.55f };
    public Finish Inside => Finish.Matt(wall.Lighter(0.18f)) with { Paintable = 0.3f };
    public Finish Wall => Coated(wall);
    public Finish Roof => Coated(roof);

    public static BlockCoat Of(HwBlockMaterial material) => All[(int)material];

    /// <param name="curved">True when it will be bent round, and so needs narrow pieces.</param>
    public abstract Model WallCladding(Vector2 size, bool curved);

    public abstract Model RoofCladding(Vector2 size);

    /// <summary>No two neighbours quite alike, as with real bricks and boards.</summary>
    protected static Finish Varied(Finish finish, int which) =>
        (which % 3) switch
        {
            0 => finish,
            1 => finish.Lighter(0.13f) with { Paintable = 0.86f },
            _ => finish.Darker(0.06f) with { Paintable = 0.94f },
        };

    /// <summary>Rows of pieces, each row shifted by half a piece and made up with halves at its ends.</summary>
    protected static Model Bond(Vector2 size, int across, int rows, Func<Model, Vector2, Vector3, int, Model> lay)
    {
        var cladding = new Model();
        Vector2 piece = size / new Vector2(across, rows);
        for (int row = 0; row < rows; row++)
        for (int i = 0; i < across + row % 2; i++)
        {
            float left = MathF.Max(0, (i - row % 2 / 2f) * piece.X);
            float right = MathF.Min(size.X, (i + 1 - row % 2 / 2f) * piece.X);
            Vector3 at = new((left + right - size.X) / 2, (row + 0.5f) * piece.Y, 0);
            lay(cladding, new Vector2(right - left, piece.Y) - new Vector2(Joint), at, i + 2 * row);
        }
        return cladding;
    }

    protected static Model Grid(Vector2 size, int across, int rows, Func<Model, Vector2, Vector3, int, Model> lay)
    {
        Vector2 piece = size / new Vector2(across, rows);
        return new Model().Each(
            Enumerable.Range(0, across * rows),
            (cladding, i) =>
                lay(
                    cladding,
                    piece - new Vector2(Joint),
                    new((i % across + 0.5f) * piece.X - size.X / 2, (i / across + 0.5f) * piece.Y, 0),
                    i
                )
        );
    }

    protected static int Fitting(float length, float piece) => Math.Max(1, (int)MathF.Round(length / piece));

    private Finish Coated(Color color) => new(color) { Gloss = gloss, Paintable = 1 };

    /// <summary>Big pale stones, under red clay tiles.</summary>
    private sealed class Bricks() : BlockCoat(Palette.Concrete, Color.Hex(0xEE6E55), gloss: 0.1f)
    {
        public override Model WallCladding(Vector2 size, bool curved) =>
            Bond(size, across: 2, rows: 3, (wall, brick, at, i) => wall.Plate(brick, Relief, at, Varied(Wall, i)));

        public override Model RoofCladding(Vector2 size) =>
            Bond(
                size,
                Fitting(size.X, 1.35f),
                Fitting(size.Y, 1.2f),
                (roof, tile, at, i) => roof.Plate(Scallop(tile), Relief, at, Varied(Roof, i))
            );

        private static Vector2[] Scallop(Vector2 size) =>
            [
                .. new Vector2[]
                {
                    new(1, 1),
                    new(-1, 1),
                    new(-1, -0.45f),
                    new(-0.5f, -1.1f),
                    new(0.5f, -1.1f),
                    new(1, -0.45f),
                }.Select(corner => corner * size / 2),
            ];
    }

    /// <summary>Riveted steel sheets, under a ribbed blue roof.</summary>
    private sealed class Panels() : BlockCoat(Palette.Metal, Color.Hex(0x4A90D9), gloss: 0.7f)
    {
        private static readonly Vector2[] Rivet = [.. Curves.Circle(6).Select(corner => corner * 0.24f)];

        public override Model WallCladding(Vector2 size, bool curved)
        {
            int across = curved ? 3 : 1;
            Vector2 rivets = new(curved ? 0 : size.X / 2 - 0.55f, size.Y / 2 - 0.55f);
            Model cladding = Grid(size, across, rows: 1, (wall, sheet, at, _) => wall.Plate(sheet, Relief, at, Wall));
            if (!curved)
                cladding.Plate(2 * rivets - new Vector2(0.7f), 0.08f, new(0, size.Y / 2, Relief), Varied(Wall, 1));
            return cladding.Each(
                new Vector2[] { rivets, -rivets, rivets * new Vector2(-1, 1), rivets * new Vector2(1, -1) }.Distinct(),
                (wall, at) => wall.Plate(Rivet, 0.14f, new(at.X, size.Y / 2 + at.Y, Relief), Trim.Lighter(0.4f))
            );
        }

        public override Model RoofCladding(Vector2 size) =>
            Grid(
                size,
                Fitting(size.X, 0.95f),
                Fitting(size.Y, 1.7f),
                (roof, sheet, at, i) => roof.Plate(sheet, Relief, at, Varied(Roof, i % 2))
            );
    }

    /// <summary>Honey-coloured boards, under green shingles.</summary>
    private sealed class Planks() : BlockCoat(Palette.Wood, Color.Hex(0x3FA883), gloss: 0.25f)
    {
        public override Model WallCladding(Vector2 size, bool curved) =>
            Grid(
                size,
                across: curved ? 3 : 1,
                rows: curved ? 1 : 4,
                (wall, board, at, i) => wall.Plate(board, Relief, at, Varied(Wall, i))
            );

        public override Model RoofCladding(Vector2 size) =>
            Bond(
                size,
                Fitting(size.X, 1.7f),
                Fitting(size.Y, 1.05f),
                (roof, shingle, at, i) => roof.Plate(shingle, Relief, at, Varied(Roof, i))
            );
    }
}
