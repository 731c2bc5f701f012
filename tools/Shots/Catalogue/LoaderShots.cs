using QFCommon;

namespace Haulworks.Tools;

internal sealed class LoaderShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            // The cover closes over the intro, as it does on the way to the game, so that its gap shows a screen and not black.
            new(
                "loader",
                StartScene: null,
                (app, snap) =>
                {
                    IntroShots.ToStart(app);
                    Loader.LoadScene(Loader.EmptySceneName);
                    app.Wait(seconds: 0.12f);
                    snap("-closing");
                    app.Wait(seconds: 0.42f);
                    snap("");
                    app.Wait(seconds: 0.6f);
                    snap("-faded");
                }
            ),
        ];
}
