/*
 * Passes presses of the container button on to the bed, and locks the button once a rotation has
 * begun; HwDumpTruck unlocks it when the bed is down.
 */
namespace Haulworks.Game;

public sealed class HwDumpTruckUIHelper(HwDumpTruckContainer blockContainer)
    : HwVehicleUIHelper(HwSoundsNameUI.DumpTruck_Select)
{
    private HwVehicleUIRaiseLowerButton? containerButton;

    public void ToggleContainerButtonInput(bool on) => containerButton?.ToggleInput(on);

    public void ResetContainerButton() => containerButton?.ResetButton();

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        containerButton = BindToggle<HwVehicleUIRaiseLowerButton>(OnContainerButtonPressed);
    }

    private void OnContainerButtonPressed(bool on)
    {
        // A busy truck only has its button put back; a refused rotation leaves the input on.
        if (vehicle.IsBusy)
            ResetContainerButton();
        else if (blockContainer.RotateContainer())
            ToggleContainerButtonInput(false);
    }
}
