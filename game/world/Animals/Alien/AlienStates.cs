/*
 * Moves the alien round a loop: it hides, jumps out when a truck comes, runs to a target, jumps
 * inside and hides again. Each state starts its clip and names the next state through TransitTo.
 * The two jumps share HwAlienJumpState, which times them by their clips, while the run lasts until
 * the navigation arrives.
 */
using static Haulworks.Game.HwFSMAlienStateID;

namespace Haulworks.Game;

public sealed class HwFSMStateAlien_HideIdle(HwAnimalBase animal) : HwAnimalState(animal, AlienStateID_HideIdle)
{
    public override void Execute() => Clips.Play(HWAlienAnimationClipName.HideIdle);

    /// <summary>
    /// The only way out of hiding; Execute just keeps the idle clip playing.
    /// </summary>
    public void OnTruckEnterCollider() => Animal.TransitTo(AlienStateID_JumpOut);
}

public sealed class HWFSMStateAlien_JumpOut(HwAnimalBase animal)
    : HwAlienJumpState(animal, AlienStateID_JumpOut, AlienStateID_Run)
{
    public override void DoBeforeEntering(object? parameter)
    {
        Voice.PlayJumpOutsideSound();
        if (!Jump(HWAlienAnimationClipName.JumpOut))
            Log.Error($"Can not get clip:{HWAlienAnimationClipName.JumpOut}");
    }
}

public sealed class HWFSMStateAlien_Run(HwAnimalBase animal) : HwAnimalState(animal, AlienStateID_Run)
{
    public override void DoBeforeEntering(object? parameter)
    {
        Clips.Play(HWAlienAnimationClipName.Run);
        // Undoes the stop that ended the previous run, without which the alien would stay put.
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

public sealed class HWFSMStateAlien_JumpIn(HwAnimalBase animal)
    : HwAlienJumpState(animal, AlienStateID_JumpInside, AlienStateID_HideIdle)
{
    public override void DoBeforeEntering(object? parameter)
    {
        Voice.PlayJumpInsideSound();
        Jump(HWAlienAnimationClipName.JumpInside);
    }
}

/// <summary>A state that lasts as long as its clip.</summary>
public abstract class HwAlienJumpState(HwAnimalBase animal, int stateID, int nextStateID)
    : HwAnimalState(animal, stateID)
{
    /// <summary>
    /// Set by Jump, which a subclass has to call on each entry; otherwise the time of an earlier
    /// jump would end the state at once.
    /// </summary>
    private float endTime;

    protected HwAlienSoundHelper Voice => (HwAlienSoundHelper)Animal.AnimalSoundHelper;

    public override void Execute()
    {
        // A 2 second clip entered at time 10 ends at the first Execute after 12.
        if (Time.Now > endTime)
            Animal.TransitTo(nextStateID);
    }

    /// <summary>False when there is no such clip; the state then ends at once.</summary>
    protected bool Jump(string clip)
    {
        Clips.Play(clip);
        bool found = Clips.TryGetClipLength(clip, out float length);
        endTime = Time.Now + length;
        return found;
    }
}
