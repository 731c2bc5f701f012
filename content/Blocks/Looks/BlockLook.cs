using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>One piece of a broken block, modelled round its own middle.</summary>
/// <param name="At">Where that middle lies in the whole block.</param>
public sealed record ChunkLook(Model Model, Vector3 At)
{
    public Vector3 Size => Model.Mesh.Bounds.Size;
}

/// <summary>Where a decoration stands on a block. On a wall, its z axis points out of the side.</summary>
public sealed record DecorationSpot(NeighbourDirectionEnum Side, Vector3 At, float Yaw = 0);

/// <summary>
/// A piece of a block's look on the building. One on a side is left out of the picture while a wall beside it (or, for
/// the lid, above it) covers it whole.
/// </summary>
/// <param name="Side">None for the piece that always shows.</param>
/// <param name="CoveredBy">The shapes of wall whose face towards that side hides it; on top, any roof hides it too.</param>
public sealed record BlockPart(
    Model Model,
    NeighbourDirectionEnum Side = NeighbourDirectionEnum.None,
    HwBlockShape[]? CoveredBy = null
);

/// <summary>What one kind, material and shape of block looks like, whole and in pieces, in the block's own space.</summary>
public sealed class BlockLook
{
    /// <summary>The side of a tile and the height of a level.</summary>
    public const float Size = 4;

    private static readonly Dictionary<(HwBlockType, HwBlockMaterial, HwBlockShape), BlockLook> Made = [];

    private readonly Finish inside;

    private BlockLook(HwBlockType type, HwBlockMaterial material, HwBlockShape shape)
    {
        var coat = BlockCoat.Of(material);
        inside = coat.Inside;
        (Parts, Spots, ShadowCaster) = type switch
        {
            HwBlockType.WALL => Walls.Build(coat, shape),
            HwBlockType.ROOF => Roofs.Build(coat, shape, span: Size, floor: -Size / 2),
            _ => Roofs.Build(coat, shape, span: 2 * Size, floor: -Size),
        };
        Whole = new Model().Each(Parts, (whole, part) => whole.Add(part.Model));
        buried = type == HwBlockType.WALL ? Walls.UnderTrim : default;
    }

    private readonly Bounds buried;

    public Model Whole { get; }

    /// <summary>The whole, in the pieces that the block on the building shows.</summary>
    public IReadOnlyList<BlockPart> Parts { get; }

    /// <summary>
    /// The parts as the block stands on the building, without what no camera above can see there: the faces turned
    /// straight down, and those buried under a wall's trim.
    /// </summary>
    public IReadOnlyList<BlockPart> OnBuilding =>
        field ??= [.. Parts.Select(part => part with { Model = part.Model.SeenFromAbove(buried) })];

    public IReadOnlyList<DecorationSpot> Spots { get; }

    /// <summary>
    /// A few plain solids that cast the block's shadow. They keep just inside its skin everywhere, so that no lit face
    /// of the block falls into their shadow.
    /// </summary>
    public Model ShadowCaster { get; }

    /// <summary>The whole, sawn on the slant into two layers. They are cut when first asked for.</summary>
    public IReadOnlyList<ChunkLook> Chunks => field ??= [.. Saw()];

    public static BlockLook Of(HwBlockType type, HwBlockMaterial material, HwBlockShape shape)
    {
        if (!Made.TryGetValue((type, material, shape), out BlockLook? look))
            Made[(type, material, shape)] = look = new(type, material, shape);
        return look;
    }

    private IEnumerable<ChunkLook> Saw()
    {
        // The weight of a roof, and of a three-sided wall, lies off the middle of its box.
        Vector3[] corners = [.. Whole.Mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
        Vector3 middle = corners.Aggregate((a, b) => a + b) / corners.Length;

        Model[] layers = Halves(Whole, middle, new(0.16f, 1, -0.12f));
        IEnumerable<Model> lower = Halves(layers[0], middle, new(1, 0.1f, 0.22f))
            .SelectMany((half, side) => Halves(half, middle, new(side == 0 ? 0.25f : -0.2f, -0.1f, 1)));
        foreach (Model piece in lower.Concat(Halves(layers[1], middle, new(1, -0.18f, -0.3f))))
            yield return new(new Model().Add(piece, at: -piece.Mesh.Bounds.Center), piece.Mesh.Bounds.Center);
    }

    private Model[] Halves(Model model, Vector3 through, Vector3 across) =>
        [
            .. new[] { across.Normalized, -across.Normalized }.Select(normal =>
                model.Behind(new(normal, -Vector3.Dot(normal, through)), inside)
            ),
        ];
}
