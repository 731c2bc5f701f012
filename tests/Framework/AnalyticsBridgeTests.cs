/*
 * Launches the framework on a device with QFAnalytics and the Google platform and checks what four
 * analytics bridges leave on disk. The first test switches them on through the configuration, logs
 * events directly and through the parents' lock classes, then reads the journals back. Lines
 * filters one service's journal and With renders an entry as text, so the expectations are plain
 * strings. The second test makes similar calls with the configuration left alone and expects no
 * journal folder.
 */
using System.Text.Json.Nodes;
using QF.Analytics;
using QF.Analytics.Core.Clients;
using QF.Base;
using QF.Base.Runtime.Platforms;
using QF.MyCenter;
using QF.ParentsLock.Analytics;
using static Haulworks.Harness.FrameworkRuns;
using static Haulworks.Tests.PrivacyOptOutTests;

namespace Haulworks.Tests;

public class AnalyticsBridgeTests
{
    [Fact]
    public void Each_bridge_writes_what_it_is_given_to_its_own_journal_with_random_ids_and_no_secrets()
    {
        using var backend = new StandInBackend("CN");
        using Device device = DeviceWithOnly(typeof(QFAnalytics), typeof(Google));
        // The API key and the token set here are searched for at the end, where the journals must
        // not contain them.
        device.Config = backend
            .Config.With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true)
            .With("runtime.analyticsInformationData.appsFlyerEnabled", true)
            .With("runtime.analyticsInformationData.appsFlyerAppId", "app-7")
            .With("runtime.analyticsInformationData.appsFlyerAPIKey", "api-key-of-app-7")
            .With("runtime.analyticsInformationData.mixpanelEnable", true)
            .With("runtime.analyticsInformationData.mixpanelToken", "token-of-the-project")
            .With("runtime.analyticsInformationData.sensorsDataEnabled", true)
            .With("runtime.analyticsInformationData.sensorsDataAppName", "Haulworks")
            .With("runtime.analyticsInformationData.sensorsDataProductionServerURL", "https://events.invalid")
            .ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                // Announced before the event is logged: this bridge refuses the array under Sizes,
                // and the error names the key, the value and the event.
                app.ExpectError("Removed Parameters: Key = Sizes; Value = [\"1\",\"2\"]; from Event: Built ");
                Preferences.Set("HasAgreedPrivacyPolicyKey", 1);
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.Logged("Initializing - App Name: Haulworks") == 1);
                QFAnalytics analytics = QFAnalytics.Instance;

                Dictionary<string, object> built = new() { ["Sizes"] = new[] { 1, 2 }, ["Colour"] = "red" };
                analytics.OrvaneAnalytics.LogEvent("Built", built);
                // The refused parameter is taken out of the caller's own dictionary, not out of a
                // copy, so a caller that reuses it finds Sizes gone.
                Assert.Equal(["Colour"], built.Keys);
                // An empty dictionary and no dictionary give different calls: TrackWithProperties
                // with {} for Empty, plain Track for Bare.
                analytics.SensorsData.LogEvent("Empty", []);
                analytics.SensorsData.LogEvent("Bare");
                // The entry keeps 3.16 as a number and the names as an array, while the long 5
                // comes back as the string "5".
                analytics.Mixpanel.LogEvent(
                    "Mixed",
                    new()
                    {
                        ["f"] = 3.16,
                        ["l"] = 5L,
                        ["names"] = new[] { "a", "b" },
                    }
                );
                analytics.AppsFlyer.LogEvent("Installed");

                // The events of this class are expected in the SensorsData journal, those of
                // QFParentsLockAnalyticsGlobal in the OrvaneAnalytics one.
                var slider = new QFParentsLockAnalyticsCnEasy();
                slider.TriggerAnalyticsAccessEvent("");
                slider.TriggerAnalyticsAccessEvent("MyCenter");
                slider.TriggerAnalyticsShowEvent();
                // The numbers test the edges of the buckets: 0 gives 0, 1 and 3 give 1-3, 4 gives
                // 4-6, 9 gives 7-9, and both 10 and 250 give 10+.
                foreach (int wrongTries in new[] { 0, 1, 3, 4, 9, 10, 250 })
                    slider.TriggerAnalyticsFailedEvent(
                        wrongTries.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    );
                slider.TriggerAnalyticsCloseEvent();
                var yearOfBirth = new QFParentsLockAnalyticsGlobal();
                yearOfBirth.TriggerAnalyticsShowEvent();
                yearOfBirth.TriggerAnalyticsCloseEvent();

                List<string> engineEvents = Lines(
                    "OrvaneAnalytics",
                    entry => entry["call"]!.ToString() == "CustomEvent",
                    With("event")
                );
                // The launch logs two connection events ahead of the test's own. A measured
                // duration differs from run to run, so the name before the first space and the
                // presence of the parameter are checked, not the value.
                Assert.Equal(
                    ["ConnectionToQFBackendDuration", "ConnectionDuration"],
                    engineEvents[..2].Select(line => line.Split(' ')[0])
                );
                Assert.All(engineEvents[..2], line => Assert.Contains("\"Connection_Duration\":", line));
                Assert.Equal(["""Built {"Colour":"red"}""", "Lock_Show", "Lock_Close"], engineEvents[2..]);
                // Entries without an event are left out. The call goes in front of the name so
                // that Track and TrackWithProperties can be told apart.
                Assert.Equal(
                    [
                        "TrackWithProperties Empty {}",
                        "Track Bare",
                        """TrackWithProperties ParentLockE_Access {"ParentsLockE_OpenAccessPoint":"MyCenter"}""",
                        "Track ParentLockE_Open",
                        .. new[] { "0", "1-3", "1-3", "4-6", "7-9", "10+", "10+" }.Select(bucket =>
                            $$"""TrackWithProperties ParentLockE_Failed {"ParentsLockE_FailedTime":"{{bucket}}"}"""
                        ),
                        "Track ParentLockE_Close",
                    ],
                    Lines(
                        "SensorsData",
                        entry => entry["event"] is not null,
                        entry => $"{entry["call"]} {With("event")(entry)}"
                    )
                );
                Assert.Equal(
                    ["""Mixed {"f":3.16,"l":"5","names":["a","b"]}"""],
                    Lines("Mixpanel", entry => entry["call"]!.ToString() == "Track", With("event", "properties"))
                );
                Assert.Equal(
                    ["Installed {}"],
                    Lines("AppsFlyer", entry => entry["call"]!.ToString() == "Event", With("event"))
                );

                // The raw text is searched rather than the filtered lines, so a secret in an entry
                // that the filters above skip would be found too.
                string journals = string.Concat(
                    new[] { "OrvaneAnalytics", "SensorsData", "Mixpanel", "AppsFlyer" }.Select(service =>
                        File.ReadAllText(AnalyticsJournal.PathOf(service))
                    )
                );
                Assert.DoesNotContain("api-key-of-app-7", journals);
                Assert.DoesNotContain("token-of-the-project", journals);
                Assert.DoesNotContain("Lr7vNbH2cUwkT5xsQp8aJd", journals);
                // Where an entry has an id, it must be 32 lower-case hexadecimal digits.
                Assert.All(
                    Journal("AppsFlyer").Where(entry => entry["attributionId"] is not null),
                    entry => Assert.Matches("^[0-9a-f]{32}$", entry["attributionId"]!.ToString())
                );
            }
        );
    }

    [Fact]
    public void As_shipped_no_bridge_starts_and_nothing_is_written() =>
        DeviceWithOnly(typeof(QFAnalytics), typeof(Google))
            .Run(
                EmptyScene,
                app =>
                {
                    QFBase.Instance.LaunchUtilitiesAndModules();
                    app.WaitForAnswer(() => app.Logged("Utilities and modules launched.") == 1);
                    QFAnalytics analytics = QFAnalytics.Instance;
                    analytics.OrvaneAnalytics.LogEvent("Played", new() { ["a"] = 1 });
                    analytics.SensorsData.LogEvent("Played");
                    analytics.Mixpanel.LogEvent("Played");
                    analytics.AppsFlyer.LogEvent("Played");
                    new QFParentsLockAnalyticsGlobal().TriggerAnalyticsShowEvent();
                    QFMyCenterAnalytics.SendMyCenterEntryTapEvent();
                    // Going to the background comes before the check, so a write made at that
                    // moment would be noticed as well.
                    app.Minimise();

                    Assert.False(Directory.Exists(Path.Combine(Host.Current.DataFolder, AnalyticsJournal.Folder)));
                }
            );

    /// <summary>
    /// Filters before it renders, so the rendering may rely on a member that the filter has tested
    /// for, as the SensorsData list does with event.
    /// </summary>
    private static List<string> Lines(string service, Func<JsonObject, bool> which, Func<JsonObject, string> shown) =>
        [.. Journal(service).Where(which).Select(shown)];

    /// <summary>The entry's event name, followed by its parameters or another member when it has them.</summary>
    private static Func<JsonObject, string> With(string name, string parameters = "parameters") =>
        entry =>
            entry[parameters] is { } values
                ? $"{entry[name]} {values.ToJsonString(AnalyticsJournal.Writing)}"
                : entry[name]!.ToString();
}
