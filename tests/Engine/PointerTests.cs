/*
 * Plays mouse, finger, wheel and key input into a small user interface and checks which control
 * answers. Each test builds a screen, feeds input through the app's helpers or straight into the
 * input feed, and compares the recorded events or a control's value. Buttons made by the shared
 * helper write to one list, so the order of events across controls is checked too. The back key
 * tests use a component of their own, which notes its name and switches itself off when it closes.
 */
namespace Haulworks.Tests;

public class PointerTests
{
    /// <summary>
    /// A point near the corner of the screen, away from the button, so a release there cannot click
    /// it.
    /// </summary>
    private static readonly Vector2 Nowhere = new(5, 5);

    [Fact]
    public void The_up_goes_to_whatever_got_the_down_and_only_a_real_lift_over_it_clicks() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            SceneObject button = Recorded("A", heard);
            Ui.Screen("Screen", 0).Holding(button).Spawn();
            // Clears the list, so each call covers only the input since the one before.
            void Expect(string events)
            {
                Assert.Equal(events, string.Join(" ", heard));
                heard.Clear();
            }

            app.Drag(button.ScreenCentre, by: new(40, 0));
            // Moving 40 keeps the pointer over the button, so the click still counts.
            Expect("A-down A-up A-click");

            app.Press(button).MoveTo(Nowhere).Release();
            Expect("A-down A-up");

            // Leaving the app ends the press: the button gets its up, but that is no lift by the
            // user and must not click.
            app.Press(button).Minimise();
            Expect("A-down A-up");

            Pointer.SendUp(button);
            Expect("A-up");

            // Blocks the click only; the down and up must still be heard by the button's events.
            button.GetInParents<Canvas>()!.Object.Add(new UIGroup { Interactable = false });
            app.Click(button);
            Expect("A-down A-up");

