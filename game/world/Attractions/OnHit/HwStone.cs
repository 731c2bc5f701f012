/*
 * Gives stones their own hit sound, played as a bump starts a clip.
 */
namespace Haulworks.Game;

public sealed class HwStone() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Stone_Hit);
