/*
 * Checks how the connection manager gets from Pending to a final state when the back end or a
 * module's own connection succeeds, fails or hangs up. Switched sets whether connection screens
 * are shown and whether offline play is allowed, and Run starts a device with the Starter below.
 * Service acts as a module that reports its connection on command. The tests read the outcome from
 * the manager's state, the texts on screen, the recorded analytics and the log.
 */
using System.Text.Json.Nodes;
using QF.Base;
using QF.Base.Connection;
using QF.Base.Connection.Core;
using QF.Base.EventAggregator;
using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.Base.Starter;
using QF.Base.Utilities;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.Connection.QFBaseConnectionState;

namespace Haulworks.Tests;

public class ConnectionTests
{
    // A port that only the system may open, so no other test's server can be on it.
    private const string ClosedPort = "http://127.0.0.1:1";
    private const string TryAgainText = "We encountered a problem connecting to our Quillfen servers. Try again?";
    private const string MustCloseText =
        "There was a problem connecting to the internet and the app will need to close. Please restart the app to try again.";

    private static QFBaseConnectionManager Manager => QFBaseConnectionManager.Instance;

    /// <summary>
    /// Takes the part of the game's start screen, so that a test decides when the intro ends.
    /// </summary>
    private sealed class Starter : IStarterProxy
    {
        public static Starter? Instance { get; private set; }

        public event Action? OnIntroComplete;
        public event Action? OnReleaseStart;

        /// <summary>
        /// The framework makes the object, so this is how a test gets hold of it.
        /// </summary>
        public void Initialize() => Instance = this;

        public bool IsShowingIntro() => false;

        /// <summary>
        /// Raises the end of the intro first and the release second. The joined delegate is null
        /// only when neither event has a listener.
        /// </summary>
        public void Release() => (OnIntroComplete + OnReleaseStart)?.Invoke();
    }

    private sealed class Service(string key) : IConnectionInterface
    {
        public event Action<IConnectionInterface>? OnReadyToGoOnline;
        public event Action<string>? OnConnectionErrorOccurred;
        public event Action<IConnectionInterface, TryAgainConnectionPopupConfig>? OnTryAgainPopupRequested;
        public event Action<IConnectionInterface, string>? OnFailedToConnectOnline;
        public event Action<string>? OnConnectionDurationAfterBackendDataEventRequested;

        public string TargetModuleKey => key;

        /// <summary>
        /// Reports trouble without a final result, so the manager should go on waiting for Report.
        /// </summary>
        public void Stumble()
        {
            OnConnectionErrorOccurred?.Invoke("stumbled");
            OnConnectionDurationAfterBackendDataEventRequested?.Invoke("Stumbled");
            // The popup goes away without an answer from the player, so a call of its callback
            // fails the test.
            OnTryAgainPopupRequested?.Invoke(
                this,
                new() { TryAgainCallback = _ => Assert.Fail("A withdrawn popup is not answered.") }
            );
        }

        public void Report(bool online)
        {
            if (online)
                OnReadyToGoOnline?.Invoke(this);
            else
                OnFailedToConnectOnline?.Invoke(this, "down");
        }
    }

