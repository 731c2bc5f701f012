/*
 * Gives the states shortcuts to their animal's parts, a turning tween and a delayed move to path
 * following. A state that uses the delay must let the base DoBeforeLeaving run, because that is
 * what cancels it.
 */
namespace Haulworks.Game;

/// <summary>What every state of an animal, or of the alien, has to hand.</summary>
public abstract class HwAnimalState : HwFSMState
{
    private const float TurnDuration = 0.5f;

    private Tween? animalTweener;
    private Routine? delayedFollowPath;

    protected HwAnimalState(HwAnimalBase animal, int stateID)
        : base(stateID)
    {
        Animal = animal;
        // The lambda reads the field when the animal is destroyed, so it ends whichever turn is
        // the latest by then.
        animal.OnAnimalDestroyAction += () => HwUtils.KillTween(animalTweener);
    }

    protected HwAnimalBase Animal { get; }
    protected HwAnimalNavMeshHelper Navigation => Animal.AnimalNavMeshHelper;
    protected HwAnimationPlayer Clips => Animal.AnimalAnimationPlayer;
    protected bool IsTurning => animalTweener is { IsActive: true };

    public override void DoBeforeLeaving()
    {
        InvokeHelper.CancelInvoke(delayedFollowPath);
        delayedFollowPath = null;
    }

    protected void FollowPath() => Animal.TransitTo(HwFSMStateID.AnimalStateID_FollowPath);

    /// <summary>Leaving the state sooner calls it off.</summary>
    protected void FollowPathAfter(float seconds) => delayedFollowPath = InvokeHelper.Invoke(FollowPath, seconds);

    /// <summary>
    /// The target is put at height 0, so (3, 2, 5) becomes (3, 0, 5). A turn already running is not
    /// ended here.
    /// </summary>
    protected void TurnTo(Vector3 point) =>
        animalTweener = Animal.Transform.TweenLookAt(point with { Y = 0 }, TurnDuration);
}
