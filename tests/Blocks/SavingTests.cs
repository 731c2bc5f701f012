/*
 * Checks what is written to disk and what comes back from it: the format, the restart, damaged
 * input, the delay before saving and saving on exit. Most tests give a Device a save text, run the
 * game scene on it, and then look at the running game, at the file, or at a second Device over the
 * same data folder. The helpers Of, Tile, Block and Slot compose save text, and the damaged
 * variants are made by cutting or replacing parts of it. Reads of the file that follow a run rely
 * on that run having ended, since leaving the game writes what is pending.
 */
using System.Text.Json.Nodes;
using Haulworks.Game;
using static Haulworks.Harness.Saves;

namespace Haulworks.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// A sound tile with one wall on the ground. Most partly damaged texts include it, so a count
    /// of 1 afterwards means that this record was kept and its bad neighbours were dropped.
    /// </summary>
    private static readonly string Wall = Tile(0, 0, Block(Slot(0, 0, 0)));

    /// <summary>Each with the number of blocks that stand afterwards; -1 for the prebuilt house.</summary>
    private static readonly Dictionary<string, (string Text, int Standing)> Damaged = new()
    {
        ["empty"] = ("", -1),
        ["truncated"] = (Of(Wall)[..150], -1),
        ["another program's"] = ("""{"score": 3}""", -1),
        ["records of the wrong shape"] = ("""{"mapInfo": 5, "gridTileDatas": {"0": []}}""", -1),
        ["fields of the wrong type"] = (
            Of(
                Wall,
                Tile(1, 0, Block(Slot(1, 0, 0)).Replace("\"blockType\": 0", "\"blockType\": \"wall\"")),
                Tile(2, 0, Block(Slot(2, 0, 0)).Replace("{\"r\": 0, \"g\": 0, \"b\": 0, \"a\": 1}", "\"red\"")),
                Tile(3, 0, Block(Slot(3, 0, 0)).Replace("\"decorationType\": -1", "\"decorationType\": [1]")),
                Tile(4, 0, Block(Slot(4, 0, 0))).Replace("\"Line\": 0", "\"Line\": 0.5"),
                "7"
            ),
            1
        ),
        ["a number beyond measure"] = (
            Of(Wall, Tile(1, 0, Block(Slot(1, 0, 0), red: 1)).Replace("\"r\": 1", "\"r\": 1e99")),
            1
        ),
        ["unknown numbers"] = (
            Of(
                Wall,
                Tile(
                    1,
                    0,
                    Block(Slot(1, 0, 0), type: 7),
                    Block(Slot(1, 0, 0), shape: 9),
                    Block(Slot(1, 0, 0), material: -4),
                    "null"
                )
            ),
            1
        ),
        ["off the grid"] = (Of(Wall, Tile(9, -3, Block(new(3e30f, 0, 0)), Block(new(40, 2, 0)))), 1),
        ["too high"] = (Of(Tile(0, 0, [.. Enumerable.Range(0, 6).Select(level => Block(Slot(0, 0, level)))])), 4),
        ["big roofs over the edge, outside and on nothing"] = (
            Of(
                Tile(0, 0, Block(Slot(0, 0, 0)), Block(new(-12, 8, -12), type: 2)),
                Tile(1, 1, Block(new(90, 8, 0), type: 2)),
                Tile(3, 3, Block(new(4, 4, 4), type: 2))
            ),
            1
        ),
    };

    /// <summary>
    /// Hands over the names alone; the test looks up the text and the expected count itself, which
    /// keeps long save texts out of the test names.
    /// </summary>
    public static TheoryData<string> Damages => [.. Damaged.Keys];

    [Fact]
    public void An_empty_slot_gets_the_prebuilt_house_in_the_agreed_format_and_a_restart_finds_it_again()
    {
        using var device = new Device();
        string built = device.Run(HwSceneNames.GameScene, Standing);
        JsonNode file = JsonNode.Parse(File.ReadAllText(device.SavePath))!;

        // Two walls under a combined roof, C. This shows that the prebuilt house was put up, so
        // the comparison after the restart is not between two empty sites.
        Assert.Contains("WWC", built);
        Assert.Equal("""{"ID":"Map_01"}""", file["mapInfo"]!.ToJsonString());
        Assert.Equal(36, file["gridTileDatas"]!.AsArray().Count);
        Assert.Equal(
            """{"indexOnGrid":{"Row":0,"Line":1},"tilePosition":{"x":-10,"y":0,"z":-6},"blocksInTile":[]}""",
            file["gridTileDatas"]![1]!.ToJsonString()
        );
        // The decoration's direction and type are matched as any whole number, negative ones
        // included; everything else has to match to the letter, field order included.
        Assert.Matches(
            """^{"blockType":0,"blockShape":1,"blockMaterial":0,"blockColor":{"r":0,"g":0,"b":0,"a":1},"blockPosition":{"x":-2,"y":2,"z":-2},"decorationData":{"decorationDirection":-?\d,"decorationType":-?\d+}}$""",
            file["gridTileDatas"]![14]!["blocksInTile"]![0]!.ToJsonString()
        );

        // Removals are not saved, so the house is back.
        device.FreePlay(game => game.WreckAll().Wait(1));
        Assert.Equal(built, device.Run(HwSceneNames.GameScene, Standing));
        // Lists the whole folder, so a leftover draft or a copy set aside as damaged would fail
        // here too.
        Assert.Equal(
            ["Map_01", "Map_01_Screenshot.png"],
            Directory.GetFiles(Path.GetDirectoryName(device.SavePath)!).Select(Path.GetFileName).Order()
        );

        // Joins the columns of all tiles in grid order, so a block that moved to another tile
        // changes the text.
        static string Standing(App game) =>
            string.Join('|', HwGridManager.TileList.Select(tile => game.StackOn(tile.Index.Row, tile.Index.Line)));
    }

    [Fact]
    public void A_house_comes_back_from_a_restart_with_just_the_decorations_that_it_showed()
    {
        using Device device = new Device().WithSave(Of());
        string shown = device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                // An L whose corner joins its arms, a lone wall, and a big roof that sees more building after it.
                game.Settle().Stack(0, 1, "W").Stack(1, 0, "W").Stack(1, 1, "W").Stack(0, 3, "W");
                game.Stack(3, 0, "WR").Stack(4, 0, "WR").Stack(3, 1, "WR").Stack(4, 1, "WR");
                game.Stack(5, 5, "W").Stack(5, 4, "W").Stack(2, 5, "W").Wait(2);
                // All three tiles of the L must carry a decoration. It shows that there is
                // something to restore, as two bare sites would also be equal.
                Assert.Equal(3, new[] { (0, 1), (1, 0), (1, 1) }.Count(at => Decorations(game, at) != ""));
                Assert.Equal("", Decorations(game, (0, 3)));
                return Shown(game);
            }
        );

        // The second device has its own seed and takes over nothing but the data folder, so the
        // decorations it shows have to come from the save.
        using var restarted = new Device(device.DataFolder) { Seed = 2 };
        Assert.Equal(shown, restarted.Run(HwSceneNames.GameScene, game => Shown(game.Settle())));

        // Keeps a separator for every tile, bare ones included, so that a decoration on the wrong
        // tile is noticed.
        static string Shown(App game) =>
            string.Join(
                '|',
                HwGridManager.TileList.Select(tile => Decorations(game, (tile.Index.Row, tile.Index.Line)))
            );

        // Points without a decoration are left out, so a bare tile gives an empty text. A big roof
        // is attached to four tiles and is therefore reported under each of them.
        static string Decorations(App game, (int Row, int Line) at) =>
            string.Concat(
                game.Tile(at.Row, at.Line)
                    .AttachBlockList.SelectMany(block =>
                        block.Object.GetAllInChildren<HwBuildingBlockDecorationPoint>()
                    )
                    .Where(point => point.Decoration.OrNull() is not null)
                    .Select(point => $"{point.DecorationDirection} {point.Decoration!.DecorationType};")
            );
    }

    [Fact]
    public void A_hand_written_save_loads_as_written_and_its_id_is_never_a_path()
    {
        // The position is the middle of the four tiles around it: their centres lie at -2 and 2 on
        // both axes, which averages to 0. The same record is repeated in all four tiles.
        string roof = Block(new(0, 8, 0), type: 2, shape: 0, material: 1, side: 0, decoration: 150);
        string text = Of(
            Tile(2, 2, Block(Slot(2, 2, 0), material: 2, red: 0.5f, side: 5, decoration: 101), roof),
            Tile(2, 3, Block(Slot(2, 3, 0)), roof),
            Tile(3, 2, Block(Slot(3, 2, 0)), roof),
            Tile(3, 3, Block(Slot(3, 3, 0)), roof)
        );
        using Device device = new Device().WithSave(text.Replace("Map_01", "../Escaped"));
        device.FreePlay(game =>
        {
            // The grid counts by tile and the site by object: four walls and one roof make 4 + 4 =
            // 8 on the grid, but five on the site.
            Assert.Equal((8, 5), (game.BlocksOnGrid, game.BlocksOnSite.Length));
            Assert.Equal(
                new Color(0.5f, 0, 0),
                game.Tile(2, 2)
                    .AttachBlockList[0]
                    .Object.RequireInChildren<MeshRenderer>()
                    .Material.GetColor(MaterialValue.Tint)
            );
            // Both sides are written out by the same serializer, so spacing in the hand-written
            // text does not matter while every field value does.
            Assert.Equal(
                Json.Write(Json.Read<HwSaveData>(text).gridTileDatas[0].blocksInTile),
                Json.Write(game.SavedBlocks(2, 2))
            );
        });
        Assert.Equal(2, Directory.GetFiles(device.DataFolder, "Map_01*", SearchOption.AllDirectories).Length);
        // The id in the file asked for a place one folder up. Nothing by that name may appear
        // there, and the map keeps its own file name.
        Assert.Empty(Directory.GetFiles(device.DataFolder, "Escaped*"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_and_the_game_goes_on_with_what_can_stand(string damage)
    {
        (string text, int standing) = Damaged[damage];
        using Device device = new Device().WithSave(text);
        device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                game.Step(5);
                // A negative count stands for a text that could not be used at all, so the
                // prebuilt house must be there. Otherwise the count is exact: "too high" lists six
                // walls in one column, and four stand.
                Assert.True(standing < 0 ? game.StackOn(2, 2) == "WWC" : game.BlocksOnGrid == standing);
                // Rejected records must not leave loose blocks lying about, and the data in memory
                // has all 36 tiles even where the text named fewer or named one off the grid.
                Assert.Equal((0, 36), (game.LooseOnSite, game.Saved.gridTileDatas.Count));
                Assert.Contains(game.LogLines, line => line.Contains("Map_01 is damaged"));
            }
        );
        // The copy must equal the input character for character, so nothing the player had is lost
        // when the game writes a new save.
        Assert.Equal(text, File.ReadAllText(device.SavePath + ".damaged"));
    }

    [Fact]
    public void A_burst_of_additions_is_saved_after_the_last_and_a_refused_write_keeps_the_old_file() =>
        Play.EmptySite(game =>
        {
            // The second wall comes 0.3 seconds after the first and starts the wait again. At 0.6
            // seconds after the first there is still nothing saved; another 0.3 later both are.
            game.Stack(1, 1, "W").Wait(0.3f).Stack(1, 1, "W").Wait(0.3f);
            Assert.Empty(game.SavedBlocks(1, 1));
            Assert.Equal(2, game.Wait(0.3f).SavedBlocks(1, 1).Count);

            // The system refuses the draft of the map, so the game goes on in the first free map.
            string first = HwDataManager.Instance.DataPath + "Map_01";
            // A directory sits where the draft file should go, so writing the draft fails without
            // any need for file permissions.
            Directory.CreateDirectory(SafeFile.DraftOf(first));
            Assert.Equal(3, game.Stack(1, 1, "W").Wait(1).SavedBlocks(1, 1).Count);
            Assert.Equal("Map_02", HwDataManager.Instance.CurrentMapInfo!.ID);
            Assert.Single(game.LogLines, line => line.Contains("Map_01 cannot be saved"));
            // The refused write must leave the first file readable with its two blocks, while the
            // third block is found in Map_02.
            HwSaveData old = Json.Read<HwSaveData>(File.ReadAllText(first));
            Assert.Equal(
                2,
                old.gridTileDatas.Single(tile => tile.indexOnGrid == new HwTileIndex(1, 1)).blocksInTile.Count
            );

            HwDataManager.Instance.ClearData();
            // Directories are listed as well as files, so the one that blocked the draft has to be
            // gone too.
            Assert.Empty(Directory.GetFileSystemEntries(HwDataManager.Instance.DataPath));
        });

    /// <summary>
    /// "closing" has no branch of its own below: the play simply ends with the save still pending.
    /// </summary>
    [Theory]
    [InlineData("closing")]
    [InlineData("going back")]
    [InlineData("another scene")]
    public void A_pending_save_is_written_before_the_game_is_left(string by)
    {
        using Device device = new Device
        {
            Prepare = (_, app) => app.Scenes[HwSceneNames.SplashScreen] = _ => { },
        }.WithSave(Of());
        device.FreePlay(game =>
        {
            game.Stack(1, 1, "W");
            // Going back is checked while the game still runs, so the save must already be done
            // after the second Escape.
            if (by == "going back")
                Assert.Single(game.Tap(Key.Escape).Tap(Key.Escape).SavedBlocks(1, 1));
            if (by == "another scene")
                Scenes.Load(Play.BareScene);
            // Three frames are far less than the saving delay, so a block in the file cannot be
            // there because the delay ran out.
            game.Step(3);
        });
        // The save began without any blocks, so this field name can appear only if the new wall
        // was written.
        Assert.Contains("blockPosition", File.ReadAllText(device.SavePath));
    }
}
