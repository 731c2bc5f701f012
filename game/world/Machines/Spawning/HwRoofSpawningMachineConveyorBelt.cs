/*
 * Supplies the sound name for a belt that otherwise runs on inherited logic.
 */
namespace Haulworks.Game;

public sealed class HwRoofSpawningMachineConveyorBelt : HwConveyorBelt
{
    protected override string SoundName => HwSoundsNameInteractibles.ConveyorBelt_Roof;
}
