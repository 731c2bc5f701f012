/*
 * Checks tweening in two ways: the easing curves as plain numbers, and motions that run on a scene
 * object while the test moves the app's time forward. Motions given to one transform wait in a
 * queue, and the first takes a step as soon as it is requested. A motion without a stated duration
 * lasts one second, so a change of 60 covers 1 per frame, and the expected positions and scales
 * rest on that. Callbacks write into a list, which shows which motions ended and in what order.
 */
using QF.Base.Tween;
using static QF.Base.Tween.QFTweenEaseType;
using static QF.Base.Tween.QFTweenTransform;

namespace Haulworks.Tests;

public class QueuedTweenTests
{
    /// <summary>
    /// Several rows can be checked by hand: CircularIn at 0.6 is 1 - sqrt(1 - 0.36) = 0.2, and
    /// QuartInOut at 0.25 is 8 * 0.25^4 = 0.03125. ExpoIn gives 0.999 at the end, not 1, so the
    /// curve alone does not land on the target. The last two rows cast bare numbers to the enum,
    /// and these must give 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(LinearEaseInOut, 0.3f, 0.3f)]
    [InlineData(ExpoIn, 1, 0.999f)]
    [InlineData(ExpoInOut, 0.75f, 0.984375f)]
    [InlineData(BackIn, 0.5f, -0.0876975f)]
    [InlineData(BackOut, 0.5f, 1.0876975f)]
    [InlineData(BackInOut, 0.25f, -0.0996818f)]
    [InlineData(BounceOut, 0.5f, 0.765625f)]
    [InlineData(BounceInOut, 0.25f, 0.1171875f)]
    [InlineData(ElasticIn, 0.5f, -0.015625f)]
    [InlineData(ElasticOut, 0.5f, 1.015625f)]
    [InlineData(ElasticInOut, 0.25f, 0.0119694f)]
    [InlineData(CircularIn, 0.6f, 0.2f)]
    [InlineData(CircularOut, 0.4f, 0.8f)]
    [InlineData(CubicIn, 0.5f, 0.125f)]
    [InlineData(QuadOut, 0.5f, 0.75f)]
    [InlineData(QuartInOut, 0.25f, 0.03125f)]
    [InlineData(QuintIn, 0.5f, 0.03125f)]
    [InlineData(SineIn, 0.5f, 0.2928932f)]
    [InlineData(SineInOut, 0.25f, 0.1464466f)]
    [InlineData(StrongOut, 0.5f, 0.96875f)]
    [InlineData(StrongInOut, 0.25f, 0.015625f)]
    [InlineData((QFTweenEaseType)37, 0.5f, 0)]
    [InlineData((QFTweenEaseType)(-1), 0.5f, 0)]
    public void The_curves_give_their_known_values(QFTweenEaseType ease, float t, float factor) =>
        Near.Equal(factor, QFTweenEasing.GetEasingFactor(ease, t, 0, 1, 1), within: 1e-6f);

    [Fact]
    public void Two_queued_tweens_run_in_turn_and_freeze_at_time_scale_0() =>
        Play.Bare(app =>
        {
            Transform thing = new SceneObject("thing").Spawn().Transform;
            List<string> done = [];
            QFMove(thing, new(60, 0, 0), onMotionFinished: () => done.Add("first"));
            QFMove(thing, new(60, 60, 0), onMotionFinished: () => done.Add("second"));
            // The first move has already gone 60 / 60 = 1 along x, while the second has not yet
            // touched y.
            Near.Equal(new Vector3(1, 0, 0), thing.Position);

            app.Wait(1.5f);
            Vector3 halfway = thing.Position;
            // One second for the first move and half of the second give y = 60 * 0.5 = 30. The
            // tolerance allows for being about one frame off.
            Near.Equal(new Vector3(60, 30, 0), halfway, within: 1.1f);
            Time.Scale = 0;
            app.Wait(2);
            Assert.Equal(halfway, thing.Position);
            Assert.Equal(["first"], done);

            Time.Scale = 1;
            // Half a second of the second move is left, so 0.6 finishes it. The target must then
            // be met exactly, and the motion component must be gone with the queue empty.
            app.Wait(0.6f);
            Assert.Equal(new(60, 60, 0), thing.Position);
            Assert.Equal(["first", "second"], done);
            Assert.Null(thing.Object.Get<QFTweenMotion>());
        });

