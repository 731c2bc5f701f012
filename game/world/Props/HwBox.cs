/*
 * Gives falls and hits the same box sound.
 */
namespace Haulworks.Game;

public sealed class HwBox : HwGrabableObject
{
    public HwBox() => fallSoundName = hitSoundName = HwSoundsNameEnvironment.Box_Hit;
}
