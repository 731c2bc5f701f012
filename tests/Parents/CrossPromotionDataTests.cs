/*
 * Checks the data side of the cross promotion: which candidates are picked, how their pictures are
 * fetched or read from the cache and then reported, how a store address receives the advertising
 * id, and which apps count as missing on each platform. Picking asks
 * CP3PlatformHelperManager.Instance, which is shared, so a helper has to be initialised before
 * data is processed; InstalledApps supplies a fixed answer. For a pass, Part writes the message
 * and Launched wires up a manager and collects its notices as strings of ids. Passes finish later,
 * so the tests wait for a notice before they check anything.
 */
using QF.Base;
using QF.Base.EventAggregator;
using QF.CrossPromotion3.Core;
using QF.CrossPromotion3.Core.Data;
using QF.CrossPromotion3.Core.PlatformHelper;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class CrossPromotionDataTests
{
    /// <summary>
    /// Filters the ids it is asked about against a fixed list, keeping their order and repeats.
    /// Created without arguments it reports each id as missing, so no candidate is held back for
    /// being installed.
    /// </summary>
    private sealed class InstalledApps(params string[] installed) : IPlatformHelper
    {
        public void Initialize() { }

        public void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps) =>
            notInstalledApps = [.. idsToCheck.Where(id => !installed.Contains(id))];
    }

    /// <summary>
    /// The defaults describe a free app without a feature, which is enough for testing the choice.
    /// A pass over the pictures needs the url as well: an icon with an empty one is logged as an
    /// error and left out of the notice.
    /// </summary>
    private static CP3IconData Icon(string id, string feature = "None", bool premium = false, string url = "") =>
        new()
        {
            appBundleId = id,
            featureType = feature,
            isPremiumApp = premium,
            iconDownloadUrl = url,
        };

    /// <summary>
    /// Order and repeats survive, so one string comparison checks which icons came, in what order
    /// and how often.
    /// </summary>
    private static string Ids(IEnumerable<CP3IconData> icons) =>
        string.Join(" ", icons.Select(icon => icon.appBundleId));

    /// <summary>
    /// In the first row all three qualify and the limit of 2 cuts off c. In the second, New, None
    /// and a paid sale do nothing for the installed a, b and c, which leaves d although there is
    /// room for five. In the third, x is shown without a feature because it is not installed, and c
    /// has an empty one. In the last, a limit of 0 gives an empty result.
    /// </summary>
    [Theory]
    // Installed: a b c. Only an update, a free sale or an insistent entry promotes an installed app.
    [InlineData("a:Sale b:Sale c:Sale", 2, "a b")]
    [InlineData("a:New b:None c:PaidSale d:New", 5, "d")]
    [InlineData("a:AlwaysShow b:Update x:None c:", 5, "a b x")]
    [InlineData("x:None y:New", 0, "")]
    public void Installed_apps_are_shown_only_when_featured_for_them(string candidates, int max, string shown)
    {
        CP3PlatformHelperManager.Instance.Initialize(new InstalledApps("a", "b", "c"));
        // PaidSale is a word of this test only: it becomes the feature Sale on a premium app.
        // Other words are passed on as they are, and "c:" splits into "c" and an empty feature.
        CP3IconData[] icons =
        [
            .. candidates
                .Split()
                .Select(entry => entry.Split(':'))
                .Select(part => part[1] == "PaidSale" ? Icon(part[0], "Sale", premium: true) : Icon(part[0], part[1])),
        ];
        Assert.Equal(shown, Ids(CP3DataUtils.GetIconDatasToProcess(icons, max, randomize: false)));
    }

    [Fact]
    public void Randomising_puts_featured_apps_first_and_fills_up_with_distinct_plain_ones()
    {
        CP3PlatformHelperManager.Instance.Initialize(new InstalledApps());
        // Two featured apps stand among five plain ones, and the empty feature of p2 counts as
        // plain just as None does.
        CP3IconData[] mixed =
        [
            Icon("p1"),
            Icon("f1", "New"),
            Icon("p2", ""),
            Icon("p3"),
            Icon("f2", "Sale"),
            Icon("p4"),
            Icon("p5"),
        ];
        CP3IconData[] featured = [.. Enumerable.Range(1, 5).Select(n => Icon($"f{n}", "Update"))];
        HashSet<string> orders = [];
        // The choice is random, so the rules are checked in each of forty rounds. Three out of
        // five can be drawn in 60 orders; if these are about equally likely, forty identical draws
        // are practically impossible.
        for (int round = 0; round < 40; round++)
        {
            List<CP3IconData> chosen = CP3DataUtils.GetIconDatasToProcess(mixed, 4, randomize: true);
            // Both featured apps fit into the four places and keep their given order, which leaves
            // two places for plain ones.
            Assert.Equal(["f1", "f2"], chosen.Take(2).Select(icon => icon.appBundleId));
            Assert.Equal(2, chosen.Skip(2).Where(icon => icon.appBundleId.StartsWith('p')).Distinct().Count());

            List<CP3IconData> three = CP3DataUtils.GetIconDatasToProcess(featured, 3, randomize: true);
            Assert.Equal(3, three.Distinct().Count());
            orders.Add(Ids(three));
        }
        Assert.True(orders.Count > 1);
    }

    /// <summary>
    /// The limit of 10 is above the number of icons the tests pass in, so a missing icon was
    /// dropped for its picture and not for lack of room. An empty path stays an empty URL; joined
    /// to the server it would become an address that can be requested.
    /// </summary>
    private static string Part(string server, params (string Id, string Path)[] icons) =>
        Json.Write(
            new CP3Data
            {
                panelConfigData = new() { numberOfIconsToShow = 10 },
                iconDatas =
                [
                    .. icons.Select(icon => Icon(icon.Id, url: icon.Path.Length == 0 ? "" : server + icon.Path)),
                ],
            }
        );

    /// <summary>
    /// The listener is added before Initialize so that no notice is missed, and a given part is
    /// published before the launch is handled. Without a part, the manager has only what an earlier
    /// run stored. The method returns without waiting, so the list may still be empty.
    /// </summary>
    private static (CP3DataManager Manager, List<string> Notices) Launched(string? part = null)
    {
        CP3PlatformHelperManager.Instance.Initialize(new InstalledApps());
        CP3DataManager manager = new();
        List<string> notices = [];
        manager.OnDataLoaded += icons => notices.Add(Ids(icons.Keys));
        manager.Initialize();
        if (part is not null)
            GetEvent<OnCP3ReceiveDataEvent>().Publish(part);
        manager.HandleModuleLaunched();
        return (manager, notices);
    }

    [Fact]
    public void Each_pass_ends_once_with_its_good_icons_online_offline_and_when_cancelled()
    {
        using var device = new Device();
        string address;
        // The block ends before the second run, which makes the saved address unreachable while
        // its URLs still match the cached pictures. The replies are plain text such as "image
        // /one.png", so a pass does not depend on the bytes being a real picture.
        using (
            var server = new LoopbackServer(request =>
                request.Contains("/gone.png")
                    ? LoopbackServer.Reply("", 404)
                    : LoopbackServer.Reply("image " + request.Split()[1])
            )
        )
        {
            address = server.Url;
            // Blank has no URL and gone gets a 404, so both drop out. The two entries called d
            // have different pictures and remain separate icons, which gives "one d d".
            string part = Part(
                address,
                ("blank", ""),
                ("one", "/one.png"),
                ("d", "/d1.png"),
                ("d", "/d2.png"),
                ("gone", "/gone.png")
            );
            device.Run(
                Play.BareScene,
                app =>
                {
                    app.ExpectError("URL of blank is empty or NULL");
                    app.ExpectError("not able to download image for gone");
                    app.ExpectError(address + "/gone.png");
                    var (manager, notices) = Launched(part);
                    // The extra half second leaves time for a second notice, which would make the
                    // comparison fail.
                    app.WaitUntil(() => notices.Count > 0).Wait(0.5f);
                    Assert.Equal(["one d d"], notices);
                    Assert.False(manager.IsAProcessOnGoing());
                    // The text is stored exactly as received, and the offline run below starts
                    // from it.
                    Assert.Equal(part, Preferences.GetString(CP3DataPersistence.DataKey));
                }
            );
        }

        // Offline now. The stored part and the cached images feed the panel; a new part that arrives while the
        // cache reads of the first pass are still under way replaces that pass, and its late reads count for nothing.
        device.Run(
            Play.BareScene,
            app =>
            {
                app.ExpectError("URL of blank is empty or NULL");
                app.ExpectError(address + "/gone.png");
                // No part is given, so this pass runs on the stored one. The picture of gone never
                // reached the cache and fails again, hence the expected error.
                var (_, notices) = Launched();
                app.WaitUntil(() => notices.Count > 0).Wait(0.5f);
                Assert.Equal(["one d d"], notices);

                notices.Clear();
                var (_, later) = Launched();
                // This follows the launch without a step of the app in between, so the pass over
                // the stored part has not ended. The picture d2.png was cached in the online run,
                // which lets the new pass succeed offline.
                GetEvent<OnCP3ReceiveDataEvent>().Publish(Part(address, ("d", "/d2.png")));
                app.WaitUntil(() => later.Count > 0).Wait(0.5f);
                Assert.Equal(["d"], later);
            }
        );
    }

    /// <summary>
    /// The placeholder counts only in lower case and at the very end, so the first and fourth
    /// addresses stay unchanged. With tracking off, the word none is filled in instead of the id.
    /// The last row shows that the end only decides whether to replace: once it matches, the
    /// earlier occurrence is filled too.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/app?id=1&IDFA=Input_Value", true, "https://store.test/app?id=1&IDFA=Input_Value")]
    [InlineData("https://store.test/app?x=1&idfa=input_value", true, "https://store.test/app?x=1&idfa=AD-1")]
    [InlineData("https://store.test/app?x=1&idfa=input_value", false, "https://store.test/app?x=1&idfa=none")]
    [InlineData("https://store.test/app?&idfa=input_value&x=1", true, "https://store.test/app?&idfa=input_value&x=1")]
    [InlineData(
        "https://store.test/a&idfa=input_value?b&idfa=input_value",
        true,
        "https://store.test/a&idfa=AD-1?b&idfa=AD-1"
    )]
    public void The_advertising_id_fills_only_a_placeholder_at_the_end(string url, bool tracking, string opened) =>
        Play.Bare(_ =>
        {
            var device = QFBase.Instance.RuntimeCoreData.deviceInformationData;
            device.advertisingIdentifier = "AD-1";
            device.advertisingIdentifierEnabled = tracking;
            Assert.Equal(opened, CP3AnalyticsHelper.TryToAppendIDFA(url));
        });

    [Fact]
    public void The_stand_in_back_ends_three_apps_with_room_for_two_download_two_pictures()
    {
        using var backend = new StandInBackend();
        Play.Bare(app =>
        {
            CP3PlatformHelperManager.Instance.Initialize(new InstalledApps());
            CP3DataManager manager = new();
            List<IReadOnlyDictionary<CP3IconData, byte[]>> notices = [];
            manager.OnDataLoaded += notices.Add;
            manager.Initialize();
            manager.HandleModuleLaunched();
            // Here the data arrives after the launch has been handled, the reverse of the order in
            // Launched.
            GetEvent<OnCP3ReceiveDataEvent>().Publish(backend.Document["crosspromotion3Data"]!.ToJsonString());
            app.WaitUntil(() => notices.Count > 0).Wait(0.5f);

            var shown = Assert.Single(notices);
            Assert.Equal(
                PromotionFeature.Apps.Take(2).Select(sample => sample.Id),
                shown.Keys.Select(icon => icon.appBundleId)
            );
            Assert.All(shown.Values, png => Assert.Equal(256, SkiaSharp.SKBitmap.Decode(png).Width));
            // Both sides are sorted because the order of the downloads is not part of the check.
            // Equality also rules out a request for the third app's picture.
            Assert.Equal(
                PromotionFeature.Apps.Take(2).Select(sample => "GET " + PromotionFeature.IconPath(sample.Id)).Order(),
                backend.Requests.Where(request => request.Contains("/icons/")).Order()
            );
        });
    }

    [Theory]
    // The phone's own question keeps every id in order, repeats too; the app group's answer names each app once.
    [InlineData(Platform.Android, "a b a c")]
    [InlineData(Platform.IOS, "a b c")]
    [InlineData(Platform.Editor, "a b c")]
    public void Each_platform_asks_its_own_helper_which_apps_are_missing(Platform platform, string missing)
    {
        using var device = new Device { Platform = platform };
        string answer = device.Run(
            EmptyScene,
            _ =>
            {
                // Called without a helper, the manager picks one for the running platform, which
                // is why the device's platform is set before the run.
                CP3PlatformHelperManager.Instance.Initialize();
                CP3PlatformHelperManager.Instance.QueryBundleIDsNotOnDevice(["a", "b", "a", "c"], out var ids);
                return string.Join(" ", ids);
            }
        );
        Assert.Equal(missing, answer);
    }
}
