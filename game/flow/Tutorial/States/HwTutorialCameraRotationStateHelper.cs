namespace Haulworks.Game;

public sealed class HwTutorialCameraRotationStateHelper : HwTutorialGameStateHelper
{
    /// <summary>The seconds for which each button must be held.</summary>
    public required float cameraRotationMaxTime;

    public bool IsSatisfiedRotationTime(float currentDuration) => currentDuration >= cameraRotationMaxTime;
}
