/*
 * Sends a frightened animal off at high speed, and ends on arrival or after 8 seconds, whichever
 * comes first.
 */
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Game;

/// <summary>Runs to another way point, unnoticed by drivers on its way.</summary>
public sealed class HwFSMStateAnimal_RunToNextPoint(HwAnimalBase animal)
    : HwAnimalState(animal, AnimalStateID_RunToNextPoint)
{
    private const float RunSpeed = 27;
    private const float RunDuration = 8;

    public override void DoBeforeEntering(object? parameter)
    {
        Navigation.ToggleStopAgent(false);
        Navigation.GotoOtherPoint();
        Navigation.SetAgentSpeed(isDefault: false, RunSpeed);
        Animal.AnimalSoundHelper.PlayRunAwaySound();
        Clips.Play(HwAnimationAnimalName.Animal_Run);
        // Switching the trigger off also tells the zones that hold this animal to drop it from
        // their lists.
        Animal.AnimalTriggerColliderHelper.ToggleTriggerCollider(false);
        FollowPathAfter(RunDuration);
    }

    public override void Execute()
    {
        if (Navigation.IsArrivedDestination())
            FollowPath();
    }

    public override void DoBeforeLeaving()
    {
        Animal.AnimalTriggerColliderHelper.ToggleTriggerCollider(true);
        Navigation.ToggleStopAgent(true);
        Navigation.SetAgentSpeed(isDefault: true);
        // Cancels the 8-second timer. After an arrival at 3 seconds it would otherwise fire 5
        // seconds later and pull the animal out of whatever state it was in.
        base.DoBeforeLeaving();
    }
}
