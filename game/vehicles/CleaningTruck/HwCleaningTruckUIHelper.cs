/*
 * Ties the vacuum button to the truck's ToggleVacuum. The button exists once SetUpButtonListeners
 * has run; before that, the two public methods do nothing.
 */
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
        vacuumButton = BindToggle<HwVehicleUIVacuumButton>(cleaningTruck.ToggleVacuum);
    }
}
