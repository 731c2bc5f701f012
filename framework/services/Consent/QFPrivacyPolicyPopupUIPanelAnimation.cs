/*
 * Sets the panel to its start scale, tweens it to the target and raises OnPopupAnimateInDone at
 * the end, which the panel waits for before wiring its buttons.
 */
using QF.Base.Tween;

namespace QF.Base.PrivacyPolicy;

/// <summary>Scales a panel in, with a little overshoot.</summary>
public sealed class QFPrivacyPolicyPopupUIPanelAnimation : Component
{
    public required Transform panelTransform;
    public float animateInTime = 0.5f;
    public Vector3 startScale = Vector3.Zero;
    public Vector3 targetScale = Vector3.One;

    public event Action? OnPopupAnimateInDone;

    public void AnimateIn()
    {
        panelTransform.LocalScale = startScale;
        QFTweenTransform.QFScale(
            panelTransform,
            targetScale,
            animateInTime,
            QFTweenEaseType.BackOut,
            () => OnPopupAnimateInDone?.Invoke()
        );
    }

    /// <summary>
    /// Stops without the finished event, so a cut-short animation is not reported as done.
    /// </summary>
    public void Dispose() => panelTransform.Object.Get<QFTweenObjManager>()?.StopAll(fireOnFinishedEvent: false);
}
