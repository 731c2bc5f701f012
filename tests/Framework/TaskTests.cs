/*
 * Tests the framework's ways of running work later or elsewhere: step-by-step tasks, delayed
 * calls, a shared set of workers and a separate thread pool. Most of the tests add words to a list
 * as the work happens, so one comparison proves both what ran and in which order. Work on other
 * threads is held back or awaited explicitly, by a gate, by WaitUntil or by disposing the pool, so
 * the results don't hang on timing.
 */
using QF.Base;

namespace Haulworks.Tests;

public class TaskTests
{
    [Fact]
    public void A_task_starts_a_frame_late_holds_while_paused_and_says_how_it_ended() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            var task = new QFBaseTask(Steps());
            var stopped = new QFBaseTask(Steps());
            task.Finished += wasStopped => heard.Add($"task {wasStopped}");
            stopped.Finished += wasStopped => heard.Add($"stopped {wasStopped}");
            // Stopping a task that has not begun raises nothing at once. Its Finished event comes
            // with the next step, and its body never runs, which is why "one" is heard only once.
            stopped.Stop();
            Assert.Empty(heard);

            app.Step();
            task.Pause();
            // Twice the one-second wait inside the task, so "two" would be heard here if the pause
            // did not hold.
            app.Wait(2);
            Assert.Equal(["one", "stopped True"], heard);
            task.Unpause();
            app.Step();
            Assert.Equal(["two", "task False"], heard[2..]);

            IEnumerator<Wait> Steps()
            {
                heard.Add("one");
                yield return Wait.Seconds(1);
                heard.Add("two");
            }
        });

    [Fact]
    public void Only_real_time_calls_fall_due_while_the_game_stands_still() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            Time.Scale = 0;
            QFBaseInvokeHelper.Invoke(heard.Add, "game", 0.1f);
            QFBaseThreadManager.QueueOnMainThread(() => heard.Add("queued"), 0.1f);
            // Queued after the two game-time calls but heard before them, because it alone can
            // fall due while the scale is 0.
            QFBaseInvokeHelper.InvokeRealTime(heard.Add, "real", 0.1f);
            QFBaseInvokeHelper.CancelInvoke(QFBaseInvokeHelper.InvokeRealTime(heard.Add, "cancelled", 0.1f));
            app.Wait(1);
            Time.Scale = 1;
            app.Wait(1);

            Assert.Equal(["real", "game", "queued"], heard);
        });

    [Fact]
    public void The_ninth_worker_waits_for_a_slot_and_one_that_throws_is_logged_and_frees_its_own() =>
        Play.Bare(app =>
        {
            app.ExpectError("a broken worker");
            using var gate = new ManualResetEventSlim();
            bool ninthRan = false;
            for (int i = 0; i < 8; i++)
                QFBaseThreadManager.RunAsync(() =>
                {
                    gate.Wait();
                    throw new InvalidOperationException("a broken worker");
                });
            QFBaseThreadManager.RunAsync(() => QFBaseThreadManager.QueueOnMainThread(() => ninthRan = true));

            app.Step(3);
            // Noted now but asserted only after the gate is open, so that a failure cannot leave
            // eight workers blocked. Waiting for all eight log entries also means that no worker
            // still needs the gate when it is disposed.
            bool ranEarly = ninthRan;
            gate.Set();
            app.WaitUntil(() => ninthRan && app.Logged("a broken worker") == 8);
            Assert.False(ranEarly);
        });

    [Fact]
    public void A_pool_of_its_own_runs_every_task_in_order_before_it_is_disposed() =>
        Play.Bare(app =>
        {
            app.ExpectError("a broken task");
            List<string> ran = [];
            var pool = new QFBaseThreadPool(1);
            pool.QueueTask(() => ran.Add("first"));
            pool.QueueTask(() => throw new InvalidOperationException("a broken task"));
            pool.QueueTask(() => ran.Add(Thread.CurrentThread.Name!));
            // Returns only when the queue has been worked through, so the list can be read without
            // a lock. With a single worker the tasks run in the order queued, and the one that
            // throws does not stop the next.
            pool.Dispose();

            Assert.Equal(["first", "Worker 0"], ran);
            Assert.Throws<InvalidOperationException>(() => pool.QueueTask(() => { }));
            app.WaitUntil(() => app.Logged("a broken task") == 1);
        });
}
