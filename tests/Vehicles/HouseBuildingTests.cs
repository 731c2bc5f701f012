/*
 * Builds a whole house as a player would, then opens the game again on the same device to see that
 * it was kept. The truck fetches walls and roofs and tips them into two heaps, and the crane then
 * sets a wall and a roof on each planned tile. The same final check serves both sessions.
 */
using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class HouseBuildingTests
{
    // The far pair first, as seen from the heaps.
    private static readonly (int Row, int Line)[] Plan = [(2, 4), (3, 4), (2, 5), (3, 5)];

    [Fact]
    public void A_house_is_fetched_and_built_with_the_pointer_alone_and_is_there_after_a_restart()
    {
        using Device device = new Device().WithSave(Saves.Of());

        device.FreePlay(game =>
        {
            game.Choose(HwVehicleType.DumpTruck).DriveTo(new(16, 0)).DriveTo(new(0, 40));
            List<HwBuildingBlocksBase> walls = Fetch(game, MapLayout.Plots.WallMachine, heapX: -9);
            game.DriveTo(new(6, 14)).DriveTo(new(6, 42));
            List<HwBuildingBlocksBase> roofs = Fetch(game, MapLayout.Plots.RoofMachine, heapX: 9);

            game.DriveTo(new(0, -14)).Choose(HwVehicleType.Crane);
            foreach ((int row, int line) in Plan)
            {
                // The wall goes first because the roof needs something to rest on.
                GrabFrom(game, walls).DropOn(row, line);
                GrabFrom(game, roofs).DropOn(row, line);
            }
            AssertHouseStands(game.Wait(seconds: 1));
        });

        device.FreePlay(AssertHouseStands);
    }

    /// <summary>Has the truck filled at the wood bay, and tips the load north of the grid.</summary>
    private static List<HwBuildingBlocksBase> Fetch(App game, Plot machine, float heapX)
    {
        game.ParkAt(machine, HwBlockMaterial.WOOD).WaitUntil(game.Truck.BlockContainer.IsFull).Wait(seconds: 2);
        // The load is noted before the tip empties the bed, so the crane can later recognise these
        // blocks on the ground.
        List<HwBuildingBlocksBase> load = game.Cargo;
        game.DriveTo(new(heapX, 44)).DriveTo(new(heapX, 20)).Tip().DriveTo(new(heapX, 8));
        return load;
    }

    private static App GrabFrom(App game, List<HwBuildingBlocksBase> heap)
    {
        // This shrinks the caller's own list, so blocks that are gone or busy are not picked again
        // on later calls. At least one block must remain, since MinBy gives null for an empty
        // list.
        heap.RemoveAll(block => !block.Exists() || block.GetBlockState == BlockState.Busy);
        return game.Grab(
            near: heap.MinBy(block => Vector3.Distance(block.Transform.Position, game.Clamp.Transform.Position))!,
            willDo: thing => heap.Contains(thing)
        );
    }

    private static void AssertHouseStands(App game)
    {
        // The second session may start before its saved blocks are on the grid, so the check waits
        // for them.
        game.WaitUntil(() => game.BlocksOnGrid > 0);
        Assert.All(Plan, tile => Assert.Equal("WC", game.StackOn(tile.Row, tile.Line)));
        // Index 1 is the layer above the wall. Distinct leaves a single object only if all four
        // tiles share one joined roof.
        HwBuildingBlocksBase roof = Assert.Single(
            Plan.Select(tile => game.Tile(tile.Row, tile.Line).AttachBlockList[1]).Distinct()
        );
        Assert.Equal(HwBlockMaterial.WOOD, roof.BlockMaterial);
    }
}
