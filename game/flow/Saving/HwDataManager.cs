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

    private bool toldOfUnkeptGame;
    private readonly HashSet<string> unsavedPictures = [];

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
    /// Makes a slot's map the current one. Where a folder stands in the map's place, or a file that the game was refused
    /// reading, which the game leaves alone, no save could be kept, so the first map that holds nothing is played
    /// instead.
    /// </summary>
    public void SetUpMapInfo(string id)
    {
        CurrentMapInfo = new() { ID = id };
        if (saveDataManager.IsFolder(id))
            KeepElsewhere($"{id} is a folder, not a map, and is left as it is");
        else if (saveDataManager.IsLeftAlone(id))
            KeepElsewhere($"{id} cannot be read, and is left as it is");
    }

    /// <summary>
    /// Writes the current map. Where the system denies the game the right to, the game is kept in the first map that
    /// holds nothing and takes it, and saved there from then on; where none does, or the system fails otherwise, as a
    /// full disk does, the log says so once, and the next save tries again.
    /// </summary>
    public void SaveData(IEnumerable<HwTile> tilesOnGrid, bool withThumbnail = true)
    {
        byte[]? thumbnail = withThumbnail ? Thumbnail() : null;
        var record = new HwSaveData
        {
            mapInfo = Map,
            gridTileDatas = [.. tilesOnGrid.Select(GridTileData.Of)],
            builtByTutorial = !IsTutorialCompleted,
        };
        string refused = Map.ID;
        Exception? refusal = Write(record, thumbnail);
        if (refusal is null)
        {
            toldOfUnkeptGame = false;
            return;
        }
        if (refusal is UnauthorizedAccessException)
            foreach (string free in MapIds.Where(saveDataManager.IsEmpty))
            {
                CurrentMapInfo = record.mapInfo = new() { ID = free };
                if (Write(record, thumbnail) is null)
                {
                    Log.Warning($"{refused} cannot be saved, and this game is kept as {free}: {refusal.Message}");
                    return;
                }
            }
        CurrentMapInfo = new() { ID = refused };
        if (!toldOfUnkeptGame)
            Log.Error(
                refusal is UnauthorizedAccessException
                    ? $"{refused} cannot be saved, nor can any free map, so this game is not kept: {refusal.Message}"
                    : $"{refused} cannot be saved, and this game is not kept until a save succeeds: {refusal.Message}"
            );
        toldOfUnkeptGame = true;
    }

    public void CaptureSaveThumbnail()
    {
        if (Thumbnail() is { } thumbnail)
            WritePicture(thumbnail);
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
    /// The picture first, as the slots show it, then the house; the system's refusal of the house. A picture refused
    /// beside a house that was saved is told of, once for each map.
    /// </summary>
    private Exception? Write(HwSaveData record, byte[]? thumbnail)
    {
        // The slot's picture is not replaced for a house that will not be.
        if (saveDataManager.RefusalOf(Map.ID) is { } readOnly)
            return readOnly;
        Exception? pictureRefusal = thumbnail is null
            ? null
            : saveDataManager.WriteFile(Map.ID + ThumbnailSuffix, thumbnail);
        Exception? refusal = saveDataManager.WriteSaveData(record, Map.ID);
        if (refusal is null && pictureRefusal is not null)
            TellOfUnsavedPicture(pictureRefusal);
        return refusal;
    }

    private void WritePicture(byte[] thumbnail)
    {
        if (saveDataManager.WriteFile(Map.ID + ThumbnailSuffix, thumbnail) is { } refusal)
            TellOfUnsavedPicture(refusal);
    }

    /// <summary>A picture that cannot be saved leaves its slot with the drawn house.</summary>
    private void TellOfUnsavedPicture(Exception refusal)
    {
        if (unsavedPictures.Add(Map.ID))
            Log.Warning($"The picture of {Map.ID} cannot be saved: {refusal.Message}");
    }

    /// <summary>The map that the game was to be kept in is not the game's to write: the first that holds nothing is.</summary>
    private void KeepElsewhere(string why)
    {
        string? free = FirstEmptyMap();
        Log.Warning(
            free is null
                ? $"{why}, and every other map is taken: this game cannot be kept."
                : $"{why}: this game is kept as {free}."
        );
        CurrentMapInfo = new() { ID = free ?? Map.ID };
    }

    private static byte[]? Thumbnail() => HwCaptureCamera.Instance?.Capture().EncodePng(opaque: true);

    private string? FirstEmptyMap() => MapIds.FirstOrDefault(saveDataManager.IsEmpty);

    private GridTileData[]? ReadTiles()
    {
        if (!saveDataManager.ReadSaveData(Map.ID, out HwSaveData? record, out string? refusal))
        {
            if (refusal is not null)
                KeepElsewhere($"{Map.ID} cannot be read ({refusal}), and is left as it is");
            return null;
        }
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

    /// <summary>
    /// Whether the tutorial may save over the map: nothing is there, or a house that it built. Only the mark is taken
    /// from the file, so that a start with many maps holds no house but the one being read.
    /// </summary>
    private bool IsTutorials(string id) =>
        saveDataManager.IsEmpty(id) || saveDataManager.Peek<TutorialMark>(id) is { builtByTutorial: true };

    private void StoreTutorialStatus(bool completed)
    {
        Preferences.Set(tutorialPrefsName, completed ? 1 : 0);
        // At once: after a crash or a power cut the tutorial would run again, and build over the child's first house.
        Preferences.Save();
        IsTutorialCompleted = completed;
    }

    /// <summary>The one member of a map's file that the choice of the tutorial's map needs.</summary>
    private sealed class TutorialMark
    {
        [System.Text.Json.Serialization.JsonInclude]
        public bool builtByTutorial { get; private set; }
    }
}
