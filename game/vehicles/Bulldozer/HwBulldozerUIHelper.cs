/*
 * Connects the blade's button with the blade: a press toggles it, then locks the button until the
 * bulldozer frees it.
 */
namespace Haulworks.Game;

public sealed class HwBulldozerUIHelper(HwBulldozer bulldozerVehicle)
    : HwVehicleUIHelper(HwSoundsNameUI.Bulldozer_Select)
{
    /// <summary>
    /// Until SetUpButtonListeners binds it, input changes and resets do nothing.
    /// </summary>
    private HwVehicleUIOpenCloseButton? bladeButton;

    public void ToggleBladeButtonInput(bool on) => bladeButton?.ToggleInput(on);

    public void ResetBladeButton() => bladeButton?.ResetButton();

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        bladeButton = BindToggle<HwVehicleUIOpenCloseButton>(OnBladeButtonPressed);
    }

    private void OnBladeButtonPressed(bool _)
    {
        // A moving blade refuses, so such a press plays no sound.
        if (!bulldozerVehicle.bulldozerBlade.ToggleBlade())
            return;
        vehicle.VehicleSoundHelper.PlaySound(HwSoundsNameVehicle.Bulldozer_Shovel);
        ToggleBladeButtonInput(false);
    }
}
