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
    protected override void SetUpButtonListeners()
    {
        base.SetUpButtonListeners();
        Bind<HwVehicleUIRotateLever>(
            lever =>
            {
                lever.SetSoundMoveSoundName(moveSoundName);
                lever.OnLeverHeldDown += rotateArm;
                lever.OnLeverRelease += releaseArm;
            },
            lever =>
            {
                lever.OnLeverHeldDown -= rotateArm;
                lever.OnLeverRelease -= releaseArm;
            }
        );
    }
}
