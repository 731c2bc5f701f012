namespace Haulworks.Game;

/// <summary>Paints a block's two models, and moves them into and out of the thumbnail's sight.</summary>
public sealed class HwBlockRenderHelper(
    HwNormalBlockHelper normalBlockHelper,
    HwDestructibleBlockHelper? destructibleBlockHelper
)
{
    private readonly List<MeshRenderer> normalMeshRendererList =
        normalBlockHelper.Object.GetAllInChildren<MeshRenderer>();
    private readonly List<MeshRenderer> destructibleMeshRendererList =
        destructibleBlockHelper?.Object.GetAllInChildren<MeshRenderer>() ?? [];
    private readonly List<HwCoverablePart> coverableParts =
        destructibleBlockHelper?.Object.GetAllInChildren<HwCoverablePart>() ?? [];
    private readonly HashSet<NeighbourDirectionEnum> coveredSides = [];

    /// <summary>The paint that is saved with the map. Black is no paint.</summary>
    public Color CurrentColor { get; private set; } = Color.Black;

    /// <summary>True while other blocks cover it on every side, so that nothing of it can be seen.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>The pieces of its model on the building that a neighbour can cover, each on its own side.</summary>
    public IReadOnlyList<HwCoverablePart> CoverableParts => coverableParts;

    public void SetBlockColour(Color colour)
    {
        CurrentColor = colour;
        SetNormalBlockColour(colour);
        SetDestructibleBlockColour(colour);
    }

    public void SetNormalBlockColour(Color colour) => Tint(normalMeshRendererList, colour);

    public void SetDestructibleBlockColour(Color colour) => Tint(destructibleMeshRendererList, colour);

    /// <summary>Leaves the block out of the picture, decorations and all, though not the chunks that it breaks into.</summary>
    public void SetHidden(HwBuildingBlocksBase block, bool hidden)
    {
        if (IsHidden == hidden)
            return;
        IsHidden = hidden;
        Show(block);
    }

    /// <summary>
    /// Leaves out of the picture the pieces that a neighbour covers, with whatever decoration hangs on their sides, and
    /// brings back the others.
    /// </summary>
    public void SetCoveredParts(HwBuildingBlocksBase block, Predicate<HwCoverablePart> isCovered)
    {
        bool changed = false;
        foreach (HwCoverablePart part in coverableParts)
            changed |= isCovered(part) ? coveredSides.Add(part.Side) : coveredSides.Remove(part.Side);
        if (changed)
            Show(block);
    }

    /// <summary>Whether the piece on that side is left out because a neighbour covers it.</summary>
    public bool IsCovered(NeighbourDirectionEnum side) => coveredSides.Contains(side);

    /// <summary>Brings the whole block back into the picture.</summary>
    public void Uncover(HwBuildingBlocksBase block)
    {
        IsHidden = false;
        coveredSides.Clear();
        Show(block);
    }

    /// <summary>Leaves out a decoration that has just been hung on a side that is covered.</summary>
    public void ShowDecorations(HwBuildingBlocksBase block) => Show(block);

    public void ResetAllMeshesLayer(Layer layer)
    {
        foreach (MeshRenderer renderer in normalMeshRendererList.Concat(destructibleMeshRendererList))
            HWLayer.SetLayer(renderer.Object, layer);
    }

    private void Show(HwBuildingBlocksBase block)
    {
        foreach (Renderer renderer in block.Object.GetAllInChildren<Renderer>(includeInactive: true))
            if (renderer.Object.GetInParents<HwDestructibleChunk>() is null)
                renderer.Hidden = IsHidden || coveredSides.Count > 0 && coveredSides.Contains(SideOf(renderer));
    }

    private static NeighbourDirectionEnum SideOf(Renderer renderer) =>
        renderer.Object.GetInParents<HwCoverablePart>()?.Side
        ?? renderer.Object.GetInParents<HwBuildingBlockDecorationPoint>()?.DecorationDirection
        ?? NeighbourDirectionEnum.None;

    private static void Tint(List<MeshRenderer> renderers, Color colour)
    {
        foreach (MeshRenderer renderer in renderers)
            renderer.Material.SetColor(MaterialValue.Tint, colour);
    }
}
