/*
 * Moves an object between its resting scale and position and an unfolded pair. Initialise records
 * the resting pair, so it has to run before ResetCollider, which goes back to it. Both directions
 * go through ChangeScale, which ends the running tweens before it starts new ones.
 */
namespace Haulworks.Game;

/// <summary>Grows and shifts its object, and so its collider, along with a tool that unfolds.</summary>
public sealed class HwScalableCollider : Component
{
    /// <summary>The local scale and position when it is unfolded.</summary>
    public required Vector3 scaledSize,
        scaledPosition;

    /// <summary>
    /// Read once from the transform by Initialise; until then both are zero, and a reset would
    /// shrink the object to nothing.
    /// </summary>
    private Vector3 defaultSize;
    private Vector3 defaultPosition;
    private Tween? scaleTween;
    private Tween? moveTween;

    public void Initialise() => (defaultSize, defaultPosition) = (Transform.LocalScale, Transform.LocalPosition);

    public void ScaleCollider(float duration) => ChangeScale(scaledSize, scaledPosition, duration);

    public void ResetCollider(float duration) => ChangeScale(defaultSize, defaultPosition, duration);

    protected override void OnDestroy() => KillTweens();

    private void ChangeScale(Vector3 targetScale, Vector3 targetPosition, float duration)
    {
        KillTweens();
        // With no time to spend, the end state is set at once: a duration of 0 lands on the target
        // within this call.
        if (duration <= 0)
        {
            (Transform.LocalScale, Transform.LocalPosition) = (targetScale, targetPosition);
            return;
        }
        scaleTween = Transform.TweenScale(targetScale, duration);
        moveTween = Transform.TweenLocalPosition(targetPosition, duration);
    }

    private void KillTweens()
    {
        HwUtils.KillTween(scaleTween);
        HwUtils.KillTween(moveTween);
    }
}
