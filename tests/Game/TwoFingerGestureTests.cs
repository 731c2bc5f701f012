/*
 * Feeds simulated fingers to the gesture recognisers in a bare app and compares the amounts they
 * report. Most tests go through Move, which runs HwRotateGesture and HwGestureHelper side by side
 * on the same touches and returns their sums, with Pair laying out fingers around a middle. The
 * pinch test drives HwGestureReceiver by itself.
 */
using Haulworks.Game;
using QFCommon;

namespace Haulworks.Tests;

public class TwoFingerGestureTests
{
    /// <summary>Puts two fingers down and moves them to each pair of places in turn; gives the sums of what both recognisers told.</summary>
    private static (float X, float Y, float Zoom, float HelperX, float HelperY) Move(params Vector2[][] places) =>
        Play.Bare(app =>
        {
            var (x, y, zoom, helperX, helperY) = (0f, 0f, 0f, 0f, 0f);
            // This one is started by Init alone, whereas the helper below has to be wired to the
            // three touch events by hand.
            var rotate = new HwRotateGesture();
            rotate.OnXRotate += amount => x += amount;
            rotate.OnYRotate += (amount, _) => y += amount;
            rotate.OnZoom += amount => zoom += amount;
            rotate.Init();
            var helper = new HwGestureHelper(checkRotate: true);
            helper.OnXRotate += amount => helperX += amount;
            helper.OnYRotate += (amount, _) => helperY += amount;
            QFInput.Instance.OnTouchDown += helper.OnTouchDown;
            QFInput.Instance.OnTouching += helper.OnTouching;
            QFInput.Instance.OnTouchUp += helper.OnTouchUp;

            InputFeed.FingerDown(0, places[0][0]);
            InputFeed.FingerDown(1, places[0][1]);
            // Both fingers land within the same frame, and this step makes the first pair the
            // starting place. With no further pair, the sums stay at zero.
            app.Step();
            foreach (Vector2[] pair in places[1..])
            {
                InputFeed.MoveFinger(0, pair[0]);
                InputFeed.MoveFinger(1, pair[1]);
                // One step per pair, after both fingers have moved, so they are seen moving
                // together and not one after the other.
                app.Step();
            }
            return (x, y, zoom, helperX, helperY);
        });

    /// <summary>
    /// The two places lie opposite each other, so the fingers are twice halfLength apart: 200 by
    /// default.
    /// </summary>
    private static Vector2[] Pair(Vector2 middle, float degrees, float halfLength = 100) =>
        [middle - Curves.OnCircle(degrees) * halfLength, middle + Curves.OnCircle(degrees) * halfLength];

    /// <summary>
    /// The same swipe of 20 to the right gives 2 at height 500 and -2 at height 200.
    /// </summary>
    [Theory]
    [InlineData(500, 2)]
    [InlineData(200, -2)]
    public void Two_fingers_swiping_sideways_together_turn_the_view_the_way_of_their_half_of_the_screen(
        float height,
        float turn
    )
    {
        var result = Move([new(400, height), new(600, height)], [new(420, height), new(620, height)]);
        Assert.Equal((0, turn), (result.X, result.Y));
    }

    [Fact]
    public void Two_fingers_moving_up_together_tilt_the_view()
    {
        // The fingers rise by 30 and 40. The helper reports 30, not the mean of 35, and the other
        // recogniser 6.
        var result = Move([new(400, 300), new(600, 300)], [new(400, 330), new(600, 340)]);
        Assert.Equal((6, 0, 30), (result.X, result.Y, result.HelperX));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void Fingers_turning_about_their_middle_turn_the_view_by_as_much_even_from_straight_above_each_other(
        float from
    )
    {
        var middle = new Vector2(640, 360);
        // Ten degrees less on the circle must come out as a turn of +10, and as 2 from the helper.
        var result = Move(Pair(middle, from), Pair(middle, from - 10));
        Assert.Equal(10, result.Y, 0.01f);
        Assert.Equal(2, result.HelperY, 0.01f);
    }

    [Fact]
    public void Fingers_closing_in_zoom_by_as_much_as_their_distance_shrinks()
    {
        var middle = new Vector2(640, 360);
        // The distance goes from 200 to 160, and closing in counts as positive: 40.
        Assert.Equal(40, Move(Pair(middle, 0), Pair(middle, 0, halfLength: 80)).Zoom, 0.01f);
    }

    [Theory]
    [InlineData(2, 0.5f, 0f)]
    [InlineData(2, 1f, 2f)]
    [InlineData(3, 1f, 0f)]
    public void The_receiver_reports_a_pinch_of_two_fingers_only_past_its_threshold(
        int fingers,
        float closer,
        float pinch
    ) =>
        Assert.Equal(
            pinch,
            Play.Bare(app =>
            {
                float heard = 0;
                // Only the reading matters, before any finger goes down; the value is dropped.
                _ = QFInput.Instance;
                HwGestureReceiver.Instance.OnPinch += amount => heard += amount;
                for (int finger = 0; finger < fingers; finger++)
                    InputFeed.FingerDown(finger, new(100 + 100 * finger, 300));
                app.Step(2);
                // Fingers 0 and 1 start 100 apart, at x = 100 and 200. Moving to 199.5 reports
                // nothing and moving to 199 reports 2, unless a third finger is down.
                InputFeed.MoveFinger(1, new(200 - closer, 300));
                app.Step(2);
                return heard;
            })
        );
}
