/*
 * Names two scenes as compile-time constants, usable in constant expressions.
 */
namespace Haulworks.Game;

public static class HwSceneNames
{
    public const string SplashScreen = "start";
    public const string GameScene = "GameMap";
}
