/*
 * Runs a fan on one pending delayed step. Each idle clip queues the next for when it has ended and
 * a random pause has passed; a goal or near miss replaces that step with a delayed reaction, after
 * which idling resumes. Initialise must come first, since it creates the player, subscribes to the
 * goal and starts the loop, which OnDestroy stops.
 */
using static Haulworks.Game.HwAnimationAnimalName;

namespace Haulworks.Game;

/// <summary>A fan. It idles, cheers a goal and hangs its head at a near miss, a little out of step with the others.</summary>
public sealed class HwFootballAnimal : Component
{
    private static readonly string[] IdleAnimations =
    [
        Animal_StandIdle_NonLoop,
        An_Animal_Cheer_Idle,
        Animal_OnVehicleWaveStandUp_NonLoop,
    ];

    public float crossfadeTime = 0.1f;

    private HwFootballGoal? goal;
    private HwAnimationPlayer animalAnimationPlayer = null!;
    private FloatRange animationDelayTime = null!;
    private FloatRange idleAnimationDelayTime = null!;
    private Routine? animationEnumerator;

    public void Initialise(FloatRange animationDelayRange, FloatRange idleAnimationDelayRange)
    {
        animalAnimationPlayer = new(Object.GetInChildren<ClipPlayer>());
        (animationDelayTime, idleAnimationDelayTime) = (animationDelayRange, idleAnimationDelayRange);
        goal = HwEnvironmentManager.Instance!.GetMapObject<HwOtherEnvironmentObjectManager, HwFootball>()!.Goal;
        goal.OnGoalScored += OnGoalScored;
        goal.OnNearMiss += OnNearMiss;
        PlayIdle();
    }

    protected override void OnDestroy()
    {
        InvokeHelper.CancelInvoke(animationEnumerator);
        // The goal is still null if the fan is destroyed before Initialise has run.
        goal?.OnGoalScored -= OnGoalScored;
        goal?.OnNearMiss -= OnNearMiss;
    }

    private void OnGoalScored() => React(Animal_Cheer_Goal, HwSoundsNameEnvironment.Football_Cheer);

    private void OnNearMiss() => React(Animal_Sad, HwSoundsNameEnvironment.Football_Fail);

    // The sound service does not start a name that is playing, so the whole crowd makes one sound.
    private void React(string clip, string soundName) =>
        Next(
            () =>
            {
                // The fan's current clip goes on until this point, as a reaction cancels only the
                // queued step.
                PlayThenIdle(clip);
                HwEnvironmentManager.Instance!.SoundPlayer.PlaySound(soundName, Transform.Position);
            },
            animationDelayTime.RandomValue
        );

    private void PlayIdle() => PlayThenIdle(IdleAnimations[Dice.Range(0, IdleAnimations.Length)]);

    private void PlayThenIdle(string clip)
    {
        animalAnimationPlayer.CrossFade(clip, crossfadeTime);
        animalAnimationPlayer.TryGetClipLength(clip, out float length);
        // A 2 second clip with a drawn pause of 0.5 brings the next idle after 2.5 seconds.
        Next(PlayIdle, length + idleAnimationDelayTime.RandomValue);
    }

    private void Next(Action step, float delay)
    {
        // Keeps a single step pending, so a goal soon after a near miss replaces the sad reaction
        // that is still waiting.
        InvokeHelper.CancelInvoke(animationEnumerator);
        animationEnumerator = InvokeHelper.Invoke(step, delay);
    }
}
