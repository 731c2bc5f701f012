/*
 * Checks how blocks find their slots, get pushed, merge into big roofs and gain decorations, along
 * with the block limit, the ghost house and the sounds of props. The tests drive a real scene:
 * they drop blocks or steer a vehicle with a held press, let frames pass, and then read
 * HwGridManager through `game`. Tiles are 4 wide and levels 4 high, with rows along x and lines
 * along z, so a position can be worked out from a tile and a level. Pushes go north, towards
 * higher lines, and several tests need the vehicle settled before the press begins.
 */
using Haulworks.Game;
using static Haulworks.Game.HwBlockMaterial;
using static Haulworks.Game.HwBlockType;

namespace Haulworks.Tests;

public sealed class StackingTests
{
    [Fact]
    public void Blocks_take_the_next_slot_where_the_rule_allows_and_lie_loose_where_it_does_not() =>
        Play.EmptySite(game =>
        {
            (string Dropped, string Stands)[] cases =
            [
                ("WWWWW", "WWWW"),
                ("WWWWRR", "WWWWR"),
                ("WRW", "WR"),
                ("R", ""),
            ];
            // Every case has a column of its own on the diagonal, so no case supports or blocks
            // another.
            foreach ((int i, (string dropped, string stands)) in cases.Index())
                Assert.Equal(stands, game.Stack(i, i, dropped).StackOn(i, i));

            // Each case has one block too many for its column: a fifth wall, a second roof, a wall
            // on a roof, and a roof on bare ground.
            Assert.Equal(4, game.LooseOnSite);
            Near.Equal(Saves.Slot(1, 1, 4), game.Wait(1).Tile(1, 1).AttachBlockList[4].Transform.Position);
            // The tallest column is four walls and a roof, five levels of 4.
            Assert.Equal(20, HwGridManager.GetBuildingTopHeight());
        });

    [Fact]
    public void A_block_shoved_over_the_edge_of_the_grid_stands_up_in_its_slot() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase block = game.SpawnBlock(new(2, 2, -17));
            game.PutAt(new(2, -26), waitForView: true)
                .Press(game.PixelBeside(new(0, 9)))
                .WaitUntil(() => game.BlocksOnGrid == 1);
            game.Release().Wait(1);

