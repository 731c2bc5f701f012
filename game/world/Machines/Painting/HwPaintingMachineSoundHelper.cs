/*
 * Gives each sound of the painting machine a method of its own. The hum alone has its id kept,
 * because it is stopped on request and must not start twice when one painting follows another.
 */
using static Haulworks.Game.HwSoundsNameInteractibles;

namespace Haulworks.Game;

public sealed class HwPaintingMachineSoundHelper : HwSoundHelper
{
    private int humSoundId = -1;

    public void PlayMachineOnSound() => PlaySound(Machine_Painting_On);

    public void PlayHumSound()
    {
        if (!IsPlaying(humSoundId))
            humSoundId = PlaySound(Machine_Painting_Hum);
    }

    public void PlayArmSound() => PlaySound(Machine_Painting_Arm);

    public void PlayMachinePaintSound() => PlaySound(Machine_Painting_MachinePaint);

    public void PlayPaintSound() => PlaySound(Machine_Painting_Paint);

    public void StopHumSound() => StopSound(humSoundId);
}
