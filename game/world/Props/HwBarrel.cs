/*
 * Gives falls and hits the same barrel sound.
 */
namespace Haulworks.Game;

public sealed class HwBarrel : HwGrabableObject
{
    public HwBarrel() => fallSoundName = hitSoundName = HwSoundsNameEnvironment.Barrel_Hit;
}
