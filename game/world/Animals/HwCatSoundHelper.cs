/*
 * Supplies the Lulara hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwCatSoundHelper() : HwAnimalSoundHelper(Lulara_Hello, Lulara_RunAway);
