/*
 * Numbers the alien's states, starting at 1, for the state constructors and for TransitTo.
 */
namespace Haulworks.Game;

public static class HwFSMAlienStateID
{
    public const int NullStateID = 0;
    public const int AlienStateID_HideIdle = 1;
    public const int AlienStateID_JumpInside = 2;
    public const int AlienStateID_Run = 3;
    public const int AlienStateID_JumpOut = 4;
}