    [Fact]
    public void A_shake_holds_its_offset_at_time_scale_0_and_still_ends_at_rest() =>
        Play.Bare(app =>
        {
            Transform thing = new SceneObject("thing").Spawn().Transform;
            QFShake(thing, UIAxis.Horizontal, 1, 5, null);
            app.Wait(0.6f);
            Time.Scale = 0;
            Vector3 held = thing.LocalPosition;
            Assert.NotEqual(Vector3.Zero, held);
            // Stepping frame by frame would reveal an offset that is drawn anew or drifts while no
            // game time passes.
            for (int frame = 0; frame < 10; frame++)
            {
                app.Step();
                Assert.Equal(held, thing.LocalPosition);
            }

            Time.Scale = 1;
            app.Wait(0.6f);
            Assert.Equal(Vector3.Zero, thing.LocalPosition);
        });

    [Fact]
    public void Stopping_hits_the_running_motion_even_twice_in_one_frame_and_calls_nobody_back() =>
        Play.Bare(app =>
        {
            Transform thing = new SceneObject("thing").Spawn().Transform;
            QFScale(thing, new Vector3(61), onMotionFinished: () => Assert.Fail("stopped"));
            QFMove(thing, new(60, 0, 0), onMotionFinished: () => Assert.Fail("stopped"));
            QFMove(thing, new(0, 60, 0), onMotionFinished: () => Assert.Fail("dropped"));
            // StopCurrent ends the motion in progress, and StopAll then ends the one that has
            // taken its place and drops the rest.
            StopCurrent(thing);
            StopAll(thing);
            // Requested after both stops, this must still run. Its duration of 0 takes it straight
            // to the end.
            QFRotate(thing, new(0, 0, 90), 0, LinearNone, null);

            app.Wait(3);
            // Each stopped motion took one step: scale 1 + 60 / 60 = 2 and x = 1. The y stays 0
            // because the dropped move never began.
            Near.Equal(new Vector3(2), thing.LocalScale);
            Near.Equal(new Vector3(1, 0, 0), thing.Position);
            Near.Equal(90, thing.LocalEulerAngles.Z);
        });

    [Fact]
    public void A_motion_cut_off_by_deactivation_does_not_hold_up_later_ones() =>
        Play.Bare(app =>
        {
            SceneObject panel = new SceneObject("panel").Spawn();
            List<string> finished = [];
            QFTweenTransform.QFScale(panel.Transform, Vector3.Zero, onMotionFinished: () => finished.Add("hide"));
            panel.Active = false;
            panel.Active = true;
            QFTweenTransform.QFScale(panel.Transform, Vector3.One, onMotionFinished: () => finished.Add("show"));
            // This is enough for one motion of a second but not for two in a row, so "show" can
            // finish only if "hide" gave up its place.
            app.Wait(1.1f);

            Assert.Equal(["show"], finished);
        });

    [Fact]
    public void A_rectangle_is_resized_rather_than_scaled_and_shakes_back_to_rest() =>
        Play.Bare(app =>
        {
            var rect = new RectTransform { AnchoredPosition = new(5, 7) };
            new SceneObject("panel", rect).Spawn();
            QFScale(rect, new Vector2(200, 100), 0, BackOut, null);
            QFShake(rect, UIAxis.Horizontal, 0.5f, LinearNone, 70, null);

            List<Vector2> offsets = [];
            for (int frame = 0; frame < 40; frame++)
            {
                app.Step();
                offsets.Add(rect.AnchoredPosition - new Vector2(5, 7));
            }
            // The swing has to be noticeable yet stay within 52.5, three quarters of the 70 asked
            // for. The 40 frames outlast the shake's half second, so the last offset is the one at
            // rest.
            Assert.InRange(offsets.Max(offset => MathF.Abs(offset.X)), 15, 52.5f);
            Assert.All(offsets, offset => Assert.Equal(0, offset.Y));
            Assert.Equal((Vector2.Zero, new Vector2(200, 100), Vector3.One), (offsets[^1], rect.Size, rect.LocalScale));
        });
}
