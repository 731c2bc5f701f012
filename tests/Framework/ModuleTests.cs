/*
 * Checks how the framework starts modules, survives those that throw or stay silent, and shares
 * the screen between them, using fakes that log what is asked of them. The device is given types
 * rather than instances, so tests steer the fakes through static sets of keys and read the results
 * from the static Calls list. Silent and Broken must be filled before LaunchUtilitiesAndModules,
 * because the fakes consult them while they start. Modules is filled during that same call, so a
 * test can reach a live fake only afterwards. Events published through the aggregator carry the
 * fakes' answers back to the framework.
 */
using QF.Base;
using QF.Base.EventAggregator;
using QF.Base.Starter;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class ModuleTests
{
    private static readonly List<string> Calls = [];
    /// <summary>
    /// Keys of modules that initialise without reporting it, which holds back the launch.
    /// </summary>
    private static readonly HashSet<string> Silent = [];

    // Calls, such as "launch QFAnalytics", that throw.
    private static readonly HashSet<string> Broken = [];
    private static readonly Dictionary<string, FakeModule> Modules = [];

    /// <summary>
    /// Calls are logged under the class name but reported to the framework under the key. That
    /// tells OldUpdater and Updater apart, which share one key.
    /// </summary>
    private abstract class FakeModule(string key) : IQFBaseModuleProxy
    {
        public bool onScreen;
        public bool inBackground;
        /// <summary>
        /// Whether the module agrees to leave the screen when another asks for it; the field below
        /// says whether it agrees to come back.
        /// </summary>
        public bool yields = true;
        public bool returns = true;

        public void Initialize()
        {
            // Registering and logging come before the throw, so a broken module still appears in
            // Calls.
            Modules[key] = this;
            Calls.Add($"init {GetType().Name}");
            if (Broken.Contains($"init {key}"))
                throw new InvalidOperationException($"{key} broke.");
            // Publishing here answers before Initialize returns, so the framework may receive the
            // answer while it is still going through its modules.
            if (!Silent.Contains(key))
                GetEvent<OnModuleInitializedEvent>().Publish(key);
        }

        public void Launch()
        {
            Calls.Add($"launch {GetType().Name}");
            if (Broken.Contains($"launch {key}"))
                throw new InvalidOperationException($"{key} broke.");
            GetEvent<OnModuleLaunchedEvent>().Publish(key);
        }

        public string GetModuleKey() => key;

        public bool IsModuleOnScreen() => onScreen;

        public bool IsModuleInTheBackground() => inBackground;

        public bool TryMoveModuleToScreen()
        {
            // The background flag is cleared even when the module refuses to return, so a refusing
            // module is neither in the background nor on screen.
            inBackground = false;
            if (returns)
                Show(true);
            return returns;
        }

        public bool TryMoveModuleToBackground()
        {
            // A refusal leaves the module on screen and publishes nothing.
            inBackground = yields;
            if (yields)
                Show(false);
            return yields;
        }

        /// <summary>
        /// The field is assigned while the arguments are evaluated, so handlers of the event
        /// already see the new value in IsModuleOnScreen.
        /// </summary>
        public void Show(bool shown) => GetEvent<OnModuleOnScreenEvent>().Publish(key, onScreen = shown);
    }

    private sealed class Game : QFBaseGameProxy
    {
        public override string ModuleKey { get; set; } = "Game";

        public override void Initialize()
        {
            Calls.Add("init Game");
            // A silent game skips the base method, so it never reports itself as initialised.
            if (!Silent.Contains(ModuleKey))
                base.Initialize();
        }
    }

    /// <summary>
    /// Has the same key as Updater and is registered before it. The expected logs show only
    /// Updater, at Updater's own place after WeChat: the later registration wins.
    /// </summary>
    private sealed class OldUpdater() : FakeModule("QFUpdater");

    private sealed class WeChat() : FakeModule("QFWeChat");

    private sealed class Updater() : FakeModule("QFUpdater");

    private sealed class Analytics() : FakeModule("QFAnalytics");

    /// <summary>
    /// Registered with the others, yet absent from the expected logs: a module with this key is not
    /// started.
    /// </summary>
    private sealed class Disabled() : FakeModule("QFAccount");

    private sealed class Centre() : FakeModule("QFMyCenter");

    /// <summary>
    /// Fails in Initialize alone. The events accept and ignore handlers, so subscribing to them
    /// cannot be what breaks.
    /// </summary>
    private sealed class BrokenStarter : IStarterProxy
    {
        public event Action? OnIntroComplete
        {
            add { }
            remove { }
        }

        public event Action? OnReleaseStart
        {
            add { }
            remove { }
        }

        public void Initialize() => throw new InvalidOperationException("The starter broke.");

        public bool IsShowingIntro() => false;
    }

    private sealed class Listener : Component
    {
        public void Hear() => Calls.Add("a destroyed listener heard");
    }

    [Fact]
    public void Enabled_modules_initialise_then_launch_in_order_and_the_launch_waits_for_the_slowest() =>
        WithModules(app =>
        {
            // The handler stays subscribed after its component is destroyed, and the launch must
            // then skip it.
            var gone = new SceneObject("gone").Spawn().Add(new Listener());
            QFBase.Instance.OnUtilitiesAndModulesLaunched += gone.Hear;
            QFBase.Instance.OnUtilitiesAndModulesLaunched += () => Calls.Add("launched");
            gone.DestroyNow();
            // Leaves one module unanswered, so the first assertion on Calls can show
            // initialisation without any launch.
            Silent.Add("QFWeChat");
            // Two frames pass with nothing logged: the modules start only when the launch is asked
            // for.
            app.Step(2);
            Assert.Empty(Calls);

            QFBase.Instance.LaunchUtilitiesAndModules();
            // Centre and Analytics come first although Centre is registered last, the others
            // follow in registration order, and the game, registered first, comes at the end.
            Assert.Equal(["init Centre", "init Analytics", "init WeChat", "init Updater", "init Game"], Calls);

            Calls.Clear();
            // Supplies the one missing answer, which launches everything within this call. Asking
            // for a launch again then repeats the launches but not the initialisation, hence the
            // sequence appears twice below.
            GetEvent<OnModuleInitializedEvent>().Publish("QFWeChat");
            QFBase.Instance.LaunchUtilitiesAndModules();
            string[] launch = ["launch Centre", "launch Analytics", "launch WeChat", "launch Updater", "launched"];
            Assert.Equal([.. launch, .. launch], Calls);
            // Six seconds is past the five-second limit, so a timer that outlived the answer would
            // have reported by now.
            Assert.Equal(0, app.Wait(6).Logged("failed to initialize"));
        });

    [Theory]
    [InlineData("init", "initializing")]
    [InlineData("launch", "loading")]
    public void A_module_that_throws_as_it_starts_is_passed_over_and_the_others_and_the_game_still_start(
        string call,
        string phase
    ) =>
        WithModules(app =>
        {
            app.ExpectError("QFAnalytics broke.");
            app.ExpectError($"Module with key QFAnalytics failed while {phase}; going on without it.");
            Broken.Add($"{call} QFAnalytics");
            QFBase.Instance.OnUtilitiesAndModulesLaunched += () => Calls.Add("launched");
            QFBase.Instance.LaunchUtilitiesAndModules();

            // The list is the same for both phases, as the fake logs before it throws. Even after
            // failing to initialise, Analytics is still asked to launch, and its failure counts as
            // an answer, so the launch is not held up.
            Assert.Equal(
                [
                    "init Centre",
                    "init Analytics",
                    "init WeChat",
                    "init Updater",
                    "init Game",
                    "launch Centre",
                    "launch Analytics",
                    "launch WeChat",
                    "launch Updater",
                    "launched",
                ],
                Calls
            );
        });

    [Fact]
    public void A_service_that_throws_as_the_framework_starts_is_passed_over_and_the_modules_still_launch()
    {
        using Device device = DeviceWithOnly([typeof(BrokenStarter), typeof(Centre), typeof(Game)]);
        device.Run(
            EmptyScene,
            app =>
            {
                app.ExpectError("The starter broke.");
                QFBase.Instance.OnUtilitiesAndModulesLaunched += () => Calls.Add("launched");
                QFBase.Instance.LaunchUtilitiesAndModules();
                // The starter logs nothing itself; its failure shows only as the expected error,
                // and the launch goes on to its end.
                Assert.Equal(["init Centre", "init Game", "launch Centre", "launched"], Calls);
            }
        );
    }

    [Fact]
    public void A_start_scene_initialises_the_modules_once_and_launches_none() =>
        WithModules(app =>
        {
            // An empty scene is enough here, since only its name matters to the framework. It is
            // loaded twice, first beside the current scene and then in its place, and the modules
            // must still initialise once.
            AppDefinition.Current.Scenes["QFStarter"] = _ => { };
            Scenes.Load("QFStarter", SceneLoadMode.Additive);
            Scenes.Load("QFStarter");
            app.Step(3);

            Assert.Equal(["init Centre", "init Analytics", "init WeChat", "init Updater", "init Game"], Calls);
        });

    [Fact]
    public void The_apps_own_modules_start_centre_and_analytics_first_then_in_their_registration_order()
    {
        // The order is read from the log, so logging is switched on before the app starts. This
        // device is not limited to chosen types, so the app's own modules are the ones found.
        using var device = new Device { Prepare = (_, _) => QFLogger.Enable(typeof(ModuleTests)) };
        device.Run(
            EmptyScene,
            app =>
            {
                QFBase.Instance.LaunchUtilitiesAndModules();
                const string Line = "Initializing module with key ";
                Assert.Equal(
                    [
                        "QFMyCenter",
                        "QFAnalytics",
                        "QFWeChat",
                        "QFUpdater",
                        "QFPermissions",
                        "QFGameSettings",
                        "QFCrosspromotion3",
                        "HaulworksGameProxy",
                    ],
                    app.LogLines.Where(line => line.Contains(Line))
                        .Select(line => line[(line.IndexOf(Line, StringComparison.Ordinal) + Line.Length)..])
                );
            }
        );
    }

    [Theory]
    [InlineData("QFUpdater", "Framework")]
    [InlineData("Game", "Game")]
    [InlineData("QFUpdater\nGame", "FrameworkAndGame")]
    public void Modules_that_never_answer_are_reported_after_five_seconds(string keys, string proxyType) =>
        WithModules(app =>
        {
            List<string> events = RecordAnalytics();
            // The same string serves twice: split, it names the silent modules, and whole, it is
            // the list expected in the report.
            Silent.UnionWith(keys.Split('\n'));
            QFBase.Instance.LaunchUtilitiesAndModules();

            // 4.9 and then 5.1 seconds lie on either side of the limit.
            app.Wait(4.9f);
            Assert.Empty(events);
            app.Wait(0.2f);
            Assert.Equal([$"QFBase_ModuleProxyInitializationFailed {proxyType}"], events);
            Assert.Equal(1, app.Logged($"{Silent.Count} failed to initialize within 5 seconds:\n{keys}\n"));
            // Running out of time reports the silent modules but does not launch the ones that
            // answered.
            Assert.DoesNotContain("launch Centre", Calls);
        });

    [Fact]
    public void The_screen_is_lent_and_given_back_newest_first() =>
        WithModules(_ =>
        {
            QFBase.Instance.LaunchUtilitiesAndModules();
            Calls.Clear();
            QFBase.Instance.OnIsOnScreen += (key, shown) => Calls.Add($"{key} {shown}");
            // A grant is only permission: the module must show itself, and this handler does so
            // for all the fakes.
            GetEvent<OnModuleScreenGrantedEvent>().Subscribe(key => Modules[key].Show(true));
            GetEvent<OnModuleScreenDeniedEvent>().Subscribe(key => Calls.Add($"{key} denied"));
            // WeChat will refuse to come back and Updater will refuse to leave.
            Modules["QFWeChat"].returns = Modules["QFUpdater"].yields = false;

            // Centre, WeChat and Updater get the screen in turn, each pushing the one before it
            // into the background. Updater does not yield, so Analytics is denied.
            foreach (string key in new[] { "QFMyCenter", "QFWeChat", "QFUpdater", "QFAnalytics" })
                GetEvent<OnModuleScreenRequestEvent>().Publish(key);
            // The newest lender is WeChat, which refuses, so the screen goes back to Centre and
            // stays in use. Handing over reports only the module that gains the screen; "False" is
            // reported once nobody is left to take it.
            Modules["QFUpdater"].Show(false);
            Assert.True(QFBase.IsOnScreen);
            Modules["QFMyCenter"].Show(false);

            Assert.False(QFBase.IsOnScreen);
            Assert.Equal(
                [
                    "QFMyCenter True",
                    "QFWeChat True",
                    "QFUpdater True",
                    "QFAnalytics denied",
                    "QFMyCenter True",
                    "QFMyCenter False",
                ],
                Calls
            );
        });

    [Fact]
    public void The_back_key_leaves_the_game_only_while_no_module_has_the_screen() =>
        WithModules(app =>
        {
            QFBase.Instance.LaunchUtilitiesAndModules();
            Scenes.Load(Haulworks.Game.HwSceneNames.GameScene);
            app.Settle();

            foreach (bool shown in new[] { true, false })
            {
                Modules["QFMyCenter"].Show(shown);
                // The same two presses are sent both times, so only the module's hold on the
                // screen can make the difference. A running loader is the sign that the game is
                // being left.
                app.Tap(Key.Escape).Tap(Key.Escape);
                Assert.Equal(!shown, QFCommon.Loader.IsLoading());
            }
        });

    [Fact]
    public void Events_call_the_newest_handler_first_and_follow_changes_made_meanwhile() =>
        Play.Bare(_ =>
        {
            var single = GetEvent<OnServiceOpened>();
            Action<string> a = _ => Calls.Add("a"),
                b = _ => Calls.Add("b"),
                late = _ => Calls.Add("late");
            // Subscribing again moves a handler to the newest place rather than adding a second
            // one, so the list is b, a and the first Publish logs "a", "b".
            Array.ForEach([a, b, a], single.Subscribe);
            single.Publish("");
            // This handler is the newest, so it runs first in the next Publish: b is removed
            // before its turn and is skipped, late must wait for another Publish, and a runs. That
            // adds the third entry, "a".
            single.Subscribe(_ =>
            {
                single.Unsubscribe(b);
                single.Subscribe(late);
            });
            single.Publish("");
            Assert.Equal(["a", "b", "a"], Calls);

            var pair = GetEvent<OnModuleOnScreenEvent>();
            Action<string, bool> twice = (key, _) => Calls.Add(key);
            // The event with two arguments keeps duplicates instead: the handler runs twice for
            // "two", and one Unsubscribe removes one of the two.
            Array.ForEach([twice, twice], pair.Subscribe);
            pair.Publish("two", true);
            pair.Unsubscribe(twice);
            pair.Publish("one", true);
            Assert.Equal(["two", "two", "one"], Calls[3..]);
        });

    /// <summary>
    /// The order of the types is the registration order that the tests rely on: Game first, Centre
    /// last and OldUpdater before Updater.
    /// </summary>
    private static void WithModules(Action<App> script)
    {
        using Device device = DeviceWithOnly([
            typeof(Game),
            typeof(OldUpdater),
            typeof(WeChat),
            typeof(Updater),
            typeof(Analytics),
            typeof(Disabled),
            typeof(Centre),
        ]);
        device.Run(EmptyScene, script);
    }
}
