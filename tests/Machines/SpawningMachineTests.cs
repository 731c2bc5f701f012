/*
 * Brings vehicles to the bays of the wall and roof machines and checks what the machines deliver.
 * Most tests set a dump truck down, let it park at the bay of a material, and wait on its
 * container, its cargo or the machine's state. They then check the materials, whether the truck is
 * released and whether the sounds have stopped. Others cover the limit on free blocks, the samples
 * shown to another vehicle, crooked parking and leaving the scene before the belt starts.
 */
using Haulworks.Game;
using static Haulworks.Content.MapLayout;
using static Haulworks.Game.HwBlockMaterial;
using static Haulworks.Game.HwSoundsNameInteractibles;
using static Haulworks.Game.HwSpawningMachine;

namespace Haulworks.Tests;

public class SpawningMachineTests
{
    private static Vector2 Approach => new(0, 45);

    [Theory]
    [InlineData(HwBlockType.WALL, CONCRETE)]
    [InlineData(HwBlockType.WALL, METAL)]
    [InlineData(HwBlockType.WALL, WOOD)]
    [InlineData(HwBlockType.ROOF, CONCRETE)]
    [InlineData(HwBlockType.ROOF, METAL)]
    [InlineData(HwBlockType.ROOF, WOOD)]
    public void Each_bay_fills_the_truck_with_its_material_and_then_falls_silent(
        HwBlockType type,
        HwBlockMaterial material
    ) =>
        Play.EmptySite(game =>
        {
            bool walls = type == HwBlockType.WALL;
            string hum = walls ? Machine_Block_Hum : Machine_Roof_Hum;
            game.Choose(HwVehicleType.DumpTruck).PutAt(Approach);

            game.ParkAt(walls ? Plots.WallMachine : Plots.RoofMachine, material);
            // Waiting for the hum first makes the silence checked below mean that it stopped, not
            // that it never began.
            game.WaitUntil(() => game.IsPlaying(hum))
                .WaitUntil(game.Truck.BlockContainer.IsFull, seconds: 14)
                .Wait(seconds: 3);

            Assert.Equal(12, game.Cargo.Count);
            Assert.All(game.Cargo, block => Assert.Equal((type, material), (block.BlockType, block.BlockMaterial)));
            Assert.False(game.Truck.IsParked);
            // IsPlaying is passed as the predicate, so a single one of the three sounds still
            // running fails the test.
            Assert.DoesNotContain([hum, ConveyorBelt, ConveyorBelt_Roof], game.IsPlaying);

            // Chance picks a roof's shape, so one load may lack one.
            HwBlockShape[] shapes = walls
                ? [HwBlockShape.SQUARE]
                : [HwBlockShape.ROUND, HwBlockShape.SQUARE, HwBlockShape.TRIANGLE];
            HashSet<HwBlockShape> had = [.. game.Cargo.Select(block => block.BlockShape)];
            // At most two further loads, three in all. For walls one shape is enough, so the loop
            // is not entered.
            for (int load = 1; load < 3 && had.Count < shapes.Length; load++)
            {
                game.Tip().WaitUntil(game.Truck.BlockContainer.IsFull, seconds: 14);
                had.UnionWith(game.Cargo.Select(block => block.BlockShape));
            }
            // The set has no order of its own, so it is sorted by enum value. The expected shapes
            // above must be listed in that order too.
            Assert.Equal(shapes, had.Order());
        });

    [Fact]
    public void A_full_truck_that_tips_on_the_spot_is_filled_again_and_the_twenty_first_free_block_removes_the_oldest() =>
        Play.EmptySite(game =>
        {
            // Taken before the truck starts work, so the list holds only blocks older than the
            // load. The machines' decoration blocks are left out.
            List<HwBuildingBlocksBase> spares =
            [
                .. Scenes.FindAll<HwBuildingBlocksBase>().Where(block => block is not HwDecorationBlock),
            ];
            game.Choose(HwVehicleType.DumpTruck).PutAt(Approach).ParkAt(Plots.WallMachine, WOOD);
            game.WaitUntil(game.Truck.BlockContainer.IsFull, seconds: 16).Wait(seconds: 2);
            // With the whole load still on board, no spare has had to go. Blocks count as free
            // only once they are tipped out.
            Assert.All(spares, block => Assert.True(block.Exists()));

            // The truck parks again without having left the bay.
            game.Tip().WaitUntil(() => game.Truck.IsParked);
            game.WaitUntil(() => spares.Exists(block => !block.Exists()), seconds: 10);

            Assert.Equal(20, game.Factory.TotalBlocksOnMap);
            // Relies on FindAll listing the blocks by age, with the oldest first.
            Assert.False(spares[0].Exists());
            // A puff of particles must mark the place, within 1 of where the removed block lay.
            Assert.Contains(
                Scenes.FindAll<ParticleEmitter>(),
                effect =>
                    effect.Object.Name == "Poof"
                    && Vector3.Distance(effect.Transform.Position, spares[0].Transform.Position) < 1
            );
            game.WaitUntil(game.Truck.BlockContainer.IsFull, seconds: 14);
        });

