/*
 * Hangs a decoration on one of the block's points, remembers that point in OccupiedPoint, and
 * takes it off again. Saved data names the type and side to restore, while changes in play go
 * through ResetDecorationFromGamePlay, which for ordinary blocks asks the grid which sides are
 * covered. Both end in AttachDecoration, which has the decoration manager make the object.
 * Initialise must come first, as it sets the block and collects the points.
 */
namespace Haulworks.Game;

/// <summary>Keeps a block's one decoration on a side that no neighbour covers.</summary>
public sealed class HwBuildingBlockDecorationHelper : Component
{
    // Not the ground floor, so no door is drawn by chance.
    private const int NoLevel = -1;

    private HwBuildingBlocksBase buildingBlock = null!;
    private List<HwBuildingBlockDecorationPoint> decorationPointsList = [];

    public event Action? OnAttachDecorationAction;
    public event Action? OnDetachDecorationAction;

    public HwBuildingBlockDecorationPoint? OccupiedPoint { get; private set; }

    public void Initialise(HwBuildingBlocksBase buildingBlock)
    {
        this.buildingBlock = buildingBlock;
        decorationPointsList = Object.GetAllInChildren<HwBuildingBlockDecorationPoint>();
    }

    public NeighbourDirectionEnum GetOccupiedDecorationDirection() =>
        OccupiedPoint?.DecorationDirection ?? NeighbourDirectionEnum.None;

    public HwDecorationTypeEnum GetOccupiedDecorationType() =>
        OccupiedPoint?.Decoration?.DecorationType ?? HwDecorationTypeEnum.None;

    /// <summary>
    /// Where only the type or only the side is none, that is drawn by chance. A block saved without a decoration
    /// comes back without one, as it was seen.
    /// </summary>
    public void ResetDecorationFromSaveData(HwDecorationTypeEnum decorType, NeighbourDirectionEnum pointDirec)
    {
        if (decorType == HwDecorationTypeEnum.None && pointDirec == NeighbourDirectionEnum.None)
            return;
        // NoLevel matters only when the type is none; a saved door is looked up by its type and
        // can come back.
        AttachDecoration(
            decorType,
            NoLevel,
            pointDirec == NeighbourDirectionEnum.None
                ? HwBuildingBlocksDecorationManager.Draw(decorationPointsList)
                : decorationPointsList.Find(point => point.DecorationDirection == pointDirec)
        );
    }

    /// <summary>Keeps, moves or finds a decoration; or, on false, takes it off.</summary>
    public void ResetDecorationFromGamePlay(bool isAttach)
    {
        // A merged roof draws from all its points without a check of neighbours, whereas other
        // blocks need a level on the grid and are left as they are without one.
        if (!isAttach)
            DetachDecorationsOnOccupiedPoint();
        else if (buildingBlock.BlockType == HwBlockType.ROOF_COMBINED)
            AttachDecoration(
                HwDecorationTypeEnum.None,
                NoLevel,
                HwBuildingBlocksDecorationManager.Draw(decorationPointsList)
            );
        else if (buildingBlock.BlockTransformHelper.TryGetBlockLevel(out int level))
            UpdateDecorationOnPoints(level);
    }

    public void DetachDecorationsOnOccupiedPoint()
    {
        if (OccupiedPoint is not { Decoration: { } decoration } point)
            return;

        decoration.Object.Destroy();
        (point.Decoration, OccupiedPoint) = (null, null);
        // Raised after the point is cleared, so handlers that ask for the type or side get None.
        OnDetachDecorationAction?.Invoke();
    }

    private void UpdateDecorationOnPoints(int blockLevel)
    {
        // A side still open keeps its decoration, so building elsewhere does not redraw it.
        if (OccupiedPoint is { } occupied && !IsCovered(occupied, blockLevel))
            return;

        DetachDecorationsOnOccupiedPoint();
        // With four points of which two are covered, the draw is between the other two; with all
        // covered it gives null and nothing is hung.
        AttachDecoration(
            HwDecorationTypeEnum.None,
            blockLevel,
            HwBuildingBlocksDecorationManager.Draw(decorationPointsList.FindAll(point => !IsCovered(point, blockLevel)))
        );
    }

    private bool IsCovered(HwBuildingBlockDecorationPoint point, int blockLevel) =>
        HwGridManager.TryGetNeighbourBlock(
            buildingBlock.BlockTransformHelper.TileIndex,
            blockLevel,
            point.DecorationDirection,
            out _
        );

    private void AttachDecoration(HwDecorationTypeEnum decorType, int blockLevel, HwBuildingBlockDecorationPoint? point)
    {
        HwBuildingBlocksDecorationManager manager = HwEnvironmentManager
            .Instance!
            .BuildingBlocksManager
            .DecorationManager;
        // A null point fails this pattern just as one that already carries a decoration does,
        // before anything is spawned.
        if (
            point is not { Decoration: null }
            || !manager.TrySpawnDecoration(
                buildingBlock.BlockType,
                buildingBlock.BlockMaterial,
                decorType,
                blockLevel,
                point.Transform,
                out HwBuildingBlockDecorationBase? decoration
            )
        )
            return;

        (point.Decoration, OccupiedPoint) = (decoration, point);
        // A decoration restored from a save may land on a covered side, so the cover is applied
        // again to include it.
        buildingBlock.Cover.HideCoveredDecorations();
        OnAttachDecorationAction?.Invoke();
    }
}
