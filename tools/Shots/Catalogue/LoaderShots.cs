using QFCommon;

namespace Haulworks.Tools;

internal sealed class LoaderShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new(
                "loader",
                Play.BareScene,
                (app, snap) =>
                {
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
