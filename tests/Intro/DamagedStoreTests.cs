using System.Runtime.Versioning;
using System.Text;
using Haulworks.Game;
using QFCommon;
using static Haulworks.Harness.Saves;

namespace Haulworks.Tests;

/// <summary>
/// A child with two houses starts the game over one damaged or retyped stored thing. Whatever it was, the game reaches
/// the splash, the start button leads to the slots rather than into the tutorial, the first slot opens its house, and
/// the log says what was wrong.
/// </summary>
public sealed class DamagedStoreTests
{
    private const string Flag = HwDataManager.tutorialPrefsName;
    private const string FlagLost = "The tutorial's end could not be read, and maps are saved: it counts as finished.";
    private const string PreferencesMoved = "The preferences were damaged and have been moved to";

    /// <summary>Three blocks: two walls on one tile, a red one beside them.</summary>
    private static readonly string FirstHouse = Of(
        Tile(0, 0, Block(Slot(0, 0, 0)), Block(Slot(0, 0, 1))),
        Tile(1, 0, Block(Slot(1, 0, 0), red: 0.5f))
    );

    private static readonly string SecondHouse = Of(Tile(5, 5, Block(Slot(5, 5, 0))));

    private static readonly byte[] Thumbnail = new Texture(80, 60).EncodePng();

    /// <summary>Laid as a link to the device that never ends, in place of a file with these bytes.</summary>
    private static readonly byte[] EndlessLink = [0];

    /// <summary>Laid as a named pipe that no one writes to.</summary>
    private static readonly byte[] Pipe = [1];

    private const string NotRegular = "it is not a regular file";

    /// <summary>
    /// The file laid over the two houses, what it holds, the blocks that stand in the first slot's game (-1 for the
    /// prebuilt house, once its file is past reading) and the lines that the log must show.
    /// </summary>
    private static readonly Dictionary<string, (string File, byte[] Bytes, int Standing, string[] Lines)> Rows = new()
    {
        ["settings cut off"] = Settings($$"""{"{{Flag}}": 1, "QFGameSettings_Music": 0""", PreferencesMoved, FlagLost),
        ["settings as an array"] = Settings($$"""[{"{{Flag}}": 1}]""", PreferencesMoved, FlagLost),
        ["settings in binary"] = (
            "preferences.json",
            [0x89, 0, 0xff, 0xfe, 0x7b, 0x22, 0xc3],
            3,
            [PreferencesMoved, FlagLost]
        ),
        ["settings with a key twice"] = Settings($$"""{"{{Flag}}": 1, "{{Flag}}": 1}""", PreferencesMoved, FlagLost),
        ["settings nested too deeply"] = Settings(
            $$"""{"deep": {{new string('[', 80)}}{{new string(']', 80)}}, "{{Flag}}": 1}""",
            PreferencesMoved,
            FlagLost
        ),
        ["settings moved aside by a start that was killed"] = (
            "preferences.json.damaged",
            Encoding.UTF8.GetBytes($$"""{"{{Flag}}": 1,"""),
            3,
            [FlagLost]
        ),
        ["the tutorial's end as a word"] = Settings($$"""{"{{Flag}}": "done"}""", FlagLost),
        ["the tutorial's end as the text 1"] = Settings($$"""{"{{Flag}}": "1"}"""),
        ["the tutorial's end as 1.0"] = Settings($$"""{"{{Flag}}": 1.0}"""),
        ["a map with a colour given as text"] = Map(
            Of(
                Tile(0, 0, Block(Slot(0, 0, 0)), Block(Slot(0, 0, 1))),
                Tile(1, 0, Block(Slot(1, 0, 0), red: 0.5f)),
                Tile(2, 0, Block(Slot(2, 0, 0)).Replace("{\"r\": 0, \"g\": 0, \"b\": 0, \"a\": 1}", "\"blue\""))
            ),
            3,
            "Map_01 is damaged and is kept as Map_01.damaged: 1 of its parts does not read."
        ),
        ["an empty map"] = Map("", -1, "Map_01 is damaged and is kept as Map_01.damaged"),
        ["a map cut off"] = Map(FirstHouse[..140], -1, "Map_01 is damaged and is kept as Map_01.damaged"),
        ["a thumbnail that is no picture"] = (
            "SaveData/Map_01" + HwDataManager.ThumbnailSuffix,
            Encoding.UTF8.GetBytes("not a picture at all"),
            3,
            ["Map_01_Screenshot.png cannot be shown, and its slot shows the drawn house."]
        ),
        ["settings as a link to a device"] = ("preferences.json", EndlessLink, 3, [PreferencesMoved, FlagLost]),
        ["a map as a link to a device"] = Map(
            EndlessLink,
            "Map_01 is damaged and is kept as Map_01.damaged: " + NotRegular
        ),
        ["a map as a pipe"] = Map(Pipe, "Map_01 is damaged and is kept as Map_01.damaged: " + NotRegular),
        ["a thumbnail as a link to a device"] = (
            "SaveData/Map_01" + HwDataManager.ThumbnailSuffix,
            EndlessLink,
            3,
            [$"Map_01_Screenshot.png: {NotRegular}"]
        ),
        ["a thumbnail cut off"] = (
            "SaveData/Map_01" + HwDataManager.ThumbnailSuffix,
            Thumbnail[..(Thumbnail.Length / 2)],
            3,
            []
        ),
    };

