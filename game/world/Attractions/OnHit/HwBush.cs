/*
 * Gives bushes a shuffling sound, played as a bump starts a clip.
 */
namespace Haulworks.Game;

public sealed class HwBush() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Bush_Shuffle);
