using QF.Analytics;
using QF.Base;
using QF.Base.PrivacyPolicy;
using QF.Base.Runtime.Platforms;
using static Haulworks.Harness.FrameworkRuns;
using static Haulworks.Tests.PrivacyOptOutTests;

namespace Haulworks.Tests;

public class ConsentAndSessionTests
{
    /// <summary>
    /// Both runs share one device, so the second starts with the refusal that the first one stored
    /// and must reach the game without a question.
    /// </summary>
    [Fact]
    public void In_China_the_consent_asks_on_the_first_run_again_after_a_refusal_and_never_after()
    {
        using var backend = new StandInBackend("CN");
        using Device device = EventAnalytics(backend);
        device.Run(
            EmptyScene,
            app =>
            {
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.ShownTexts.Contains(ConsentPopup.FirstTitle));

                // The buttons answer only once the card has scaled in.
                app.Wait(0.1f).Click(ConsentPopup.FirstCancel).Wait(0.6f);
                // The click came 0.1 seconds after the question appeared and must be lost. Had it
                // counted, the second step would be up after the 0.6 seconds waited. The same wait
                // lets the card finish scaling, so that the next clicks do count.
                Assert.DoesNotContain(ConsentPopup.SecondTitle, app.ShownTexts);

                // Each link opens its page, and the question stays.
                var text = app.Element("First step").RequireInChildren<UIClickableText>();
                // LinkBoxes can hold several boxes with one Href. DistinctBy clicks a link once,
                // because a second click would add a request and break the exact list below.
                foreach ((string _, Rect box) in text.LinkBoxes.DistinctBy(link => link.Href))
                    app.Click(text.RectTransform.ToScreen(box).Center);
                // The filter drops whatever else the app asks of the backend, while the order of
                // the two pages is still checked.
                Assert.Equal(
                    ["GET /privacy/index.html", "GET /terms"],
                    backend.Requests.Where(request => request is "GET /terms" or "GET /privacy/index.html")
                );
                Assert.Contains(ConsentPopup.FirstTitle, app.ShownTexts);
                app.Click(ConsentPopup.FirstCancel).Wait(0.2f);
                // The two steps do not overlap: 0.2 seconds after the refusal neither title is
                // shown, and 0.4 seconds after it the second one is.
                Assert.DoesNotContain(ConsentPopup.FirstTitle, app.ShownTexts);
                Assert.DoesNotContain(ConsentPopup.SecondTitle, app.ShownTexts);
                app.Wait(0.2f);
                Assert.Contains(ConsentPopup.SecondTitle, app.ShownTexts);

                app.Click(ConsentPopup.SecondCancel).Step();
                Assert.Empty(app.ShownTexts);
                // The default of -1 tells a stored refusal, which is 0, from a key that was never
                // written.
                Assert.Equal(0, Preferences.GetInt(QFPrivacyPolicyPopupDataHelper.HasAgreedPrivacyPolicyKey, -1));
                Assert.Equal(
                    [
                        """TrackWithProperties ChinaPrivacyPolicyPopup_1 {"ChinaPrivacyPolicyPopup_Agree":false}""",
                        """TrackWithProperties ChinaPrivacyPolicyPopup_2 {"ChinaPrivacyPolicyPopup_Agree":false}""",
                    ],
                    Events()
                );
            }
        );
        device.Run(
            EmptyScene,
            app =>
            {
                QFBase.Instance.LaunchUtilitiesAndModules();
                // The extra second gives a late popup time to appear before the texts are checked.
                app.WaitForAnswer(() => app.Logged("Can Access Game: True") == 1).Wait(1);
                Assert.Empty(app.ShownTexts);
                // The journal still holds the two entries of the first run, so a count of 2 means
                // that this run added none.
                Assert.Equal(2, Events().Count);
            }
        );
    }

    /// <summary>
    /// Both events are sent whichever step is agreed to. Agreeing at once gives true for step 1 and
    /// false for step 2, although the second step was never shown; refusing first and then agreeing
    /// gives false and true.
    /// </summary>
    [Theory]
    [InlineData("Agree", true, false)]
    [InlineData("Second", false, true)]
    public void The_answers_of_both_steps_are_reported_once(string answer, bool first, bool second)
    {
        using var backend = new StandInBackend("CN");
        using Device device = EventAnalytics(backend);
        device.Run(
            EmptyScene,
            app =>
            {
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.ShownTexts.Contains(ConsentPopup.FirstTitle)).Wait(0.6f);
                // The 0.5 seconds cover the gap between the two cards, so that the click on Agree
                // below meets the second one.
                if (answer == "Second")
                    app.Click(ConsentPopup.FirstCancel).Wait(0.5f);
                app.Click(ConsentPopup.Agree).Step();

                Assert.Empty(app.ShownTexts);
                Assert.Equal(1, Preferences.GetInt(QFPrivacyPolicyPopupDataHelper.HasAgreedPrivacyPolicyKey));
                // In C# a bool prints as "True", so it is lowered to match the JSON literal true.
                Assert.Equal(
                    [
                        $$"""TrackWithProperties ChinaPrivacyPolicyPopup_1 {"ChinaPrivacyPolicyPopup_Agree":{{first.ToString().ToLowerInvariant()}}}""",
                        $$"""TrackWithProperties ChinaPrivacyPolicyPopup_2 {"ChinaPrivacyPolicyPopup_Agree":{{second.ToString().ToLowerInvariant()}}}""",
                    ],
                    Events()
                );
            }
        );
    }

    /// <summary>
    /// Sensors Data is switched on by EventAnalytics here too, so the empty journal is due to the
    /// country and not to the settings.
    /// </summary>
    [Fact]
    public void Elsewhere_nothing_is_asked_stored_or_sent() =>
        EventAnalytics(new StandInBackend("DE"))
            .Run(
                EmptyScene,
                app =>
                {
                    QFBase.Instance.LaunchUtilitiesAndModules();
                    app.WaitForAnswer(() => app.Logged("Sensors Data won't initialize") == 1).Wait(1);
                    Assert.Empty(app.ShownTexts);
                    // Has is used because a stored 0 would already count as a refusal.
                    Assert.False(Preferences.Has(QFPrivacyPolicyPopupDataHelper.HasAgreedPrivacyPolicyKey));
                    // The whole journal is checked rather than Events, which would overlook
                    // session entries.
                    Assert.Empty(Journal("SensorsData"));
                }
            );

    /// <summary>
    /// Of three minimisings the first and third are reported. The second comes 29.5 seconds after a
    /// return and is only logged as too short.
    /// </summary>
    [Fact]
    public void Minimising_reports_the_session_unless_the_last_return_was_less_than_30_seconds_before()
    {
        using var backend = new StandInBackend("CN");
        using Device device = EventAnalytics(backend);
        device.Run(
            EmptyScene,
            app =>
            {
                // Consent is stored before the launch, which then goes on without a popup that
                // nothing in this test would answer.
                Preferences.Set(QFPrivacyPolicyPopupDataHelper.HasAgreedPrivacyPolicyKey, 1);
                // The session starts while the modules launch, which takes more frames on a busy machine.
                float launched = Time.RealNow;
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.Logged("Initializing - App Name: Haulworks") == 1);
                app.Wait(2.5f);
                // Taken before the first minimising, so that the 100 seconds away cannot widen the
                // bound.
                int longest = (int)MathF.Ceiling(Time.RealNow - launched);
                app.Minimise(seconds: 100);
                app.Wait(29.5f).Minimise();
                app.Wait(30).Minimise();

                Assert.Equal(1, app.Logged("Won't record session since time between the last session is too short"));
                int[] lengths =
                [
                    .. Journal("SensorsData")
                        .Where(entry => entry["event"]?.GetValue<string>() == "SessionEnd")
                        .Select(entry => entry["parameters"]!["Duration"]!.GetValue<int>()),
                ];
                Assert.Equal(2, lengths.Length);
                // The 2.5 seconds waited must count as at least 3. The upper bound grows with a
                // slow launch: 6.2 real seconds give 7, while a quick one falls back to 4.
                Assert.InRange(lengths[0], 3, Math.Max(4, longest));
                // The length starts afresh at the last return. Had the skipped stretch been
                // carried over, it would be at least 29.5 + 30 = 59.5 seconds.
                Assert.InRange(lengths[1], 31, 32);
                Assert.Equal(1, app.Logged($"Uninterrupted play time: {lengths[0]} seconds"));
            }
        );
    }

    /// <summary>
    /// No legalPagesURL is added to the configuration here, so a link opens a page inside the app,
    /// whose title then appears among the shown texts.
    /// </summary>
    [Fact]
    public void Without_a_web_site_each_link_of_the_consent_shows_its_packaged_page_over_the_question()
    {
        using var backend = new StandInBackend("CN");
        using Device device = DeviceWithOnly(
            [typeof(QFAnalytics), typeof(Google)],
            host => host.Provide<IAddressOpener>(new Browser(backend))
        );
        device.Config = backend.Config.ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.ShownTexts.Contains(ConsentPopup.FirstTitle)).Wait(0.6f);
                var text = app.Element("First step").RequireInChildren<UIClickableText>();
                (string Href, string Title)[] pages =
                [
                    (QFPrivacyPolicyPopupDataHelper.PrivacyHrefText, "Privacy Policy"),
                    (QFPrivacyPolicyPopupDataHelper.TermsHrefText, "Terms of Service"),
                ];
                foreach ((string href, string title) in pages)
                {
                    Rect box = text.LinkBoxes.First(link => link.Href == href).Box;
                    app.Click(text.RectTransform.ToScreen(box).Center).Step();
                    List<string> shown = app.ShownTexts;
                    // A later place in ShownTexts is taken to lie further in front. A page that is
                    // missing fails as well, since IndexOf then gives -1, which is greater than no
                    // index.
                    Assert.True(
                        shown.IndexOf(title) > shown.IndexOf(ConsentPopup.FirstTitle),
                        $"The page \"{title}\" does not lie over the question: {string.Join(" | ", shown)}"
                    );

                    // The page covers the question, so a press on its answer reaches the page; Back closes the page.
                    app.Click(ConsentPopup.FirstCancel).Wait(0.6f);
                    Assert.Contains(title, app.ShownTexts);
                    // Closing the page also prepares the next pass, whose link lies on the
                    // question beneath.
                    app.Tap(Key.Escape).Step();
                    Assert.DoesNotContain(title, app.ShownTexts);
                    Assert.Contains(ConsentPopup.FirstTitle, app.ShownTexts);
                    // Had the press on the covered button reached the question, the second step
                    // would have followed within the 0.6 seconds.
                    Assert.DoesNotContain(ConsentPopup.SecondTitle, app.ShownTexts);
                }
                Assert.Equal(0, app.Logged("was not opened"));
                Assert.False(Preferences.Has(QFPrivacyPolicyPopupDataHelper.HasAgreedPrivacyPolicyKey));
            }
        );
    }

    /// <summary>
    /// The Browser works on the same backend, which is how the opened legal pages come to be listed
    /// in backend.Requests.
    /// </summary>
    private static Device EventAnalytics(StandInBackend backend)
    {
        Device device = DeviceWithOnly(
            [typeof(QFAnalytics), typeof(Google)],
            host => host.Provide<IAddressOpener>(new Browser(backend))
        );
        // The app name returns in the log line that the session test waits for. The event server
        // is a host under the reserved .invalid domain, which never resolves, so no event can
        // leave for a real server.
        device.Config = backend
            .Config.With("runtime.baseInformationData.legalPagesURL", backend.Url)
            .With("runtime.analyticsInformationData.sensorsDataEnabled", true)
            .With("runtime.analyticsInformationData.sensorsDataAppName", "Haulworks")
            .With("runtime.analyticsInformationData.sensorsDataProductionServerURL", "https://events.invalid")
            .ToJsonString();
        return device;
    }

    /// <summary>
    /// Flattens an entry to "call event parameters", so that a test can compare whole lines in
    /// order. Entries without an event, and others such as SessionEnd, are left out.
    /// </summary>
    private static List<string> Events() =>
        [
            .. Journal("SensorsData")
                .Where(entry =>
                    entry["event"]?.GetValue<string>()?.StartsWith("China", StringComparison.Ordinal) == true
                )
                .Select(entry => $"{entry["call"]} {entry["event"]} {entry["parameters"]?.ToJsonString()}"),
        ];
}
