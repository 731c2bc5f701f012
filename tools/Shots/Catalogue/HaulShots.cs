/*
 * Plays two halves of a haul in the game scene: the truck is filled in code and tips its load, and
 * the crane picks up a roof and sets it on a prepared stack. Pictures are taken at the stages
 * between, timed by waits or by a condition.
 */
using Haulworks.Game;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tools;

/// <summary>A load of blocks from the truck's bed to the building.</summary>
internal sealed class HaulShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("haul-truck", HwSceneNames.GameScene, Tipping), new("haul-crane", HwSceneNames.GameScene, Building)];

    private static void Tipping(App game, Action<string> snap)
    {
        game.Settle().Choose(DumpTruck).PutAt(new(0, 22), yaw: 90);
        // Six blocks of each of two types: i / 6 is 0 for i from 0 to 5 and 1 from 6 to 11.
        for (int i = 0; i < 12; i++)
            game.Truck.BlockContainer.AddBlockToContainerPoint(
                game.SpawnBlock(
                    game.Truck.MachineTargetDroppingPoint.Position,
                    (HwBlockType)(i / 6),
                    HwBlockMaterial.WOOD
                )
            );
        game.Wait(1);
        snap("-full");
        game.UseTool().Wait(1.7f);
        snap("-tipping");
        game.Wait(3);
        snap("-empty");
    }

    private static void Building(App game, Action<string> snap)
    {
        game.Settle().Choose(Crane).PutAt(new(-2, 21), yaw: 180).Stack(row: 2, line: 5, "W");
        HwBuildingBlocksBase roof = game.SpawnBlock(new(8, 1, 23), HwBlockType.ROOF, HwBlockMaterial.WOOD);
        roof.BlockTransformHelper.ScaleToHalfSizeInstantly();
        // The lever stays pressed until the clamp has found this very roof, so the grab below does
        // not depend on a guessed time.
        game.PressLever(-1).WaitUntil(() => game.Clamp.HitGrabableObject == roof).Release().Wait(0.3f);
        snap("-highlight");
        game.UseTool().Wait(0.45f);
        snap("-grab");
        // The stack was made at row 2, so row 3 shows the refusal first and row 2 the place where
        // the roof may go.
        game.Wait(0.5f).HoldOver(row: 3, line: 5);
        snap("-ban");
        game.HoldOver(row: 2, line: 5);
        snap("-allowed");
        game.WorkClamp().Wait(0.5f);
        snap("-built");
    }
}
