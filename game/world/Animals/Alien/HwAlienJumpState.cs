namespace Haulworks.Game;

/// <summary>A state that lasts as long as its clip.</summary>
public abstract class HwAlienJumpState(HwAnimalBase animal, int stateID, int nextStateID)
    : HwAnimalState(animal, stateID)
{
    private float endTime;

    protected HwAlienSoundHelper Voice => (HwAlienSoundHelper)Animal.AnimalSoundHelper;

    public override void Execute()
    {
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
