/*
 * Adds a drilling toggle to the arm panel, whose on and off call SpinDrill and StopSpinning on the
 * drill.
 */
namespace Haulworks.Game;

public sealed class HwDrillUIHelper(HwDrill drillVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.Drill_Select,
        HwSoundsNameUI.Drill_Rotation,
        drillVehicle.RotateWreckingballArm,
        drillVehicle.ReleaseLeverToStopRotatingArm
    )
{
    /// <summary>
    /// Null until SetUpButtonListeners has run; a reset before then does nothing, so the drill can
    /// be deactivated without a bound button.
    /// </summary>
    private HwVehicleUIDrillingButton? drillButton;

    public void ResetDrillButton() => drillButton?.ResetButton();

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        drillButton = BindToggle<HwVehicleUIDrillingButton>(OnDrillButtonPressed);
    }

    private void OnDrillButtonPressed(bool on)
    {
        if (on)
            drillVehicle.SpinDrill();
        else
            drillVehicle.StopSpinning();
    }
}
