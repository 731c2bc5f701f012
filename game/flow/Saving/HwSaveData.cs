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
