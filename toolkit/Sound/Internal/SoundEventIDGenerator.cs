/*
 * Hands out ids from 1 upwards; after int.MaxValue - 1 comes 0, so no id is negative or equals
 * SoundPlayer.NoEvent.
 */
namespace QFCommon.SoundInternal;

internal sealed class SoundEventIDGenerator
{
    private int curInUseNumber;

    public int GetID()
    {
        if (++curInUseNumber == int.MaxValue)
        {
            curInUseNumber = 0;
            Log.Error("Current in use id is out of range, force to start at 0!");
        }
        return curInUseNumber;
    }
}
