/*
 * Supplies the Morrin hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwMoleSoundHelper() : HwAnimalSoundHelper(Morrin_Hello, Morrin_RunAway);
