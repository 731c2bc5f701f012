/*
 * Checks the painting machine by laying blocks on its colour spots and watching the colour that
 * their renderers report, with black standing for unpainted. Leave spawns a block on the spot for
 * a colour index, PaintOf reads its colour, and the tests wait for one to change into the other.
 * They cover the saved colour, a block lifted early, the order of turns and the show for a passing
 * vehicle. The last test needs no play: it builds the surroundings and casts rays towards the
 * camera.
 */
using Haulworks.Game;
using static Haulworks.Content.MapLayout;

namespace Haulworks.Tests;

public class PaintingMachineTests
{
    /// <summary>
    /// The index serves both the spot and the palette, so a block left at Spot(3) has to end up as
    /// PainterModel.Colors[3].
    /// </summary>
    private static Vector3 Spot(int color) =>
        (Plots.PaintingMachine.Centre + PainterModel.SpotAt(color)).AtHeight(1.2f);

    [Fact]
    public void A_block_left_on_a_spot_takes_its_colour_and_keeps_it_in_the_save() =>
        Play.EmptySite(game =>
        {
            game.Choose(HwVehicleType.Crane).PutAt(Plots.PaintingMachine.At(20, -22));
            HwBuildingBlocksBase wall = Leave(game, color: 3);
            game.WaitUntil(() => PaintOf(wall) != Color.Black);

            game.Grab(wall).DriveTo(new(-45, -4)).PutAt(new(0, 26)).DropOn(row: 2, line: 5).Wait(seconds: 1);

            // Read from the save rather than from the block on the site. Single also fails if the
            // move left no block, or two, at that row and line.
            Color saved = Assert.Single(game.SavedBlocks(row: 2, line: 5)).blockColor;
            Assert.Equal(PainterModel.Colors[3], saved);
        });

    [Fact]
    public void A_block_that_is_lifted_early_stays_unpainted() =>
        Play.EmptySite(game =>
        {
            // The show would paint whatever shares a spot with its sample.
            game.Machine<HwPaintingMachine>().ToggleIdleAnimationDetection(false);
            game.Choose(HwVehicleType.Crane).PutAt(Plots.PaintingMachine.At(4, -24));
            HwBuildingBlocksBase wall = Leave(game, color: 3);
            game.WaitUntil(() => PaintOf(wall) != Color.Black).Grab(wall);
            // The first painting is let through and then undone while the block hangs from the
            // clamp, so colour seen later must come from a new turn.
            wall.BlockRenderHelper.SetBlockColour(Color.Black);

            // The first press lets go, and the second grabs again as soon as the clamp detects the
            // block. The six seconds that follow give a turn that was not called off time to show.
            game.WorkClamp().WaitUntil(() => game.Clamp.HitGrabableObject == wall).WorkClamp().Wait(seconds: 6);

            Assert.Same(wall, game.Clamp.GrabbedObject);
            Assert.Equal(Color.Black, PaintOf(wall));

            // The counter-check: left lying on the same spot, the block is painted after all.
            game.WorkClamp().WaitUntil(() => PaintOf(wall) == PainterModel.Colors[3]);
        });

    [Fact]
    public void Spots_are_painted_in_the_order_of_arrival_and_one_that_is_emptied_loses_its_turn() =>
        Play.EmptySite(game =>
        {
            int[] colors = [5, 0, 2, 4];
            HwBuildingBlocksBase[] walls = [.. colors.Select(color => Leave(game, color))];
            game.Wait(seconds: 2.5f);
            // The third block is taken off its spot before its turn has come, so turn 2 is missing
            // from the loop below.
            walls[2].Transform.Position = Plots.PaintingMachine.At(0, -16).AtHeight(1.2f);

            foreach (int turn in (int[])[0, 1, 3])
            {
                // Still black once the block before it is done, which shows that the spots are
                // painted one at a time. For turn 3 the awaited colour is Colors[4], since
                // colors[3] is 4.
                Assert.Equal(Color.Black, PaintOf(walls[turn]));
                game.WaitUntil(() => PaintOf(walls[turn]) == PainterModel.Colors[colors[turn]], seconds: 3.2f);
            }
            game.Wait(seconds: 1.5f);

            Assert.Equal(Color.Black, PaintOf(walls[2]));
            Assert.False(game.IsPlaying(HwSoundsNameInteractibles.Machine_Painting_Hum));
        });

    [Fact]
    public void The_show_paints_its_sample_on_one_spot_after_another_until_the_vehicle_has_left() =>
        Play.EmptySite(game =>
        {
            HwDecorationBlock sample = game.Machine<HwPaintingMachine>().Object.RequireInChildren<HwDecorationBlock>();
            game.PutAt(Plots.PaintingMachine.At(0, -30)).DriveTo(Plots.PaintingMachine.At(0, -17));

            for (int pass = 0; pass < 4; pass++)
            {
                Color last = PaintOf(sample);
                game.WaitUntil(() => PaintOf(sample) != last, seconds: 3.5f);
                // The new colour is traced back to its index and from there to a spot, so the
                // sample must be lying within 0.5 of the spot whose colour it has just taken.
                Vector3 spot = Spot(Array.IndexOf(PainterModel.Colors, PaintOf(sample)));
                Assert.InRange(Vector3.Distance(spot, sample.Transform.Position), 0, 0.5f);
            }
            game.DriveTo(Plots.PaintingMachine.At(0, -32)).Wait(seconds: 3.5f);

            Assert.False(sample.Object.Active);
            Assert.False(game.IsPlaying(HwSoundsNameInteractibles.Machine_Painting_Hum));
        });

    [Fact]
    public void The_camera_sees_a_vehicle_wherever_it_can_stand_behind_the_tin() =>
        Play.Bare(app =>
        {
            var footprints = new Footprints();
            GameEnvironment.Build(footprints).Object.Spawn();
            WalkableArea ground = footprints.ForVehicles();
            Vector2 tin = Plots.PaintingMachine.At(PainterModel.Middle.X, PainterModel.Middle.Y);

            // The camera looks down at 45 degrees from the south, at a cab some 4 above the ground.
            var towardsCamera = new Vector3(0, 1, -1);
            foreach (float behind in new[] { 7f, 9, 11, 13, 15 })
            foreach (float aside in new[] { -4f, 0, 4 })
            {
                // Nearest moves each wished-for point to ground where a vehicle can stand. The ray
                // starts 4 above it, at the cab, and an obstacle met within 60 would hide the
                // vehicle.
                Vector3 cab = ground.Nearest((tin + new Vector2(aside, behind)).AtHeight(0)) + Vector3.Up * 4;
                bool hidden = Physics.Raycast(new Ray(cab, towardsCamera), out RayHit hit, 60, HWLayer.Obstacle);
                Assert.False(hidden, $"{hit.Collider} hides a vehicle at {cab}");
            }
        });

    private static Color PaintOf(HwBuildingBlocksBase block) => block.BlockRenderHelper.CurrentColor;

    private static HwBuildingBlocksBase Leave(App game, int color)
    {
        HwBuildingBlocksBase wall = game.SpawnBlock(Spot(color));
        // Sets the half size at once, so no test has to wait for a change of scale.
        wall.BlockTransformHelper.ScaleToHalfSizeInstantly();
        game.Step(5);
        return wall;
    }
}