    /// <summary>
    /// The eight rows are the full set of combinations of the three switches.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    public void With_no_back_end_the_three_switches_decide(bool killTraffic, bool screens, bool offlinePlay) =>
        Run(
            Switched(StandInBackend.ConfigFor(ClosedPort, ClosedPort), screens, offlinePlay)
                .With("runtime.baseInformationData.killOutgoingTraffic", killTraffic),
            app =>
            {
                List<string> events = RecordAnalytics();
                List<QFBaseConnectionState> announced = [];
                bool failed = false;
                // Subscribed before the launch, because with the traffic killed the failure needs
                // no network and may come early.
                Manager.OnConnectionStatusUpdated += announced.Add;
                Manager.OnBackendDataFetchingFailed += () => failed = true;
                // No request is sent when the traffic is killed, so there is no network error to
                // expect.
                if (!killTraffic)
                    app.ExpectError("IsNetworkError: True");

                QFBase.Instance.LaunchUtilitiesAndModules();
                Assert.Equal(screens && !killTraffic, QFLoadingPopup.IsShowing());
                if (screens && !killTraffic)
                    TryAgainThenGiveUp(app, offlinePlay);
                app.WaitForAnswer(() => failed).Wait(1);

                // With screens there are two failed fetches, the first and the one after Try
                // Again. Without them the manager repeats by itself until it has made seven. With
                // the traffic killed it makes none.
                Assert.Equal(
                    killTraffic ? 0
                        : screens ? 2
                        : 7,
                    events.Count(sent => sent == "ConnectionToQFBackendError QFBackend_-1")
                );
                Assert.Equal(screens && !killTraffic, events.Contains("ConnectionToQFBackendFailedPopupPerSession 2"));
                // Offline is announced once when offline play is allowed. Otherwise no state is
                // announced, and the player is told that the app must close.
                Assert.Equal(offlinePlay ? [Offline] : [], announced);
                if (offlinePlay)
                    Assert.Empty(app.ShownTexts);
                else
                {
                    Assert.Contains(MustCloseText, app.ShownTexts);
                    app.Click("OK").WaitUntil(() => Runtime.HasQuit);
                }
            }
        );

    /// <summary>Each fetch asks both regions once: neither the transport nor a late game proxy adds a request.</summary>
    [Fact]
    public void A_back_end_that_hangs_up_is_asked_no_more_often_than_the_manager_allows()
    {
        using var server = new LoopbackServer(_ => "");
        // No scene is given here, and the script goes as far as the start button, so the game's
        // own start-up has its chance to add requests.
        using var device = new Device
        {
            Config = Switched(StandInBackend.ConfigFor(server.Url, server.Url), screens: false, offlinePlay: true)
                .ToJsonString(),
        };
        device.Run(
            null,
            app =>
            {
                // The three seconds after the final state let a surplus request arrive before they
                // are counted.
                app.ToStartButton().WaitForAnswer(() => Manager.ConnectionState == Offline).Wait(3);
                // Seven fetches, each to two regions, make 14 requests.
                Assert.Equal(7 * 2, server.Requests.Count);
            }
        );
    }

