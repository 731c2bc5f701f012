/*
 * Sends the alien running to a new target, and on arrival to its jump inside.
 */
using static Haulworks.Game.HwFSMAlienStateID;

namespace Haulworks.Game;

public sealed class HWFSMStateAlien_Run(HwAnimalBase animal) : HwAnimalState(animal, AlienStateID_Run)
{
    public override void DoBeforeEntering(object? parameter)
    {
        Clips.Play(HWAlienAnimationClipName.Run);
        // The last run ended with the agent stopped, so it is released first.
        Navigation.ToggleStopAgent(false);
        Navigation.FindNewTarget();
    }

    public override void Execute()
    {
        if (!Navigation.IsArrivedDestination())
            return;
        Animal.TransitTo(AlienStateID_JumpInside);
        Navigation.ToggleStopAgent(true);
    }
}
