/*
 * Numbers the animal states from 1001, clear of the alien's 1 to 4. HwAnimalState passes the
 * number to its base, and TransitTo selects by it.
 */
namespace Haulworks.Game;

public static class HwFSMStateID
{
    public const int NullStateID = 0;
    public const int AnimalStateID_Any = 1000;
    public const int AnimalStateID_StandIdle = 1001;
    public const int AnimalStateID_FollowPath = 1002;
    public const int AnimalStateID_Greet = 1003;
    public const int AnimalStateID_RunToNextPoint = 1004;
    public const int AnimalStateID_Cheer = 1005;
    public const int AnimalStateID_Working = 1006;
}
