/*
 * Holds the states of an undisturbed animal. It stands for a second, walks between way points, and
 * may stop to work where a point asks for it. Standing and working both lead back to path
 * following, which has no end of its own here and runs until something else causes a transition.
 */
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Game;

/// <summary>Stands for a moment, then sets off.</summary>
public sealed class HwFSMStateAnimal_StandIdle(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_StandIdle)
{
    private const float IdleDuration = 1;

    private float curretIdleTime;

    public override void DoBeforeEntering(object? parameter)
    {
        curretIdleTime = 0;
        Navigation.ToggleStopAgent(true);
        Clips.Play(HwAnimationAnimalName.Animal_StandIdle);
    }

    public override void Execute()
    {
        curretIdleTime += Time.Delta;
        // At 0.25 seconds a frame, the fourth update reaches 1 and sets the animal off.
        if (curretIdleTime >= IdleDuration)
            FollowPath();
    }

    public override void DoBeforeLeaving() => Navigation.ToggleStopAgent(false);
}

/// <summary>Walks from way point to way point.</summary>
public sealed class HwFSMStateAnimal_FollowPath(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_FollowPath)
{
    public override void DoBeforeEntering(object? parameter)
    {
        // The state before may have left the agent stopped, as the run does when it ends.
        Navigation.ToggleStopAgent(false);
        Navigation.SetAgentSpeed(isDefault: true);
        Navigation.GotoOtherPoint();
        Clips.Play(HwAnimationAnimalName.Animal_PathFinding);
    }

    public override void Execute() => Navigation.FindNewTarget();

    public override void DoBeforeLeaving() => Navigation.ToggleStopAgent(true);
}

/// <summary>Does the work that a way point asks for, given as the parameter.</summary>
public sealed class HwFSMStateAnimal_Working(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_Working)
{
    public override void DoBeforeEntering(object? parameter)
    {
        if (
            parameter is not HwPointAnimation work
            || !HwAnimalAnimationNameHelper.TryFindAnimationName(work.AnimationName, out string clip)
        )
        {
            // A missing parameter or a point without a known clip sends the animal straight back
            // to walking.
            FollowPath();
            return;
        }

        Navigation.ToggleStopAgent(true);
        Clips.Play(clip);
        Clips.TryGetClipLength(clip, out float clipLength);
        // The point's own duration is used if it is above 0; otherwise the work lasts for one play
        // of the clip.
        FollowPathAfter(work.AnimtionDuration > 0 ? work.AnimtionDuration : clipLength);
    }

    public override void DoBeforeLeaving()
    {
        Navigation.ToggleStopAgent(false);
        // Drops the pending return to the path if something else ends the work early.
        base.DoBeforeLeaving();
    }
}
