/*
 * Tests timing helpers: delayed calls, groups of actions and a stop watch. Delayed calls and the
 * stop watch are measured against the app's simulated time, while the action groups are driven by
 * hand, one update at a time.
 */
using QFCommon;

namespace Haulworks.Tests;

public class DelayedWorkTests
{
    [Fact]
    public void A_delayed_call_waits_in_game_time_across_scenes_and_a_cancelled_one_never_runs() =>
        Play.Bare(app =>
        {
            List<string> calls = [];
            // Even a delay of 0 does not run inside the call, as the empty list below shows.
            InvokeHelper.Invoke(calls.Add, "at once", 0);
            InvokeHelper.Invoke(calls.Add, "later", 1);
            InvokeHelper.CancelInvoke(InvokeHelper.Invoke(calls.Add, "cancelled", 0.5f));
            InvokeHelper.CancelInvoke(null);
            Assert.Empty(calls);

            Scenes.Load(Play.BareScene);
            // With game time stopped, two seconds pass without the one-second call coming due.
            Time.Scale = 0;
            app.Wait(seconds: 2);
            Assert.Equal(["at once"], calls);

            Time.Scale = 1;
            // The clean-up is itself a delayed call. "later" was scheduled before it and still
            // runs; the call due at the same moment but scheduled after it is dropped.
            InvokeHelper.Invoke(InvokeHelper.CleanInvokes, 1);
            InvokeHelper.Invoke(calls.Add, "cleaned in the same frame", 1);
            InvokeHelper.Invoke(calls.Add, "cleaned", 1.5f);
            app.Wait(seconds: 2);
            Assert.Equal(["at once", "later"], calls);
        });

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void A_group_of_actions_ends_once_after_its_children(bool sideBySide, int updatesToEnd) =>
        Play.Bare(_ =>
        {
            ActionGroup group = sideBySide ? new CompositeAction() : new SequenceAction();
            group.AddAction(new Countdown(2));
            group.AddAction(new Countdown(3));
            group.Init();
            int update = 0;
            List<int> ends = [];
            group.actionEndEvent += () => ends.Add(update);

            for (int round = 0; round < 2; round++)
            {
                group.StartAction();
                // The end handler reads this same variable, so it records the update in which the
                // group ended. Running on to 8 would expose a second end.
                for (update = 1; update <= 8; update++)
                    group.CustomUpdate();
                Assert.True(group is { IsActionEnd: true, IsActionRunning: false });
                group.Reset();
            }
            Assert.Equal([updatesToEnd, updatesToEnd], ends);
        });

    [Fact]
    public void A_stop_watch_runs_on_while_the_game_is_minimised() =>
        Play.Bare(app =>
        {
            app.Wait(seconds: 1);
            var watch = new StopWatch();
            app.Minimise(seconds: 5);
            Near.Equal(5, watch.GetTime(), within: 0.02f);
        });

    private sealed class Countdown(int updates) : TAction
    {
        private int left;

        public override void CustomUpdate()
        {
            // True once per start: further updates take the counter below zero, and the next start
            // loads it again.
            if (--left == 0)
                ActionEnd();
        }

        protected override void StartActionImplementation() => left = updates;
    }
}
