/*
 * Feeds finger events to the gesture recognisers and checks what they report. Each test builds one
 * recogniser, subscribes to its events, registers it with QFGestureRecognizer.AddGesture and then
 * moves fingers. Simple touches go through the app's Press, MoveTo and Release, while paths with
 * several points or fingers go through InputFeed. With InputFeed a step must follow each change
 * that the recogniser is to see by itself, as changes made before the same step arrive together.
 */
using QFCommon;

namespace Haulworks.Tests;

public class GestureTests
{
    /// <summary>
    /// The centre of the 1280 x 720 screen.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Read at each use, so that it follows the screen of the running test.
    /// </summary>
    private static float Cm => QFGestureRecognizer.ScreenPixelsPerCm;

    /// <summary>
    /// Angles grow clockwise from Right, so 270 is Up. Each direction covers 45 degrees, and a
    /// border belongs to the direction with the larger angle: 22.5, between Right at 0 and
    /// DownRight at 45, gives DownRight.
    /// </summary>
    [Theory]
    [InlineData(360f, SwipeDirection.Right)]
    [InlineData(292.5f, SwipeDirection.UpRight)]
    [InlineData(270f, SwipeDirection.Up)]
    [InlineData(22.5f, SwipeDirection.DownRight)]
    [InlineData(180f, SwipeDirection.Left)]
    public void A_swipe_angle_names_its_direction(float degrees, SwipeDirection direction) =>
        Assert.Equal(direction, QFSwipe.DirectionOf(degrees));

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.12f, false)]
    public void A_swipe_is_recognised_only_along_a_fairly_straight_path(float detour, bool recognised) =>
        Play.Bare(app =>
        {
            // The straight distance of 2 cm passes the minimum of 1.5, so only the detour decides.
            // A maximum time of 0 does not rule out a swipe that takes several steps.
            var swipe = new QFSwipe(minDistanceToSwipe: 1.5f, maxTimeToSwipe: 0);
            List<QFSwipeResult> swipes = [];
            swipe.OnSwipe += swipes.Add;
            QFGestureRecognizer.AddGesture(swipe);

            // Out and up to a corner, then down to the end: a path the given share longer than 2 cm straight.
            float half = Cm,
                rise = MathF.Sqrt(MathF.Pow(half * (1 + detour), 2) - half * half);
            InputFeed.FingerDown(0, Middle);
            app.Step();
            InputFeed.MoveFinger(0, Middle + new Vector2(half, rise));
            app.Step();
            InputFeed.MoveFinger(0, Middle + new Vector2(2 * half, 0));
            app.Step();
            InputFeed.FingerUp(0, Middle + new Vector2(2 * half, 0));
            app.Step();

            Assert.Equal(recognised ? [SwipeDirection.Right] : [], swipes.Select(result => result.swipeDirection));
        });

    [Fact]
    public void A_double_tap_counts_within_its_time_and_a_late_second_touch_fails_the_sequence() =>
        Play.Bare(app =>
        {
            var tap = new QFTap(requiredNumberOfTaps: 2, maxDurationOfTap: 0.5f, maxDistanceOfTouch: 1);
            List<int> taps = [];
            tap.OnTap += taps.Add;
            QFGestureRecognizer.AddGesture(tap);

            app.Click(Middle).Click(Middle);
            // One report for the pair, carrying the number of taps.
            Assert.Equal([2], taps);

            // The pause of 0.6 seconds is longer than the 0.5 allowed, so the second touch resets
            // the recogniser as soon as it lands, and its release adds no report.
            app.Click(Middle).Wait(0.6f).Press(Middle);
            Assert.Equal(QFGestureState.Idle, tap.State);
            app.Release();
            Assert.Equal([2], taps);
        });

    [Fact]
    public void A_hold_ends_when_its_finger_drifts_and_reports_its_end_only_once_recognised() =>
        Play.Bare(app =>
        {
            var hold = new QFHold(requiredNumberOfTouches: 1, minDurationToHold: 0.5f, allowedDistanceToMove: 1);
            List<string> heard = [];
            hold.OnHold += _ => heard.Add("hold");
            hold.OnHoldEnd += _ => heard.Add("end");
            QFGestureRecognizer.AddGesture(hold);

            // This touch is lifted before it counts as a hold, so neither event may be heard, not
            // even the end.
            app.Press(Middle).Step().MoveTo(Middle + new Vector2(2, 0)).Release();
            Assert.Empty(heard);

            // Waiting past half a second is enough for recognition, with the finger still down.
            app.Press(Middle).Wait(0.6f);
            Assert.Equal(["hold"], heard);
            app.MoveTo(Middle + new Vector2(2, 0)).Release();
            Assert.Equal(["hold", "end"], heard);
        });

    [Fact]
    public void A_pinch_keeps_two_fingers_and_starts_afresh_with_a_new_second_one() =>
        Play.Bare(app =>
        {
            var pinch = new QFPinch(minScaleDistanceToRecognize: 0.5f);
            List<string> heard = [];
            pinch.OnPinchStart += _ => heard.Add("start");
            // The scale is rounded to one decimal, which keeps float noise out of the comparison.
            pinch.OnPinchEnd += result => heard.Add($"end at {result.accumulatedScale:0.0}");
            QFGestureRecognizer.AddGesture(pinch);

            InputFeed.FingerDown(0, Middle);
            InputFeed.FingerDown(1, Middle + new Vector2(100, 0));
            // The third finger stays down to the end and never moves. If it replaced finger 1
            // after that lifts, the distance would stay at 100 and no second start would come.
            InputFeed.FingerDown(2, Middle + new Vector2(0, 100));
            app.Step();
            InputFeed.MoveFinger(1, Middle + new Vector2(200, 0));
            app.Step();
            InputFeed.MoveFinger(1, Middle + new Vector2(400, 0));
            app.Step();
            InputFeed.FingerUp(1, Middle + new Vector2(400, 0));
            app.Step();
            // Finger 3 lands 50 pixels from finger 0 and moves to 100, which starts the second
            // pinch. It is never lifted, so only one end is heard.
            InputFeed.FingerDown(3, Middle + new Vector2(50, 0));
            app.Step(2);
            InputFeed.MoveFinger(3, Middle + new Vector2(100, 0));
            app.Step(2);

            // The third finger is not tracked: the first pinch doubles from where it began, 200 pixels.
            Assert.Equal(["start", "end at 2.0", "start"], heard);
        });

    [Fact]
    public void A_twist_reports_the_turn_of_two_fingers_in_degrees() =>
        Play.Bare(app =>
        {
            var twist = new QFTwist(minRotationToStart: 0);
            List<float> turns = [];
            twist.OnTwist += result => turns.Add(MathF.Round(result.accumulatedAngle));
            QFGestureRecognizer.AddGesture(twist);

            InputFeed.FingerDown(0, Middle);
            InputFeed.FingerDown(1, Middle + new Vector2(100, 0));
            app.Step();
            // The second finger goes from the right of the first to above it, a quarter turn
            // counterclockwise, which counts as negative.
            InputFeed.MoveFinger(1, Middle + new Vector2(0, 100));
            app.Step();

            Assert.Equal(-90, turns[^1]);
        });

    [Theory]
    [InlineData(RotateDirection.Left, false)]
    [InlineData(RotateDirection.Right, true)]
    public void A_finger_rotation_starts_in_its_allowed_direction_either_way_round(
        RotateDirection allowed,
        bool clockwise
    ) =>
        Play.Bare(app =>
        {
            // The path turns far beyond the 30 degrees needed, so a missing start cannot be blamed
            // on a turn that is too short.
            var rotate = new QFFingerRotate(1, minAngleToStart: 30, minVelocityToStart: 10, allowed);
            List<RotateDirection> heard = [];
            rotate.OnRotateStart += result => heard.Add(result.rotateDirection);
            QFGestureRecognizer.AddGesture(rotate);

            InputFeed.FingerDown(0, Middle);
            app.Step();
            // Fourteen moves from 10 to 270 degrees, one step each. Negated angles run clockwise,
            // which is the Right direction.
            for (int degrees = 10; degrees <= 270; degrees += 20)
            {
                // Round a circle of 2 cm whose rightmost point is where the finger went down.
                Vector2 centre = Middle - new Vector2(2 * Cm, 0);
                InputFeed.MoveFinger(0, centre + Curves.OnCircle(clockwise ? -degrees : degrees) * 2 * Cm);
                app.Step();
            }
            InputFeed.FingerUp(0, Middle);
            app.Step();

            // One start for the whole turn, however many moves follow it.
            Assert.Equal([allowed], heard);
        });
}
