/*
 * Adds a shoot button to the arm vehicle's panel. A press locks the button and fires; the tank
 * unlocks it when the gun has finished.
 */
namespace Haulworks.Game;

public sealed class HwTankUIHelper(HwTank tankVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.Tank_Select,
        HwSoundsNameUI.Tank_Rotation,
        tankVehicle.RotateTankTop,
        tankVehicle.ReleaseLeverToStopRotatingArm
    )
{
    /// <summary>
    /// Null until SetUpButtonListeners has run; toggling does nothing before that.
    /// </summary>
    private HwVehicleUIShootButton? shootButton;

    public void ToggleShootButtonInput(bool on)
    {
        if (on)
            shootButton?.ResetButton();
        shootButton?.ToggleInput(on);
    }

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        shootButton = BindToggle<HwVehicleUIShootButton>(OnShootButtonPressed);
    }

    private void OnShootButtonPressed(bool on)
    {
        if (!on)
            return;
        // Locked before firing, so that a second press cannot restart the shot.
        ToggleShootButtonInput(false);
        tankVehicle.FireBullet();
    }
}
