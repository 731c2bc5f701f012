using System.Globalization;
using QF.Base.Tween;
using QF.ParentsLock.Analytics;

namespace QF.Base.ParentsLock;

/// <summary>The easy lock in China: the handle must be slid to the end. Short slides only slide back.</summary>
public sealed class QFParentsLockChinaEasy : QFParentsLockBase
{
    /// <summary>The share of the slider that a release must reach.</summary>
    public const float FaultTolerance = 0.95f;

    /// <summary>A shorter release than this share is not counted as a try.</summary>
    public const float WrongTryTolerance = 0.2f;

    public new const float ShakeDuration = 0.5f;
    public const float Magnitude = 70;

    public required Slider _slider;

    /// <summary>Slide-back speed, in whole sliders a second.</summary>
    public float _wrongBackSpeed = 6;

    private Routine? slideBack;
    private Vector3 restPosition;

    public int WrongTime { get; private set; }

    public void OnPointDown()
    {
        slideBack?.Stop();
        StopAllRoutines();
        FinishOpening();
        if (ScaleAnimationTarget is { } target)
        {
            QFTweenTransform.StopAll(target);
            target.LocalPosition = restPosition;
        }
    }

    public void OnPointerUp()
    {
        float max = _slider.Max;
        float value = MathF.Round(_slider.Value);
        if (value >= MathF.Round(max * FaultTolerance))
        {
            Close(true);
            return;
        }
        if (value > max * WrongTryTolerance)
            WrongTime++;
        slideBack = StartRoutine(SlideBack());
    }

    /// <summary>The wrong tries go to the lock's service, in buckets, before the close itself.</summary>
    public override void ForceClose()
    {
        if (!HasReported)
            AnalyticsHelper?.TriggerAnalyticsFailedEvent(WrongTime.ToString(CultureInfo.InvariantCulture));
        base.ForceClose();
    }

    protected override void HandleOnInitialize() => AnalyticsHelper = new QFParentsLockAnalyticsCnEasy();

    protected override void HandleOnShow()
    {
        if (ScaleAnimationTarget is { } target)
            restPosition = target.LocalPosition;
        _slider.Value = 0;
        base.HandleOnShow();
        (AnalyticsHelper as QFParentsLockAnalyticsCnEasy)?.TriggerAnalyticsAccessEvent(ShowData?.AccessPoint);
    }

    private IEnumerator<Wait> SlideBack()
    {
        IsInteractable = false;
        _slider.Interactable = false;
        if (ScaleAnimationTarget is { } target)
            QFTweenTransform.QFShake(target, UIAxis.Horizontal, ShakeDuration, Magnitude, null);
        while (_slider.Value > 0)
        {
            _slider.Value -= _slider.Max * _wrongBackSpeed * Time.Delta;
            yield return Wait.NextFrame;
        }
        IsInteractable = true;
        _slider.Interactable = true;
    }
}
