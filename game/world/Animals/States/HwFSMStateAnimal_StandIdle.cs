/*
 * Holds the animal still while a timer adds up the frame times, then hands over to path following
 * at the first update that reaches one second.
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
        // The same state object serves each visit, so time left from the last one would cut this
        // pause short.
        curretIdleTime = 0;
        Navigation.ToggleStopAgent(true);
        Clips.Play(HwAnimationAnimalName.Animal_StandIdle);
    }

    public override void Execute()
    {
        curretIdleTime += Time.Delta;
        if (curretIdleTime >= IdleDuration)
            FollowPath();
    }

    public override void DoBeforeLeaving() => Navigation.ToggleStopAgent(false);
}