    /// <summary>
    /// One failure out of two gives PartiallyOnline if offline play is allowed, but stays Pending
    /// behind a popup if it is not. Two failures with offline play give Offline.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, AllServicesOnline)]
    [InlineData(true, false, true, PartiallyOnline)]
    [InlineData(false, false, true, Offline)]
    [InlineData(true, false, false, Pending)]
    public void The_state_waits_for_the_modules_own_connections(
        bool first,
        bool second,
        bool offlinePlay,
        QFBaseConnectionState outcome
    )
    {
        using var backend = new StandInBackend();
        Run(
            Switched(backend.Config, screens: true, offlinePlay),
            app =>
            {
                List<string> events = RecordAnalytics();
                Service early = new("Early"),
                    late = new("Late");
                Array.ForEach([early, late], Manager.RegisterConnectionInterface);
                // This module reports before the launch, and the report must still count once the
                // back end has answered.
                early.Report(first);
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => app.Logged("Data Fetching Succeeded") > 0);

                // Two stumbles in a row must not settle the state. Cancel is offered only where
                // offline play is allowed.
                late.Stumble();
                late.Stumble();
                Assert.Contains("We encountered a problem connecting to the internet. Try again?", app.ShownTexts);
                Assert.Equal(offlinePlay, app.ShownTexts.Contains("Cancel"));
                Starter.Instance!.Release();
                // The fifty seconds in the background count towards the time the screen was
                // visible, which is expected below as 45 in the bucket 45s+.
                app.Minimise(seconds: 50);
                Assert.Equal(Pending, Manager.ConnectionState);

                late.Report(second);
                // The first report stands: the opposite one straight after it must change neither
                // the module nor the state.
                late.Report(!second);
                // This outcome alone shows a notice that has to be closed with OK.
                if (outcome == PartiallyOnline)
                    app.Wait(1).Click("OK");
                app.Wait(1);

                Assert.Equal(
                    (outcome, first, second),
                    (Manager.ConnectionState, Manager.IsModuleOnline("Early"), Manager.IsModuleOnline("Late"))
                );
                // A popup still on screen goes with Pending and no other outcome. The visible
                // duration, in turn, is sent only when the wait is over.
                Assert.Equal(outcome == Pending, QFGenericPopupManager.IsShowing());
                Assert.Equal(outcome != Pending, events.Contains("ConnectionScreenVisibleDuration 45 45s+"));
            }
        );
    }

    [Fact]
    public void Whoever_chose_to_play_offline_is_not_asked_again_for_a_fetch_that_failed_meanwhile() =>
        Run(
            Switched(StandInBackend.ConfigFor(ClosedPort, ClosedPort), screens: true, offlinePlay: true),
            app =>
            {
                app.ExpectError("IsNetworkError: True");
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(QFGenericPopupManager.IsShowing);

                // A late notice, such as the game's own, ends the initialisation again, but asks the back end no more.
                QFBaseEventAggregator.GetEvent<OnModuleInitializedEvent>().Publish("Game");
                app.Wait(1);
                // The first message shows that the second end of the initialisation did ask for a
                // fetch and was turned away, the next that the failure was not announced twice.
                Assert.Equal(1, app.Logged("Data is already present or is being fetched now."));
                Assert.Equal(1, app.Logged("Announcing the data fetch failure."));
                app.Click("Play Offline");

                // Checked straight after the click: the choice settles the state, and no further
                // popup takes the place of the closed one.
                Assert.Equal((Offline, false), (Manager.ConnectionState, QFGenericPopupManager.IsShowing()));
            }
        );

    [Fact]
    public void Every_message_finds_its_translation()
    {
        using var device = new Device { Language = "ru" };
        device.Run(
            EmptyScene,
            app =>
            {
                // The translations load after the start, and until then a message could still be
                // in the default language.
                app.WaitForAnswer(() => QFBaseLanguageManager.Instance.IsModuleLanguageLoaded(QFBase.QFBaseName));
                // Reflection picks up the properties, so a message added later is covered without
                // a change here. One Cyrillic letter is enough to pass.
                Assert.All(
                    typeof(QFBaseConnectionLocalizedMessages).GetProperties(),
                    message => Assert.Matches(@"\p{IsCyrillic}", (string)message.GetValue(null)!)
                );
            }
        );
    }

    /// <summary>
    /// Lets the first fetch fail, asks for another, waits for that to fail too, and then leaves by
    /// the way that the offline switch allows.
    /// </summary>
    private static void TryAgainThenGiveUp(App app, bool offlinePlay)
    {
        app.WaitForAnswer(QFGenericPopupManager.IsShowing).Wait(1).Click("Try Again");
        // The count includes the first failure, so 2 means that the second attempt has ended.
        app.WaitForAnswer(() => app.Logged("Announcing the data fetch failure.") == 2).Wait(1);
        // The larger set comes first: both texts must be on screen, and others may be there too.
        Assert.Subset(app.ShownTexts.ToHashSet(), new HashSet<string> { TryAgainText, "BaseCDF-1" });
        Assert.Equal(offlinePlay, app.ShownTexts.Contains("Play Offline"));
        // Without offline play there is no such button, so the popup is left with Escape.
        _ = offlinePlay ? app.Click("Play Offline") : app.Tap(Key.Escape);
    }

    private static JsonObject Switched(JsonObject config, bool screens, bool offlinePlay) =>
        config
            .With("runtime.baseInformationData.showConnectionScreen", screens)
            .With("runtime.baseInformationData.canPlayOffline", offlinePlay);

    /// <summary>
    /// The Starter is the extra type on this device, so its Instance is set for scripts that
    /// release the intro.
    /// </summary>
    private static void Run(JsonObject config, Action<App> script)
    {
        using Device device = DeviceWithOnly(typeof(Starter));
        device.Config = config.ToJsonString();
        device.Run(EmptyScene, script);
    }
}
