/*
 * Checks which analytics events the parents' lock and the centre write, and to which service.
 * Logging makes a device with both services switched on in its configuration. A run taps through
 * the lock and the centre, and Events then reads a service's journal, keeping only names with the
 * prefixes of this area. The expected lists are compared in full and in order, so an event too
 * many fails as surely as a missing one.
 */
using System.Text.Json.Nodes;
using QF.Analytics.Core.Clients;
using QF.Base;
using QF.Base.ParentsLock;
using QF.MyCenter;
using static Haulworks.Harness.FrameworkRuns;
using static Haulworks.Tests.PrivacyOptOutTests;

namespace Haulworks.Tests;

public class CentreAnalyticsTests
{
    /// <summary>
    /// Goes into the configuration of the lock and is expected back in the parameters of its access
    /// event.
    /// </summary>
    private const string OpenedBy = QFMyCenterAccessPoints.OpenMyCenterButton;

    [Theory]
    [InlineData("US")]
    [InlineData("CN")]
    public void Opening_the_centre_writes_the_locks_and_the_centres_events_to_the_service_for_the_country(
        string country
    )
    {
        bool china = country == "CN";
        using var backend = new StandInBackend(country);
        // This entry turns on the easy lock for the centre's button: a handle to drag along a
        // track, where the other country asks for a year of birth.
        if (china)
            backend.Document["parentsLockData"]!["accessPointConfigs"]!
                .AsArray()
                .Add(new JsonObject { ["accessPoint"] = OpenedBy, ["easyModeEnabled"] = true });
        using Device device = Logging(backend);
        (List<string> engine, List<string> events) = device.Run(
            EmptyScene,
            app =>
            {
                Preferences.Set("HasAgreedPrivacyPolicyKey", 1);
                app.LaunchModules();
                // The line to wait for differs: for CN the second service starts up, for US it
                // reports that it will not. Tapping before that could lose events.
                app.WaitForAnswer(() =>
                    app.Logged(china ? "Initializing - App Name: Haulworks" : "Sensors Data won't initialize") == 1
                );

                // Turned away once, then let in.
                app.TapParentsButton();
                if (china)
                {
                    SceneObject handle = app.Element("Handle");
                    float track = app.Element("Track").RectTransform.ScreenRect.Width;
                    // Half the track is not enough, so this try fails and the lock stays open
                    // until Close is clicked.
                    app.Drag(handle.ScreenCentre, new(track / 2, 0)).Wait(1);
                    app.Click("Close").Step();
                    // A drag of 1.2 times the track's width goes past its end, so the handle
                    // surely arrives there.
                    app.TapParentsButton().Drag(handle.ScreenCentre, new(track * 1.2f, 0));
                }
                else
                    app.Tap(Key.Escape).Step().TapParentsButton().EnterYear(ParentsPlay.AdultYear);
                app.WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                return (Events("OrvaneAnalytics"), Events("SensorsData"));
            }
        );

        // With two dollar signs only the doubled braces are filled in. The single ones are part of
        // the JSON.
        string access = $$"""ParentLockE_Access {"ParentsLockE_OpenAccessPoint":"{{OpenedBy}}"}""";
        string[] turnedAway = ["MyCenter_Entry_Tap", "Lock_Show", "Lock_Close"];
        string[] letIn = ["MyCenter_Entry_Tap", "Lock_Show", "Lock_Success", "MyCenter_Enter"];
        // The easy lock writes nothing to this service, so for CN only the centre's own three
        // events remain. For US the two visits give 3 + 4 = 7.
        Assert.Equal(
            china ? ["MyCenter_Entry_Tap", "MyCenter_Entry_Tap", "MyCenter_Enter"] : [.. turnedAway, .. letIn],
            engine
        );
        // The visit turned away ends with Close and Enter_Fail, the other with Pass and Enter and
        // no Close. For US this journal must stay empty.
        Assert.Equal(
            china
                ?
                [
                    "MyCenter_Entry_Tap",
                    access,
                    "ParentLockE_Open",
                    """ParentLockE_Failed {"ParentsLockE_FailedTime":"1-3"}""",
                    "ParentLockE_Close",
                    "MyCenter_Enter_Fail",
                    "MyCenter_Entry_Tap",
                    access,
                    "ParentLockE_Open",
                    "ParentLockE_Pass",
                    "MyCenter_Enter",
                ]
                : [],
            events
        );
    }

