/*
 * Adds a prebuilt house controller, required at creation, to the inherited step data.
 */
namespace Haulworks.Game;

public sealed class HwTutorialControlsStateHelper : HwTutorialGameStateHelper
{
    public required HwPrebuiltHouseController PrebuiltHouseController { get; init; }
}
