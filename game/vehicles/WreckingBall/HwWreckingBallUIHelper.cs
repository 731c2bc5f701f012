/*
 * Adds a swing button to the arm vehicle's panel, and a press calls ReleaseWreckingBall directly.
 */
namespace Haulworks.Game;

public sealed class HwWreckingBallUIHelper(HwWreckingBall wreckingBallVehicle)
    : HwArmVehicleUIHelper(
        HwSoundsNameUI.WreckingBall_Select,
        HwSoundsNameUI.WreckingBall_Rotation,
        wreckingBallVehicle.RotateWreckingballArm,
        wreckingBallVehicle.ReleaseLeverToStopRotatingArm
    )
{
    /// <summary>
    /// Null until the listeners are set up; toggling is then ignored.
    /// </summary>
    private HwVehicleUISwingButton? swingButton;

    public void ToggleSwingButton(bool on) => swingButton?.ToggleInput(on);

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        // The second action has to undo exactly what the first one subscribes.
        swingButton = Bind<HwVehicleUISwingButton>(
            swing => swing.OnButtonPressed += wreckingBallVehicle.ReleaseWreckingBall,
            swing => swing.OnButtonPressed -= wreckingBallVehicle.ReleaseWreckingBall
        );
    }
}
