/*
 * Turns a key's sound number into a note name and plays it at the given position through the base
 * class.
 */
using static Haulworks.Game.HwSoundsNameInteractibles;

namespace Haulworks.Game;

public enum HwPianoSoundsEnum
{
    PianoSound_1 = 1,
    PianoSound_2,
    PianoSound_3,
    PianoSound_4,
    PianoSound_5,
    PianoSound_6,

    /// <summary>Silent.</summary>
    PianoSound_7,
}

public sealed class HwPianoSoundHelper : HwSoundHelper
{
    /// <summary>The notes' sound names, from the first up.</summary>
    public static IReadOnlyList<string> Notes { get; } = [Piano_1, Piano_2, Piano_3, Piano_4, Piano_5, Piano_6];

    public void PlaySpecificPianoSound(HwPianoSoundsEnum soundID, Vector3? position)
    {
        // PianoSound_1 gives index 0 and PianoSound_6 index 5. PianoSound_7 gives 6, past the end,
        // so the lookup yields null.
        if (Notes.ElementAtOrDefault(soundID - HwPianoSoundsEnum.PianoSound_1) is { } note)
            PlaySound(note, position);
    }
}
