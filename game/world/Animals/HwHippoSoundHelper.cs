/*
 * Supplies the Zabble hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwHippoSoundHelper() : HwAnimalSoundHelper(Zabble_Hello, Zabble_RunAway);