    [Fact]
    public void Changing_bays_in_the_middle_of_a_load_changes_the_material_and_leaves_no_sound_behind() =>
        Play.EmptySite(game =>
        {
            HwRoofSpawningMachine machine = game.Machine<HwRoofSpawningMachine>();
            game.Choose(HwVehicleType.DumpTruck).PutAt(Approach).ParkAt(Plots.RoofMachine, METAL);
            game.WaitUntil(() => game.Cargo.Count == 2);

            // Set down rather than driven, it is parked again while the belt is still carrying metal.
            game.PutAt(Plots.RoofMachine.Centre + SpawnerModel.Bay(WOOD));
            // The new bay has to wait its turn: the machine passes through this state before it
            // spawns wood.
            game.WaitUntil(() => machine.CurrentState == MachineState.WaitingToStartSpawning);
            // Choosing the crane gives the truck up in the middle of its load, and three seconds
            // let the machine come to rest.
            game.WaitUntil(() => game.Cargo.Count == 4).Choose(HwVehicleType.Crane).Wait(seconds: 3);

            // Only the first four are compared, since a further piece may land before the machine
            // stops.
            Assert.Equal([METAL, METAL, WOOD, WOOD], game.Cargo.Take(4).Select(block => block.BlockMaterial));
            Assert.Equal(MachineState.None, machine.CurrentState);
            Assert.False(game.Truck.IsParked);
            Assert.DoesNotContain(
                [Machine_Roof_Hum, Machine_Roof_Slide, ConveyorBelt, ConveyorBelt_Roof],
                game.IsPlaying
            );
        });

    [Fact]
    public void Another_vehicle_is_not_parked_but_is_shown_one_sample_of_each_material() =>
        Play.EmptySite(game =>
        {
            // Except removes these later, so only blocks that appeared during the visit count as
            // samples.
            HwBuildingBlocksBase[] before = [.. Scenes.FindAll<HwBuildingBlocksBase>()];
            game.PutAt(Approach).DriveTo(Plots.WallMachine.At(0, -14)).Wait(seconds: 10);

            HwBuildingBlocksBase[] samples = [.. Scenes.FindAll<HwBuildingBlocksBase>().Except(before)];
            // Compares order and number as well, so a missing, repeated or misplaced material
            // fails.
            Assert.Equal(SpawnerModel.Materials, samples.Select(block => block.BlockMaterial));
            Assert.All(
                samples,
                block =>
                {
                    Vector2 bay = Plots.WallMachine.Centre + SpawnerModel.Bay(block.BlockMaterial);
                    // Each sample must lie within 4 of its own bay's centre along X, and no higher
                    // than 1.5. Its Z is not checked.
                    Assert.InRange(block.Transform.Position.X - bay.X, -4, 4);
                    Assert.InRange(block.Transform.Position.Y, 0, 1.5f);
                }
            );
            Assert.False(game.Driven.IsParked);
            Assert.False(game.IsPlaying(ConveyorBelt));
        });

    [Theory]
    [InlineData(-4.5f, 7, 90)]
    [InlineData(4, 6.5f, 180)]
    [InlineData(3, -6, 20)]
    public void A_truck_that_is_badly_parked_is_filled_all_the_same(float x, float z, float yaw) =>
        Play.EmptySite(game =>
        {
            // Set down rather than driven, so the truck stands off the bay's centre by exactly the
            // given x and z, at the given yaw.
            game.Choose(HwVehicleType.DumpTruck)
                .PutAt(Plots.WallMachine.Centre + SpawnerModel.Bay(WOOD) + new Vector2(x, z), yaw);

            game.WaitUntil(game.Truck.BlockContainer.IsFull, seconds: 14);
        });

    [Fact]
    public void Leaving_the_map_while_a_truck_waits_for_the_belt_starts_nothing() =>
        Play.EmptySite(game =>
        {
            HwBlockSpawningMachine machine = game.Machine<HwBlockSpawningMachine>();
            game.Choose(HwVehicleType.DumpTruck).PutAt(Plots.WallMachine.Centre + SpawnerModel.Bay(WOOD));
            // Reaching this state first puts the change of scene between the truck's parking and
            // the first block.
            game.WaitUntil(() => machine.CurrentState == MachineState.WaitingToStartSpawning);

            Scenes.Load(Play.BareScene);
            // Gives a start that was left pending time to fire. The bare scene has no blocks of
            // its own, so a single one would betray it.
            game.Wait(seconds: 3);

            Assert.Empty(Scenes.FindAll<HwBuildingBlocksBase>());
        });
}
