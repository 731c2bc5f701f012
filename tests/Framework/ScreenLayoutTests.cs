/*
 * Tests how the screen's direction, the safe area and the rows of a grid are worked out. The
 * orientation tests send requests to one shared controller, then step the app or let time pass
 * before they read the screen. The layout tests resize the screen or arrange cells and read the
 * resulting positions straight away, with no app step between.
 */
using QF.Base;
using QF.Base.OrientationController;

namespace Haulworks.Tests;

public class ScreenLayoutTests
{
    /// <summary>
    /// Looked up at each use, so a test talks to the instance current at that moment and not to one
    /// kept from an earlier test.
    /// </summary>
    private static QFBaseOrientationController Controller => QFBaseOrientationController.Instance;

    [Fact]
    public void The_latest_request_turns_the_screen_between_its_delays() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            Controller.OnScreenOrientationChanged += reached => heard.Add($"{reached}");
            Controller.ChangeOrientation(ScreenOrientation.LandscapeLeft, () => heard.Add("as it is"));
            Controller.ChangeOrientation(ScreenOrientation.LandscapeRight, () => heard.Add("overtaken"));
            // Replaces the request before it, whose callback is never heard. The turn comes after
            // 0.2 seconds and the callback 0.3 later: at 0.15 nothing has turned, at 0.45 the
            // screen is Portrait but only the first callback has been heard, and by 0.6 the event
            // and then the callback have come.
            Controller.ChangeOrientation(QFBaseOrientationType.Portrait, () => heard.Add("turned"), new(0.2f, 0.3f));

            app.Wait(seconds: 0.15f);
            Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.Orientation);
            app.Wait(seconds: 0.3f);
            Assert.Equal((ScreenOrientation.Portrait, 1), (Screen.Orientation, heard.Count));
            app.Wait(seconds: 0.15f);
            Controller.ChangeOrientation(QFBaseOrientationType.Previous);
            app.Step(2);

            Assert.Equal(["as it is", "Portrait", "turned", "LandscapeLeft"], heard);
        });

    [Fact]
    public void The_orientation_follows_the_window_until_a_change_has_fixed_it() =>
        Play.Bare(app =>
        {
            Screen.Resize(720, 1280);
            Assert.Equal((ScreenOrientation.Portrait, false), (Screen.Orientation, Controller.IsLandscape));

            Controller.ChangeOrientation(QFBaseOrientationType.Portrait);
            app.Step(2);
            // The fixed orientation no longer changes with the window, but IsLandscape still goes
            // by the window's shape, hence Portrait and true together.
            Screen.Resize(1280, 720);
            Assert.Equal((ScreenOrientation.Portrait, true), (Screen.Orientation, Controller.IsLandscape));
        });

    [Fact]
    public void Panels_keep_to_the_safe_area_once_that_is_switched_on() =>
        Play.Bare(_ =>
        {
            Screen.Cutouts = new(Left: 80, Bottom: 20);
            SceneObject content = Ui.Element("Content").Filling().Out(out RectTransform panel);
            Ui.Screen("Screen", 0)
                .With(new QFSafeAreaScaler { panelList = [panel] })
                .Out(out QFSafeAreaScaler scaler)
                .Holding(content)
                .Spawn();
            AssertCorners(new(0, 0), new(1280, 720));

            scaler.EnableSafeAreaForAndroid();
            AssertCorners(new(80, 20), new(1280, 720));
            Screen.Resize(640, 360);
            scaler.ForceUpdate();
            AssertCorners(new(80, 20), new(640, 360));
            // No ForceUpdate follows this resize: the panel must have the new size when its
            // rectangle is next read.
            Screen.Resize(1000, 800);
            AssertCorners(new(80, 20), new(1000, 800));

            void AssertCorners(Vector2 min, Vector2 max) =>
                Assert.Equal((min, max), (Vector2.Round(panel.ScreenRect.Min), Vector2.Round(panel.ScreenRect.Max)));
        });

    [Fact]
    public void A_grids_short_last_row_is_centred_by_itself() =>
        Play.Bare(_ =>
        {
            SceneObject[] cells = [.. Enumerable.Range(0, 8).Select(i => Ui.Element($"{i}"))];
            var grid = new QFCustomGridLayoutGroup
            {
                Constraint = GridConstraint.FixedColumns,
                ConstraintCount = 3,
                Alignment = Align.Top,
            };
            // Eight cells in three columns make rows of 3, 3 and 2. Neighbours stand 100 apart, so
            // a full row lies at -100, 0 and 100, and the last pair at -50 and 50.
            Layout.Arrange(Ui.Element("Grid").Sized(500, 500).With(grid).Holding(cells));

            Assert.Equal([-100, 0, 100, -100, 0, 100, -50, 50], cells.Select(cell => cell.Transform.LocalPosition.X));
        });
}
