/*
 * Supplies the Vesk hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwDogSoundHelper() : HwAnimalSoundHelper(Vesk_Hello, Vesk_RunAway);
