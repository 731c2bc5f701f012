/*
 * Chains the logo's steps through callbacks: Initialize hides both faders and picks one by
 * language, then Play fades it in, Stay waits and fades it out, and OnLogoComplete follows once it
 * is hidden.
 */
namespace QF.Starter2.Core;

/// <summary>The maker's logo in the device's language: it fades in, stays and fades out.</summary>
public sealed class QFStarterLogo : Component
{
    public const float FadeDuration = 1.6f;
    public const float StayDuration = 2;

    public required QFStarterFader faderChinese;
    public required QFStarterFader faderEnglish;

    private QFStarterFader? fader;

    public event Action? OnLogoComplete;

    public void Initialize()
    {
        faderChinese.Hide();
        faderEnglish.Hide();
        fader = QFStarterLanguage.IsChinese ? faderChinese : faderEnglish;
    }

    public void Play()
    {
        // Falls back to the English logo if Initialize has not run, so Stay can rely on a fader.
        fader ??= faderEnglish;
        fader.Show();
        fader.FadeIn(FadeDuration, () => StartRoutine(Stay()));
    }

    private IEnumerator<Wait> Stay()
    {
        yield return Wait.Seconds(StayDuration);
        fader!.FadeOut(
            FadeDuration,
            () =>
            {
                fader.Hide();
                OnLogoComplete?.Invoke();
            }
        );
    }
}
