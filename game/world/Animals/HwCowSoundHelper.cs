/*
 * Supplies the Brum hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwCowSoundHelper() : HwAnimalSoundHelper(Brum_Hello, Brum_RunAway);
