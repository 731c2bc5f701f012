/*
 * Sends the animal to a cheering place, then turns it to the building area and plays the cheer
 * once. Nothing here ends the cheer after arrival, so another transition has to. The trigger is
 * off throughout, so drivers neither greet the animal nor scare it away.
 */
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Game;

/// <summary>Hurries to a free place beside the building area, and cheers there until it is called away.</summary>
public sealed class HwFSMStateAnimal_Cheer(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_Cheer)
{
    private const float RunSpeed = 20;
    private const float ArrivalDistance = 1;

    private HwPointsBase? cheerPoint;
    private bool hasExecuted;

    public override void DoBeforeEntering(object? parameter)
    {
        // The state object is reused for each visit, so the flag from the last cheer must be
        // cleared.
        hasExecuted = false;
        if (!Navigation.TryGotoCheerPoint(out cheerPoint))
        {
            // With no place to go to, the animal returns to its path before its trigger or speed
            // is touched.
            FollowPath();
            return;
        }

        Animal.AnimalTriggerColliderHelper.ToggleTriggerCollider(false);
        Navigation.ToggleStopAgent(false);
        Navigation.SetAgentSpeed(isDefault: false, RunSpeed);
        Clips.Play(HwAnimationAnimalName.Animal_PathFinding);
    }

    public override void Execute()
    {
        // After arrival this returns at once, which keeps the turn and the clip from restarting on
        // each update.
        if (hasExecuted || !HasArrivedCheerPoint())
            return;
        hasExecuted = true;
        TurnTo(HwGridManager.BuildingCornerHelper!.Transform.Position);
        Navigation.ToggleStopAgent(true);
        Clips.Play(HwAnimationAnimalName.Animal_Cheer);
    }

    public override void DoBeforeLeaving()
    {
        // Frees the place for another animal; with no place held there is nothing to free.
        cheerPoint?.IsOccupied = false;
        Animal.AnimalTriggerColliderHelper.ToggleTriggerCollider(true);
        Navigation.ToggleStopAgent(false);
        Navigation.SetAgentSpeed(isDefault: true);
    }

    private bool HasArrivedCheerPoint() =>
        Vector3.Distance(Animal.Transform.Position, cheerPoint!.Transform.Position) <= ArrivalDistance;
}
