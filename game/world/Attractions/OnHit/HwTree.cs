/*
 * Gives trees their own hit sound, played as a bump starts a clip.
 */
namespace Haulworks.Game;

public sealed class HwTree() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Tree_Hit);
