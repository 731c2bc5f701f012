/*
 * Plays the clip that a way point names, standing still, and goes back to the path when its time
 * is up.
 */
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Game;

/// <summary>Does the work that a way point asks for, given as the parameter.</summary>
public sealed class HwFSMStateAnimal_Working(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_Working)
{
    public override void DoBeforeEntering(object? parameter)
    {
        // The type test must come first, as it sets the variable that the lookup reads.
        if (
            parameter is not HwPointAnimation work
            || !HwAnimalAnimationNameHelper.TryFindAnimationName(work.AnimationName, out string clip)
        )
        {
            FollowPath();
            return;
        }

        Navigation.ToggleStopAgent(true);
        Clips.Play(clip);
        Clips.TryGetClipLength(clip, out float clipLength);
        // A duration above 0 wins: 3 gives 3 seconds, while 0 with a clip of 1.5 seconds gives
        // 1.5.
        FollowPathAfter(work.AnimtionDuration > 0 ? work.AnimtionDuration : clipLength);
    }

    public override void DoBeforeLeaving()
    {
        Navigation.ToggleStopAgent(false);
        base.DoBeforeLeaving();
    }
}
