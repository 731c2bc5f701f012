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
    /// While the child plays the first slot, another copy of the game on the same folder saves a house of its own over
    /// it. The next save of this copy says so and keeps that house: this game moves to the first empty slot, or beside
    /// the slot where every slot is taken, and goes on being saved there, while the other copy goes on saving in the
    /// slot without either meeting the other again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_that_another_copy_saves_meanwhile_is_kept(bool everySlotTaken)
    {
        using Device device = new Device().WithSave(FirstHouse);
        string saves = Path.Combine(device.DataFolder, "SaveData");
        if (everySlotTaken)
            foreach (string map in HwDataManager.MapIds.Skip(1))
                SafeFile.Write(Path.Combine(saves, map), SecondHouse);
        string theirs = Of(Tile(4, 4, Block(Slot(4, 4, 0)), Block(Slot(4, 4, 1))));
        string theirsLater = Of(Tile(4, 4, Block(Slot(4, 4, 0)), Block(Slot(4, 4, 1)), Block(Slot(4, 4, 2))));
        byte[] theirPicture = new Texture(8, 6).EncodePng();
        string ours = everySlotTaken ? "Map_01.other-copy" : "Map_02";

        device.Run(
            null,
            app =>
            {
                app.ToSlots()
                    .Click("Slot 1")
                    .WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                app.Settle().Stack(0, 5, "W").Wait(1);
                SafeFile.Write(Path.Combine(saves, "Map_01" + HwDataManager.ThumbnailSuffix), theirPicture);
                SafeFile.Write(Path.Combine(saves, "Map_01"), theirs);

                app.Stack(0, 5, "W").Wait(1).Stack(0, 5, "W").Wait(1);
                Assert.Equal(ours, HwDataManager.Instance.CurrentMapInfo!.ID);
                Assert.Equal(3, app.SavedBlocks(0, 5).Count);

                // The other copy saves its slot again, and this one its own game.
                SafeFile.Write(Path.Combine(saves, "Map_01"), theirsLater);
                app.Stack(0, 5, "W").Wait(1);
                Assert.Equal(ours, HwDataManager.Instance.CurrentMapInfo!.ID);
                Assert.Equal(4, app.SavedBlocks(0, 5).Count);
                Assert.Single(app.LogLines, line => line.Contains("was saved by another copy of the game"));
            }
        );

        Assert.Equal(theirsLater, File.ReadAllText(Path.Combine(saves, "Map_01")));
        Assert.Equal(theirPicture, File.ReadAllBytes(Path.Combine(saves, "Map_01" + HwDataManager.ThumbnailSuffix)));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Combine(saves, ours + HwDataManager.ThumbnailSuffix))));
        Assert.Equal(
            everySlotTaken ? 2 : 0,
            Directory.GetFiles(saves).Count(file => file.Contains(".other-copy", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Two copies of the game on one data folder, as a double click twice starts them, save their map and their
    /// settings over each other's as fast as they can: no write fails, every file reads afterwards, the copy that saves
    /// over the other's house goes on in a slot of its own, and the settings hold the keys of both.
    /// </summary>
    [Fact]
    public async Task Two_copies_on_one_folder_save_at_once_and_every_file_reads_afterwards()
    {
        using Device first = new Device().WithSave(FirstHouse);
        var second = new Device(first.DataFolder);
        Task[] copies =
        [
            .. new[] { first, second }.Select(
                (device, copy) =>
                    Task.Run(() =>
                        device.Run(
                            HwSceneNames.GameScene,
                            game =>
                            {
                                string folder = Host.Current.DataFolder;
                                File.WriteAllText(Path.Combine(folder, $"copy {copy}.ready"), "");
                                Assert.True(
                                    SpinWait.SpinUntil(
                                        () => Directory.GetFiles(folder, "*.ready").Length == 2,
                                        TimeSpan.FromMinutes(2)
                                    )
                                );
                                game.Settle();
                                for (int save = 0; save < 100; save++)
                                {
                                    HwGridManager.Instance!.SaveGridData();
                                    Preferences.Set($"copy {copy}", save);
                                    Preferences.Save();
                                    game.Step();
                                }
                            }
                        )
                    )
            ),
        ];
        await Task.WhenAll(copies);

        string saves = Path.Combine(first.DataFolder, "SaveData");
        string[] maps = [.. HwDataManager.MapIds.Where(map => File.Exists(Path.Combine(saves, map)))];
        Assert.Equal("Map_01", maps[0]);
        Assert.InRange(maps.Length, 2, HwDataManager.MapIds.Count);
        foreach (string map in maps)
        {
            Assert.Equal(
                3,
                Json.Read<HwSaveData>(File.ReadAllText(Path.Combine(saves, map)))
                    .gridTileDatas.Sum(tile => tile.blocksInTile.Count)
            );
            Assert.NotNull(Texture.Decode(File.ReadAllBytes(Path.Combine(saves, map + HwDataManager.ThumbnailSuffix))));
        }
        var settings = System.Text.Json.Nodes.JsonNode.Parse(
            File.ReadAllText(Path.Combine(first.DataFolder, "preferences.json"))
        )!;
        Assert.Equal(1, (int)settings[Flag]!);
        Assert.All(new[] { "copy 0", "copy 1" }, copy => Assert.NotNull(settings[copy]));
        Assert.Empty(Directory.GetFiles(first.DataFolder, "*.writing", SearchOption.AllDirectories));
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
