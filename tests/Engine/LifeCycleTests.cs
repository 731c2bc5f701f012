/*
 * Checks when component callbacks run as objects are spawned, switched, destroyed, moved through
 * scene loads and shut down. Probe writes each callback it receives into a list, and several
 * probes may share one list, so the order across objects can be compared as plain strings. Drain
 * empties that list between phases, so an assertion after it sees only the newer calls. The last
 * tests look at the run as a whole, at quitting and at what two runs on one device have in common.
 */
namespace Haulworks.Tests;

public class LifeCycleTests
{
    [Fact]
    public void A_tree_is_wired_before_it_is_created_and_started_before_its_first_frame() =>
        Play.Bare(app =>
        {
            List<string> calls = [];
            var root = new SceneObject("root").With(new Probe("a", calls));
            root.AddChild("child").Add(new Probe("b", calls));
            Assert.Empty(calls);

            // A 60th of a second is shorter than a physics step of 0.02 s, so not every frame has
            // one. With this frame spent before Spawn, the frame under test holds exactly one.
            app.Step();
            root.Spawn();
            // Create and enable run inside Spawn, object by object from the parent down; start
            // waits for the next frame, where every start comes before any physics.
            Assert.Equal(["a create", "a enable", "b create", "b enable"], Drain(calls));

            app.Step();
            Assert.Equal(
                ["a start", "b start", "a physics", "b physics", "a update", "b update", "a late", "b late"],
                Drain(calls)
            );
        });

    [Fact]
    public void Inactive_objects_and_disabled_components_are_separate_switches() =>
        Play.Bare(app =>
        {
            List<string> calls = [];
            SceneObject root = new SceneObject("root") { Active = false }.Spawn();
            Probe probe = root.AddChild("child").Add(new Probe("a", calls) { Enabled = false });
            app.Step(2);
            Assert.Empty(calls);

            root.Active = true;
            app.Step(2);
            // Create needs only an active object, while enable also needs the component switched
            // on.
            Assert.Equal(["a create"], Drain(calls));

            probe.Enabled = true;
            root.Active = false;
            app.Step(2);
            root.DestroyNow();
            // Enable and disable run as the switches are set, with no frame between them, which is
            // why no start appears. Destroying adds no second disable, as the probe is already
            // off.
            Assert.Equal(["a enable", "a disable", "a destroy"], Drain(calls));
        });

    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame_and_is_then_gone() =>
        Play.Bare(app =>
        {
            List<string> calls = [];
            SceneObject root = new SceneObject("root").Spawn();
            Probe probe = root.AddChild("child", at: new(1, 2, 3)).Add(new Probe("a", calls));

            probe.Object.Destroy();
            // A second Destroy in the same frame must not repeat the callbacks; a repeat would
            // push "a late" out of the last three calls.
            probe.Object.Destroy();
            Assert.True(probe.Exists());

            app.Step();
            Assert.Equal(["a late", "a disable", "a destroy"], calls[^3..]);
            Assert.False(probe.Exists() || probe.Transform.Exists());
            Assert.Null(root.GetInChildren<Probe>(includeInactive: true));
            Assert.Empty(root.Transform.Children);
            // The transform counts as gone, yet its last position can still be read.
            Assert.Equal(new(1, 2, 3), probe.Transform.Position);
        });

    [Fact]
    public void A_callback_that_throws_ends_only_itself() =>
        Play.Bare(app =>
        {
            List<string> calls = [];
            // Thrower comes first, so its exception is thrown before the probe's turn in the same
            // frame.
            new SceneObject("root").With(new Thrower(), new Probe("a", calls)).Spawn();

            // Announces the error, since the harness fails a run that logs one it was not told of.
            app.ExpectError("out of bricks");
            app.Step();
            Assert.Contains("a update", calls);
        });

    [Fact]
    public void The_harness_fails_a_run_that_logs_an_unexpected_error()
    {
        // Accepts any exception type, as asking for HarnessException itself would not match the
        // twin described below.
        Exception failure = Assert.ThrowsAny<Exception>(() =>
            Play.Bare(app =>
            {
                new SceneObject("root").With(new Thrower()).Spawn();
                app.Step();
            })
        );
        // Thrown by the run's own copy of the harness, whose type is a twin of this one.
        Assert.Equal(typeof(HarnessException).FullName, failure.GetType().FullName);
    }

