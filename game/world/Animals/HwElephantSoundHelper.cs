/*
 * Supplies the Pemmet hello and run-away sounds to the base class.
 */
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Game;

public sealed class HwElephantSoundHelper() : HwAnimalSoundHelper(Pemmet_Hello, Pemmet_RunAway);
