namespace Haulworks.Game;

/// <summary>
/// Leaves out of the picture what nobody can see of a block on the building: all of it while other blocks cover it on
/// every side, or else the pieces that a neighbour covers, with whatever decoration hangs on their sides. The chunks
/// that it breaks into are always drawn.
/// </summary>
public sealed class HwBlockCover(HwBuildingBlocksBase block, HwDestructibleBlockHelper? destructibleBlockHelper)
{
    private readonly List<HwCoverablePart> coverableParts =
        destructibleBlockHelper?.Object.GetAllInChildren<HwCoverablePart>() ?? [];
    private readonly HashSet<NeighbourDirectionEnum> coveredSides = [];

    /// <summary>True while other blocks cover it on every side, so that nothing of it can be seen.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>The pieces of its model on the building that a neighbour can cover, each on its own side.</summary>
    public IReadOnlyList<HwCoverablePart> CoverableParts => coverableParts;

    /// <summary>Leaves the block out of the picture, decorations and all, or brings it back.</summary>
    public void SetHidden(bool hidden)
    {
        if (IsHidden == hidden)
            return;
        IsHidden = hidden;
        Show();
    }

    /// <summary>
    /// Leaves out of the picture the pieces that a neighbour covers, with whatever decoration hangs on their sides, and
    /// brings back the others.
    /// </summary>
    public void SetCoveredParts(Predicate<HwCoverablePart> isCovered)
    {
        bool changed = false;
        foreach (HwCoverablePart part in coverableParts)
            changed |= isCovered(part) ? coveredSides.Add(part.Side) : coveredSides.Remove(part.Side);
        if (changed)
            Show();
    }

    /// <summary>Whether the piece on that side is left out because a neighbour covers it.</summary>
    public bool IsCovered(NeighbourDirectionEnum side) => coveredSides.Contains(side);

    /// <summary>Brings the whole block back into the picture.</summary>
    public void Uncover()
    {
        IsHidden = false;
        coveredSides.Clear();
        Show();
    }

    /// <summary>Leaves out a decoration that has just been hung on a side that is covered, or on a hidden block.</summary>
    public void HideCoveredDecorations() => Show();

    private void Show()
    {
        foreach (Renderer renderer in block.Object.GetAllInChildren<Renderer>(includeInactive: true))
            if (renderer.Object.GetInParents<HwDestructibleChunk>() is null)
                renderer.Hidden = IsHidden || coveredSides.Count > 0 && coveredSides.Contains(SideOf(renderer));
    }

    private static NeighbourDirectionEnum SideOf(Renderer renderer) =>
        renderer.Object.GetInParents<HwCoverablePart>()?.Side
        ?? renderer.Object.GetInParents<HwBuildingBlockDecorationPoint>()?.DecorationDirection
        ?? NeighbourDirectionEnum.None;
}
