/*
 * Checks how the framework asks its back end for data, chooses between the two regional servers,
 * and hands the reply to the modules. Most tests go through Answered, which serves one fixed reply
 * for both regions, and Connect, which launches the framework and waits until the connection state
 * is settled. Listeners are subscribed before Connect, since the data is announced while it is
 * being received. Tests about stored choices run one device twice.
 */
using System.Text.Json.Nodes;
using QF.Base;
using QF.Base.Connection;
using QF.Base.Core;
using QF.Base.Data;
using QF.Base.EventAggregator;
using QF.Base.ModulesDataServices;
using QF.Base.TestMode;
using QF.Base.TestMode.Services;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.Connection.QFBaseConnectionState;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class BackEndTests
{
    /// <summary>
    /// Looked up anew on each use, as is State below, so a second run on the same device does not
    /// read objects of the first.
    /// </summary>
    private static GameInformationData Game => QFBase.Instance.RuntimeCoreData.gameInformationData;
    private static QFBaseConnectionState State => QFBaseConnectionManager.Instance.ConnectionState;

    [Fact]
    public void Both_regions_get_the_query_and_the_one_that_answers_is_asked_alone_until_it_refuses()
    {
        using var china = new StandInBackend("CN");
        // Records the requests but has null for a reply, so the Chinese server is the one that
        // answers.
        using var global = new LoopbackServer(_ => null);
        using Device device = DeviceWithOnly();
        device.Config = StandInBackend
            .ConfigFor(global.Url, china.Url)
            .With("runtime.buildInformationData.bundleVersion", "2.1 Ä")
            .With("runtime.weChatInformationData.enabled", false)
            .With(
                "runtime.updaterInformationData",
                JsonNode.Parse(
                    """{"apiVersion":"3","dataFetchingArguments":[{"key":"A","value":"1"},{"key":"b","value":"2"}]}"""
                )
            )
            .ToJsonString();
        // Values are lower-cased and percent-encoded as UTF-8: "2.1 Ä" becomes 2.1%20%C3%A4. The
        // updater's arguments are joined as key,value pairs with semicolons, so A=1 and b=2 become
        // a,1;b,2. The disabled WeChat module has no parameter, while modules without a version
        // keep an empty one.
        const string request =
            "GET /?bundle-identifier=com.quillfen.haulworks&bundle-version=2.1%20%C3%A4&release-platform=google"
            + "&language=english&mycenter-api-version=&crosspromotion3-api-version=&updater-api-version=3"
            + "&updater-arg=a,1;b,2&parentslock-api-version=1&customgamedata-api-version=";

        device.Run(
            EmptyScene,
            app =>
            {
                // Set at run time rather than in the configuration, yet before the launch, so that
                // the query can carry it.
                QFBase.Instance.RuntimeCoreData.parentsLockInformationData.apiVersion = "1";
                bool parsed = false;
                GetEvent<OnAllDataReceivedEvent>().Subscribe(() => parsed = true);
                // The answer from China may be handled before the other server has recorded its
                // request, so both are waited for.
                Connect(app).WaitForAnswer(() => parsed && !global.Requests.IsEmpty);
                Assert.Equal((AllServicesOnline, QFBaseCountryCode.CN), (State, Game.countryCode));
                Assert.Equal(china.Url, QFBaseUIS.GetRegionBasedUrl());
            }
        );
        Assert.Equal([request], china.Requests);
        // This server's record goes on after the query, and the HTTP that follows shows that the
        // query ends where expected.
        Assert.StartsWith($"{request} HTTP", Assert.Single(global.Requests));

        // A code other than 0 is a refusal, and the screen shows it after BaseCDF. The
        // configuration is parsed again so that the second run keeps the settings of the first.
        china.Document["code"] = 3;
        device.Config = JsonNode
            .Parse(device.Config)!
            .AsObject()
            .With("runtime.baseInformationData.showConnectionScreen", true)
            .ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                Assert.Equal("CN", QFBaseDataFetcherUrlManager.GetCachedRegionCode());
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.ShownTexts.Contains("BaseCDF3"));
                // The remembered region is asked alone: one fetch is logged, and China's two
                // requests are one from each run.
                Assert.Equal((1, 2), (app.Logged("Starting data fetching from"), china.Requests.Count));
                // The refusal has cleared the remembered region, so the next attempt asks both
                // again. That is why the other server's count reaches 2 below.
                Assert.Equal("", QFBaseDataFetcherUrlManager.GetCachedRegionCode());

                china.Document["code"] = 0;
                app.Wait(1).Click("Try Again").WaitForAnswer(() => State == AllServicesOnline);
                app.WaitForAnswer(() => global.Requests.Count == 2);
            }
        );
    }

    [Fact]
    public void The_testers_tier_and_region_outlive_a_restart_and_shape_the_request()
    {
        using var backend = new StandInBackend();
        using Device device = DeviceWithOnly();
        // Test mode is on just for the run that stores the choices. The second run has it off, so
        // the forced region must come from storage.
        device.Config = backend.Config.With("runtime.baseInformationData.forceTestModeOn", true).ToJsonString();
        device.Run(
            EmptyScene,
            _ =>
            {
                var record = new QFBaseTestModeDataManager();
                record.SetTierType(QFBaseTestModeTierType.Staging);
                record.SetForcedRegion(QFBaseTestModeForcedRegion.DE);
            }
        );

        // With the production entry set to null, the answer shows that the request did not need
        // it.
        device.Config = backend
            .Config.With("runtime.baseInformationData.forceTestModeOn", false)
            .With("build.backEnd.production", null)
            .ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                Connect(app).WaitForAnswer(() => Game.countryCode == QFBaseCountryCode.DE);
            }
        );

        Assert.StartsWith("GET /?forcedregion=de&bundle-identifier=", backend.Requests.First());
    }

    /// <summary>
    /// The parts are heard in the framework's order, not the reply's: customGameData stands before
    /// parentsLockData in the text but is heard after it. A null part is not announced, and a
    /// listener that throws does not keep the later ones from theirs.
    /// </summary>
    [Fact]
    public void Each_module_gets_its_part_in_order_whatever_another_listener_does() =>
        Answered(
            """
            {"code":0,"customGameData":"","wechatData":null,"parentsLockData":{ "a": [1, "é"] },"updaterData":7,
             "gameData":{"countryCode":"us","region":"GLOBAL","storeURL":"https://s","reviewMode":true}}
            """,
            app =>
            {
                List<string> heard = [];
                app.ExpectError("a broken module");
                GetEvent<OnUpdaterReceiveDataEvent>()
                    .Subscribe(part => throw new InvalidOperationException($"a broken module {part}"));
                GetEvent<OnWeChatReceiveDataEvent>().Subscribe(heard.Add);
                GetEvent<OnCustomGameReceiveDataEvent>().Subscribe(heard.Add);
                GetEvent<OnParentsLockDataEvent>().Subscribe(heard.Add);
                GetEvent<OnAllDataReceivedEvent>().Subscribe(() => heard.Add("all"));

                Connect(app).WaitForAnswer(() => heard.Contains("all"));

                // A part is passed on as compact JSON text, so the spaces inside parentsLockData
                // are gone and a string keeps its quotes.
                Assert.Equal(["""{"a":[1,"é"]}""", "\"\"", "all"], heard);
                // Country and region are matched whatever their case: "us" gives US and "GLOBAL"
                // gives Global.
                Assert.Equal(
                    (QFBaseCountryCode.US, QFBaseRegion.Global, "https://s", true, "\"\""),
                    (Game.countryCode, Game.region, Game.storeURL, Game.reviewMode, Game.customGameData)
                );
            }
        );

    /// <summary>
    /// Well-formed JSON is not enough: the code must be there and be a number, so the string "0"
    /// fails as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>\0\u00ff")]
    [InlineData("{}")]
    [InlineData("[0]")]
    [InlineData("""{"code":"0"}""")]
    public void An_unreadable_reply_is_a_failure(string reply) =>
        Answered(
            reply,
            app =>
            {
                Connect(app);
                Assert.Equal(Offline, State);
            }
        );

    [Fact]
    public void An_endless_reply_is_a_failure()
    {
        // Built once, outside the handler, so that 33 MiB of text is not put together again for
        // each request.
        string endless = LoopbackServer.Reply(new string('[', 33 * 1024 * 1024));
        using var server = new LoopbackServer(_ => endless);
        using Device device = DeviceWithOnly();
        device.Config = StandInBackend
            .ConfigFor(server.Url, server.Url)
            .With("runtime.baseInformationData.showConnectionScreen", true)
            .ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                app.ExpectError("The reply is longer than");
                QFBase.Instance.LaunchUtilitiesAndModules();
                // A failure without a code from the back end is shown as -1.
                app.WaitForAnswer(() => app.ShownTexts.Contains("BaseCDF-1"));
            }
        );
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(150_000, false)]
    public void A_reply_is_kept_indented_unless_that_could_fill_the_memory(int numbers, bool indented)
    {
        string list = string.Join(',', Enumerable.Repeat(0, numbers));
        // Sixty nested arrays make indentation costly. At four spaces a level, a number on its own
        // line stands behind 61 levels, or 244 spaces, so 150,000 zeros would turn some 300 KB
        // into about 37 million characters.
        string reply = $$"""{"code":0,"x":{{new string('[', 60)}}{{list}}{{new string(']', 60)}}}""";
        Answered(
            reply,
            app =>
            {
                bool parsed = false;
                GetEvent<OnAllDataReceivedEvent>().Subscribe(() => parsed = true);
                Connect(app).WaitForAnswer(() => parsed);

                Assert.StartsWith(indented ? "{\n    \"code\": 0," : reply, QFModulesDataServices.LatestBackendData);
            }
        );
    }

    /// <summary>
    /// These values would slip through a careless reader: .NET's enum parsing takes "1" as a number
    /// and "US,CN" as a combination. One case also names region twice, first as null and then as an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"countryCode":5,"region":"1","regionsEndpoints":{},"storeURL":[],"reviewMode":"true"}""")]
    [InlineData("""{"countryCode":"US,CN","regionsEndpoints":[1,null,{"url":2}],"region":null,"region":{}}""")]
    public void Values_of_the_wrong_kind_count_as_absent(string gameData) =>
        Answered(
            $$"""{"code":0,"gameData":{{gameData}},"vimboData":1}""",
            app =>
            {
                List<string> heard = [];
                GetEvent<OnVimboReceiveDataEvent>().Subscribe(heard.Add);
                GetEvent<OnAllDataReceivedEvent>().Subscribe(() => heard.Add("all"));

                // Bad game data does not stop the other modules: vimboData is still announced,
                // before the final event.
                Connect(app).WaitForAnswer(() => heard is ["1", "all"]);

                Assert.Equal(
                    (QFBaseCountryCode.Unknown, QFBaseRegion.Unknown, "", false),
                    (Game.countryCode, Game.region, Game.storeURL, Game.reviewMode)
                );
            }
        );

    /// <summary>
    /// Launches and waits until the state is no longer Pending, whatever the outcome. The data may
    /// be announced later than that, so tests that need it wait for their own event too.
    /// </summary>
    private static App Connect(App app)
    {
        QFBase.Instance.LaunchUtilitiesAndModules();
        return app.WaitForAnswer(() => State != Pending);
    }

    /// <summary>
    /// Both regions lead to the same server, so the outcome does not depend on which is asked or
    /// answers first. The device is disposed before the server, in reverse order of declaration.
    /// </summary>
    private static void Answered(string reply, Action<App> script)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(reply));
        using Device device = DeviceWithOnly();
        device.Config = StandInBackend.ConfigFor(server.Url, server.Url).ToJsonString();
        device.Run(EmptyScene, script);
    }
}
