/*
 * Adds the two jump sounds, which go through the base class's Play and so stay silent until
 * Initialise.
 */
namespace Haulworks.Game;

public sealed class HwAlienSoundHelper : HwAnimalSoundHelper
{
    public void PlayJumpInsideSound() => Play(HwSoundNameAnimal.Alien_JumpInside);

    public void PlayJumpOutsideSound() => Play(HwSoundNameAnimal.Alien_JumpOutside);
}
