/*
 * Resets the tutorial data, loads the game scene and lets Pupil play the tutorial through. Looking
 * takes a picture at each call, numbered from 01 because the counter is raised before use, and a
 * last one follows the end.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("tutorial", Play.BareScene, EveryMove)];

    private static void EveryMove(App game, Action<string> snap)
    {
        HwDataManager.Instance.ResetTutorialData();
        Scenes.Load(HwSceneNames.GameScene);
        game.Step(3);
        int move = 0;
        new Pupil(game)
        {
            Looking = what =>
            {
                game.Wait(seconds: 1.4f);
                snap($"-{++move:00}-{what}");
            },
        }.PlayUntil();
        game.Wait(seconds: 2);
        snap("-over");
    }
}
