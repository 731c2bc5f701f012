/*
 * Gives the drawer's states their animator and timing; CP3GooglePanelStateManager calls Exit
 * before the next state's Enter, so by default old waits and tweens stop before new ones start.
 */
namespace QF.CrossPromotion3.Core.Panel;

public abstract class CP3GooglePanelStateBase
{
    public CP3GoolePanelAnimatorController Cp3GoolePanelAnimatorController { get; init; } = null!;

    /// <summary>Every wait and motion takes no time.</summary>
    public bool Instantly { get; init; }

    public virtual void Enter() { }

    public virtual void Exit() => Cp3GoolePanelAnimatorController.StopAllAnimation();

    /// <summary>
    /// Instantly zeroes the times but keeps scale and position, so both ways end alike.
    /// </summary>
    protected CP3GoolePanelAnimationData Timing(
        float wait,
        float duration,
        float interval,
        float eachIcon,
        Vector3 scale,
        Vector2 position
    ) => Instantly ? new(0, 0, 0, 0, scale, position) : new(wait, duration, interval, eachIcon, scale, position);
}
