/*
 * Initialise picks one splash and aims the camera at it, and has to come before playing or
 * skipping, which both work on that pick. PlaySplashScreenAnimation starts a routine that waits,
 * plays the clip and moves the camera with it frame by frame. SpeedAnimationToEnd leaves the clip
 * out and puts the camera at the idle view. Both ways raise OnSplashAnimationDone and end with the
 * idle object active in place of the splash's.
 */
namespace Haulworks.Game;

/// <summary>
/// Plays one of several splashes, chosen afresh each time the intro opens. The camera rides along with it and, when
/// it ends, stays where it was while the scene settles into its idle loop.
/// </summary>
public sealed class HwSplashAnimationManager : Component
{
    /// <summary>
    /// When set, the index below replaces the random pick; it must lie within animationInforms.
    /// </summary>
    public bool testSpecificAnimationIndex;
    public int testAnimationInformsIndex;

    /// <summary>The seconds between the call to play and the start of the splash.</summary>
    public float animationStartDelay = 1.5f;

    public required Transform introCameraTransform;
    public required HwSplashAnimationInform[] animationInforms;
    public Vector3 cameraRotate = new(0, 180, 0);
    public Vector3 cameraPosOffset;

    private bool playingAnimation;
    private HwSplashAnimationInform? curAnimationInform;

    /// <summary>The splash has ended, or was skipped.</summary>
    public event Action? OnSplashAnimationDone;

    public HwSplashAnimationInform? Current => curAnimationInform;

    public bool IsPlayingAnimation => playingAnimation;

    public void Initialise()
    {
        SetupRandomSplashScreenAnimation();
        SetIntroCamera(curAnimationInform!.SplashScreenCameraParent);
        CameraLookAtTarget();
    }

    public void PlaySplashScreenAnimation() => StartRoutine(PlayingSplash());

    /// <summary>Jumps to the idle view at once, for a return from the game.</summary>
    public void SpeedAnimationToEnd()
    {
        SwitchToIdle();
        OnSplashAnimationDone?.Invoke();
    }

    public void SwitchToIdle()
    {
        CameraLookAtTargetIdle();
        PlayAnimationIdle();
    }

    /// <summary>
    /// The camera keeps the place that the last frame of the splash gave it, whereas SwitchToIdle
    /// moves it to the idle points.
    /// </summary>
    public void SwitchToIdleNoCameraFollowing() => PlayAnimationIdle();

    public bool IsPlayingIdle() =>
        curAnimationInform is { } splash
        && splash.SplashScreenAnimationIdle.IsPlaying(splash.SplashScreenAnimationClipNameIdle);

    /// <summary>
    /// Gives 0 when no splash has been picked yet or its clip is not found.
    /// </summary>
    public float GetSplashScreenAnimationLength() =>
        curAnimationInform?.SplashScreenAnimation.Find(curAnimationInform.SplashScreenAnimationClipName)?.Length ?? 0;

    /// <summary>
    /// At least one splash is needed. With 3 of them the call is Range(0, 3), and the pick relies
    /// on the upper bound being left out, giving 0, 1 or 2.
    /// </summary>
    private void SetupRandomSplashScreenAnimation() =>
        curAnimationInform = testSpecificAnimationIndex
            ? animationInforms[testAnimationInformsIndex]
            : animationInforms[Dice.Range(0, animationInforms.Length)];

    /// <summary>
    /// Callers turn the camera to its target afterwards. That order matters, because the direction
    /// to the target depends on the position set here.
    /// </summary>
    private void SetIntroCamera(Transform cameraParent)
    {
        introCameraTransform.Position = cameraParent.Position + cameraPosOffset;
        introCameraTransform.LocalRotation = Quaternion.Euler(cameraRotate);
    }

    private void CameraLookAtTarget() =>
        introCameraTransform.LookAt(curAnimationInform!.SplashScreenCameraTarget.Position);

    private void CameraLookAtTargetIdle()
    {
        SetIntroCamera(curAnimationInform!.SplashScreenCameraParentIdle);
        introCameraTransform.LookAt(curAnimationInform.SplashScreenCameraTargetIdle.Position);
    }

    private void PlayAnimationIdle()
    {
        HwSplashAnimationInform splash = curAnimationInform!;
        splash.SplashScreenAnimation.Object.Active = false;
        splash.SplashScreenAnimationIdle.Object.Active = true;
        splash.SplashScreenAnimationIdle.Play(splash.SplashScreenAnimationClipNameIdle);
    }

    private IEnumerator<Wait> PlayingSplash()
    {
        // Set before the delay, so IsPlayingAnimation is already true while the splash has yet to
        // start.
        playingAnimation = true;
        yield return Wait.Seconds(animationStartDelay);

        HwSplashAnimationInform splash = curAnimationInform!;
        splash.SplashScreenAnimation.Object.Active = true;
        splash.SplashScreenAnimation.Play(splash.SplashScreenAnimationClipName);
        // Parent and target are read again each frame, as they may have moved since the last one.
        // The wait for the next frame hands control back; without it the loop would block the
        // game.
        while (splash.SplashScreenAnimation.IsPlaying(splash.SplashScreenAnimationClipName))
        {
            SetIntroCamera(splash.SplashScreenCameraParent);
            CameraLookAtTarget();
            yield return Wait.NextFrame;
        }

        // Listeners run before the idle clip starts, so during the event IsPlayingAnimation is
        // still true.
        OnSplashAnimationDone?.Invoke();
        SwitchToIdleNoCameraFollowing();
        playingAnimation = false;
    }
}
