/*
 * Names the background pieces; vehicles play the normal one by default.
 */
namespace Haulworks.Game;

public static class HwMusicName
{
    public const string BackgroundMusicNormal = "BackgroundMusicNormal";
    public const string BackgroundMusicDestruction = "BackgroundMusicDestruction";
}
