/*
 * Plays short scripted games to check how blocks break, what becomes of their chunks, and how the
 * tracker and the game flow respond. A test builds columns through `game`, wrecks them, lets game
 * time pass with Wait or Step, and then reads the grid, the Rubble and the tracker. The order
 * matters: a result is read after the time it needs, and event handlers are attached before the
 * act they have to count. Columns are written from the ground up, W for a wall and R for a roof,
 * and a broken block yields six chunks.
 */
using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class DestructionTests
{
    [Fact]
    public void A_broken_block_takes_down_what_rests_on_it_and_nothing_beside_or_below() =>
        Play.EmptySite(game =>
        {
            // Wrecks level 2, the third wall of the five-block column. Levels 2, 3 and 4 go,
            // levels 0 and 1 stay, and the column beside it keeps its three walls.
            game.Stack(2, 2, "WWWWR").Stack(3, 2, "WWW").Wreck(Saves.Slot(2, 2, 2));

            Assert.Equal(("WW", "WWW"), (game.StackOn(2, 2), game.StackOn(3, 2)));
            // Three blocks fell and each left six chunks, so 18. Of the eight blocks built, five
            // are left for the next check.
            Assert.Equal(3 * 6, game.Rubble.Length);
            Assert.Equal(5, game.BlocksOnSite.Length);
        });

    [Fact]
    public void A_block_lifted_off_and_built_in_elsewhere_forgets_its_old_neighbours() =>
        Play.EmptySite(game =>
        {
            // These two tiles touch, so the blocks start out as neighbours on the ground level and
            // have links to lose.
            HwBuildingBlocksBase[] pair = [game.DropBlock(0, 0), game.DropBlock(1, 0)];
            foreach (HwBuildingBlocksBase block in pair.Reverse())
                Assert.True(block.TryRemoveCurrentBlock());
            foreach (HwBuildingBlocksBase block in pair.Reverse())
            {
                // Both blocks are let go at level 5 of the same tile and sink to the next free
                // level. Going in reverse, the block from (1, 0) lands first and ends up
                // underneath.
                block.Transform.Position = Saves.Slot(4, 4, 5);
                block.ChangeBlockState(BlockState.Available);
                game.Step(2);
            }

            Assert.Equal("WW", game.StackOn(4, 4));
            // Wrecking the lower block must bring down the upper one. That works only if their
            // links describe the new column and not the old side-by-side places.
            Assert.Equal(0, game.Wreck(Saves.Slot(4, 4, 0)).BlocksOnGrid);
        });

    [Fact]
    public void A_drill_bit_breaks_what_it_touches_only_after_running_for_its_delay() =>
        Play.EmptySite(game =>
        {
            game.Stack(2, 2, "W");
            // The bit is a trigger sphere placed right inside the wall's slot, so it touches the
            // wall for the whole test and time is all that varies.
            HwDrillObject bit = new SceneObject("Bit") { Layer = HWLayer.VehicleTriggerCol }
                .With(new SphereCollider { IsTrigger = true })
                .Placed(Saves.Slot(2, 2, 0))
                .Spawn()
                .Add(new HwDrillObject());
            bit.Initialise();
            // An idle second in contact comes first. Damage done here would show up in the check
            // after the short run below.
            game.Wait(1);
            bit.ToggleCanDestruct(true);
            // Stops the bit after 0.3 seconds, before its delay has passed. The further second
            // then shows that switching it off really cancels the break.
            game.Wait(0.3f);
            bit.ToggleCanDestruct(false);
            Assert.Equal(1, game.Wait(1).BlocksOnGrid);

            bit.ToggleCanDestruct(true);
            // A run of 0.6 seconds is enough, which together with the 0.3 above brackets the
            // delay.
            Assert.Equal(0, game.Wait(0.6f).BlocksOnGrid);
        });

    [Theory]
    [InlineData(QualityTier.High, 1)]
    [InlineData(QualityTier.High, 2)]
    [InlineData(QualityTier.Low, 3)]
    public void A_house_bursts_and_six_wall_chunks_stay_glowing_at_rest_while_the_others_vanish(
        QualityTier tier,
        int seed
    )
    {
        int quality = (int)tier;
        // The quality tier is set while the device is being prepared, so it holds before the game
        // starts.
        using var device = new Device { Seed = seed, Prepare = (host, _) => host.Quality = (QualityTier)quality };
        device.FreePlay(game =>
        {
            // Remembers where every chunk was at the moment of breaking, keyed by the chunk
            // itself, so that the distance flown can be measured later.
            Dictionary<HwDestructibleChunk, Vector3> starts = game.WreckAll()
                .Rubble.ToDictionary(chunk => chunk, chunk => chunk.Transform.Position);
            game.Wait(2);
            // The range has two sides: an average under 5 would be a house that merely crumbles,
            // one over 15 a house that explodes too far.
            Assert.InRange(starts.Average(start => (start.Key.Transform.Position - start.Value).Flat.Length()), 5, 15);

            game.Wait(9);
            // Eleven seconds after the wrecking, the scene and the tracker must agree on six
            // chunks. Comparing both catches a chunk that is gone but still counted.
            Assert.Equal((6, 6), (game.Rubble.Length, game.Tracker.TotalChunksInArea()));
            Assert.All(
                game.Rubble,
                chunk =>
                {
                    Assert.Equal(HwBlockType.WALL, chunk.ChunkType);
                    Assert.True(chunk.Object.RequireInChildren<ParticleEmitter>().IsPlaying);
                    Assert.True(chunk.Object.Require<RigidBody>().Velocity.Length() < 0.2f);
                }
            );
        });
    }

    [Fact]
    public void The_same_seed_and_the_same_play_leave_every_chunk_and_the_bulldozer_in_the_same_place_twice()
    {
        // The second run follows the first in this process, so the solver numbers its bodies on from where the first
        // left off, and the code it runs is no longer cold.
        static List<Vector3> Play()
        {
            // Each run gets a device of its own with the same seed, and nothing but the process is
            // shared between them.
            using var device = new Device { Seed = 4 };
            return device.Run(
                HwSceneNames.GameScene,
                game =>
                {
                    game.Settle().FellHouse().Choose(HwVehicleType.Bulldozer).UseTool().Wait(1);
                    game.Press(game.PixelOf(Vector3.Zero)).Wait(4).Release().Wait(2);
                    // The bulldozer comes first and the chunks follow in Rubble order, so the
                    // comparison also fails if the same chunks are listed in another order.
                    return (List<Vector3>)
                        [game.Driven.Transform.Position, .. game.Rubble.Select(chunk => chunk.Transform.Position)];
                }
            );
        }

        // Inside this test, Play is the local function and hides the Play helper that the other
        // tests call.
        List<Vector3> first = Play();
        // One entry is the bulldozer, so more than six entries means at least six chunks. Without
        // this check, two nearly empty lists would pass as equal.
        Assert.True(first.Count > 6, "The house left too little rubble to compare.");
        Assert.Equal(first, Play());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_area_is_clean_and_quiet_once_its_last_kept_chunk_is_pushed_out_or_swallowed(bool swallowed) =>
        Play.EmptySite(game =>
        {
            HwSoundHelper sounds = HwEnvironmentManager.Instance!.SoundPlayer;
            int cleanings = 0;
            // Counts with a handler rather than a flag, so a second announcement of the same
            // cleaning would be noticed.
            game.Tracker.OnAreaCleaned += () => cleanings++;
            // Rubble is read once, before the loop, so taking chunks away inside the loop does not
            // disturb the iteration.
            foreach (HwDestructibleChunk chunk in game.Stack(2, 2, "W").WreckAll().Wait(6).Rubble)
            {
                // Checked before each removal: while even one chunk is left, the cleaning has not
                // been announced and its sound still plays.
                Assert.Equal((0, true), (cleanings, sounds.IsPlaying("sfx_block_clean")));
                if (swallowed)
                    chunk.Object.Destroy();
                else
                    chunk.Transform.Position = new(30, 2, 0);
                // The tracker gets a few frames to notice the loss before the next check.
                game.Step(4);
            }

            Assert.Equal((1, false), (cleanings, sounds.IsPlaying("sfx_block_clean")));
            Assert.Empty(game.Rubble);
        });

    [Fact]
    public void Chunks_that_went_while_the_tracker_was_off_do_not_hold_its_places() =>
        Play.EmptySite(game =>
        {
            game.Stack(2, 2, "W").WreckAll().Wait(2).Tracker.ToggleChunksTracker(false);
            // Five of the six chunks go while the tracker is off and cannot see them leave; the
            // sixth goes after it is back on. The count must still reach zero.
            Array.ForEach(game.Rubble[1..], chunk => chunk.Object.DestroyNow());
            game.Tracker.ToggleChunksTracker(true);
            game.Rubble[0].Object.DestroyNow();
            Assert.Equal(0, game.Tracker.TotalChunksInArea());

            // If the earlier chunks still held places, fewer than six of the new ones would be
            // kept after ten seconds.
            Assert.Equal(6, game.Stack(2, 2, "W").WreckAll().Wait(10).Rubble.Length);
            game.Tracker.DestroyAllBrokenChunks();
            // The chunks do not have to vanish at once: the call is given 5.1 seconds to clear
            // them.
            Assert.Empty(game.Wait(5.1f).Rubble);
        });

    [Fact]
    public void In_tutorial_mode_one_wall_chunk_is_left_in_its_appointed_place() =>
        Play.FreePlay(game =>
        {
            game.Tracker.ToggleTutorialMode(true);
            game.WreckAll().Wait(7);

            // Single fails on none as well as on several, and the piece found must be the very
            // object the tracker hands out.
            HwDestructibleChunk piece = Assert.Single(game.Rubble);
            Assert.Same(piece.Object, game.Tracker.GetTutorialBrokenPiece());
            Near.Equal(game.Tracker.brokenPieceParentInTutorial.Position.XZ, piece.Transform.Position.XZ, within: 2);
        });

    [Fact]
    public void A_flow_of_destruction_cleaning_and_building_goes_round_as_the_child_does_those_things() =>
        Play.EmptySite(game =>
        {
            game.Stack(2, 2, "W").Tracker.ToggleChunksTracker(false);
            HwNormalGameFlowController flow = new SceneObject("Flow")
                .Spawn()
                .Add(
                    new HwNormalGameFlowController
                    {
                        prebuiltHouseController = PrebuiltHouses.Build(),
                        gameStages =
                        [
                            new(GameStateType.DestructionState),
                            new(GameStateType.CleaningState),
                            new(GameStateType.BuildingState, new HwBuildingStateHelper { TotalBlocksToAddOnGrid = 2 }),
                        ],
                    }
                );
            string finished = "";
            // Restarting on completion makes the flow a loop, which the second round below depends
            // on.
            flow.OnGameFlowComplete += flow.RestartGameFlow;
            flow.Initialise(startNextStateAutomatically: true);
            // Initialise must come first, because the stage instances are read here. The handlers
            // are attached once and still report after a restart. Each finished stage adds its
            // first letter: D, C or B.
            foreach (HwGameState state in flow.gameStages.Select(stage => stage.GameStateInstance!))
                state.OnStateFinished += () => finished += state.GameStateType.ToString()[0];

            // The entries are what `finished` holds at the start of each round: nothing at first,
            // then "DCB" from the round before.
            foreach (string before in new[] { "", "DCB" })
            {
                game.WreckAll().Wait(2);
                Assert.Equal(before + "D", finished);
                Array.ForEach(game.Rubble, chunk => chunk.Object.Destroy());
                game.Step().Stack(2, 2, "W");
                // One block is on the grid and the building stage asks for two, so B is still
                // missing until the next Stack.
                Assert.Equal(before + "DC", finished);
                game.Stack(2, 2, "W");
                Assert.Equal(before + "DCB", finished);
            }

            // Told to start at its end, the building stage is passed over, and only once.
            ((HwGameStateBuilding)flow.gameStages[2].GameStateInstance!).StartAtEndOfState();
            // The first pass finishes all three stages without any building. In the second, the
            // skip is used up, so destruction and cleaning finish and building waits for its two
            // blocks.
            foreach (int stagesFinished in new[] { 3, 2 })
            {
                finished = "";
                Array.ForEach(game.Stack(2, 2, "W").WreckAll().Wait(2).Rubble, chunk => chunk.Object.Destroy());
                game.Step();
                Assert.Equal(stagesFinished, finished.Length);
            }
        });
}
