/*
 * Stops the animal for a two-second wave with its hello sound, then sends it back to its path. The
 * greeting cooldown restarts at both ends of the wave.
 */
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Game;

/// <summary>Waves to a driver, given as the parameter, and keeps turning after it.</summary>
public sealed class HwFSMStateAnimal_Greet(HwAnimalBase animal) : HwAnimalState(animal, AnimalStateID_Greet)
{
    private const float Duration = 2;

    private HwDriver? driver;
    private float curretTime;

    /// <summary>
    /// A parameter that is not a driver becomes null, and the animal then waves without turning.
    /// </summary>
    public override void DoBeforeEntering(object? parameter)
    {
        (curretTime, driver) = (0, parameter as HwDriver);
        Navigation.ToggleStopAgent(true);
        Animal.AnimalSoundHelper.PlayHelloSound();
        Animal.ResetGreetTime();
        Clips.Play(HwAnimationAnimalName.Animal_Greet);
    }

    public override void Execute()
    {
        // TurnTo does not end a running tween, so the next turn waits for the last to finish.
        // Exists covers a driver destroyed during the wave.
        if (!IsTurning && driver.Exists())
            TurnTo(driver.Transform.Position);
        curretTime += Time.Delta;
        if (curretTime >= Duration)
            FollowPath();
    }

    public override void DoBeforeLeaving()
    {
        Navigation.ToggleStopAgent(false);
        Animal.ResetGreetTime();
    }
}
