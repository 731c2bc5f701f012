/*
 * Runs the tutorial board through one cycle of timers, tweens and button events. ShowScreen hands
 * listeners a texture, grows the board and schedules the button; the button takes input only once
 * it has grown, and its release shrinks the board and raises the hidden event. Each step is
 * started by the end of the one before, so the handlers are attached and removed along the way.
 * Initialise must run before ShowScreen, as it finds the button and the particle player.
 */
namespace Haulworks.Game;

public sealed record HwKinetraAttributes(Ease ease = Ease.Linear, float duration = 0.5f);

/// <summary>The board that shows what the next vehicle does. After a while it offers a button, which closes it.</summary>
public sealed class HwTutorialScreen : Component
{
    private const float ButtonDuration = 0.5f;

    /// <summary>Where the live picture goes.</summary>
    public required Image screenImage;

    /// <summary>How long the child watches before the button comes.</summary>
    public float playHintDuration = 5;

    public HwKinetraAttributes showScreenKinetra = new();
    public HwKinetraAttributes hideScreenKinetra = new();

    private HwParticlePlayer particlePlayer = null!;
    private HwUIPressableObject nextButton = null!;
    private Texture? hintRenderTexture;
    private Tween? scaleNextButtonTweener;
    private Tween? scaleTutorialScreenTweener;
    private Routine? showNextButtonEnumerator;

    /// <summary>Whoever listens draws the hint into the texture from now on.</summary>
    public event Action<MapHintType, Texture>? OnStartShowTutorialScreenAction;

    public event Action? OnCompletedHideTutorialScreenAction;

    public void Initialise()
    {
        nextButton = Object.RequireInChildren<HwUIPressableObject>();
        particlePlayer = Object.Require<HwParticlePlayer>();
        particlePlayer.Initialise();
        nextButton.Initialise();
        // Starts with the button inactive and deaf to input, the same condition in which each
        // closing leaves it.
        OnCompleteHideNextButton();
    }

    public void ShowScreen(MapHintType hintType)
    {
        // Made at the first showing and then reused, so the sprite built on it stays valid for
        // later hints. A sprite already set on the image is kept.
        hintRenderTexture ??= new(512, 256);
        screenImage.Sprite ??= new(hintRenderTexture);
        // Listeners are told before the board grows, so the picture is being drawn by the time it
        // can be seen.
        OnStartShowTutorialScreenAction?.Invoke(hintType, hintRenderTexture);

        Transform.LocalScale = Vector3.Zero;
        Object.Active = true;
        ScaleBoard(to: 1, showScreenKinetra);
        // Restarts the wait if the board is shown again before the button came, so that only one
        // ShowNextButton is pending.
        InvokeHelper.CancelInvoke(showNextButtonEnumerator);
        showNextButtonEnumerator = InvokeHelper.Invoke(ShowNextButton, playHintDuration);
    }

    public void PlayScreenShineParticle()
    {
        particlePlayer.Play(HwParticleEnum.Tutorial_Screen_Shine_00, scale: Vector3.One);
        particlePlayer.Play(HwParticleEnum.Tutorial_Screen_Shine_01, scale: Vector3.One);
    }

    protected override void OnDestroy()
    {
        HwUtils.KillTween(scaleNextButtonTweener);
        HwUtils.KillTween(scaleTutorialScreenTweener);
        InvokeHelper.CancelInvoke(showNextButtonEnumerator);
    }

    private void ShowNextButton()
    {
        nextButton.Transform.LocalScale = Vector3.Zero;
        nextButton.Object.Active = true;
        ScaleButton(to: 1, ButtonDuration, Ease.OutBounce).OnComplete(OnCompleteShowNextButton);
    }

    private void OnCompleteShowNextButton()
    {
        // Attached only once the button is full size. With the defaults that is 5 + 0.5 = 5.5
        // seconds after ShowScreen.
        nextButton.OnButtonPressed += SmallerButton;
        nextButton.OnButtonReleased += HideScreen;
        nextButton.ToggleInput(true);
    }

    private void SmallerButton()
    {
        // Removes itself, so the button shrinks only for the first press of a showing.
        nextButton.OnButtonPressed -= SmallerButton;
        ScaleButton(to: 0.8f, 0.1f, Ease.InBack);
    }

    private void HideScreen()
    {
        // A finger that came down while the button was still growing releases it without having pressed it.
        nextButton.OnButtonPressed -= SmallerButton;
        // Detached at the first release, so further taps while the board shrinks cannot start the
        // closing again.
        nextButton.OnButtonReleased -= HideScreen;
        ScaleButton(to: 1, 0.2f, Ease.OutBounce);
        particlePlayer.StopAll();
        // The board shrinks only to half its size here; OnCompletedHideScreen then takes it away
        // at once.
        ScaleBoard(to: 0.5f, hideScreenKinetra).OnComplete(OnCompletedHideScreen);
    }

    private void OnCompletedHideScreen()
    {
        // Raised while the board is still active, and before the button has finished shrinking.
        OnCompletedHideTutorialScreenAction?.Invoke();
        nextButton.Transform.LocalScale = Vector3.One;
        ScaleButton(to: 0, ButtonDuration, Ease.InBounce).OnComplete(OnCompleteHideNextButton);
        Transform.LocalScale = Vector3.Zero;
        Object.Active = false;
    }

    private void OnCompleteHideNextButton()
    {
        nextButton.ToggleInput(false);
        nextButton.Object.Active = false;
    }

    /// <summary>
    /// Kills the board's running tween first, so that showing and hiding never pull its scale both
    /// ways. A caller that needs the end adds OnComplete to the returned tween.
    /// </summary>
    private Tween ScaleBoard(float to, HwKinetraAttributes how)
    {
        HwUtils.KillTween(scaleTutorialScreenTweener);
        return scaleTutorialScreenTweener = Transform.TweenScale(to, how.duration).Eased(how.ease);
    }

    /// <summary>
    /// Does for the button what ScaleBoard does for the board. Each press, release or hide replaces
    /// the tween before it.
    /// </summary>
    private Tween ScaleButton(float to, float duration, Ease ease)
    {
        HwUtils.KillTween(scaleNextButtonTweener);
        return scaleNextButtonTweener = nextButton.Transform.TweenScale(to, duration).Eased(ease);
    }
}
