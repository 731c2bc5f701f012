namespace Haulworks.Game;

/// <summary>One splash: the points that the camera rides and looks at, in the splash itself and in its idle loop.</summary>
public sealed class HwSplashAnimationInform
{
    public required Transform SplashScreenCameraParent;
    public required Transform SplashScreenCameraTarget;
    public required ClipPlayer SplashScreenAnimation;
    public required string SplashScreenAnimationClipName;
    public required Transform SplashScreenCameraParentIdle;
    public required Transform SplashScreenCameraTargetIdle;
    public required ClipPlayer SplashScreenAnimationIdle;
    public required string SplashScreenAnimationClipNameIdle;
}
