using QFCommon;

namespace Haulworks.Game;

/// <summary>Leaves the game, but only at a second press while it still shakes from the first.</summary>
public sealed class HwMainUIBackButton : HwMainUIButton
{
    private const float SwingSeconds = 0.2f;

    public int totalShakes = 3;
    public float shakeAngle = 3;

    private bool onFirstPress;
    private Tween? shakeTween;

    /// <summary>A press without a touch, which counts even while the button's input is off.</summary>
    public void PressBackButton() => OnPressedAction();

    /// <summary>It looks pressed for as long as a second press would count.</summary>
    protected override void StopPressedEffect() { }

    /// <summary>Each of the two presses has a sound of its own.</summary>
    protected override void PlayPressedSound() { }

    protected override void OnPressedAction()
    {
        UISounds?.PlaySound(onFirstPress ? HwSoundsNameUI.Back_Button : HwSoundsNameUI.UI_Button);
        if (!onFirstPress)
        {
            OnFirstPressAction();
            return;
        }

        CancelFirstPress();
        ToggleInput(false);
        HwGridManager.Instance?.SavePendingChanges();
        InvokeHelper.CleanInvokes();
        Loader.LoadScene(HwSceneNames.SplashScreen);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.KillTween(shakeTween);
    }

    private void OnFirstPressAction()
    {
        HwUtils.KillTween(shakeTween);
        onFirstPress = true;
        shakeTween = Transform
            .TweenLocalRotation(new Vector3(0, 0, shakeAngle), SwingSeconds)
            .Looped(totalShakes, LoopStyle.Yoyo)
            .OnComplete(CancelFirstPress);
    }

    private void CancelFirstPress()
    {
        HwUtils.KillTween(shakeTween);
        Transform.LocalRotation = Quaternion.Identity;
        base.StopPressedEffect();
        onFirstPress = false;
    }
}
