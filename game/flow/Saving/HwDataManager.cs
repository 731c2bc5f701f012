using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>What the game remembers from one run to the next: the tutorial's end, and each map's house and picture.</summary>
public sealed class HwDataManager
{
    public const string DefaultMapName = "Map_01";
    public const string tutorialPrefsName = "HwTutorialStatus";

    /// <summary>Follows a map's id in the name of its thumbnail.</summary>
    public const string ThumbnailSuffix = "_Screenshot.png";

    private readonly HwSaveDataManager saveDataManager;

    private HwDataManager()
    {
        saveDataManager = new(DataPath);

        IsTutorialCompleted = Preferences.GetInt(tutorialPrefsName) != 0;
        // The tutorial's end saves over the first map, so a child with houses must not be sent through it again.
        if (!IsTutorialCompleted && Preferences.IsIntUnreadable(tutorialPrefsName) && saveDataManager.HasMaps())
        {
            Log.Warning("The tutorial's end could not be read, and maps are saved: it counts as finished.");
            FinishTutorial();
        }
    }

    public static HwDataManager Instance => field ??= new();

    /// <summary>The save folder, ending in a slash.</summary>
    public string DataPath { get; } = Host.Current.DataFolder + "/SaveData/";

    /// <summary>The map that is played and saved. A game that starts with none plays the default map.</summary>
    public HwMapInfo? CurrentMapInfo { get; set; }

    public bool IsTutorialCompleted { get; private set; }

    private HwMapInfo Map => CurrentMapInfo ??= new();

    public void FinishTutorial() => StoreTutorialStatus(completed: true);

    public void ResetTutorialData() => StoreTutorialStatus(completed: false);

    /// <summary>Forgets the tutorial and every map.</summary>
    public void ClearData()
    {
        ResetTutorialData();
        saveDataManager.DeleteAll();
    }

    public void SetUpDefaultMapInfo() => CurrentMapInfo = new();

    public void SaveData(IEnumerable<HwTile> tilesOnGrid, bool withThumbnail = true)
    {
        var record = new HwSaveData { mapInfo = Map, gridTileDatas = [.. tilesOnGrid.Select(GridTileData.Of)] };
        if (withThumbnail)
            CaptureSaveThumbnail();
        saveDataManager.WriteSaveData(record, Map.ID);
    }

    public void CaptureSaveThumbnail()
    {
        if (HwCaptureCamera.Instance is { } camera)
            saveDataManager.WriteFile(Map.ID + ThumbnailSuffix, camera.Capture().EncodePng(opaque: true));
    }

    public bool LoadData([NotNullWhen(true)] out GridTileData[]? gridTileData)
    {
        gridTileData = ReadTiles();
        if (gridTileData is null)
            Log.Info("No data to load");
        return gridTileData is not null;
    }

    public bool HasDataForMap() => ReadTiles() is not null;

    /// <summary>Keeps the current map's file under another name, out of the way of the next save.</summary>
    public void SetDamagedMapAside(string reason) => saveDataManager.SetAside(Map.ID, reason);

    private GridTileData[]? ReadTiles()
    {
        if (!saveDataManager.ReadSaveData(Map.ID, out HwSaveData? record))
            return null;
        if (record.gridTileDatas.Count > 0)
            return [.. record.gridTileDatas];

        // Any JSON object maps to a record, but ours lists its tiles even when nothing stands on them.
        SetDamagedMapAside("It lists no tiles.");
        return null;
    }

    private void StoreTutorialStatus(bool completed)
    {
        Preferences.Set(tutorialPrefsName, completed ? 1 : 0);
        // At once: after a crash or a power cut the tutorial would run again, and build over the child's first house.
        Preferences.Save();
        IsTutorialCompleted = completed;
    }
}
