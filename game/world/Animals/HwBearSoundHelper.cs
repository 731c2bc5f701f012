/*
 * Supplies the Flink hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwBearSoundHelper() : HwAnimalSoundHelper(Flink_Hello, Flink_RunAway);
