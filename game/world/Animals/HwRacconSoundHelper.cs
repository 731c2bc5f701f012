/*
 * Supplies the Krindle hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwRacconSoundHelper() : HwAnimalSoundHelper(Krindle_Hello, Krindle_RunAway);
