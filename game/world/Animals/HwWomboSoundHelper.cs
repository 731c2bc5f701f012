/*
 * Supplies the Wombo hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwWomboSoundHelper() : HwAnimalSoundHelper(Wombo_Hello, Wombo_RunAway);