            // Being pushed from outside, it must stop in the first line. The row is read from the
            // block, because a shove may turn it sideways into another one.
            Assert.Equal(0, block.BlockTransformHelper.TileIndex.Line);
            Near.Equal(Saves.Slot(block.BlockTransformHelper.TileIndex.Row, 0, 0), block.Transform.Position);
            Near.Equal(Vector3.Up, block.Transform.Up);
        });

    [Fact]
    public void A_block_that_a_scene_places_over_the_grid_takes_its_slot_as_it_starts_and_is_saved() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase block = BlockPrefab.Assemble(
                new HwTutorialBuildingBlock
                {
                    BlockType = WALL,
                    BlockMaterial = WOOD,
                    BlockShape = HwBlockShape.SQUARE,
                }
            );
            block.Object.Placed(Saves.Slot(1, 4, 3)).Spawn();
            block.Initialise();

            // Read straight after Initialise with no frame in between: a block placed at level 3
            // of an empty tile is already down at level 0.
            Near.Equal(Saves.Slot(1, 4, 0), block.Transform.Position);
            Assert.Equal(WOOD, Assert.Single(game.Wait(0.6f).SavedBlocks(1, 4)).blockMaterial);
        });

    [Fact]
    public void The_oldest_free_block_makes_room_for_the_twenty_first_even_behind_a_dead_one() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase built = game.DropBlock(0, 0);
            HwBuildingBlocksBase[] loose = [.. Enumerable.Range(0, 20).Select(Spawn)];
            // Kills the oldest free block outside the factory's own clearing. If that dead one
            // were chosen to make room, no living block would go and the count would be too high.
            loose[0].Object.DestroyNow();

            Spawn(20);
            // Nineteen are alive and this makes twenty: the limit is reached but not passed, so
            // the oldest living block stays.
            Assert.True(game.Factory.BlockLimitReached() && loose[1].Enabled);
            Spawn(21);
            game.Step();
            // The next one pushes out loose[1] alone. The built block is older than all of them
            // and stays, so blocks on the grid are neither removed nor counted in the twenty.
            Assert.Equal([false, true, true], new[] { loose[1], loose[2], built }.Select(block => block.Exists()));
            Assert.Equal(20, game.Factory.TotalBlocksOnMap);

            // The blocks are 5 apart in a row far off the grid, so they neither touch each other
            // nor take a slot.
            HwBuildingBlocksBase Spawn(int i) => game.SpawnBlock(new(5 * i - 50, 2, 45));
        });

    [Fact]
    public void A_vehicle_pushes_a_line_of_stacks_until_the_edge_and_they_still_fall_as_stacks() =>
        Play.EmptySite(game =>
        {
            game.Stack(2, 2, "WW").Stack(2, 3, "W");
            PushNorth(game, seconds: 8);

            Assert.Equal(["", "", "WW", "W"], Enumerable.Range(2, 4).Select(line => game.StackOn(2, line)));
            Near.Equal(Saves.Slot(2, 4, 1), game.Tile(2, 4).AttachBlockList[1].Transform.Position);
            Assert.Equal(2, game.SavedBlocks(2, 4).Count);
            Assert.Equal(1, game.Wreck(Saves.Slot(2, 4, 0)).BlocksOnGrid);
        });

    [Fact]
    public void A_push_is_handled_once_while_its_stack_slides_and_the_crane_is_free_again_a_slide_later() =>
        Play.EmptySite(game =>
        {
            game.Stack(2, 2, "W");
            HwBlockTransformHelper wall = game.Tile(2, 2).AttachBlockList[0].BlockTransformHelper;
            // Both times are set with ??=, so later changes cannot overwrite the first moment.
            float? moved = null,
                freed = null;
            game.Choose(HwVehicleType.Crane).Crane.OnEnableGrabDrop += () => freed ??= Time.Now;

            game.PutAt(new(-2, -14), waitForView: true).Wait(2).Press(game.PixelBeside(new(0, 22)));
            // Gives up after five seconds at 60 frames each, so that a crane that is never freed
            // fails the check below rather than hanging the test.
            for (int frame = 0; frame < 5 * 60 && freed is null; frame++)
            {
                // Aims 22 ahead of where the vehicle is now. A fixed target would be reached and
                // the push would stop.
                game.MoveTo(game.PixelOf(new(-2, 0, game.Driven.Transform.Position.Z + 22)));
                if (wall.TileIndex != new HwTileIndex(2, 2))
                    moved ??= Time.Now;
            }
            game.Release();

            Assert.True(
                moved is not null && freed is not null,
                $"The wall moved at {moved}, the crane was freed at {freed}."
            );
            // The wall's tile index changes as the slide begins and the crane is freed when it is
            // over, so the gap should be one slide long.
            Near.Equal(HwBlockTransformHelper.MoveInGridDuration, freed.Value - moved.Value, within: 0.1f);
        });

    /// <summary>
    /// The roof is either on the pushed stack itself or on the one in front of it; in both cases
    /// nothing may move.
    /// </summary>
    [Theory]
    [InlineData("WR", "")]
    [InlineData("W", "WR")]
    public void A_roof_holds_its_stack_and_those_before_it_in_place(string first, string second) =>
        Play.EmptySite(game =>
        {
            game.Stack(2, 2, first).Stack(2, 3, second);
            PushNorth(game, seconds: 3);

            Assert.Equal((first, second), (game.StackOn(2, 2), game.StackOn(2, 3)));
            // The vehicle set off from -14 and the stack's near side is at -4. This range shows
            // that it did drive up and was held there.
            Assert.InRange(game.Driven.Transform.Position.Z, -12, -5);
        });

    [Fact]
    public void Four_roofs_on_one_level_merge_into_what_most_of_them_are_and_break_with_any_wall_beneath() =>
        Play.EmptySite(game =>
        {
            // Four walls make the square. The columns in row 0 are decoys: one has its roof a
            // level higher, so the square next door cannot merge.
            game.Stack(1, 1, "W")
                .Stack(1, 2, "W")
                .Stack(2, 1, "W")
                .Stack(2, 2, "W")
                .Stack(0, 1, "WWR")
                .Stack(0, 2, "WR");
            game.DropBlock(1, 1, ROOF, METAL, Color.Red);
            game.DropBlock(1, 2, ROOF, METAL, Color.Red);
            game.DropBlock(2, 1, ROOF, METAL, Color.White);
            // Three roofs on one level are not enough, so they are still separate here.
            Assert.Equal("WR", game.StackOn(1, 2));
            game.DropBlock(2, 2, ROOF, WOOD, Color.White);

            HwBuildingBlocksBase big = game.Tile(1, 1).AttachBlockList[1];
            Assert.All(
                [(1, 2), (2, 1), (2, 2)],
                at => Assert.Same(big, game.Tile(at.Item1, at.Item2).AttachBlockList[1])
            );
            // Metal wins three to one. The colours tie at two each, and white, the colour of the
            // later pair, is taken.
            Assert.Equal(
                (ROOF_COMBINED, METAL, Color.White),
                (big.BlockType, big.BlockMaterial, big.BlockRenderHelper.CurrentColor)
            );
            Near.Equal(new Vector3(-4, 8, -4), big.Transform.Position);
            // The big roof counts once in each of its four tiles: 4 * 2 for the square, plus 3 and
            // 2 for the columns in row 0, makes 13.
            Assert.Equal((13, 0), (game.BlocksOnGrid, game.LooseOnSite));

            // One wall gone takes the whole big roof with it, while the other three walls stay.
            game.Wreck(Saves.Slot(2, 1, 0));
            Assert.Equal(
                ["W", "W", "", "W"],
                [game.StackOn(1, 1), game.StackOn(1, 2), game.StackOn(2, 1), game.StackOn(2, 2)]
            );
        });

    [Fact]
    public void A_roof_that_completes_two_squares_joins_the_one_nearer_the_edge() =>
        Play.EmptySite(game =>
        {
            foreach ((int row, int line) in new[] { (1, 0), (2, 0), (2, 1), (0, 1), (0, 2), (1, 2), (2, 2), (1, 1) })
                game.Stack(row, line, "WR");

            Assert.Equal(["WC", "WR", "WR"], [game.StackOn(2, 0), game.StackOn(0, 2), game.StackOn(2, 2)]);
        });

    [Fact]
    public void Groups_of_three_are_decorated_on_free_sides_with_doors_only_on_the_ground() =>
        Play.EmptySite(game =>
        {
            HwBuildingBlocksBase[] row = [game.DropBlock(0, 0), game.DropBlock(1, 0)];
            // Two neighbours are not yet a group; the third block decorates all three at once.
            Assert.Empty(Decorated());
            HwBuildingBlocksBase third = game.DropBlock(2, 0);
            Assert.Equal(3, Decorated().Count());
            third.TryRemoveCurrentBlock();
            // Taking one away leaves a pair, so the decorations of the remaining two must go as
            // well.
            Assert.All(row, block => Assert.Null(block.BlockDecorationHelper!.OccupiedPoint));

            for (int tile = 0; tile < 9; tile++)
                game.Stack(3 + tile / 3, 3 + tile % 3, "WWWW");
            // The middle column has no free side, so eight outer columns of four blocks are
            // decorated: 32 of 36.
            Assert.Equal(32, Decorated().Count());
            Assert.All(
                Decorated(),
                each =>
                {
                    HwBuildingBlockDecorationHelper helper = each.Block.BlockDecorationHelper!;
                    // Looks in the direction the decoration faces, on the block's own level, and
                    // expects no neighbour there.
                    Assert.False(
                        HwGridManager.TryGetNeighbourBlock(
                            each.Block.BlockTransformHelper.TileIndex,
                            each.Level,
                            helper.GetOccupiedDecorationDirection(),
                            out _
                        )
                    );
                    // Relies on the enum listing the doors up to Door_2 and everything else after
                    // it.
                    Assert.True(each.Level == 0 || helper.GetOccupiedDecorationType() > HwDecorationTypeEnum.Door_2);
                    Assert.Single(each.Block.Object.GetAllInChildren<HwBuildingBlockDecorationBase>());
                }
            );

            // The query runs anew at each call, so every use sees the grid as it is then.
            static IEnumerable<(HwBuildingBlocksBase Block, int Level)> Decorated() =>
                HwGridManager
                    .BlocksByLevel(5)
                    .Where(each => each.Block.BlockDecorationHelper!.OccupiedPoint is not null);
        });

    [Fact]
    public void The_ghost_house_shows_on_an_empty_grid_at_once_and_later_only_after_a_while() =>
        Play.EmptySite(game =>
        {
            HwGridParticleHelper hints = HwGridManager.Instance!.ParticleHelper;
            game.Stack(0, 0, "WW");
            // Two blocks on the grid are not enough to put the ghost house away.
            Assert.True(hints.IsPlayingGhostbuildingParticle());
            // After the wrecking it must stay away for 19 seconds and be back within the next two.
            game.Stack(0, 0, "W").WreckAll().Wait(19);
            Assert.False(hints.IsPlayingGhostbuildingParticle());
            game.WaitUntil(hints.IsPlayingGhostbuildingParticle, seconds: 2);
        });

    [Fact]
    public void Props_stand_still_and_silent_until_they_are_hit_and_a_dropped_block_is_heard_to_land() =>
        Play.Scene(
            HwSceneNames.GameScene,
            game =>
            {
                HwSoundHelper sounds = HwEnvironmentManager.Instance!.SoundPlayer;
                Assert.All(Scenes.FindAll<HwGrabableObject>(), prop => Assert.True(prop.Initialised));
                HwBarrel barrel = Scenes.FindAll<HwBarrel>().First();
                Vector3 place = barrel.Transform.Position;
                // Steps as part of the loop, so silence is checked on every one of the 90 frames
                // and not just at the end.
                for (int frame = 0; frame < 90; frame++, game.Step())
                    Assert.False(sounds.IsPlaying("sfx_barrel_hit") || sounds.IsPlaying("sfx_box_hit"));
                Near.Equal(place, barrel.Transform.Position, within: 0.1f);

                // The vehicle is set 14 to the barrel's left, turned to face it, and told to drive
                // on past it.
                game.Settle()
                    .PutAt(place.XZ - new Vector2(14, 0), yaw: 90, waitForView: true)
                    .Press(game.PixelBeside(new(24, 0)));
                game.WaitUntil(() => sounds.IsPlaying("sfx_barrel_hit")).Release();

                // Dropped from a height outside the grid, so the block hits the ground and does
                // not slip into a slot.
                game.SpawnBlock(new(30, 12, 0), material: WOOD);
                game.WaitUntil(() => sounds.IsPlaying("sfx_block_on_ground_wood"), seconds: 2);
            }
        );

    /// <summary>
    /// Shared by the tests that push row 2. It starts in front of the grid in line with that row,
    /// lets the vehicle settle, and waits after the release so that a slide under way can end
    /// before the grid is read.
    /// </summary>
    private static void PushNorth(App game, float seconds)
    {
        game.PutAt(new(-2, -14), waitForView: true).Wait(2).Press(game.PixelBeside(new(0, 22)));
        // MoveTo is what moves time on here, one frame per call, so 8 seconds are 480 moves. The
        // target is set anew each time to stay 22 ahead.
        for (int frame = 0; frame < seconds * 60; frame++)
            game.MoveTo(game.PixelOf(new(-2, 0, game.Driven.Transform.Position.Z + 22)));
        game.Release().Wait(1.5f);
    }
}