    public static TheoryData<string> Damages => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_reaches_the_splash_and_keeps_the_houses(string damage)
    {
        (string file, byte[] bytes, int standing, string[] lines) = Rows[damage];
        using var device = new Device();
        string saves = Path.Combine(device.DataFolder, "SaveData");
        device.WithSave(FirstHouse);
        SafeFile.Write(Path.Combine(saves, "Map_02"), SecondHouse);
        foreach (string map in new[] { "Map_01", "Map_02" })
            SafeFile.Write(Path.Combine(saves, map + HwDataManager.ThumbnailSuffix), Thumbnail);
        Lay(Path.Combine(device.DataFolder, file), bytes);
        // A start that set the settings aside and was killed before it saved them again left no settings file.
        if (file.EndsWith(".damaged", StringComparison.Ordinal))
            File.Delete(Path.Combine(device.DataFolder, "preferences.json"));

        device.Run(
            null,
            app =>
            {
                OpenTheFirstOfTwoHouses(app);
                app.Settle();
                Assert.True(standing < 0 ? app.StackOn(2, 2) == "WWC" : app.BlocksOnGrid == standing);
                foreach (string line in lines)
                    Assert.Contains(app.LogLines, logged => logged.Contains(line, StringComparison.Ordinal));
                if (lines.Length == 0)
                    Assert.DoesNotContain(
                        app.LogLines,
                        logged => logged.Contains("damaged") || logged.Contains("could not")
                    );
            }
        );

        Assert.Equal(SecondHouse, File.ReadAllText(Path.Combine(saves, "Map_02")));
        string path = Path.Combine(device.DataFolder, file);
        bool setAside = lines.Any(line => line.Contains("damaged", StringComparison.Ordinal));
        if (ReferenceEquals(bytes, EndlessLink) || ReferenceEquals(bytes, Pipe))
            Assert.True(Path.Exists(setAside ? path + ".damaged" : path), "What was laid there is kept.");
        else if (setAside)
            Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
        Assert.Matches(
            $"\"{Flag}\": (1|\"1\"|1\\.0)[,\\s]",
            File.ReadAllText(Path.Combine(device.DataFolder, "preferences.json"))
        );
    }

