namespace Haulworks.Game;

/// <summary>A map's file. The names and the order of the fields, here and below, are the file's format.</summary>
public sealed class HwSaveData
{
    public HwMapInfo mapInfo = new();

    /// <summary>Every tile of the grid, the empty ones too.</summary>
    public List<GridTileData> gridTileDatas = [];

    /// <summary>Saved before the tutorial's end, which may build over it. Absent from older files: the child's.</summary>
    public bool builtByTutorial;
}

public sealed class HwMapInfo
{
    /// <summary>Also the name of the map's file.</summary>
    public string ID = HwDataManager.DefaultMapName;
}

public sealed class GridTileData
{
    public HwTileIndex indexOnGrid;
    public Vector3 tilePosition;

    /// <summary>Bottom first. A big roof is listed on each of its four tiles.</summary>
    public List<GridBlockData> blocksInTile = [];

    public static GridTileData Of(HwTile tile) =>
        new()
        {
            indexOnGrid = tile.Index,
            tilePosition = tile.Position,
            blocksInTile = tile.AttachBlockList.ConvertAll(GridBlockData.Of),
        };
}

public sealed class GridBlockData
{
    public HwBlockType blockType = HwBlockType.NONE;
    public HwBlockShape blockShape;
    public HwBlockMaterial blockMaterial;
    public Color blockColor = Color.Black;
    public Vector3 blockPosition;
    public BlockDecorationData decorationData = new();

    public static GridBlockData Of(HwBuildingBlocksBase block) =>
        new()
        {
            blockType = block.BlockType,
            blockShape = block.BlockShape,
            blockMaterial = block.BlockMaterial,
            blockColor = block.BlockRenderHelper.CurrentColor,
            blockPosition = block.Transform.Position,
            decorationData = block.BlockDecorationHelper is { } helper
                ? new()
                {
                    decorationDirection = helper.GetOccupiedDecorationDirection(),
                    decorationType = helper.GetOccupiedDecorationType(),
                }
                : new(),
        };
}

public sealed class BlockDecorationData
{
    public NeighbourDirectionEnum decorationDirection = NeighbourDirectionEnum.None;
    public HwDecorationTypeEnum decorationType = HwDecorationTypeEnum.None;
}
