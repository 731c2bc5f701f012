using QF.Base.Tween;

namespace QF.CrossPromotion3.Core.Panel;

/// <summary>
/// Moves the store-style drawer and scales its icons and close button. Its timed steps run on its own object and end
/// at every change of the drawer's state.
/// </summary>
public sealed class CP3GoolePanelAnimatorController : Component
{
    /// <summary>Carries a button.</summary>
    public required RectTransform _closeButtonTransform;

    /// <summary>Active only while the open drawer's close button is ready.</summary>
    public required SceneObject _mask;

    /// <summary>The drawer.</summary>
    public required RectTransform _panelRectTransform;

    /// <summary>Parked, out of sight.</summary>
    public Vector2 PanelIdlePosition = new(0, -25);

    /// <summary>The tab in sight.</summary>
    public Vector2 PanelShowPosition = new(0, 199);

    /// <summary>Open.</summary>
    public Vector2 PanelShowIconPosition = new(0, 1030);

    private readonly List<CP3PanelIcon> _panelIcons = [];

    public IReadOnlyList<CP3PanelIcon> PanelIcons => _panelIcons;

    public void ShowOrHidePanel(bool isShow) => _panelRectTransform.Object.Active = isShow;

    /// <summary>After the wait, moves the drawer and scales the icons at the same moment.</summary>
    public void PanelAnimation(CP3GoolePanelAnimationData animationData, Action? onComplete) =>
        StartRoutine(Animate(animationData, onComplete));

    public void HideCloseButton(float duration)
    {
        _closeButtonTransform.Object.Require<Button>().Interactable = false;
        _mask.Active = false;
        ScaleTo(_closeButtonTransform, Vector3.Zero, duration, QFTweenEaseType.ElasticOut, null);
    }

    public void ShowCloseButton(float duration) =>
        ScaleTo(
            _closeButtonTransform,
            Vector3.One,
            duration,
            QFTweenEaseType.ElasticOut,
            () =>
            {
                _closeButtonTransform.Object.Require<Button>().Interactable = true;
                _mask.Active = true;
            }
        );

    public void ToggleIconInput(bool enable)
    {
        foreach (CP3PanelIcon icon in _panelIcons)
            icon.ToggleInput(enable);
    }

    /// <summary>Parked, with the close button and the icons shrunk away.</summary>
    public void Reset()
    {
        StopAllAnimation();
        _panelRectTransform.AnchoredPosition = PanelIdlePosition;
        _closeButtonTransform.LocalScale = Vector3.Zero;
        _mask.Active = false;
        ResetIconsScale();
    }

    public void ResetIconsScale()
    {
        foreach (CP3PanelIcon icon in _panelIcons)
            icon.Transform.LocalScale = Vector3.Zero;
    }

    public void StopAllAnimation()
    {
        StopAllRoutines();
        foreach (CP3PanelIcon icon in _panelIcons)
            QFTweenTransform.StopAll(icon.Transform);
        QFTweenTransform.StopAll(_panelRectTransform);
        QFTweenTransform.StopAll(_closeButtonTransform);
    }

    public void SetAnimationComponent(IEnumerable<CP3PanelIcon> cp3PanelIcons)
    {
        _panelIcons.Clear();
        _panelIcons.AddRange(cp3PanelIcons);
    }

    private IEnumerator<Wait> Animate(CP3GoolePanelAnimationData data, Action? onComplete)
    {
        if (data.WaitTime > 0)
            yield return Wait.Seconds(data.WaitTime);
        StartRoutine(IconsScaleAnimation(data.Interval, data.EachIconDuration, data.TargetScale));
        if (data.Duration > 0)
            QFTweenTransform.QFMoveLocal(
                _panelRectTransform,
                data.TargetPosition,
                data.Duration,
                QFTweenEaseType.BackOut,
                onComplete
            );
        else
        {
            _panelRectTransform.AnchoredPosition = data.TargetPosition;
            onComplete?.Invoke();
        }
    }

    /// <summary>One icon after another, each picked at random from those left.</summary>
    private IEnumerator<Wait> IconsScaleAnimation(float interval, float eachDuration, Vector3 targetScale)
    {
        List<CP3PanelIcon> remaining = [.. _panelIcons];
        while (remaining.Count > 0)
        {
            int pick = Dice.Range(0, remaining.Count);
            CP3PanelIcon icon = remaining[pick];
            remaining.RemoveAt(pick);
            ScaleTo(icon.Transform, targetScale, eachDuration, QFTweenEaseType.BackOut, null);
            if (interval > 0)
                yield return Wait.Seconds(interval);
        }
    }

    private static void ScaleTo(Transform target, Vector3 to, float seconds, QFTweenEaseType ease, Action? done)
    {
        QFTweenTransform.StopAll(target);
        if (seconds > 0)
        {
            QFTweenTransform.QFScale(target, to, seconds, ease, done);
            return;
        }
        target.LocalScale = to;
        done?.Invoke();
    }
}
