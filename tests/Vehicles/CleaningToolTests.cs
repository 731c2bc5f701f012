/*
 * Clears the rubble of a felled house with two machines: the bulldozer, whose open blade has
 * chunks attach to it, and the cleaning truck, which sucks them in and turns them into walls. The
 * rubble tests fell the house, choose the machine, open its tool and chase chunks until a
 * condition holds. UseTool both opens and closes, so the tests depend on the state in which the
 * call before left the tool.
 */
using Haulworks.Game;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tests;

public sealed class CleaningToolTests
{
    /// <summary>
    /// Waited out after a tool is switched, so that speeds and chunks are read when it has finished
    /// moving.
    /// </summary>
    private const float OpeningSeconds = 1;

    [Fact]
    public void Six_chunks_stay_and_the_open_blade_carries_them_out() =>
        Play.FreePlay(game =>
        {
            // The long wait lets the rubble thin out to the six chunks that stay.
            game.FellHouse().Choose(Bulldozer).Wait(11);
            Assert.Equal(6, game.Tracker.TotalChunksInArea());
            bool cleaned = false;
            game.Tracker.OnAreaCleaned += () => cleaned = true;

            game.UseTool().Wait(OpeningSeconds);
            Assert.Equal(12, game.Driven.VehicleController.GetMaxSpeed());
            game.ChaseRubble(until: () =>
                game.Rubble.Count(chunk => chunk.IsAttached) == game.Tracker.TotalChunksInArea()
            );
            List<HwDestructibleChunk> carried = [.. game.Rubble.Where(chunk => chunk.IsAttached)];
            // Nothing attached and nothing left in the area would satisfy the chase as well, zero
            // being equal to zero, so the load is checked to be real.
            Assert.NotEmpty(carried);
            game.DriveTo(new(0, -32));

            Assert.All(carried, chunk => Assert.False(chunk.Exists()));
            Assert.Equal(0, game.Tracker.TotalChunksInArea());
            Assert.True(cleaned);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blade_drops_its_chunks_when_it_closes_or_the_bulldozer_is_left(bool closes) =>
        Play.FreePlay(game =>
        {
            HwVehicleController driving = game.FellHouse().Choose(Bulldozer).Driven.VehicleController;
            float usualSpeed = driving.GetMaxSpeed();
            game.UseTool().Wait(OpeningSeconds).ChaseRubble(until: () => game.Rubble.Any(chunk => chunk.IsAttached));

            (closes ? game.UseTool() : game.Choose(Tank)).Wait(OpeningSeconds);

            Assert.DoesNotContain(game.Rubble, chunk => chunk.IsAttached);
            // Closing the blade gives back the usual speed, while leaving the bulldozer drops the
            // chunks but keeps the limit of 12.
            Assert.Equal(closes ? usualSpeed : 12, driving.GetMaxSpeed());
        });

    [Fact]
    public void The_cleaning_truck_makes_a_wall_of_every_three_chunks_and_tips_when_full_twice_in_a_row() =>
        Play.FreePlay(game =>
        {
            // Kept, the rubble of one house is enough for two loads.
            game.Tracker.remainingChunksInAreaForCleaning = 1000;
            var truck = (HwCleaningTruck)game.FellHouse().Choose(CleaningTruck).Wait(10).Driven;
            // Searches the truck afresh at each call, so the walls are copied into a list before
            // the container is emptied.
            IEnumerable<HwBuildingBlocksBase> Cargo() => truck.Object.GetAllInChildren<HwBuildingBlocksBase>();

            for (int load = 0; load < 2; load++)
            {
                // Declared inside the loop, so handlers left on chunks from the first load go on
                // raising that load's own count and not this one.
                int swallowed = 0;
                foreach (HwDestructibleChunk chunk in game.Rubble)
                    chunk.Object.RequireInChildren<HwVacuumObject>().OnReachedTargetPos += _ => swallowed++;

                game.UseTool()
                    .ChaseRubble(until: () =>
                    {
                        // Whole-number division: eight chunks must have made two walls and the
                        // ninth completes the third. This is checked at each poll, not just at the
                        // end.
                        Assert.Equal(swallowed / 3, Cargo().Count());
                        return truck.container.IsDumping();
                    });
                List<HwBuildingBlocksBase> walls = [.. Cargo()];
                Assert.Equal(9, swallowed);

                // The tool is closed while the load is still being tipped, so that the next
                // round's UseTool opens it again.
                game.Wait(OpeningSeconds).UseTool();
                Assert.False(truck.vacuum.VacuumOn);
                game.WaitUntil(() => !truck.IsBusy).Wait(1);

                Assert.Empty(Cargo());
                Assert.All(
                    walls,
                    wall =>
                    {
                        Assert.Equal((HwBlockType.WALL, HwBlockShape.SQUARE), (wall.BlockType, wall.BlockShape));
                        // A tipped wall must be an ordinary free block again, no longer marked as
                        // busy.
                        Assert.NotEqual(BlockState.Busy, wall.GetBlockState);
                    }
                );
            }
        });

    [Fact]
    public void The_cleaning_truck_closes_and_falls_silent_when_it_is_left() =>
        Play.FreePlay(game =>
        {
            var truck = (HwCleaningTruck)game.Choose(CleaningTruck).UseTool().Wait(OpeningSeconds).Driven;
            Assert.True(game.IsPlaying(HwSoundsNameVehicle.CleaningTruck_Suck));

            game.Choose(Tank);
            Assert.False(truck.vacuum.VacuumOn || truck.IsBusy);
            Assert.False(game.IsPlaying(HwSoundsNameVehicle.CleaningTruck_Suck));

            // A single use must open the tool. Had the truck still taken it for open after being
            // left, this would have closed it.
            game.Choose(CleaningTruck).UseTool();
            Assert.True(truck.vacuum.VacuumOn);
        });
}
