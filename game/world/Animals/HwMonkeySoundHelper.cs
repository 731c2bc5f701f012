/*
 * Supplies the Tuff hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwMonkeySoundHelper() : HwAnimalSoundHelper(Tuff_Hello, Tuff_RunAway);
