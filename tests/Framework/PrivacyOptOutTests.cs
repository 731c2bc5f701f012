/*
 * Runs the analytics opt-out from the privacy screen to a local backend and checks what is sent,
 * what is remembered and what the player sees. OpenPrivacyService starts the modules and opens the
 * screen; a click on the stop button then sets off the requests, and WaitForAnswer keeps the app
 * going until their effect shows. State lives in three places: Preferences and the analytics
 * journals, which outlast a run on the same device, and the backend, which records requests. Tests
 * that need a restart therefore call device.Run twice on one device. The page-based service also
 * needs a browser, which the tests provide in two forms.
 */
using System.Diagnostics;
using System.Reflection.Emit;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using QF.Analytics;
using QF.Analytics.Core;
using QF.Analytics.Core.Clients;
using QF.Analytics.Core.Platforms.OrvaneSDK;
using QF.Base;
using QF.Base.EventAggregator;
using QF.Base.Runtime.Platforms;
using QF.Base.WebView;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class PrivacyOptOutTests
{
    /// <summary>
    /// Made-up credentials. They are given to the bridges and looked for again in the erasure
    /// requests and in the log.
    /// </summary>
    private const string AppId = "app-7";
    private const string ApiKey = "api-key-of-app-7";
    private const string Token = "token-of-the-project";
    private const string StopButton = "Stop collecting data";
    private const string FailureText = "Something went wrong, please try again.";

    [Fact]
    public void An_opt_out_erases_at_both_services_and_nothing_is_written_after_a_restart()
    {
        // Declared before the device, so it is disposed after it and is still there while the app
        // shuts down.
        using var backend = new StandInBackend();
        using Device device = Bridges(backend);
        // The first run hands back the journals' line counts, for the second run to compare with
        // its own.
        int[] linesBefore = device.Run(
            EmptyScene,
            app =>
            {
                OpenPrivacyService(app);
                Assert.Contains(StopButton, app.ShownTexts);
                // Multi-touch is off while the screen is open, and closing the screen must restore
                // it.
                Assert.True(Input.MultiTouchEnabled is false);
                app.Click(StopButton);
                app.WaitForAnswer(() => app.ShownTexts.Contains(PrivacyScreens.SuccessText));

                // The erasure must name the same ids under which the bridges had stored this
                // player, so they are read from where the bridges keep them.
                string attribution = Preferences.GetString("QFAnalytics_AppsFlyer_AttributionId");
                string distinct = Preferences.GetString("QFAnalytics_Mixpanel_DistinctId");
                // Sorted by service, so the test does not depend on which request arrives first.
                Assert.Equal(
                    [
                        (
                            "appsflyer",
                            $$"""{"identityValue":"{{attribution}}","propertyId":"{{AppId}}","apiToken":"{{ApiKey}}"}"""
                        ),
                        ("mixpanel", $$"""{"distinctId":"{{distinct}}","projectToken":"{{Token}}"}"""),
                    ],
                    backend.Feature<PrivacyFeature>().Erasures.OrderBy(erasure => erasure.Service)
                );
                // With unset given as 1, a missing value would read as enabled; 0 shows that the
                // switch was really written.
                Assert.Equal(0, Preferences.GetInt(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, unset: 1));
                // The credentials go to the backend in the request bodies but must not appear in
                // the log.
                Assert.DoesNotContain(
                    app.LogLines,
                    line => line.Contains(ApiKey) || line.Contains(Token) || line.Contains("Lr4kZpV8dWqjM5mvPl3mZz")
                );

                List<string> closed = [];
                GetEvent<OnServiceClosed>().Subscribe(closed.Add);
                GetEvent<OnModuleOnScreenEvent>().Subscribe((key, onScreen) => closed.Add($"{key} {onScreen}"));
                app.Tap(Key.Escape);
                Assert.True(Input.MultiTouchEnabled);
                // The service reports its closing before the module gives up the screen.
                Assert.Equal(["QFAnalyticsPrivacy", "QFAnalytics False"], closed);
                Assert.DoesNotContain(PrivacyScreens.SuccessText, app.ShownTexts);
                return new[] { Journal("AppsFlyer").Count, Journal("Mixpanel").Count };
            }
        );

        device.Run(
            EmptyScene,
            app =>
            {
                OpenPrivacyService(app);
                Assert.Contains(PrivacyScreens.SuccessText, app.ShownTexts);
                Assert.DoesNotContain(StopButton, app.ShownTexts);
                // Both bridges are called directly after the restart. They must accept the events
                // and write nothing, so the counts match those of the first run.
                QFAnalytics.Instance.AppsFlyer.LogEvent("Played");
                QFAnalytics.Instance.Mixpanel.LogEvent("Played", new() { ["Level"] = 2 });
                Assert.Equal(linesBefore, new[] { Journal("AppsFlyer").Count, Journal("Mixpanel").Count });
            }
        );
        // Still the two from the first run: opening the screen again asks for no new erasure.
        Assert.Equal(2, backend.Feature<PrivacyFeature>().Erasures.Count);
    }

    /// <summary>
    /// Three ways to fail: an HTTP error, a success status whose body is not JSON, and valid JSON
    /// with a code other than 0. The last is an ordinary refusal, so it logs no error.
    /// </summary>
    [Theory]
    [InlineData(500, """{"code":0}""", "IsHttpError: True")]
    [InlineData(200, "<html><body>Bad gateway</body></html>", "Failed to parse opt out response data")]
    [InlineData(200, """{"code":3}""", null)]
    public void A_failed_erasure_shows_the_popup_and_a_retry_asks_only_that_service(
        int status,
        string body,
        string? error
    )
    {
        using var backend = new StandInBackend();
        PrivacyFeature privacy = backend.Feature<PrivacyFeature>();
        // Only one refusal is queued, so the second attempt gets the normal answer.
        privacy.Refusals["mixpanel"] = new([(status, body)]);
        using Device device = Bridges(backend);
        device.Run(
            EmptyScene,
            app =>
            {
                if (error is not null)
                    app.ExpectError(error);
                OpenPrivacyService(app);
                app.Click(StopButton);
                app.WaitForAnswer(() => app.ShownTexts.Contains(FailureText));
                // One service has already erased its data, but the main switch stays on until both
                // have.
                Assert.Equal(1, Preferences.GetInt(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, unset: 1));

                app.Click("OK").Step();
                Assert.DoesNotContain(FailureText, app.ShownTexts);
                app.Click(StopButton);
                app.WaitForAnswer(() => app.ShownTexts.Contains(PrivacyScreens.SuccessText));
                // The service that succeeded is remembered: three requests in all, one for
                // appsflyer and two for mixpanel.
                Assert.Equal(
                    ["appsflyer", "mixpanel", "mixpanel"],
                    privacy.Erasures.Select(erasure => erasure.Service).Order()
                );
                Assert.Equal("mixpanel", privacy.Erasures.Last().Service);
                Assert.Equal(0, Preferences.GetInt(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, unset: 1));
            }
        );
    }

    [Fact]
    public void An_opt_out_ends_even_with_nothing_to_ask_or_a_bridge_that_never_started()
    {
        using var backend = new StandInBackend();
        using Device device = DeviceWithOnly(typeof(QFAnalytics), typeof(Google));

        // The attribution bridge lacks its key, so it never starts; the product bridge is opted out already.
        device.Config = backend
            .Config.With("runtime.analyticsInformationData.appsFlyerEnabled", true)
            .With("runtime.analyticsInformationData.appsFlyerAppId", AppId)
            .With("runtime.analyticsInformationData.mixpanelEnable", true)
            .With("runtime.analyticsInformationData.mixpanelToken", Token)
            .ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                // Set before the screen is opened, so the opt-out finds this service already done.
                Preferences.Set(QFAnalyticsPlayerPrefs.MixpanelOptOutKey, 1);
                OpenPrivacyService(app);
                app.Click(StopButton);
                app.WaitForAnswer(() => app.ShownTexts.Contains(PrivacyScreens.SuccessText));
                // A bridge that never started has nothing to erase, yet it is marked as opted out,
                // or the attempt could not end.
                Assert.Equal(1, Preferences.GetInt(QFAnalyticsPlayerPrefs.AppsFlyerOptOutKey));

                // Now the list is empty while analytics is still on, and the attempt must still end.
                Preferences.Set(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, 1);
            }
        );
        device.Run(
            EmptyScene,
            app =>
            {
                OpenPrivacyService(app);
                app.Click(StopButton);
                app.WaitForAnswer(() => app.ShownTexts.Contains(PrivacyScreens.SuccessText));
            }
        );
        // Neither run had anything to erase, so success came without a request.
        Assert.Empty(backend.Feature<PrivacyFeature>().Erasures);
    }

    [Fact]
    public void The_engine_service_opts_out_on_its_page_and_a_resumed_opt_out_opens_no_page()
    {
        using var backend = new StandInBackend();
        using Device device = DeviceWithOnly(
            [typeof(QFAnalytics), typeof(Google)],
            host => host.Provide<IAddressOpener>(new Browser(backend))
        );
        device.Config = backend
            .Config.With("runtime.baseInformationData.legalPagesURL", backend.Url)
            .With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true)
            .With("runtime.analyticsInformationData.mixpanelEnable", true)
            .With("runtime.analyticsInformationData.mixpanelToken", Token)
            .ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                OpenPrivacyService(app);
                var explanation = app.Element("Explanation").Require<UIClickableText>();
                // The link is only part of the text, so the click goes to the centre of its box,
                // converted to screen coordinates.
                app.Click(explanation.RectTransform.ToScreen(Assert.Single(explanation.LinkBoxes).Box).Center);
                // Browser.Open blocks until the page has answered, so the request is on record as
                // soon as the click returns.
                Assert.Contains("GET /privacy", backend.Requests);

                // Makes the other service fail once, so the attempt ends half done with only the
                // engine's service opted out.
                backend.Feature<PrivacyFeature>().Refusals["mixpanel"] = new([(200, """{"code":1}""")]);
                app.Click(StopButton);
                // The visit to the page is what sets this flag at the backend.
                app.WaitForAnswer(() => backend.Feature<PrivacyFeature>().PlayerOptedOut.Value);

                // The engine's service waits for the player to come back from the page: meanwhile Back does nothing.
                app.Tap(Key.Escape);
                Assert.Contains("Please wait…", app.ShownTexts);
                // Sends the app away and back, which is what the engine's service takes as the
                // player's return from the page.
                app.Minimise();
                app.WaitForAnswer(() => app.ShownTexts.Contains(FailureText));
                Assert.Equal(1, Preferences.GetInt(QFAnalyticsPlayerPrefs.OrvaneAnalyticsOptOutKey));

                // The user leaves it half done, and the switch is off all the same, as after a crash.
                Preferences.Set(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, 0);
                // Puts the saved state back to where neither service is done while the main switch
                // is already off, which is what the next start has to resume.
                Preferences.Delete(QFAnalyticsPlayerPrefs.OrvaneAnalyticsOptOutKey);
                Preferences.Save();
            }
        );
        // The next run meets a backend on which this player has not opted out.
        backend.Feature<PrivacyFeature>().PlayerOptedOut.Value = false;
        string[] pages =
        [
            .. backend.Requests.Where(request => request.StartsWith("GET /player/privacy", StringComparison.Ordinal)),
        ];
        // Takes what follows "userid=". The pattern below then wants two ids of 32 lowercase hex
        // digits and nothing after them.
        string userId = Assert.Single(pages).Split("userid=")[1];
        Assert.Matches("^[0-9a-f]{32}&deviceid=[0-9a-f]{32}$", userId);

        device.Run(
            EmptyScene,
            app =>
            {
                // Only the modules are launched; the privacy screen is never opened, so the
                // opt-out must be picked up by the start itself.
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => Preferences.GetInt(QFAnalyticsPlayerPrefs.MixpanelOptOutKey) == 1);
                Assert.Equal(1, Preferences.GetInt(QFAnalyticsPlayerPrefs.OrvaneAnalyticsOptOutKey));
                // The resumed opt-out shows the player nothing.
                Assert.Empty(app.ShownTexts);
            }
        );
        // Counts both runs together, so the single request is the one from the first run.
        Assert.Single(backend.Requests, request => request.StartsWith("GET /player/privacy", StringComparison.Ordinal));
    }

    [Fact]
    public void The_engine_services_page_opens_in_the_web_view_and_a_view_in_use_fails_the_opt_out_at_once()
    {
        using var backend = new StandInBackend();
        using Device device = DeviceWithOnly(
            [typeof(QFAnalytics), typeof(Google)],
            host => host.Provide<IWebBrowser>(new FakeBrowser())
        );
        device.Config = backend
            .Config.With("runtime.baseInformationData.legalPagesURL", backend.Url)
            .With("runtime.analyticsInformationData.orvaneAnalyticsEnabled", true)
            .ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                var browser = FakeBrowser.Provided;
                OpenPrivacyService(app);
                var explanation = app.Element("Explanation").Require<UIClickableText>();
                app.Click(explanation.RectTransform.ToScreen(Assert.Single(explanation.LinkBoxes).Box).Center);
                Assert.True(QFBaseWebView.IsOpen);
                // The page is named a little after the view opens, so its address has to be waited
                // for.
                app.WaitUntil(() => browser.Latest.Url is not null).Step();
                Assert.Equal([$"{backend.Url}/privacy"], browser.Latest.Loads);
                // The back key closes the web view alone, and the privacy screen below keeps its
                // button.
                app.Tap(Key.Escape).Step();
                Assert.Contains(StopButton, app.ShownTexts);

                // Another page takes the web view before the engine's service has named its page.
                app.Click(StopButton);
                // Comes straight after the click with no step between, so it takes the view before
                // the backend's answer can arrive.
                QFBaseWebView.OpenWebView("https://pages.test/other");
                app.ExpectError("The privacy page cannot open while another web page is shown.");
                app.WaitForAnswer(() => app.ShownTexts.Contains(FailureText));
                // The player's page was left alone: the privacy page was not loaded over it.
                Assert.Equal(["https://pages.test/other"], browser.Latest.Loads);
                // "OK" closes the failure popup and "Done" closes the other web page, which frees
                // the view for the next attempt.
                app.Click("OK").Step().Click("Done").Step();
                Assert.Contains(StopButton, app.ShownTexts);
                Assert.Equal(0, Preferences.GetInt(QFAnalyticsPlayerPrefs.OrvaneAnalyticsOptOutKey));

                // Tried again, the page opens; the answer is asked for only once the player has closed it.
                app.Click(StopButton);
                // The third page of this run, after the policy and the other page.
                app.WaitForAnswer(() => browser.Pages.Count == 3 && browser.Latest.Url is not null);
                string page = browser.Latest.Url!;
                Assert.StartsWith($"{backend.Url}/player/privacy?", page, StringComparison.Ordinal);
                // The test visits the page itself, so that the backend records the player's
                // opt-out.
                using (var client = new HttpClient())
                    client.GetAsync(page).GetAwaiter().GetResult().Dispose();
                // Ten steps give a status query sent too early the time to show up at the backend.
                app.Step(10);
                Assert.DoesNotContain(
                    backend.Requests,
                    request => request.StartsWith("GET /player/opt_out", StringComparison.Ordinal)
                );
                // Closing the view is the signal that the player is done, and only then is the
                // backend asked for the result.
                app.Click("Done");
                app.WaitForAnswer(() => app.ShownTexts.Contains(PrivacyScreens.SuccessText));
                Assert.Equal(1, Preferences.GetInt(QFAnalyticsPlayerPrefs.OrvaneAnalyticsOptOutKey));
                Assert.Equal(0, Preferences.GetInt(QFAnalyticsPlayerPrefs.AnalyticsEnabledKey, unset: 1));
            }
        );
    }

    /// <summary>
    /// Bridges sets no address for the legal pages, so the link has no web page to go to and the
    /// text packed with the app is shown instead.
    /// </summary>
    [Fact]
    public void Without_a_web_site_the_privacy_link_opens_the_packaged_page_over_the_overlay()
    {
        using var backend = new StandInBackend();
        using Device device = Bridges(backend);
        device.Run(
            EmptyScene,
            app =>
            {
                OpenPrivacyService(app);
                var explanation = app.Element("Explanation").Require<UIClickableText>();
                app.Click(explanation.RectTransform.ToScreen(Assert.Single(explanation.LinkBoxes).Box).Center).Step();
                Assert.Contains("Privacy Policy", app.ShownTexts);
                Assert.Contains(
                    app.ShownTexts,
                    text => text.StartsWith("Haulworks collects no personal data.", StringComparison.Ordinal)
                );
                // The packaged page is drawn by the app itself, without the web view.
                Assert.False(QFBaseWebView.IsOpen);

                // Back closes the page alone, and the opt-out is still there to press.
                app.Tap(Key.Escape).Step();
                Assert.DoesNotContain("Privacy Policy", app.ShownTexts);
                Assert.Contains(StopButton, app.ShownTexts);
            }
        );
    }

    [Theory]
    [InlineData(false, "(Android/0 DataPrivacyPackage/3.0.0)")]
    [InlineData(true, "(Android/0-dev DataPrivacyPackage/3.0.0)")]
    public void The_status_query_names_a_development_build_in_its_agent(bool development, string platform)
    {
        using var backend = new StandInBackend();
        using Device device = DeviceWithOnly(
            [typeof(QFAnalytics), typeof(Google)],
            host =>
            {
                // The tests are a Release build, which is no development build.
                Assert.False(host.IsDevelopmentBuild);
                host.IsDevelopmentBuild = development;
            }
        );
        device.Config = backend.Config.ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                // Null means that no answer has come yet, which keeps a missing answer apart from
                // a "no".
                bool? optedOut = null;
                var helper = new OrvaneAnalyticsOptOutHelper();
                new SceneObject("Status").With(helper);
                helper.FetchOptOutStatus(new OrvaneAnalyticsJournalService(), answer => optedOut = answer);
                app.WaitForAnswer(() => optedOut is not null);
                Assert.False(optedOut);
            }
        );
        // The version after "OrvanePlayer/" is left open. The platform part is escaped because its
        // brackets and dots mean something else in a pattern. Exactly one status request is
        // expected.
        Assert.Matches(
            $"^OrvanePlayer/[^ ]+ {Regex.Escape(platform)}$",
            Assert.Single(backend.Feature<PrivacyFeature>().StatusAgents)
        );
    }

    [Fact]
    public void A_debug_build_is_told_by_its_unoptimised_code()
    {
        // Builds an empty assembly that carries only the debugging attribute, so both kinds of
        // build can be tested from one build of the tests.
        AssemblyBuilder Built(DebuggableAttribute.DebuggingModes modes)
        {
            var assembly = AssemblyBuilder.DefineDynamicAssembly(new("Built"), AssemblyBuilderAccess.Run);
            assembly.SetCustomAttribute(
                new(typeof(DebuggableAttribute).GetConstructor([typeof(DebuggableAttribute.DebuggingModes)])!, [modes])
            );
            return assembly;
        }

        Assert.True(Host.IsCompiledForDebugging(Built(DebuggableAttribute.DebuggingModes.DisableOptimizations)));
        // This assembly carries the attribute too, so its presence alone is no sign of a debug
        // build; the disabled optimisation decides.
        Assert.False(
            Host.IsCompiledForDebugging(Built(DebuggableAttribute.DebuggingModes.IgnoreSymbolStoreSequencePoints))
        );
        Assert.False(Host.IsCompiledForDebugging(typeof(QFAnalytics).Assembly));
    }

    /// <summary>Opens the service as the parents' centre would: it lets services in, and presses the button.</summary>
    internal static void OpenPrivacyService(App app)
    {
        Action? press = null;
        // Must subscribe before the launch, since the service announces itself once and hands over
        // the action behind its button in that event.
        GetEvent<OnSecondaryServiceInitialized>()
            .Subscribe(
                (id, order, _, action) =>
                {
                    Assert.Equal(("QFAnalyticsPrivacy", 60), (id, order));
                    press = action;
                }
            );
        QFBase.Instance.LaunchUtilitiesAndModules();
        // Services wait for this event before they announce themselves, so without it the wait
        // below would not end.
        GetEvent<OnAllServicesCanEnable>().Publish();
        app.WaitForAnswer(() => press is not null);
        press!();
        app.Step();
    }

    internal static List<JsonObject> Journal(string service)
    {
        string path = AnalyticsJournal.PathOf(service);
        // A journal holds one JSON object per line. A service that has written nothing may have no
        // file, which counts as an empty list.
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(line => JsonNode.Parse(line)!.AsObject())] : [];
    }

    /// <summary>
    /// Gives both bridges full credentials, so both start and both need an erasure. The engine's
    /// service is not enabled here. The caller must dispose the device.
    /// </summary>
    private static Device Bridges(StandInBackend backend)
    {
        Device device = DeviceWithOnly(typeof(QFAnalytics), typeof(Google));
        device.Config = backend
            .Config.With("runtime.analyticsInformationData.appsFlyerEnabled", true)
            .With("runtime.analyticsInformationData.appsFlyerAppId", AppId)
            .With("runtime.analyticsInformationData.appsFlyerAPIKey", ApiKey)
            .With("runtime.analyticsInformationData.mixpanelEnable", true)
            .With("runtime.analyticsInformationData.mixpanelToken", Token)
            .ToJsonString();
        return device;
    }

    /// <summary>A system browser that visits each page it is given, as the player would.</summary>
    internal sealed class Browser(StandInBackend backend) : IAddressOpener
    {
        private static readonly HttpClient Client = new();

        public bool Open(Uri address)
        {
            // Addresses outside the backend are refused without a request, so a test cannot reach
            // a real site.
            if (!address.AbsoluteUri.StartsWith(backend.Url, StringComparison.Ordinal))
                return false;
            // Blocks until the answer has come, so the visit has taken effect at the backend by
            // the time Open returns.
            Client.GetAsync(address).GetAwaiter().GetResult().Dispose();
            return true;
        }
    }
}
