/*
 * Names the alien's clips as its states request them from the clip player.
 */
namespace Haulworks.Game;

public static class HWAlienAnimationClipName
{
    public const string HideIdle = "Hide Idle";
    public const string JumpInside = "Jump inside";
    public const string Run = "Run";
    public const string JumpOut = "Surprised + Jump out";
}
