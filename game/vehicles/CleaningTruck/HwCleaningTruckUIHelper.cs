namespace Haulworks.Game;

public sealed class HwCleaningTruckUIHelper(HwCleaningTruck cleaningTruck)
    : HwVehicleUIHelper(HwSoundsNameUI.CleaningTruck_Select)
{
    private HwVehicleUIVacuumButton? vacuumButton;

    public void ToggleVacuumButtonInput(bool on) => vacuumButton?.ToggleInput(on);

    public void ResetVacuumButton() => vacuumButton?.ResetButton();

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        vacuumButton = vehicleUIPanel?.GetPanelObject<HwVehicleUIVacuumButton>();
        vacuumButton?.OnToggled += cleaningTruck.ToggleVacuum;
    }

    protected override void CleanButtonListeners()
    {
        base.CleanButtonListeners();
        vacuumButton?.OnToggled -= cleaningTruck.ToggleVacuum;
    }
}
