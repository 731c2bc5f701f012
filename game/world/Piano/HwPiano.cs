/*
 * Links the piano's keys to its sound, clip and effect players. Initialise prepares the three
 * players before it subscribes to the keys found among this object's children, so a press can't
 * reach a player that isn't ready. Each press then arrives in PlayPianoKeyEffects with the key's
 * own choices.
 */
namespace Haulworks.Game;

/// <summary>The giant piano: each key that a vehicle drives onto plays a note, a clip and an effect.</summary>
public sealed class HwPiano : HwMapInitialisable
{
    public required ClipPlayer animaion;
    public required HwPianoSoundHelper pianoSoundHelper;
    public required HwParticlePlayer particlePlayer;

    private HwPianoAnimationPlayer animationPlayer = null!;

    public override void Initialise()
    {
        animationPlayer = new(animaion);
        pianoSoundHelper.Initialise();
        particlePlayer.Initialise();
        // Run this once: a second pass would subscribe again and double each press.
        foreach (HwPianoKeyTrigger key in Object.GetAllInChildren<HwPianoKeyTrigger>())
            key.OnPressedKey += PlayPianoKeyEffects;
    }

    private void PlayPianoKeyEffects(
        HwPianoSoundsEnum soundName,
        HwPianoAnimationEnum animationName,
        HwParticleEnum particleName,
        Vector3? position
    )
    {
        pianoSoundHelper.PlaySpecificPianoSound(soundName, position);
        animationPlayer.PlaySpecificPianoAnimation(animationName);
        particlePlayer.Play(particleName);
    }
}
