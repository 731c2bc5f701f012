/*
 * Runs the plain panel's motions for CP3PanelAnimationController, timed or at once. Each motion
 * begins with KillAnimator, so it replaces the running one, whose onComplete is then not called.
 * Growing in has two stages: the end of the panel's tween starts the PopIcons routine, which
 * scales the icons in list order and calls onComplete last. Scale records its targets in the list
 * that KillAnimator works through.
 */
using QF.Base.Tween;

namespace QF.CrossPromotion3.Core.Panel;

/// <summary>Grows and shrinks the plain panel and its icons. Its timed steps run on its own object, kept for the run.</summary>
public sealed class CP3PanelAnimator : Component
{
    public const string ObjectName = "CP3PanelAnimator";

    /// <summary>
    /// Transforms tweened since the last KillAnimator; finished ones stay listed until it clears
    /// them.
    /// </summary>
    private readonly List<Transform> animated = [];

    public void Initialize() => animated.Clear();

    public void AnimateInPanel(Transform panelTransform, List<CP3PanelIcon> panelIcons, Action onComplete)
    {
        KillAnimator();
        Scale(
            panelTransform,
            Vector3.One,
            CP3PanelAnimationConfig.PanelScaleUpDuration,
            CP3PanelAnimationConfig.PanelScaleUpEaseType,
            () => StartRoutine(PopIcons(panelIcons, onComplete))
        );
    }

    public void AnimateOutPanel(Transform panelTransform, List<CP3PanelIcon> panelIcons, Action onComplete)
    {
        KillAnimator();
        // Only the state changes here: the icons keep their own scale and shrink with the panel
        // that holds them. Their scale is zeroed when the panel's onComplete unloads them.
        foreach (CP3PanelIcon icon in panelIcons)
            icon.SetIconStateAsHidden();
        Scale(
            panelTransform,
            Vector3.Zero,
            CP3PanelAnimationConfig.PanelScaleDownDuration,
            CP3PanelAnimationConfig.PanelScaleDownEaseType,
            onComplete
        );
    }

    public void AnimateInPanelInstantly(Transform panelTransform, List<CP3PanelIcon> panelIcons) =>
        AnimateInstantly(panelTransform, panelIcons, animateIn: true);

    public void AnimateOutPanelInstantly(Transform panelTransform, List<CP3PanelIcon> panelIcons) =>
        AnimateInstantly(panelTransform, panelIcons, animateIn: false);

    /// <summary>Stops the timed steps and every tween it started, without their completions.</summary>
    public void KillAnimator()
    {
        StopAllRoutines();
        // Within the loop the name means one transform, after it the list again. Objects destroyed
        // since their tween began are skipped.
        foreach (Transform animated in animated)
            if (animated.Object.Exists())
                QFTweenTransform.StopAll(animated);
        animated.Clear();
    }

    private void AnimateInstantly(Transform panelTransform, List<CP3PanelIcon> panelIcons, bool animateIn)
    {
        KillAnimator();
        panelTransform.LocalScale = animateIn ? Vector3.One : Vector3.Zero;
        foreach (CP3PanelIcon icon in panelIcons)
            if (animateIn)
                icon.ShowIconInstantly();
            else
                icon.HideIconInstantly();
    }

    private IEnumerator<Wait> PopIcons(List<CP3PanelIcon> icons, Action onComplete)
    {
        if (icons.Count == 0)
        {
            yield return Wait.Seconds(0);
            onComplete();
            yield break;
        }
        bool lastUsedBadge = false;
        // With two icons, only the first with a badge, the first starts at 0.1 seconds, its badge
        // at 0.15, the second icon at 0.25, and onComplete runs at 0.55.
        foreach (CP3PanelIcon icon in icons)
        {
            yield return Wait.Seconds(CP3PanelAnimationConfig.PanelDelayBetweenIcons);
            // Set as this icon starts to grow, so hiding the panel midway picks up only the icons
            // already begun.
            icon.SetIconStateAsShowing();
            Scale(
                icon.Transform,
                Vector3.One,
                CP3PanelAnimationConfig.PanelIconScaleUpDuration,
                CP3PanelAnimationConfig.PanelIconScaleUpEaseType,
                null
            );
            lastUsedBadge = icon.UsesBadge;
            if (lastUsedBadge)
            {
                yield return Wait.Seconds(CP3PanelAnimationConfig.PanelDelayToShowBadge);
                Scale(
                    icon.BadgeTransform,
                    Vector3.One,
                    CP3PanelAnimationConfig.PanelIconBadgeScaleUpDuration,
                    CP3PanelAnimationConfig.PanelIconBadgeScaleUpEaseType,
                    null
                );
            }
        }
        // Covers the tween begun last: 0.2 for a badge, 0.3 for an icon without one. These match
        // the durations in CP3PanelAnimationConfig and have to change with them.
        yield return Wait.Seconds(lastUsedBadge ? 0.2f : 0.3f);
        onComplete();
    }

    private void Scale(Transform target, Vector3 to, float seconds, QFTweenEaseType ease, Action? done)
    {
        animated.Add(target);
        QFTweenTransform.QFScale(target, to, seconds, ease, done);
    }
}