    [Fact]
    public void Searches_go_depth_first_and_skip_inactive_branches_unless_asked() =>
        Play.Bare(_ =>
        {
            var root = new SceneObject("root").With(new Probe("", []));
            SceneObject first = root.AddChild("first").With(new Probe("", []));
            root.AddChild("second").With(new Probe("", []));
            first.AddChild("deep").With(new Probe("", []));
            // Searches a tree that was never spawned. With first inactive its child deep is
            // skipped too, although deep itself was not switched off.
            string[] Found(bool all) =>
                [.. root.GetAllInChildren<IUpdate>(all).Select(c => ((Component)c).Object.Name)];

            first.Active = false;
            Assert.Equal(["root", "first", "deep", "second"], Found(all: true));
            Assert.Equal(["root", "second"], Found(all: false));
        });

    [Fact]
    public void Scene_loads_queue_in_order_and_the_old_scene_goes_before_the_new_one_comes() =>
        Play.Bare(app =>
        {
            List<string> calls = [];
            foreach (string name in new[] { "one", "two", "extra" })
                AppDefinition.Current.Scenes[name] = scene =>
                    scene.Add(name).Add(new Probe(name, calls) { Enabled = false });
            SceneObject kept = new SceneObject("kept").Spawn().KeepAcrossLoads();

            Scenes.Load("one");
            Scenes.Load("two");
            SceneOperation last = Scenes.Load("extra", SceneLoadMode.Additive);
            Assert.Empty(calls);
            app.WaitUntil(() => last.IsDone);
            // "two" replaces "one", which is destroyed before "two" is created; "extra" is
            // additive and leaves "two" standing.
            Assert.Equal(["one create", "one destroy", "two create", "extra create"], Drain(calls));

            app.ExpectError("no scene named \"nowhere\"");
            Scenes.Load("nowhere");
            // The failed load before it must not block the queue: "two" is still unloaded, and
            // "extra" becomes the active scene.
            Scenes.Unload("two");
            app.Step(2);
            Assert.Equal(["two destroy"], calls);
            Assert.Equal("extra", Scenes.Active.Name);
            Assert.True(kept.IsActiveInScene);
        });

    [Fact]
    public void Quitting_waits_for_the_end_of_the_frame_and_pauses_first() =>
        Play.Bare(app =>
        {
            List<string> calls = [];
            // There is no Spawn here; the updates expected below show that KeepAcrossLoads puts
            // the object into play.
            new SceneObject("root").With(new Probe("a", calls)).KeepAcrossLoads();
            Runtime.Quit();
            app.Step(3);
            // Three steps are asked for, but these are the last calls of all: a further frame
            // would have put another update after "a destroy".
            Assert.Equal(["a update", "a late", "a pause True", "a quit", "a disable", "a destroy"], calls[^6..]);
        });

    [Fact]
    public void A_second_run_shares_the_data_folder_and_nothing_else()
    {
        using var device = new Device();
        static string Describe(App app)
        {
            app.Step(5);
            // The frame count and the dice value match only if both start afresh in each run, and
            // the folder matches because both runs use the same device.
            return $"{Time.Frame} {Dice.Value} {Host.Current.DataFolder}";
        }

        Assert.Equal(device.Run(Play.BareScene, Describe), device.Run(Play.BareScene, Describe));
    }

    private static string[] Drain(List<string> calls)
    {
        // Copies before clearing, because the probes go on writing to this same list.
        string[] drained = [.. calls];
        calls.Clear();
        return drained;
    }

    private sealed class Thrower : Component, IUpdate
    {
        public void Update() => throw new InvalidOperationException("out of bricks");
    }

    /// <summary>
    /// Takes its list from the test, so probes given the same list record one common order.
    /// </summary>
    private sealed class Probe(string name, List<string> calls)
        : Component,
            IPhysicsUpdate,
            IUpdate,
            ILateUpdate,
            IPauseListener,
            IQuitListener
    {
        public void PhysicsUpdate() => Note("physics");

        public void Update() => Note("update");

        public void LateUpdate() => Note("late");

        public void OnPause(bool paused) => Note($"pause {paused}");

        public void OnQuit() => Note("quit");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{name} {call}");
    }
}
