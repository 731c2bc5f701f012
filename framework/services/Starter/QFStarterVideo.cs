namespace QF.Starter2.Core;

/// <summary>
/// The maker's film in the device's language. A tap early in it skips ahead to the closing picture; an error or a
/// pause during playback hands over to the logo.
/// </summary>
public sealed class QFStarterVideo : Component
{
    /// <summary>The skip window ends here, and a skip jumps here.</summary>
    public const float VideoSkipTargetTime = 7;

    /// <summary>In portrait the film is drawn in a band this many times as high as the screen is wide.</summary>
    private const float PortraitBand = 1.45f;

    public required Canvas videoCamera;
    public required VideoPlayer videoPlayer;
    public required VideoClip videoClipEnglish;
    public required VideoClip videoClipChinese;

    private bool canBeInterrupted;
    private bool playRequested;
    private string? heldError;
    private int frameDropCount;

    public event Action? OnComplete;
    public event Action? OnInterrupted;

    public bool CanBeInterrupted => canBeInterrupted;

    public void Initialize()
    {
        FitViewport();
        videoPlayer.Clip = QFStarterLanguage.IsChinese ? videoClipChinese : videoClipEnglish;
        videoPlayer.AudioOutput = videoPlayer.Object.Get<SoundSource>();
        videoPlayer.LoopPointReached += HandleEndOfClip;
        videoPlayer.ErrorReceived += HandleError;
        videoPlayer.FrameDropped += HandleFrameDropped;
        videoPlayer.Prepare();
    }

    public void Play()
    {
        playRequested = true;
        // An error that came while the film was being prepared is told only now, once the intro has been asked for.
        if (heldError is { } error)
        {
            heldError = null;
            ReportError(error);
            return;
        }
        StartRoutine(Playing());
    }

    public void Interrupt()
    {
        canBeInterrupted = false;
        StartRoutine(Interruption());
    }

    public void Skip()
    {
        double time = videoPlayer.PlaybackTime;
        if (!videoPlayer.IsPlaying || time is <= 0 or >= VideoSkipTargetTime)
            return;
        QFStarterLogHelper.Log("Skipping video.");
        videoPlayer.Pause();
        videoPlayer.PlaybackTime = VideoSkipTargetTime;
        videoPlayer.Play();
    }

    public void DisableVideo()
    {
        videoCamera.Object.Active = false;
        videoPlayer.Enabled = false;
    }

    protected override void OnDestroy()
    {
        videoPlayer.LoopPointReached -= HandleEndOfClip;
        videoPlayer.ErrorReceived -= HandleError;
        videoPlayer.FrameDropped -= HandleFrameDropped;
    }

    /// <summary>In portrait, a centred band across the screen; in landscape, the whole of it.</summary>
    private void FitViewport()
    {
        if (Screen.Width >= Screen.Height)
            return;
        RectTransform viewport = videoPlayer.Object.RectTransform;
        float height = (float)Screen.Width / Screen.Height * PortraitBand;
        float bottom = (1 - height) * 0.5f;
        viewport.AnchorMin = viewport.AnchorMin with { Y = bottom };
        viewport.AnchorMax = viewport.AnchorMax with { Y = bottom + height };
    }

    private IEnumerator<Wait> Playing()
    {
        while (!videoPlayer.IsPrepared)
            yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        canBeInterrupted = true;
        videoPlayer.Play();
    }

    private void HandleEndOfClip()
    {
        canBeInterrupted = false;
        QFStarterLogHelper.Log($"Completed video playback with {frameDropCount} frame drops.");
        StartRoutine(Completion());
    }

    private IEnumerator<Wait> Completion()
    {
        yield return Wait.NextFrame;
        DisableVideo();
        OnComplete?.Invoke();
    }

    private void HandleError(string message)
    {
        videoPlayer.ErrorReceived -= HandleError;
        if (playRequested)
            ReportError(message);
        else
            heldError = message;
    }

    private void ReportError(string message)
    {
        QFStarterLogHelper.LogError($"VideoPlayer has reported an error: {message}");
        canBeInterrupted = false;
        StartRoutine(Interruption());
    }

    private IEnumerator<Wait> Interruption()
    {
        QFStarterLogHelper.Log("Falling back to static logo.");
        videoPlayer.Stop();
        yield return Wait.NextFrame;
        DisableVideo();
        OnInterrupted?.Invoke();
    }

    private void HandleFrameDropped()
    {
        frameDropCount++;
        QFStarterLogHelper.LogError("Frame drop occurred in video.");
    }
}
