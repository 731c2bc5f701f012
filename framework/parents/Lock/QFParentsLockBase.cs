using QF.Base.Tween;
using QF.ParentsLock.Analytics;

namespace QF.Base.ParentsLock;

/// <summary>
/// What every lock panel shares: it grows in, takes input, and ends once, with a pass, a fail or a close. The back key
/// and the close button close it while it takes input.
/// </summary>
public abstract class QFParentsLockBase : Component, IQFParentsLockInitializable, IBackKeyListener
{
    public const float ShakeDuration = 0.095f;
    public const float DelayBeforeShakeDuration = 0.2f;
    public const float ShakeOffset = 41;
    public const float OpeningDuration = 0.4f;

    /// <summary>The part that grows in and shrinks away.</summary>
    public Transform? ScaleAnimationTarget;

    /// <summary>The part that shakes on a wrong answer.</summary>
    public RectTransform? FailedAnimationTarget;

    public float CloseDelayDuration = 0.4f;
    public float CloseDuration = 0.4f;

    private Action<QFParentsLockStatus>? OnOutcomeCallback;
    private Action? OnClose;
    private Routine? successRoutine;
    private Routine? shakeRoutine;
    private bool _isInitialized;
    private bool _isUnlocked;
    private bool isOpening;
    private bool hasReported;

    public event Action? OnParentsLockOpen;
    public event Action? OnParentsLockPanelScaleFinished;
    public event Action<bool>? OnParentsLockDestroy;

    /// <summary>Input is taken only while this is true.</summary>
    public bool IsInteractable { get; protected set; } = true;

    protected QFParentsLockDataManager.ShowData? ShowData { get; private set; }

    /// <summary>Made by each lock as it is initialised; it reports the showing and the end to that lock's service.</summary>
    protected QFParentsLockAnalyticsBase? AnalyticsHelper { get; set; }

    /// <summary>Whether the outcome has gone to the caller: after that, no way of ending reports again.</summary>
    protected bool HasReported => hasReported;

    float IBackKeyListener.BackKeyDepth => Object.GetInParents<Canvas>()?.Depth ?? 0;

    public void Initialize()
    {
        if (_isInitialized)
            return;
        HandleOnInitialize();
        _isInitialized = true;
        _isUnlocked = false;
    }

    public void Show(
        Action<QFParentsLockStatus>? outcomeCallback,
        Action? onClose,
        QFParentsLockDataManager.ShowData showData
    )
    {
        Initialize();
        Object.Active = true;
        QFBaseParentalGuidance.PlayGuidanceRequiredSFX(ignoreGameSFXState: false);
        OnParentsLockOpen?.Invoke();
        (OnOutcomeCallback, OnClose, ShowData) = (outcomeCallback, onClose, showData);
        HandleOnShow();
        AnalyticsHelper?.TriggerAnalyticsShowEvent();
    }

    /// <summary>Ends the run: a pass reports after a short wait, a fail after the panel has shrunk away.</summary>
    public void Close(bool unlocked)
    {
        IsInteractable = false;
        if (unlocked)
        {
            successRoutine?.Stop();
            successRoutine = StartRoutine(Pass());
        }
        else if (ScaleAnimationTarget is { } target)
            QFTweenTransform.QFScale(
                target,
                Vector3.Zero,
                CloseDuration,
                QFTweenEaseType.BackIn,
                () => CloseActions(unlocked: false, ReportFailed)
            );
        else
            CloseActions(unlocked: false, ReportFailed);
    }

    /// <summary>Ends the run as closed, at once. Once the outcome has been reported, it does nothing.</summary>
    public virtual void ForceClose()
    {
        IsInteractable = false;
        CloseActions(unlocked: false, () => AnalyticsHelper?.TriggerAnalyticsCloseEvent());
    }

    public void OnCloseButtonPressed()
    {
        if (IsInteractable)
            ForceClose();
    }

