namespace Haulworks.Game;

/// <summary>The binding of a vehicle whose panel has a lever that turns its arm.</summary>
/// <param name="moveSoundName">The arm's hum while the lever is dragged.</param>
public abstract class HwArmVehicleUIHelper(
    string activatedSoundName,
    string moveSoundName,
    Action<float> rotateArm,
    Action releaseArm
) : HwVehicleUIHelper(activatedSoundName)
{
    private HwVehicleUIRotateLever? rotateLever;

    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        rotateLever = vehicleUIPanel?.GetPanelObject<HwVehicleUIRotateLever>();
        rotateLever?.SetSoundMoveSoundName(moveSoundName);
        rotateLever?.OnLeverHeldDown += rotateArm;
        rotateLever?.OnLeverRelease += releaseArm;
    }

    protected override void CleanButtonListeners()
    {
        base.CleanButtonListeners();
        rotateLever?.OnLeverHeldDown -= rotateArm;
        rotateLever?.OnLeverRelease -= releaseArm;
    }
}
