/*
 * Holds a character's two sound names, given by the derived class, and plays them at its position
 * at the moment of the call. Until Initialise supplies the player, each call does nothing.
 */
namespace Haulworks.Game;

/// <summary>A character's voice, heard from where the character is.</summary>
public abstract class HwAnimalSoundHelper(string helloSoundName = "", string runAwaySoundName = "") : Component
{
    private HwSoundHelper? soundPlayerHelper;

    public bool IsInitialised => soundPlayerHelper is not null;

    public void Initialise(HwSoundHelper soundPlayerHelper) => this.soundPlayerHelper = soundPlayerHelper;

    public void PlayHelloSound() => Play(helloSoundName);

    public void PlayRunAwaySound() => Play(runAwaySoundName);

    protected void Play(string soundName) => soundPlayerHelper?.PlaySound(soundName, Transform.Position);
}