    /// <summary>Shakes the panel after a wrong answer, and then lets it take input again before the completion.</summary>
    public void DoFailedAnimation(Action? onCompleted)
    {
        IsInteractable = false;
        shakeRoutine?.Stop();
        shakeRoutine = StartRoutine(Shake(onCompleted));
    }

    void IBackKeyListener.OnBackKeyUp() => HandleOnPressAndroidBackButton();

    protected abstract void HandleOnInitialize();

    /// <summary>The opening: the panel grows in, and takes input only once it has.</summary>
    protected virtual void HandleOnShow()
    {
        if (ScaleAnimationTarget is not { } target)
            return;
        IsInteractable = false;
        isOpening = true;
        target.Object.Active = true;
        target.LocalScale = Vector3.Zero;
        QFTweenTransform.QFScale(target, Vector3.One, OpeningDuration, QFTweenEaseType.BackOut, FinishOpening);
    }

    protected virtual void HandleOnPressAndroidBackButton()
    {
        if (IsInteractable)
            ForceClose();
    }

    /// <summary>
    /// Ends the opening at once, at full size, as when a hand is quicker than it: stopping its tween alone would leave the
    /// panel small and deaf.
    /// </summary>
    protected void FinishOpening()
    {
        if (!isOpening)
            return;
        isOpening = false;
        ScaleAnimationTarget?.LocalScale = Vector3.One;
        OnParentsLockPanelScaleFinished?.Invoke();
        IsInteractable = true;
    }

    protected override void OnDestroy()
    {
        successRoutine?.Stop();
        shakeRoutine?.Stop();
        OnParentsLockOpen = null;
        OnParentsLockPanelScaleFinished = null;
        OnParentsLockDestroy?.Invoke(_isUnlocked);
        OnParentsLockDestroy = null;
    }

    private IEnumerator<Wait> Pass()
    {
        yield return Wait.Seconds(CloseDelayDuration);
        CloseActions(unlocked: true, () => AnalyticsHelper?.TriggerAnalyticsPassEvent());
    }

    private void ReportFailed() => AnalyticsHelper?.TriggerAnalyticsFailedEvent();

    // A caller may close the panel from inside its own outcome, before the panel has gone; it has been answered already,
    // and its service has been told how the lock ended.
    private void CloseActions(bool unlocked, Action report)
    {
        if (hasReported)
            return;
        hasReported = true;
        report();
        QFBaseParentalGuidance.StopGuidanceRequiredSFX();
        _isUnlocked = unlocked;
        Guard.Run(() =>
            OnOutcomeCallback?.Invoke(
                new QFParentsLockStatus(ShowData?.AccessPoint, ShowData?.ParentLockType ?? "", unlocked)
            )
        );
        OnClose?.Invoke();
        IsInteractable = true;
    }

    private IEnumerator<Wait> Shake(Action? onCompleted)
    {
        RectTransform? target = FailedAnimationTarget;
        if (target is not null)
        {
            Vector2 rest = target.AnchoredPosition;
            yield return Wait.Seconds(DelayBeforeShakeDuration);
            yield return Move(rest.X - ShakeOffset / 2, ShakeDuration / 2, QFTweenEaseType.SineOut);
            for (int i = 0; i < 4; i++)
            {
                yield return Move(rest.X + ShakeOffset, ShakeDuration, QFTweenEaseType.SineInOut);
                yield return Move(rest.X - ShakeOffset, ShakeDuration, QFTweenEaseType.SineInOut);
            }
            yield return Move(rest.X, ShakeDuration / 2, QFTweenEaseType.SineIn);

            // Each step waits one shake's length from its start, so that the whole shake takes 1.15 s.
            Wait Move(float x, float seconds, QFTweenEaseType ease)
            {
                QFTweenTransform.QFMoveLocal(target, new Vector2(x, rest.Y), seconds, ease, null);
                return Wait.Seconds(ShakeDuration);
            }
        }
        IsInteractable = true;
        onCompleted?.Invoke();
    }
}
