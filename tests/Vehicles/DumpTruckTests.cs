/*
 * Plays a dump truck through loading, tipping and parking on an empty site, and checks the bed's
 * cargo, the grid and the truck's own state. Input goes through the game object, while the truck
 * is read directly. Steps build on one another, so their order and waits matter.
 */
using Haulworks.Game;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tests;

public sealed class DumpTruckTests
{
    [Fact]
    public void Away_from_a_machine_the_bed_catches_nothing_and_an_empty_tip_does_not_stop_the_truck() =>
        Play.EmptySite(game =>
        {
            HwDumpTruck truck = game.Choose(DumpTruck).PutAt(new(0, 24), yaw: 90).Truck;
            // The block starts 3 units above the point where a machine drops its load, yet without
            // a machine it must not become cargo.
            game.SpawnBlock(truck.MachineTargetDroppingPoint.Position + Vector3.Up * 3);
            Assert.Empty(game.Wait(1).Cargo);

            // The second round shows that an empty tip leaves the bed ready for another.
            for (int tip = 0; tip < 2; tip++)
            {
                game.UseTool();
                Assert.True(truck.BlockContainer.IsMoving());
                Assert.False(truck.IsBusy || truck.VehicleController.MovementFrozen);
                game.WaitUntil(() => !truck.BlockContainer.IsMoving(), seconds: 3);
            }
        });

    [Fact]
    public void Tipped_over_the_grid_walls_take_their_places_and_a_roof_on_an_empty_tile_stays_loose() =>
        Play.EmptySite(game =>
        {
            HwDumpTruck truck = game.Choose(DumpTruck).PutAt(new(2, 12)).Truck;
            HwBuildingBlocksBase roof = game.SpawnBlock(truck.MachineTargetDroppingPoint.Position, HwBlockType.ROOF);
            truck.BlockContainer.AddBlockToContainerPoint(roof);
            game.Wait(0.5f).Tip().Wait(1);
            // The roof lies within the grid's area and the grid still counts 0 blocks, so position
            // alone does not attach it.
            Assert.Equal((0, BlockState.Available, true), (game.BlocksOnGrid, roof.GetBlockState, roof.IsInGridArea));
            roof.DestroyBlock();

            truck.SetUpForTutorial();
            Assert.Equal(
                truck.BlockContainer.storagePoints[..4].Select(slot => slot.LocalPosition),
                game.Step().Cargo.Select(wall => wall.Transform.LocalPosition)
            );
            // The press lands 3 units ahead of the truck during the tip, and Z must stay at 12
            // because movement is frozen.
            game.UseTool().Press(game.PixelBeside(new(0, 15))).Wait(1).Release();
            Assert.Equal(12, truck.Transform.Position.Z, tolerance: 0.5);
            game.WaitUntil(() => !truck.VehicleController.MovementFrozen);
            Assert.Equal((4, false), (game.BlocksOnGrid, truck.HasGrabbedBlock()));
        });

    [Fact]
    public void The_button_is_dead_while_it_is_filled_and_a_full_truck_that_has_left_its_bay_does_not_park() =>
        Play.EmptySite(game =>
        {
            HwDumpTruck truck = game.Choose(DumpTruck).PutAt(new(-20, 42)).Truck;
            game.ParkAt(MapLayout.Plots.WallMachine, HwBlockMaterial.WOOD).WaitUntil(truck.HasGrabbedBlock).UseTool();
            Assert.False(truck.BlockContainer.IsDumping());

            game.WaitUntil(truck.BlockContainer.IsFull).Wait(2);
            // The truck still has a current spot here, but once full it does not count as parked.
            Assert.True(truck.CurrentParkedSpot() is not null && !truck.IsParked);
            game.DriveTo(new(0, 26)).Tip();
            Assert.False(truck.IsParked || truck.HasGrabbedBlock());
        });
}
