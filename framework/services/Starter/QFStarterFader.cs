namespace QF.Starter2.Core;

/// <summary>Fades one picture of the starter in or out.</summary>
public sealed class QFStarterFader : Component
{
    public required Graphic image;

    private Tween? fade;
    private Routine? wait;

    public void Show() => image.Object.Active = true;

    public void Hide() => image.Object.Active = false;

    public void FadeIn(float seconds, Action? callback = null) => Fade(fadeIn: true, seconds, callback);

    public void FadeOut(float seconds, Action? callback = null) => Fade(fadeIn: false, seconds, callback);

    /// <summary>The callback is timed by its own wait in game time, not by the end of the fade.</summary>
    public void Fade(bool fadeIn, float seconds, Action? callback)
    {
        fade?.Kill();
        wait?.Stop();
        image.Color = image.Color.WithAlpha(fadeIn ? 0 : 1);
        fade = image.FadeTo(fadeIn ? 1 : 0, seconds);
        wait = StartRoutine(CallAfter(seconds, callback));
    }

    protected override void OnDestroy() => fade?.Kill();

    private static IEnumerator<Wait> CallAfter(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }
}