    [Fact]
    public void The_privacy_service_joins_the_centre_and_each_service_reports_its_taps()
    {
        using var backend = new StandInBackend();
        using Device device = Logging(backend);
        List<string> engine = device.Run(
            EmptyScene,
            app =>
            {
                // Takes down the addresses that would otherwise go to the system's browser.
                SystemBrowser browser = [];
                Host.Current.Provide<IAddressOpener>(browser);
                app.OpenCentre();
                // Privacy is not among the first services: it joins after an answer has arrived,
                // and goes to the end.
                app.WaitForAnswer(() => app.ServicesShown().Contains("Privacy"));
                Assert.Equal(["About", "Settings", "Support", "Privacy"], app.ServicesShown());

                app.Click("Privacy").Step();
                Assert.Contains("Stop collecting data", app.ShownTexts);
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
                Assert.True(QFBase.IsOnScreen);
                app.Tap(Key.Escape).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);

                // Settings and About each need an Escape to get back to the centre. Support goes
                // straight to the browser and leaves the centre open.
                app.Click("Settings").Step().Click("Music").Step().Tap(Key.Escape).Step();
                app.Click("About").Step().Click("Privacy Policy").Step().Tap(Key.Escape).Step();
                app.Click("Support").Step();
                Assert.Equal([$"{backend.Url}/privacy", $"{backend.Url}/help"], browser);
                return Events("OrvaneAnalytics");
            }
        );

        // Opening Privacy, Settings or About adds no event with a kept prefix. Only the switch and
        // the two links do.
        Assert.Equal(
            [
                "MyCenter_Entry_Tap",
                "Lock_Show",
                "Lock_Success",
                "MyCenter_Enter",
                """GameSettings_BGM_Toggle {"State":"Off"}""",
                "MyCenter_PrivacyPolicy_Tap",
                "MyCenter_SupportCenter_Tap",
            ],
            engine
        );
    }

    [Fact]
    public void A_lock_reports_its_end_once_failed_after_its_tries_or_closed_from_inside_its_own_outcome()
    {
        using Device device = new()
        {
            Config = new JsonObject()
                .With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true)
                .ToJsonString(),
        };
        List<string> engine = device.Run(
            EmptyScene,
            app =>
            {
                app.LaunchModules();
                QFParentsLockManager.Show((bool _) => { }, "Tries");
                app.Wait(0.6f);
                // Five wrong years, with a pause after each, use up the tries, and the lock closes
                // by itself. Together they make one Lock_Fail.
                for (int i = 0; i < 5; i++)
                    app.EnterYear(ParentsPlay.ChildYear).Wait(1.3f);
                app.Wait(0.5f);
                Assert.False(QFParentsLockManager.IsActiveAndVisible);

                // The handler closes the lock while the lock is still reporting its success. That
                // must not add a second ending such as Lock_Close.
                QFParentsLockManager.Show((bool _) => QFParentsLockManager.ForceClose(), "Inside");
                app.Wait(0.6f).EnterYear(ParentsPlay.AdultYear).Wait(0.6f);
                Assert.False(QFParentsLockManager.IsActiveAndVisible);
                return Events("OrvaneAnalytics");
            }
        );

        Assert.Equal(["Lock_Show", "Lock_Fail", "Lock_Show", "Lock_Success"], engine);
    }

    /// <summary>The whole app, with every bridge that a country may use switched on as a build would.</summary>
    private static Device Logging(StandInBackend backend) =>
        new()
        {
            Prepare = (_, _) => QFLogger.Enable(typeof(CentreAnalyticsTests)),
            Config = BridgesOn(backend).ToJsonString(),
        };

    /// <summary>
    /// The server's name lies under the reserved domain "invalid", which does not resolve, so no
    /// event can reach a real service.
    /// </summary>
    private static JsonObject BridgesOn(StandInBackend backend) =>
        backend
            .Config.With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true)
            .With("runtime.analyticsInformationData.sensorsDataEnabled", true)
            .With("runtime.analyticsInformationData.sensorsDataAppName", "Haulworks")
            .With("runtime.analyticsInformationData.sensorsDataProductionServerURL", "https://events.invalid");

    /// <summary>The grown-ups' area's events in a service's journal, each with its parameters when it has them.</summary>
    private static List<string> Events(string service) =>
        [
            .. Journal(service)
                .Where(entry =>
                    entry["event"]?.ToString() is { } name
                    && (
                        name.StartsWith("MyCenter_", StringComparison.Ordinal)
                        || name.StartsWith("Lock_", StringComparison.Ordinal)
                        || name.StartsWith("ParentLock", StringComparison.Ordinal)
                        || name.StartsWith("GameSettings_", StringComparison.Ordinal)
                    )
                )
                .Select(entry =>
                    entry["parameters"] is { } values
                        ? $"{entry["event"]} {values.ToJsonString(AnalyticsJournal.Writing)}"
                        : entry["event"]!.ToString()
                ),
        ];
}
