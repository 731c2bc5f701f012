using QF.Analytics;
using QF.Base;
using QF.Base.Runtime.Platforms;
using QF.WeChat.Core.Data;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public class WeChatDataTests
{
    /// <summary>An open id that would add a parameter of its own to the follow-record query if it went in unescaped.</summary>
    private const string OpenId = "open 1&bundleId=other";

    [Fact]
    public void The_part_the_consent_and_the_follow_record_outlive_restarts_and_a_reply_naming_nobody_changes_nothing()
    {
        using var backend = new StandInBackend();
        var wechat = backend.Feature<WeChatFeature>();
        backend.Document["wechatData"] = WeChatFeature.Part(backend, configTimestamp: "1");
        using Device device = DeviceWithOnly(typeof(QFAnalytics), typeof(Google));
        device.Config = backend.Config.ToJsonString();

        var first = device.Run(
            EmptyScene,
            app =>
            {
                var data = Started(app, out var image);
                app.WaitForAnswer(() => image.Count == 1);
                // Two showings are counted so that the second run can tell a stored 2 from a fresh
                // 0.
                data.IncrementCurrentPopupShownCount();
                data.IncrementCurrentPopupShownCount();
                // Read before the consent is sent: this device has no stored record yet, so it
                // must be false here and true once the request completes.
                bool verifiedBefore = data.IsUserDataVerified;
                int complete = 0;
                data.OnUserDataAfterAuthorizationRequestComplete += () => complete++;
                data.RequestUserDataAfterAuthorization(OpenId);
                app.WaitForAnswer(() => complete == 1);
                return (
                    image[0],
                    verifiedBefore,
                    data.IsUserFollowing(),
                    data.IsUserDataVerified,
                    data.IsGameReward(),
                    data.GetCustomPopupData()!.PopupOKText,
                    app.Logged("WX_UserFollowed"),
                    QFBase.Instance.RuntimeCoreData.weChatInformationData.cmsDataVersion
                );
            }
        );
        Assert.Equal(WeChatFeature.PopupImage.Length, first.Item1);
        Assert.Equal(
            (false, true, true, true, "打开微信", 1, "1.0.1"),
            (first.Item2, first.Item3, first.Item4, first.Item5, first.Item6, first.Item7, first.Item8)
        );
        // The same id travels in two forms: raw inside the JSON body of the consent, and escaped
        // in the query, where the space, & and = become %20, %26 and %3D.
        Assert.Contains("\"openId\":\"open 1&bundleId=other\"", Assert.Single(wechat.Consents));
        Assert.Contains(
            backend.Requests,
            line =>
                line.StartsWith(
                    $"GET {WeChatFeature.UserPath}?openId=open%201%26bundleId%3Dother&bundleId=com.",
                    StringComparison.Ordinal
                )
        );

        // The user back end forgets the user: a reply of status 200 without an open id.
        wechat.Records[OpenId] = "{}";
        // The first run did download the picture, so its requests are skipped by this count when
        // the second run is checked for downloads.
        int requestsBefore = backend.Requests.Count;
        var second = device.Run(
            EmptyScene,
            app =>
            {
                app.ExpectError("holds no openID");
                var data = Started(app, out var image);
                // The picture and the user reply arrive independently. Both are awaited, or the
                // record could be read before the empty reply has been handled.
                app.WaitForAnswer(() => image.Count == 1 && app.Logged("holds no openID") == 1);
                return (
                    data.IsUserFollowing(),
                    data.IsUserDataVerified,
                    data.CurrentPopupShownCount,
                    app.Logged("Cached data and backend data are the same"),
                    app.Logged("Reading from cache for popup image."),
                    Preferences.GetString(QFWeChatDataKeys.WeChatUserData_Cache_Key)
                );
            }
        );
        // The stored record still says following, yet the user is not verified, because the reply
        // named no open id. The count of 2 and the picture come from the device, and the stored
        // text is unchanged.
        Assert.Equal((true, false, 2, 1, 1, WeChatFeature.Record(OpenId, following: true)), second);
        Assert.DoesNotContain(
            backend.Requests.Skip(requestsBefore),
            line => line.Contains(WeChatFeature.PopupImagePath)
        );

        // A new configuration starts the count of showings afresh.
        backend.Document["wechatData"] = WeChatFeature.Part(backend, configTimestamp: "2");
        int count = device.Run(
            EmptyScene,
            app =>
            {
                app.ExpectError("holds no openID");
                var data = Started(app, out var image);
                app.WaitForAnswer(() => app.Logged("CRM enabled status: False") == 1);
                return data.CurrentPopupShownCount;
            }
        );
        // The timestamp went from 1 to 2, so the stored count of 2 is dropped.
        Assert.Equal(0, count);
    }

    [Fact]
    public void A_consent_the_back_end_does_not_confirm_fails_and_stores_no_record()
    {
        using var backend = new StandInBackend();
        var wechat = backend.Feature<WeChatFeature>();
        // The reply is well-formed and its code is 0; the refusal lies in data being false.
        wechat.ConsentReply = """{"data":false,"code":0,"message":"not subscribed"}""";
        backend.Document["wechatData"] = WeChatFeature.Part(backend);
        using Device device = DeviceWithOnly(typeof(QFAnalytics), typeof(Google));
        device.Config = backend.Config.ToJsonString();
        var seen = device.Run(
            EmptyScene,
            app =>
            {
                var data = Started(app, out _);
                int failed = 0;
                data.OnUserDataAfterAuthorizationRequestFailed += () => failed++;
                data.RequestUserDataAfterAuthorization("open-2");
                app.WaitForAnswer(() => failed == 1);
                return (data.UserData is null, Preferences.Has(QFWeChatDataKeys.WeChatUserData_Cache_Key));
            }
        );
        Assert.Equal((true, false), seen);
        // The record is asked for only after a confirmed consent, so a refusal must cause no GET
        // for the user.
        Assert.DoesNotContain(
            backend.Requests,
            line => line.StartsWith($"GET {WeChatFeature.UserPath}", StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("not json", false)]
    [InlineData("""{"isFollowing":"yes"}""", false)]
    [InlineData("""{"openID":"a"}""", true)]
    public void A_text_maps_onto_a_record_only_when_it_is_one(string json, bool maps)
    {
        // The held record says it is following, so a mapping that merged into it would show. With
        // {"openID":"a"} the id becomes "a" and following turns false; the three other texts leave
        // "held" in place.
        var held = new QFWeChatUserData("held", true, "");
        var data = held;
        Assert.Equal(maps, QFWeChatDataUtils.SetDataFromJSON(ref data, json));
        Assert.Equal(maps ? "a" : "held", data!.OpenID);
        if (maps)
            Assert.False(data.IsFollowing);
    }

    private static QFWeChatDataManager Started(App app, out List<int> image)
    {
        List<int> loaded = [];
        // A lambda cannot capture an out parameter, so the handler fills a local list that the
        // caller shares. Pictures that load after the return still appear in it.
        image = loaded;
        var data = new QFWeChatDataManager();
        // A null picture is recorded as -1, so that a failed load can be told from an empty one.
        data.OnPopupImageLoaded += bytes => loaded.Add(bytes?.Length ?? -1);
        bool all = false;
        data.OnAllDataReceived += () => all = true;
        // The handlers are attached before this call so that no early event is lost.
        data.Initialize();
        QFBase.Instance.LaunchUtilitiesAndModules();
        app.WaitForAnswer(() => all);
        return data;
    }
}
