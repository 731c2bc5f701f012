/*
 * Heads for another way point on entry, then lets the navigation helper look for the next target
 * on each update. Leaving stops the agent, so a state that moves must start it again.
 */
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Game;

/// <summary>Walks from way point to way point.</summary>
public sealed class HwFSMStateAnimal_FollowPath(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_FollowPath)
{
    public override void DoBeforeEntering(object? parameter)
    {
        Navigation.ToggleStopAgent(false);
        Navigation.SetAgentSpeed(isDefault: true);
        Navigation.GotoOtherPoint();
        Clips.Play(HwAnimationAnimalName.Animal_PathFinding);
    }

    public override void Execute() => Navigation.FindNewTarget();

    public override void DoBeforeLeaving() => Navigation.ToggleStopAgent(true);
}
