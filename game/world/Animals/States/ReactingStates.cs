/*
 * Holds the states that break into an animal's wandering: waving to a driver, fleeing from one and
 * cheering at the building area. HwDriverTriggerHelper starts the first two, depending on whether
 * its vehicle is active. Waving and fleeing find their own way back to the path, while a cheer
 * that has begun lasts until another transition. Each undoes on leaving what it changed on entry,
 * such as the agent's speed or the trigger, so the next state starts from normal settings.
 */
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Game;

/// <summary>Waves to a driver, given as the parameter, and keeps turning after it.</summary>
public sealed class HwFSMStateAnimal_Greet(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_Greet)
{
    private const float Duration = 2;

    private HwDriver? driver;
    private float curretTime;

    public override void DoBeforeEntering(object? parameter)
    {
        (curretTime, driver) = (0, parameter as HwDriver);
        // The agent must stand still, or it would go on walking along its path during the wave.
        Navigation.ToggleStopAgent(true);
        Animal.AnimalSoundHelper.PlayHelloSound();
        Animal.ResetGreetTime();
        Clips.Play(HwAnimationAnimalName.Animal_Greet);
    }

    public override void Execute()
    {
        if (!IsTurning && driver.Exists())
            TurnTo(driver.Transform.Position);
        // Frame times add up, so the wave ends at the first update at or past 2 seconds.
        curretTime += Time.Delta;
        if (curretTime >= Duration)
            FollowPath();
    }

    public override void DoBeforeLeaving()
    {
        Navigation.ToggleStopAgent(false);
        // Restarts the cooldown that entry already reset, so the time spent waving does not count
        // towards it.
        Animal.ResetGreetTime();
    }
}

/// <summary>Runs to another way point, unnoticed by drivers on its way.</summary>
public sealed class HwFSMStateAnimal_RunToNextPoint(HwAnimalBase animal)
    : HwAnimalState(animal, AnimalStateID_RunToNextPoint)
{
    private const float RunSpeed = 27;
    private const float RunDuration = 8;

    public override void DoBeforeEntering(object? parameter)
    {
        Navigation.ToggleStopAgent(false);
        // The destination is set on entry, so the arrival test in Execute is made against the new
        // point and not the old one.
        Navigation.GotoOtherPoint();
        Navigation.SetAgentSpeed(isDefault: false, RunSpeed);
        Animal.AnimalSoundHelper.PlayRunAwaySound();
        Clips.Play(HwAnimationAnimalName.Animal_Run);
        Animal.AnimalTriggerColliderHelper.ToggleTriggerCollider(false);
        // A limit for a run that does not arrive in time; the animal then walks on from where it
        // is.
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
        // Without this call the delayed move would outlive the run and interrupt a later state.
        base.DoBeforeLeaving();
    }
}

/// <summary>Hurries to a free place beside the building area, and cheers there until it is called away.</summary>
public sealed class HwFSMStateAnimal_Cheer(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_Cheer)
{
    private const float RunSpeed = 20;
    private const float ArrivalDistance = 1;

    private HwPointsBase? cheerPoint;
    private bool hasExecuted;

    public override void DoBeforeEntering(object? parameter)
    {
        hasExecuted = false;
        if (!Navigation.TryGotoCheerPoint(out cheerPoint))
        {
            FollowPath();
            return;
        }

        // Takes the animal out of any driver's list, so a horn or an active vehicle cannot call it
        // away through the zone.
        Animal.AnimalTriggerColliderHelper.ToggleTriggerCollider(false);
        Navigation.ToggleStopAgent(false);
        Navigation.SetAgentSpeed(isDefault: false, RunSpeed);
        Clips.Play(HwAnimationAnimalName.Animal_PathFinding);
    }

    public override void Execute()
    {
        if (hasExecuted || !HasArrivedCheerPoint())
            return;
        hasExecuted = true;
        // The building corner helper must exist by the time an animal arrives, since it is read
        // without a null check.
        TurnTo(HwGridManager.BuildingCornerHelper!.Transform.Position);
        Navigation.ToggleStopAgent(true);
        Clips.Play(HwAnimationAnimalName.Animal_Cheer);
    }

    public override void DoBeforeLeaving()
    {
        // The place stays taken for the whole cheer and is given back here, whatever ends the
        // state.
        cheerPoint?.IsOccupied = false;
        Animal.AnimalTriggerColliderHelper.ToggleTriggerCollider(true);
        Navigation.ToggleStopAgent(false);
        Navigation.SetAgentSpeed(isDefault: true);
    }

    /// <summary>
    /// Within 1 unit counts as arrived, so the agent need not stop exactly on the point.
    /// </summary>
    private bool HasArrivedCheerPoint() =>
        Vector3.Distance(Animal.Transform.Position, cheerPoint!.Transform.Position) <= ArrivalDistance;
}