    /// <summary>Each a few kilobytes on the disk, and 64 MB if it were decoded whole.</summary>
    [Fact]
    public void Six_thumbnails_that_cost_far_more_than_they_weigh_are_shown_no_larger_than_the_slots_show_them()
    {
        using var device = new Device();
        string saves = Path.Combine(device.DataFolder, "SaveData");
        device.WithSave(FirstHouse);
        for (int slot = 1; slot <= 6; slot++)
        {
            if (slot > 1)
                SafeFile.Write(Path.Combine(saves, $"Map_0{slot}"), SecondHouse);
            SafeFile.Write(Path.Combine(saves, $"Map_0{slot}" + HwDataManager.ThumbnailSuffix), BadPictures.Costly);
        }

        device.Run(
            null,
            app =>
            {
                app.ToSlots();
                foreach (HwMapSelectionButton slot in Scenes.Find<HwMapSelectionController>()!.buttons)
                {
                    Assert.True(slot.HasSaveData);
                    Assert.NotSame(slot.defaultThumbnailSprite, slot.thumbnailImage.Sprite);
                    Assert.Equal(new Vector2(600, 600), slot.thumbnailImage.Sprite!.Size);
                }
                app.Click("Slot 1")
                    .WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                app.Settle();
                Assert.Equal(3, app.BlocksOnGrid);
            }
        );
        Assert.Equal(SecondHouse, File.ReadAllText(Path.Combine(saves, "Map_06")));
    }

    /// <summary>
    /// The settings are gone, or emptied, while a house of the child's own, twenty red blocks, stands in the first slot:
    /// the tutorial runs again, on the next map, and the house is still in its slot afterwards.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    public void Lost_settings_send_the_child_through_the_tutorial_again_beside_their_house(string? settings)
    {
        using Device device = new Device().Unused();
        string redHouse = Of([
            .. Enumerable
                .Range(0, 5)
                .Select(row =>
                    Tile(row, 0, [.. Enumerable.Range(0, 4).Select(level => Block(Slot(row, 0, level), red: 1))])
                ),
        ]);
        device.WithSave(redHouse);
        SafeFile.Write(device.SavePath + HwDataManager.ThumbnailSuffix, Thumbnail);
        if (settings is not null)
            SafeFile.Write(Path.Combine(device.DataFolder, "preferences.json"), settings);

        device.Run(
            null,
            app =>
            {
                app.ToStartButton()
                    .Click("Start")
                    .WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                Assert.Equal("Map_02", HwDataManager.Instance.CurrentMapInfo!.ID);
                new Pupil(app).PlayUntil();
                const string Kept =
                    "Map_01 holds what the tutorial did not build, and is left as saved: the tutorial builds on Map_02.";
                Assert.Contains(app.LogLines, line => line.Contains(Kept, StringComparison.Ordinal));
            }
        );
        Assert.Equal(redHouse, File.ReadAllText(device.SavePath));

        device.Run(
            null,
            app =>
            {
                OpenTheFirstOfTwoHouses(app);
                Assert.Equal(20, app.Settle().BlocksOnGrid);
                Assert.All(
                    app.Saved.gridTileDatas.SelectMany(tile => tile.blocksInTile),
                    block => Assert.Equal(1, block.blockColor.R)
                );
            }
        );
    }

    /// <summary>
    /// Something put a folder in the first map's place, and one in the second's picture's: neither is touched, the
    /// first slot's game is kept in the first empty one, and each is said once.
    /// </summary>
    [Fact]
    public void A_folder_in_the_place_of_a_map_or_its_picture_is_left_alone_and_the_game_is_kept()
    {
        using var device = new Device();
        string saves = Path.Combine(device.DataFolder, "SaveData");
        string note = Path.Combine(Directory.CreateDirectory(Path.Combine(saves, "Map_01")).FullName, "note.txt");
        File.WriteAllText(note, "mine");
        SafeFile.Write(Path.Combine(saves, "Map_02"), SecondHouse);
        Directory.CreateDirectory(Path.Combine(saves, "Map_02" + HwDataManager.ThumbnailSuffix));

        foreach (string slot in new[] { "Slot 1", "Slot 2" })
            device.Run(
                null,
                app =>
                {
                    app.ToSlots()
                        .Click(slot)
                        .WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                    app.Settle().Stack(0, 5, "W").Wait(1).Stack(0, 5, "W").Wait(1);
                    Assert.Equal(2, app.SavedBlocks(0, 5).Count);
                    string kept =
                        slot == "Slot 1"
                            ? "is left as it is: this game is kept as Map_03."
                            : "_Screenshot.png is a folder";
                    Assert.Single(app.LogLines, line => line.Contains(kept, StringComparison.Ordinal));
                }
            );

        Assert.Equal("mine", File.ReadAllText(note));
        Assert.True(File.Exists(Path.Combine(saves, "Map_03" + HwDataManager.ThumbnailSuffix)));
    }

