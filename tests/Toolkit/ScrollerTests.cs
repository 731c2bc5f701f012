/*
 * Drives the scrolling arithmetic directly with finger positions and a fixed frame time, then once
 * through a real scroll view and the mouse. A drag goes through DoTouch, one DoUpdate per frame
 * and DoUntouch; DoUpdate takes the finger's position and returns how far the content moves in
 * that frame. After the release, further updates let the content roll until the state is Idle.
 */
using QFCommon;

namespace Haulworks.Tests;

public class ScrollerTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// The view is 100 wide around zero, so it spans -50 to 50, and the tests vary the content
    /// against it.
    /// </summary>
    private static Scroller Over(float contentWidth, float contentX = 0, float maxSpeed = 2000) =>
        new(
            Bounds.Around(Vector3.Zero, new(100, 100, 0)),
            Bounds.Around(new(contentX, 0, 0), new(contentWidth, 100, 0)),
            maxSpeed,
            decelerationSpeed: 300
        );

    [Fact]
    public void Content_follows_the_finger_one_to_one_until_an_edge_passes_and_a_quarter_as_far_after() =>
        Play.Bare(_ =>
        {
            Scroller scroller = Over(100);
            scroller.DoTouch(Vector2.Zero);
            // The content is exactly as wide as the view, so this step starts with the edges in
            // line and counts in full. The next 8 start past an edge and yield 8 / 4 = 2.
            Assert.Equal(new Vector2(8, 0), scroller.DoUpdate(new(8, 0), Frame));
            Assert.Equal(new Vector2(2, 0), scroller.DoUpdate(new(16, 0), Frame));
            Assert.True(scroller.IsOutOfBound());
            // Content narrower than the view leaves gaps at the sides but still counts as within
            // bounds.
            Assert.False(Over(60).IsOutOfBound());
        });

    /// <summary>
    /// At 60 frames a second, 10 per frame is a speed of 600 and 100 per frame is 6000, which the
    /// limit cuts to 2000. The content is 10000 wide so that no edge slows the drag.
    /// </summary>
    [Theory]
    [InlineData(10, 2000, 600)]
    [InlineData(100, 2000, 2000)]
    [InlineData(10, 300, 300)]
    public void A_release_keeps_the_mean_of_the_last_speeds_up_to_its_limit(float perFrame, float limit, float speed) =>
        Play.Bare(_ =>
        {
            Scroller scroller = Over(10000, maxSpeed: limit);
            scroller.DoTouch(Vector2.Zero);
            for (int frame = 1; frame <= 8; frame++)
                scroller.DoUpdate(new(-perFrame * frame, 0), Frame);
            scroller.DoUntouch();
            Assert.Equal(-speed, scroller.Speed.X, 0.5f);
        });

    [Fact]
    public void Content_let_go_past_an_edge_rolls_back_slower_and_slower_and_comes_to_rest() =>
        Play.Bare(_ =>
        {
            // The content spans -10 to 190, which leaves a gap of 40 at the left of the view.
            // Closing it moves the centre from 90 to 50.
            Scroller scroller = Over(200, contentX: 90);
            scroller.DoTouch(Vector2.Zero);
            scroller.DoUntouch();
            List<float> steps = [];
            // The cap of 600 frames makes content that never settles fail the test instead of
            // hanging it.
            for (int frame = 0; frame < 600 && scroller.State != Scroller.ScrollerState.Idle; frame++)
                steps.Add(scroller.DoUpdate(Vector2.Zero, Frame).X);

            Assert.Equal(Scroller.ScrollerState.Idle, scroller.State);
            // The steps are negative, so a smaller first value means a longer first step.
            Assert.True(steps[0] < steps[^1] && steps[^1] < 0);
            Assert.Equal(50, scroller.ContainerBounds.Center.X, 0.5f);
        });

    [Fact]
    public void A_scroll_view_moves_its_row_with_the_mouse_and_one_on_a_blended_canvas_refuses() =>
        Play.Bare(app =>
        {
            UIScrollView View(float? match, float y)
            {
                SceneObject row = Ui.Element("row").Sized(3000, 200);
                SceneObject viewport = Ui.Element("viewport").Sized(1000, 200).At(Align.Center, y: y).Holding(row);
                var view = new UIScrollView { _viewport = viewport.RectTransform, _container = row.RectTransform };
                viewport.With(new Image { Color = Color.White }, view);
                Ui.Screen($"screen {match}", ScreenDepth.Game, match).Holding(viewport).Spawn();
                return view;
            }
            app.ExpectError("ScrollView only support canvas scaler");
            UIScrollView plain = View(match: 1, y: 200),
                blended = View(match: 0.5f, y: -200);
            app.Step();
            // Converts canvas units to pixels, as the mouse works in pixels and the views are
            // placed in canvas units. At a height of 720 it is 2/3, so a drag of 100 pixels moves
            // the row by at most 150 units.
            float scale = Screen.Height / 1080f;

            app.Press(new(640, 360 + 200 * scale)).MoveTo(new(540, 360 + 200 * scale), seconds: 0.2f);
            // The row follows from where the drag was taken up, a few pixels after the press.
            Assert.InRange(plain._container.AnchoredPosition.X, -100 / scale, -80 / scale);
            app.Release().Press(new(640, 360 - 200 * scale)).MoveTo(new(540, 360 - 200 * scale), 0.2f).Release();
            Assert.Equal(0, blended._container.AnchoredPosition.X);
        });
}
