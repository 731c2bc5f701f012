using QF.WeChat;
using QF.WeChat.Core.SDK;

namespace Haulworks.Tools;

/// <summary>The WeChat module's screens, as the stand-in back end has them show.</summary>
internal sealed class WeChatShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            WithPart(
                "wechat-follow-popup",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().Wait(0.5f);
                    snap("");
                    app.FollowThroughTheLock().WaitForSmallPopup().Wait(0.3f);
                    snap("-not-installed");
                }
            ),
            WithPart(
                "wechat-not-installed-de",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().FollowThroughTheLock().WaitForSmallPopup().Wait(0.3f);
                    snap("");
                },
                language: "de"
            ),
            WithPart(
                "wechat-open-wechat",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().FollowThroughTheLock();
                    QFWeChat.Instance.SDKManager!.Listener!.OnOneTimeSubscriptionMessageConfirmedCallback("open-1");
                    app.WaitForAnswer(() => QF.WeChat.Core.UI.QFWeChatCustomPopup.Current is not null)
                        .WaitForSmallPopup()
                        .Wait(0.3f);
                    snap("");
                },
                installed: true
            ),
            WithPart(
                "wechat-game-reward",
                (app, snap) =>
                {
                    app.WaitForFollowPopup().Click("Close").Wait(1);
                    QFWeChat.Instance.AnimateInGameRewardsUnlockedPopup();
                    app.WaitForSmallPopup().Wait(0.3f);
                    snap("");
                }
            ),
        ];

    private static Shot WithPart(
        string name,
        Action<App, Action<string>> script,
        string? language = null,
        bool installed = false
    ) =>
        new(name, StartScene: null, script)
        {
            Serve = backend => backend.Document["wechatData"] = WeChatFeature.Part(backend),
            Prepare = (host, _) =>
            {
                if (language is not null)
                    host.Language = language;
                if (installed)
                    host.Provide<IQFWeChatSDKHelper>(new FakeWeChatHelper());
            },
        };
}