    /// <summary>
    /// A second copy of the game starts on the folder while the first plays in it: it is turned away before it writes
    /// anything at all, and once the first has ended, the next starts at once.
    /// </summary>
    [Fact]
    public async Task A_second_copy_on_a_folder_in_use_changes_nothing_and_the_next_after_the_first_starts()
    {
        using Device first = new Device().WithSave(FirstHouse);
        string signals = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string held = Path.Combine(signals, "held");
            string done = Path.Combine(signals, "done");
            Task playing = Task.Run(() =>
                first.Run(
                    null,
                    app =>
                    {
                        app.ToSlots();
                        File.WriteAllText(held, "");
                        Assert.True(SpinWait.SpinUntil(() => File.Exists(done), TimeSpan.FromMinutes(2)));
                    }
                )
            );
            Assert.True(SpinWait.SpinUntil(() => File.Exists(held) || playing.IsCompleted, TimeSpan.FromMinutes(2)));
            string[] before = Fingerprints.Of(first.DataFolder);

            Exception? turnedAway = Record.Exception(() => new Device(first.DataFolder).Run(null, _ => { }));
            Assert.Contains("Another run holds the data folder", turnedAway?.Message, StringComparison.Ordinal);
            Assert.Equal(before, Fingerprints.Of(first.DataFolder));

            File.WriteAllText(done, "");
            await playing;
            new Device(first.DataFolder).Run(
                null,
                app =>
                {
                    app.ToSlots();
                }
            );
        }
        finally
        {
            Directory.Delete(signals, recursive: true);
        }
    }

    private const string Unreadable = "a map and the settings that may not be read";
    private const string Irreplaceable = "a map and its picture that may not be replaced";
    private const string Unwritable = "a save folder that may not be written";
    private const string ReadOnlyMap = "a map that is read-only";

    /// <summary>
    /// What the system will not let an ordinary user do, when the game runs as one: a file that it may not read is
    /// never set aside nor written over, a file or a folder that it may not write is never lost, and the child's
    /// play goes on in the first free map that takes it, or, where none does, the log says so once.
    /// </summary>
    [Theory]
    [InlineData(Unreadable)]
    [InlineData(Irreplaceable)]
    [InlineData(Unwritable)]
    [InlineData(ReadOnlyMap)]
    [SupportedOSPlatform("linux")]
    public void A_file_that_the_system_refuses_stays_as_it_is_and_the_play_is_kept_where_it_can_be(string refusal)
    {
        using var device = new Device();
        string saves = Path.Combine(device.DataFolder, "SaveData");
        string settings = Path.Combine(device.DataFolder, "preferences.json");
        device.WithSave(FirstHouse);
        SafeFile.Write(Path.Combine(saves, "Map_02"), SecondHouse);
        foreach (string map in new[] { "Map_01", "Map_02" })
            SafeFile.Write(Path.Combine(saves, map + HwDataManager.ThumbnailSuffix), Thumbnail);
        Unprivileged.Open(device.DataFolder);
        Unprivileged.Open(saves);
        const UnixFileMode Everyone = UnixFileMode.OtherRead | UnixFileMode.GroupRead | UnixFileMode.UserRead;
        const UnixFileMode Entered = UnixFileMode.OtherExecute | UnixFileMode.GroupExecute | UnixFileMode.UserExecute;
        // Only a file's owner may replace it in a folder that sticks: a stranger may only add files of their own.
        (string Path, UnixFileMode Mode)[] laid = refusal switch
        {
            Unreadable => [(device.SavePath, UnixFileMode.None), (settings, UnixFileMode.None)],
            Irreplaceable => [(saves, File.GetUnixFileMode(saves) | UnixFileMode.StickyBit)],
            ReadOnlyMap => [(device.SavePath, Everyone)],
            _ => [(saves, Everyone | Entered)],
        };
        (string Kept, string[] Lines) told = refusal switch
        {
            Unreadable => (
                "Map_03",
                [
                    "Map_01 cannot be read (Permission denied), and is left as it is: this game is kept as Map_03.",
                    "The preferences cannot be read (Permission denied), and are left as they are",
                ]
            ),
            Irreplaceable => ("Map_03", ["Map_01 cannot be saved, and this game is kept as Map_03: "]),
            ReadOnlyMap => (
                "Map_03",
                [
                    "Map_01 cannot be saved, and this game is kept as Map_03: ",
                    "Map_01 may not be written: its user has taken the right to write it.",
                ]
            ),
            _ => ("Map_01", ["Map_01 cannot be saved, nor can any free map, so this game is not kept: "]),
        };
        // The settings of the other rows are the game's to save, as it does.
        string settingsToKeep = refusal == Unreadable ? "preferences.json" : "none";
        string[] before = [.. Fingerprints.Of(saves), .. Fingerprints.Of(device.DataFolder, settingsToKeep)];
        (string, UnixFileMode)[] modes = [.. laid.Select(lay => (lay.Path, File.GetUnixFileMode(lay.Path)))];
        foreach ((string path, UnixFileMode mode) in laid)
            File.SetUnixFileMode(path, mode);

        try
        {
            Unprivileged.Run(() =>
                device.Run(
                    null,
                    app =>
                    {
                        if (refusal == Unwritable)
                            app.ExpectError(told.Lines[^1]);
                        OpenTheFirstOfTwoHouses(app);
                        app.Settle().Stack(0, 5, "W").Wait(1).Stack(0, 5, "W").Wait(1);
                        foreach (string line in told.Lines)
                            Assert.Single(app.LogLines, logged => logged.Contains(line, StringComparison.Ordinal));
                        Assert.Equal(told.Kept, HwDataManager.Instance.CurrentMapInfo!.ID);
                        if (told.Kept != "Map_01")
                            Assert.Equal(2, app.SavedBlocks(0, 5).Count);
                    }
                )
            );
        }
        finally
        {
            foreach ((string path, UnixFileMode mode) in modes)
                File.SetUnixFileMode(path, mode);
        }

        string[] after = [.. Fingerprints.Of(saves), .. Fingerprints.Of(device.DataFolder, settingsToKeep)];
        Assert.All(before, file => Assert.Contains(file, after));
    }

    /// <summary>Goes to the slots, where the first two show houses, and opens the first.</summary>
    private static void OpenTheFirstOfTwoHouses(App app)
    {
        app.ToSlots();
        HwMapSelectionButton[] slots = Scenes.Find<HwMapSelectionController>()!.buttons;
        Assert.Equal([true, true, false, false, false, false], slots.Select(slot => slot.HasSaveData));
        app.Click("Slot 1").WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
    }

    private static void Lay(string path, byte[] bytes)
    {
        if (ReferenceEquals(bytes, EndlessLink) || ReferenceEquals(bytes, Pipe))
            File.Delete(path);
        if (ReferenceEquals(bytes, EndlessLink))
            File.CreateSymbolicLink(path, "/dev/zero");
        else if (ReferenceEquals(bytes, Pipe))
        {
            using var made = new Started("mkfifo", null, path);
            Assert.Equal(0, made.Finish().Status);
        }
        else
            SafeFile.Write(path, bytes);
    }

    private static (string, byte[], int, string[]) Settings(string text, params string[] lines) =>
        ("preferences.json", Encoding.UTF8.GetBytes(text), 3, lines);

    private static (string, byte[], int, string[]) Map(string text, int standing, string line) =>
        Map(Encoding.UTF8.GetBytes(text), line, standing);

    private static (string, byte[], int, string[]) Map(byte[] bytes, string line, int standing = -1) =>
        ("SaveData/Map_01", bytes, standing, [line]);
}
