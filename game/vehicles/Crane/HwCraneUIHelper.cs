/*
 * Adds a grab-or-drop toggle to the arm panel. Switching it on starts the crane's automatic move
 * and locks the button, until ResetGrabOrDropButton resets it and sets whether it takes input
 * again.
 */
namespace Haulworks.Game;

public sealed class HwCraneUIHelper(HwCrane craneVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.Crane_Select,
        HwSoundsNameUI.Crane_Rotation,
        craneVehicle.RotateArmAutomatically,
        craneVehicle.ReleaseLeverToStopRotatingArm
    )
{
    private HwVehicleUIGrabDropButton? grabDropButton;

    public void ResetGrabOrDropButton(bool enableInput)
    {
        grabDropButton?.ResetButton();
        grabDropButton?.ToggleInput(enableInput);
    }

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        grabDropButton = BindToggle<HwVehicleUIGrabDropButton>(OnGrabDropButtonPressed);
    }

    /// <summary>The crane gives the button back when it has finished.</summary>
    private void OnGrabDropButtonPressed(bool on)
    {
        // A change to off returns here, so it neither starts another move nor locks the button.
        if (!on)
            return;
        craneVehicle.GrabDropBlockAutomatically(true);
        grabDropButton!.ToggleInput(false);
    }
}
