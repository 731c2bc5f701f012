/*
 * Gives grass its own hit sound, played as a bump starts a clip.
 */
namespace Haulworks.Game;

public sealed class HwGrass() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Grass_Hit);
