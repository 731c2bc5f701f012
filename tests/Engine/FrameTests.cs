/*
 * Checks what happens within and between frames: the physics pace, routine waits, buffered input
 * and loss of focus. Each test passes Play.Bare a callback that moves the run on by hand with
 * app.Wait, app.Step or Runtime.Step and then reads the static Time and Input state. Input goes in
 * through InputFeed before a step and is asserted after it, so the order of feeding and stepping
 * matters. StepCounter counts physics steps and also serves as the owner that routines are started
 * on.
 */
namespace Haulworks.Tests;

public class FrameTests
{
    [Fact]
    public void Physics_keeps_its_own_pace_and_a_long_frame_is_clamped() =>
        Play.Bare(app =>
        {
            var counter = new SceneObject("counter").Spawn().Add(new StepCounter());
            app.Wait(seconds: 2);
            Assert.Equal(100, counter.steps);

            // Two seconds gave 100 steps of 0.02 s. This one frame lasts 30 real seconds yet adds
            // only five steps, 0.1 s of game time, while RealNow takes all 30 and reaches 32.
            Runtime.Step(realSeconds: 30);
            Assert.Equal(105, counter.steps);
            Near.Equal(32, Time.RealNow);

            // At scale zero neither the minimised nor the waited seconds reach physics or
            // Time.Now, which stays at 2 + 0.1.
            Time.Scale = 0;
            app.Minimise(seconds: 10).Wait(seconds: 1);
            Assert.Equal(105, counter.steps);
            Near.Equal(2.1f, Time.Now);
        });

    [Fact]
    public void A_routine_starts_inside_the_call_and_each_wait_ends_in_its_frame() =>
        Play.Bare(app =>
        {
            var owner = new SceneObject("owner").Spawn().Add(new StepCounter());
            List<int> frames = [];
            IEnumerator<Wait> Inner()
            {
                yield return Wait.NextFrame;
                yield return Wait.NextFrame;
            }
            IEnumerator<Wait> Outer()
            {
                frames.Add(Time.Frame);
                // The waits are delegates so that each is made only when its turn comes: Inner has
                // to start in frame 61, and the scale must not drop to zero before frame 70.
                foreach (
                    Func<Wait> wait in new[]
                    {
                        () => Wait.Seconds(0),
                        () => Wait.EndOfFrame,
                        () => Wait.Seconds(1),
                        () => Wait.For(owner.StartRoutine(Inner())),
                        () => Wait.Until(() => Time.Frame >= 70),
                        () =>
                        {
                            Time.Scale = 0;
                            return Wait.RealSeconds(0.5f);
                        },
                        () => Wait.Seconds(0.01f),
                    }
                )
                {
                    yield return wait();
                    frames.Add(Time.Frame);
                }
            }

            owner.StartRoutine(Outer());
            // Disabling the component leaves its routine running; the frames recorded after 0
            // depend on that.
            owner.Enabled = false;
            app.Wait(seconds: 3);
            // Frame 0 is the StartRoutine call itself. The zero wait ends in frame 1 and
            // EndOfFrame in that same frame; one second adds 60 frames, Inner adds two, Until ends
            // at 70 and half a real second adds 30. The last wait counts scaled time, which stands
            // still, so there is no eighth entry.
            Assert.Equal([0, 1, 1, 61, 63, 70, 100], frames);
        });

    [Fact]
    public void A_routine_ends_for_good_when_it_is_stopped_throws_or_its_object_turns_inactive() =>
        Play.Bare(app =>
        {
            int ticks = 0;
            IEnumerator<Wait> Tick(bool throws = false)
            {
                yield return Wait.NextFrame;
                ticks += throws ? throw new InvalidOperationException("flat tyre") : 1;
            }
            var owner = new SceneObject("owner").Spawn().Add(new StepCounter());

            owner.StartRoutine(Tick());
            owner.Object.Active = false;
            Assert.False(owner.StartRoutine(Tick()).IsRunning);
            owner.Object.Active = true;
            owner.StartRoutine(Tick()).Stop();
            owner.StartRoutine(Tick(throws: true));
            owner.StartRoutine(Tick());

            app.ExpectError("flat tyre");
            app.Step(3);
            // One tick comes from the last routine alone: the first ended with its object and did
            // not resume, the second was refused, the third was stopped, and the fourth threw
            // before its addition was stored.
            Assert.Equal(1, ticks);
        });

    [Fact]
    public void A_click_or_tap_shorter_than_a_frame_is_seen_going_down_and_coming_up_where_it_happened() =>
        Play.Bare(app =>
        {
            InputFeed.MoveMouse(new(10, 20));
            InputFeed.Press(Key.MouseLeft);
            InputFeed.Release(Key.MouseLeft);
            // Moves on after the release, so both frames below must report the place of the click
            // and not the latest position.
            InputFeed.MoveMouse(new(500, 500));
            app.Step();
            Assert.True(Input.WasPressed(Key.MouseLeft) && Input.MousePosition == new Vector2(10, 20));
            app.Step();
            Assert.True(Input.WasReleased(Key.MouseLeft) && Input.MousePosition == new Vector2(10, 20));

            InputFeed.FingerDown(0, new(1, 1));
            InputFeed.FingerUp(0, new(4, 1));
            app.Step();
            Assert.Equal([new(0, TouchPhase.Began, new(1, 1), default)], Input.Touches);
            app.Step();
            // The release waits for a frame of its own, and its delta is the way from (1, 1) to
            // (4, 1).
            Assert.Equal([new(0, TouchPhase.Ended, new(4, 1), new(3, 0))], Input.Touches);
            app.Step();
            Assert.Empty(Input.Touches);
        });

    [Fact]
    public void Losing_the_focus_lifts_the_mouse_and_cancels_every_finger() =>
        Play.Bare(app =>
        {
            InputFeed.FingerDown(3, new(5, 5));
            app.Press(new(10, 20));
            Runtime.SetFocus(false);
            app.Step();

            Assert.True(Input.WasReleased(Key.MouseLeft));
            Assert.Equal(TouchPhase.Canceled, Assert.Single(Input.Touches).Phase);
        });

    private sealed class StepCounter : Component, IPhysicsUpdate
    {
        public int steps;

        public void PhysicsUpdate()
        {
            // A failure here is thrown inside a callback, so it reaches the test as a logged error
            // that the harness did not expect.
            Assert.Equal(0.02f, Time.Delta);
            steps++;
        }
    }
}
