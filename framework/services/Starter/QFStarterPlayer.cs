namespace QF.Starter2.Core;

/// <summary>Plays the starter's intro, the film or else the logo, and always ends it with one <see cref="OnComplete"/>.</summary>
public sealed class QFStarterPlayer : Component, IPauseListener
{
    public required QFStarterLogo logo;
    public required QFStarterVideo video;

    public event Action? OnComplete;

    /// <summary>From the choice of the film until it ends or is interrupted; never on the logo's way.</summary>
    public bool IsStarterVideoPlaying { get; set; }

    private static bool ShowIntroVideo => QF.Base.QFBase.Instance.RuntimeCoreData.qfStarterData.showIntroVideo;

    public void Initialize()
    {
        logo.OnLogoComplete += RaiseComplete;
        video.OnInterrupted += HandleVideoInterrupted;
        video.OnComplete += HandleVideoComplete;
        logo.Initialize();
        // The film is prepared ahead, so that it starts at once; a build that shows the logo never loads it.
        if (ShowIntroVideo)
            video.Initialize();
    }

    public void Play()
    {
        if (!ShowIntroVideo)
        {
            QFStarterLogHelper.Log("Video will not be played. Displaying static logo.");
            video.DisableVideo();
            logo.Play();
            return;
        }
        IsStarterVideoPlaying = true;
        video.Play();
    }

    /// <summary>For the screen control that skips ahead in the film.</summary>
    public void Skip() => video.Skip();

    public void OnPause(bool paused)
    {
        if (paused && ShowIntroVideo && video.CanBeInterrupted)
            video.Interrupt();
    }

    protected override void OnDestroy()
    {
        logo.OnLogoComplete -= RaiseComplete;
        video.OnInterrupted -= HandleVideoInterrupted;
        video.OnComplete -= HandleVideoComplete;
    }

    private void HandleVideoComplete()
    {
        IsStarterVideoPlaying = false;
        RaiseComplete();
    }

    private void HandleVideoInterrupted()
    {
        IsStarterVideoPlaying = false;
        logo.Play();
    }

    private void RaiseComplete() => OnComplete?.Invoke();
}
