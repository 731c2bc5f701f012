/*
 * Feeds roofs into the inherited spawning cycle: the base class calls the overridden hooks for
 * decoration, path blocks and sounds, and both block hooks end in SpawnBlock with a shape from
 * RandomShape. Until the tutorial is completed, Initialise also lays out one extra roof.
 */
using static Haulworks.Game.HwSoundsNameInteractibles;

namespace Haulworks.Game;

/// <summary>Makes roofs, each of a shape picked by chance.</summary>
public sealed class HwRoofSpawningMachine() : HwSpawningMachine(HwBlockType.ROOF)
{
    /// <summary>Where the roof lies that the tutorial has the crane pick up.</summary>
    public required Transform predefinedRoofPositionInTutorial;

    public override void Initialise()
    {
        base.Initialise();
        if (HwDataManager.Instance.IsTutorialCompleted)
            return;
        // With x and z locked, gravity can only move the roof straight down from its place.
        SpawnBlock(RandomMaterial(), RandomShape(), predefinedRoofPositionInTutorial.Position)
            ?.ObjectPhysicHelper.ModifyBlockRigidbody(
                useGravity: true,
                kinematic: false,
                AxisLocks.PositionX | AxisLocks.PositionZ,
                isOnBuilding: false
            );
    }

    protected override void SetUpDecorationBlocks()
    {
        // Unlike the base method, this does not wait for the tutorial to be completed.
        foreach (Transform place in decorationBlocksPositions)
            SpawnBlock(RandomMaterial(), RandomShape(), place.Position);
    }

    protected override HwBuildingBlocksBase? SpawnTargetBlockForPath(HwBlockMaterial blockMaterial) =>
        SpawnBlock(blockMaterial, RandomShape(), blockSpawnPoint.Position);

    protected override void PlaySounds() => PlaySounds(Machine_Roof_Hum, Machine_Roof_Slide, Machine_Roof_Lights_On);

    /// <summary>
    /// The remainder is 0, 1 or 2 whatever is drawn: 500 % 3 = 2 picks the shape with value 2.
    /// </summary>
    private static HwBlockShape RandomShape() => (HwBlockShape)(Dice.Range(0, 1000) % BlockShapeCount);
}
