using Haulworks.Game;
using QF.Base;
using QF.MyCenter.Core.NewsPage;
using QF.Starter2;

namespace Haulworks.Tools;

/// <summary>The news button on the intro, each of the stand-in back end's pages in turn, its locks and its page.</summary>
internal sealed class NewsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            News("news-button", page: 0),
            News("news-button-de", page: 0, language: "de"),
            News("news-button-ja", page: 0, language: "ja"),
            News("news-button-th", page: 0, language: "th"),
            News("news-button-together", page: 1),
            News("news-button-roofs-fr", page: 2, language: "fr"),
            News("news-lock", page: 0, then: LockOver),
            News(
                "news-slider",
                page: 0,
                then: LockOver,
                serve: backend =>
                {
                    backend.Document["gameData"]!["countryCode"] = "CN";
                    backend.Document["gameData"]!["region"] = "China";
                }
            ),
            News("news-page", page: 0, then: ShowPage) with
            {
                Prepare = WebViewShots.ProvideBrowser,
            },
        ];

    private static Shot News(
        string name,
        int page,
        string? language = null,
        Action<App, Action<string>>? then = null,
        Action<StandInBackend>? serve = null
    ) =>
        new(
            name,
            StartScene: null,
            (app, snap) =>
            {
                // This start takes the page after the one that the rotation stored.
                Preferences.Set(NewsPageDataManager.NewsPageOrderIndexKey, page);
                // Agreed at an earlier start, so that China's consent does not stand before the button.
                Preferences.Set("HasAgreedPrivacyPolicyKey", 1);
                ToNewsButton(app);
                if (then is null)
                    snap("");
                else
                    then(app, snap);
            }
        )
        {
            Prepare = language is null ? null : (host, _) => host.Language = language,
            Serve = backend =>
            {
                NewsFeature.AddTo(backend);
                serve?.Invoke(backend);
            },
        };

    private static void ToNewsButton(App app)
    {
        app.WaitUntil(
            () => HwIntro.Instance is { } intro && intro.uiController.startButton.IsShowing && !QFStarter.IsPresent,
            seconds: 30
        );
        app.WaitForAnswer(() => Scenes.Find<NewsPageUI>() is { IsShowing: true });
        app.Wait(1.2f);
    }

    private static void LockOver(App app, Action<string> snap)
    {
        app.Click("News").Wait(0.8f);
        snap("");
    }

    /// <summary>Past the lock, the page of the stand-in back end in the installed browser.</summary>
    private static void ShowPage(App app, Action<string> snap)
    {
        QFBase.Instance.RuntimeCoreData.baseInformationData.killParentsLock = true;
        WebViewShots.SnapLoaded(app, snap, () => app.Click("News"));
    }
}
