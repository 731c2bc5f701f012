/*
 * Supplies the Nopple hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwPigSoundHelper() : HwAnimalSoundHelper(Nopple_Hello, Nopple_RunAway);