            app.Press(button);
            button.Active = false;
            app.Release();
            // An inactive button is still owed the up for its down, or whoever listens would think
            // it held for good.
            Expect("A-down A-up");
        });

    [Fact]
    public void Two_fingers_work_two_buttons_at_once() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            (SceneObject a, SceneObject b) = (Recorded("A", heard), Recorded("B", heard).At(Align.Center, 500));
            Ui.Screen("Screen", 0).Holding(a, b).Spawn();

            // The system presses the mouse along with the first finger.
            InputFeed.MoveMouse(a.ScreenCentre);
            InputFeed.Press(Key.MouseLeft);
            InputFeed.FingerDown(0, a.ScreenCentre);
            InputFeed.FingerDown(1, b.ScreenCentre);
            // Down and up arrive within the same frame, and neither may be lost.
            InputFeed.FingerUp(1, b.ScreenCentre);
            app.Step(2);
            // Lifted over the other button: the up goes to the one that was pressed, and neither
            // is clicked.
            InputFeed.FingerUp(0, b.ScreenCentre);
            app.Step();

            Assert.Equal(["A-down", "B-down", "B-up", "B-click", "A-up"], heard);
        });

    [Fact]
    public void A_scroll_cancels_the_click_then_coasts_and_settles_within_its_ends() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            SceneObject list = Ui.Element("List")
                .AsColumn()
                .Holding(Enumerable.Range(0, 30).Select(i => Recorded($"{i}", heard)));
            Ui.Screen("Screen", 0)
                .Holding(Controls.ScrollView("Scroll", list).Sized(500, 600).Out(out ScrollView view))
                .Spawn();
            float startY = app.Element("4").ScreenCentre.Y;

            app.Press(app.Element("4")).MoveTo(Input.MousePosition + new Vector2(0, 150), seconds: 0.25f);
            // While held, the list moves exactly as far as the finger.
            Near.Equal(startY + 150, app.Element("4").ScreenCentre.Y, within: 0.1f);
            float atLift = view.Position;
            app.Release().Wait(2);
            // The finger lifts over the same button it pressed, but the scroll has taken the
            // press, so there is no click.
            Assert.Equal(["4-down", "4-up"], heard);
            // It must coast on by at least half as much again, yet come to rest before the end,
            // which is 1.
            Assert.InRange(view.Position, atLift * 1.5f, 0.9f);

            InputFeed.TurnWheel(-100);
            app.Step();
            // A turn of the wheel far too large stops exactly at the end.
            Assert.Equal(1, view.Position);

            view.Position = 0;
            app.Drag(Screen.Size / 2, by: new(0, -200));
            // Pulled down at the very start, the list gives way a little past its end; after the
            // release it must spring back to where it first stood.
            Assert.True(app.Element("4").ScreenCentre.Y < startY - 20);
            app.Wait(2);
            Near.Equal(startY, app.Element("4").ScreenCentre.Y);
        });

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void A_centring_row_stands_in_the_middle_of_its_view_only_while_it_is_shorter(int items) =>
        Play.Bare(app =>
        {
            SceneObject row = Ui.Element("Row")
                .AsRow()
                .Holding(Enumerable.Range(0, items).Select(i => Ui.Element($"{i}").Sized(100, 100)));
            Ui.Screen("Screen", 0)
                .Holding(Controls.ScrollView("Scroll", row, UIAxis.Horizontal, centred: true).Sized(700, 200))
                .Spawn();
            app.Step(2);
            // Two items take 200 of the 700 and leave equal gaps; eight take 800 and must start at
            // the view's edge.
            bool longer = items * 100 > 700;

            Rect view = app.Element("Scroll").RectTransform.ScreenRect;
            (float before, float after) Gaps() =>
                (
                    app.Element("0").RectTransform.ScreenRect.X - view.X,
                    view.Max.X - app.Element($"{items - 1}").RectTransform.ScreenRect.Max.X
                );
            (float before, float after) = Gaps();
            Assert.Equal(longer, before < 0.5f);
            if (!longer)
                Near.Equal(before, after, within: 0.5f);

            // Only a row that is longer than its view can be dragged along.
            app.Drag(view.Center, by: new(-150, 0)).Wait(2);
            Assert.Equal(longer, Gaps().before < before - 50);

            // One more stands at once where it stays, for a tap in the frame it appears in.
            Ui.Element("Added").Sized(100, 100).Spawn(row.Transform);
            // Read before any frame has run, so the layout must already be up to date by then.
            Vector2 first = app.Element("Added").ScreenCentre;
            app.Step();
            Assert.Equal(first, app.Element("Added").ScreenCentre);
        });

    [Fact]
    public void A_slider_follows_its_handle_even_when_a_listener_there_takes_the_press() =>
        Play.Bare(app =>
        {
            Ui.Screen("Screen", 0)
                .Holding(Controls.Slider("Lock", max: 100, handleOnly: true).Out(out Slider slider))
                .Spawn();
            SceneObject handle = app.Element("Handle");
            List<float> valuesAtUp = [];
            // Records the value as the handle hears its up, so the slider must have followed the
            // drag by that time.
            handle.Add(new PointerEvents()).Up += _ => valuesAtUp.Add(slider.Value);
            float track = app.Element("Track").RectTransform.ScreenRect.Width;

            app.Click("Lock");
            // The slider moves by its handle only, so a click elsewhere on it changes nothing.
            Assert.Equal(0, slider.Value);

            // Grabbed 15 off its centre and pulled 90 aside. Neither may matter: half the track's
            // width gives 50 of 100.
            app.Drag(handle.ScreenCentre + new Vector2(15, 0), by: new(track / 2, 90));
            Near.Equal(50, slider.Value, within: 0.01f);
            // A full track's width from the middle would lead to 150, but the value stops at 100.
            app.Drag(handle.ScreenCentre, by: new(track, 0));
            slider.Interactable = false;
            app.Drag(handle.ScreenCentre, by: new(-track, 0));

            // One value for each drag of the handle. The last shows that a disabled slider keeps
            // its 100 while the handle still hears the up.
            Assert.Equal([50, 100, 100], valuesAtUp.Select(value => MathF.Round(value)));
        });

    [Fact]
    public void A_field_takes_keys_only_while_it_has_the_focus_and_never_splits_a_letter() =>
        Play.Bare(app =>
        {
            Ui.Screen("Screen", 0)
                .Holding(
                    Controls.InputField("Field").Out(out InputField field),
                    Controls.TickBox("Box", "Tick me").At(Align.Center, y: 200).Out(out Toggle toggle)
                )
                .Spawn();

            // The first word is typed before the field has the focus. Left puts the caret before
            // the c, and Backspace must then remove the whole emoji, which takes two chars in a C#
            // string. With the X this gives "abXc".
            app.Type("lost").Click("Field").Type("ab😀c").Tap(Key.Left).Tap(Key.Backspace).Type("X");
            // Backspace at the very start does nothing, and Delete then takes the a.
            app.Tap(Key.Home).Tap(Key.Backspace).Tap(Key.Delete);
            // The click on the box takes the focus away, so the second word is lost too.
            app.Click("Tick me").Type("lost");

            Assert.Equal("bXc", field.Value);
            Assert.True(toggle.IsOn);
        });

    [Fact]
    public void One_press_of_the_back_key_acts_on_the_top_screen_only() =>
        Play.Bare(app =>
        {
            List<string> heard = [];
            void Open(string name, float depth, bool closesOnDown) =>
                new SceneObject(name).With(new ClosingScreen(depth, closesOnDown, heard)).Spawn();
            // Opened out of order, so that depth and not age has to decide which is on top.
            Open("top", 9, closesOnDown: true);
            Open("bottom", 1, closesOnDown: true);
            Open("middle", 5, closesOnDown: false);

            app.Tap(Key.Escape);
            // The top screen closes on the down. The up of the same press must not reach the
            // middle one, which is on top by then.
            Assert.Equal(["top"], heard);

            InputFeed.Press(Key.Escape);
            // The middle screen waits for the up, and leaving the app with the key held must not
            // count as one.
            app.Step().Minimise();
            Assert.Equal(["top"], heard);

            app.Tap(Key.Escape);
            // The bottom screen would close on a down, so it must not have been offered this one.
            Assert.Equal(["top", "middle"], heard);
        });

    private static SceneObject Recorded(string name, List<string> heard)
    {
        // Has both raw pointer events and the button's own click, so the list shows a press that
        // did not become a click.
        SceneObject button = Controls.TextButton(name, "Press");
        PointerEvents events = button.Add(new PointerEvents());
        events.Down += _ => heard.Add($"{name}-down");
        events.Up += _ => heard.Add($"{name}-up");
        button.Require<Button>().Clicked += () => heard.Add($"{name}-click");
        return button;
    }

    private sealed class ClosingScreen(float depth, bool closesOnDown, List<string> heard) : Component, IBackKeyListener
    {
        public float BackKeyDepth => depth;

        public void OnBackKeyDown()
        {
            // A screen that closes on the up ignores the down but stays on top, so the press
            // remains its own.
            if (closesOnDown)
                OnBackKeyUp();
        }

        public void OnBackKeyUp()
        {
            heard.Add(Object.Name);
            Object.Active = false;
        }
    }
}
