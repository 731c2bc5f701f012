using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>What the game remembers from one run to the next: the tutorial's end, and each map's house and picture.</summary>
public sealed class HwDataManager
{
    public const string DefaultMapName = "Map_01";
    public const string tutorialPrefsName = "HwTutorialStatus";

    /// <summary>Follows a map's id in the name of its thumbnail.</summary>
    public const string ThumbnailSuffix = "_Screenshot.png";

    /// <summary>The maps of the slots, in their order. The first is the default.</summary>
    public static readonly IReadOnlyList<string> MapIds = [.. Enumerable.Range(1, 6).Select(n => $"Map_{n:00}")];

    private readonly HwSaveDataManager saveDataManager;

    // Where the tutorial builds, and saves, its house.
    private string tutorialMap = DefaultMapName;

    private HwDataManager()
    {
        saveDataManager = new(DataPath);

        IsTutorialCompleted = Preferences.GetInt(tutorialPrefsName) != 0;
        if (!IsTutorialCompleted)
            ChooseTutorialMap();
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
        ChooseTutorialMap();
    }

    /// <summary>The map that a game before the tutorial's end plays: the one that the tutorial builds on.</summary>
    public void SetUpDefaultMapInfo() => CurrentMapInfo = new() { ID = tutorialMap };

    /// <summary>
    /// Makes a slot's map the current one. Where a folder stands in the map's place, which the game leaves alone, no
    /// save could be kept, so the first map that holds nothing is played instead.
    /// </summary>
    public void SetUpMapInfo(string id)
    {
        if (saveDataManager.IsFolder(id))
        {
            string? free = FirstEmptyMap();
            Log.Warning(
                free is null
                    ? $"{id} is a folder, not a map, and every other map is taken: this game cannot be kept."
                    : $"{id} is a folder, not a map, and is left as it is: this game is kept as {free}."
            );
            id = free ?? id;
        }
        CurrentMapInfo = new() { ID = id };
    }

    public void SaveData(IEnumerable<HwTile> tilesOnGrid, bool withThumbnail = true)
    {
        // The picture takes a while to draw, and another copy of the game may save the map meanwhile: so it comes first.
        byte[]? thumbnail = withThumbnail ? Thumbnail() : null;
        if (saveDataManager.IsChangedElsewhere(Map.ID))
            KeepTheOtherHouse();
        var record = new HwSaveData
        {
            mapInfo = Map,
            gridTileDatas = [.. tilesOnGrid.Select(GridTileData.Of)],
            builtByTutorial = !IsTutorialCompleted,
        };
        if (thumbnail is not null)
            saveDataManager.WriteFile(Map.ID + ThumbnailSuffix, thumbnail);
        saveDataManager.WriteSaveData(record, Map.ID);
    }

    public void CaptureSaveThumbnail()
    {
        if (Thumbnail() is { } thumbnail)
            saveDataManager.WriteFile(Map.ID + ThumbnailSuffix, thumbnail);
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

    /// <summary>
    /// Another writer, most likely a second copy of the game on this folder, has saved the current map since this copy
    /// read or wrote it, and this copy's save would replace that house unseen. So the other house stays in its slot and
    /// this game is kept in the first map that holds nothing, where it goes on being saved, and both show in the slots.
    /// Where every map holds something, this game is kept beside the slot instead, as <c>&lt;id&gt;.other-copy</c>.
    /// It is always this game that moves: the other copy goes on saving in the slot, and would move a house that was
    /// put out of its way at its own next save, and so on, one pair of files more at every save of either copy.
    /// </summary>
    private void KeepTheOtherHouse()
    {
        string id = Map.ID;
        const string Changed = "was saved by another copy of the game since this one opened it";
        string? free = FirstEmptyMap();
        string kept = free ?? FirstFreeNameBeside(id);
        Log.Warning(
            free is not null
                ? $"{id} {Changed}, and is left as it is: this game is kept as {kept}."
                : $"{id} {Changed}, and is left as it is; every other map is taken, so this game is kept as {kept}."
        );
        CurrentMapInfo = new() { ID = kept };
    }

    /// <summary>The first of <c>&lt;id&gt;.other-copy</c>, numbered from 2, under which neither a map nor its picture stands.</summary>
    private string FirstFreeNameBeside(string id)
    {
        string beside = $"{id}.other-copy";
        for (
            int copy = 2;
            !saveDataManager.IsEmpty(beside) || !saveDataManager.IsEmpty(beside + ThumbnailSuffix);
            copy++
        )
            beside = $"{id}.other-copy{copy}";
        return beside;
    }

    private static byte[]? Thumbnail() => HwCaptureCamera.Instance?.Capture().EncodePng(opaque: true);

    private string? FirstEmptyMap() => MapIds.FirstOrDefault(saveDataManager.IsEmpty);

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

    /// <summary>
    /// The tutorial saves its house as it begins, so it takes the first map that holds nothing, or a house of its own
    /// from a run that ended before it did. Where it would have to build over anything else, it counts as finished;
    /// so it does when its end could not be read and maps are saved.
    /// </summary>
    private void ChooseTutorialMap()
    {
        if (Preferences.IsIntUnreadable(tutorialPrefsName) && saveDataManager.HasMaps())
        {
            Log.Warning("The tutorial's end could not be read, and maps are saved: it counts as finished.");
            FinishTutorial();
            return;
        }

        string[] taken = [.. MapIds.TakeWhile(id => !IsTutorials(id))];
        if (taken.Length == MapIds.Count)
        {
            Log.Warning("Every map holds what the tutorial did not build: it counts as finished.");
            FinishTutorial();
            return;
        }
        tutorialMap = MapIds[taken.Length];
        if (taken.Length > 0)
            Log.Warning(
                $"{string.Join(", ", taken)} {(taken.Length == 1 ? "holds" : "hold")} what the tutorial did not build, "
                    + $"and {(taken.Length == 1 ? "is" : "are")} left as saved: the tutorial builds on {tutorialMap}."
            );
    }

    /// <summary>Whether the tutorial may save over the map: nothing is there, or a house that it built.</summary>
    private bool IsTutorials(string id) =>
        saveDataManager.IsEmpty(id) || saveDataManager.Peek<HwSaveData>(id) is { builtByTutorial: true };

    private void StoreTutorialStatus(bool completed)
    {
        Preferences.Set(tutorialPrefsName, completed ? 1 : 0);
        // At once: after a crash or a power cut the tutorial would run again, and build over the child's first house.
        Preferences.Save();
        IsTutorialCompleted = completed;
    }
}
