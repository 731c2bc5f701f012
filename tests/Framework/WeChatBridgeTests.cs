using QF.WeChat.Core.SDK;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public class WeChatBridgeTests
{
    private static void KeepLog(Host host, AppDefinition definition) => QFLogger.Enable(typeof(WeChatBridgeTests));

    [Theory]
    [InlineData(Platform.IOS)]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Editor)]
    public void Without_a_plug_in_every_attempt_reports_WeChat_as_not_installed_and_keeps_nothing(Platform platform)
    {
        using var device = new Device
        {
            Platform = platform,
            Prepare = KeepLog,
            Config = """{"runtime": {"buildInformationData": {"bundleIdentifier": "com.quillfen.haul.works"}}}""",
        };
        var seen = device.Run(
            EmptyScene,
            app =>
            {
                var manager = new QFWeChatSDKManager();
                int notInstalled = 0;
                List<string> codes = [];
                manager.OnSDKWeChatAppNotInstalled += () => notInstalled++;
                manager.Initialize();
                manager.TryAuthLogin(codes.Add);
                manager.TryOneTimeSubscriptionMessage();
                manager.TryOpenWeChatApp();
                manager.Listener!.OnAuthLoginAcceptedCallback("code-1");
                return (
                    manager.IsWeChatAppInstalled(),
                    notInstalled,
                    codes.Count,
                    manager.GetWeChatLaunchAppData(),
                    manager.HasNewWeChatLaunchAppData(),
                    manager.Listener.Object.Name,
                    app.Logged("\"UniversalLinkParameter\":\"haulworks\"")
                );
            }
        );
        Assert.Equal(
            (false, 3, 0, "", false, "QFWeChatSDKListener"),
            (seen.Item1, seen.Item2, seen.Item3, seen.Item4, seen.Item5, seen.Item6)
        );
        // Only the desktop helper tells the log what it was handed.
        Assert.Equal(platform == Platform.Editor ? 1 : 0, seen.Item7);
    }

    [Theory]
    [InlineData("com.quillfen.haulworks", "haulworks")]
    [InlineData("com.quillfen.haul.works.cn", "haulworkscn")]
    [InlineData("org.other.app", "orgotherapp")]
    public void The_universal_link_parameter_is_the_identifier_without_dots_and_the_makers_prefix(
        string identifier,
        string parameter
    ) => Assert.Equal(parameter, QFWeChatSDKConfigManager.GetUniversalLinkParameter(identifier));

    [Fact]
    public void With_WeChat_installed_the_answers_reach_the_module_and_the_code_stays_out_of_the_log()
    {
        using var device = new Device { Platform = Platform.Editor, Prepare = KeepLog };
        var seen = device.Run(
            EmptyScene,
            app =>
            {
                var helper = new FakeWeChatHelper();
                var manager = new QFWeChatSDKManager(() => helper);
                List<string> events = [];
                manager.OnSDKShareSucceed += type => events.Add("share " + type);
                manager.OnSDKOneTimeSubscriptionMessageConfirmed += id => events.Add("subscribed " + id);
                manager.OnSDKAuthLoginCancelled += () => events.Add("cancelled");
                manager.OnSDKAuthLoginDenied += () => events.Add("denied");
                manager.OnSDKOpenAppFromWeChat += () => events.Add("opened from WeChat");
                manager.OnSDKWeChatAppNotInstalled += () => events.Add("not installed");
                manager.Initialize();
                var listener = manager.Listener!;

                manager.TryAuthLogin(code => events.Add("first " + code));
                manager.TryAuthLogin(code => events.Add("second " + code));
                listener.OnAuthLoginAcceptedCallback("secret-code-7");
                listener.OnAuthLoginCancelledCallback();
                listener.OnAuthLoginDeniedCallback();
                listener.OnOneTimeSubscriptionMessageConfirmedCallback("open-9");
                listener.OnOneTimeSubscriptionMessageCancelledCallback();
                listener.OnOpenAppFromWeChatCallback();
                listener.OnShareSucceedCallback("1");
                listener.OnShareSucceedCallback("0");
                app.ExpectError("unreadable share type: moments");
                listener.OnShareSucceedCallback("moments");

                manager.TryOneTimeSubscriptionMessage();
                manager.TryOpenWeChatApp();
                manager.ShareImageToFriend("data:image/png;base64,QUJD");
                manager.ShareImageToMoments("QUJDdata:image/png;base64,");
                manager.ShareImageToFriend("data:image/svg+xml;base64,QUJD");
                manager.ShareUrlToMoments("t", "d", "https://a.example/p", "https://a.example/i.png");
                return (
                    events,
                    helper.Calls.Skip(1).ToList(),
                    helper.Calls[0].StartsWith("Initialize {\"AppID\":", StringComparison.Ordinal),
                    app.Logged("secret-code-7"),
                    app.Logged("Auth login accepted")
                );
            }
        );
        Assert.Equal(
            [
                "second secret-code-7",
                "cancelled",
                "denied",
                "subscribed open-9",
                "opened from WeChat",
                "share ShareToMoments",
                "share ShareToFriend",
            ],
            seen.events
        );
        Assert.Equal(
            [
                "AuthLogin",
                "AuthLogin",
                "OneTimeSubscriptionMessage",
                "OpenWeChatApp",
                "ShareImageToFriend QUJD",
                "ShareImageToMoments QUJDdata:image/png;base64,",
                "ShareImageToFriend data:image/svg+xml;base64,QUJD",
                "ShareUrlToMoments t|d|https://a.example/p|https://a.example/i.png",
            ],
            seen.Item2
        );
        Assert.True(seen.Item3);
        Assert.Equal((0, 1), (seen.Item4, seen.Item5));
    }
}
