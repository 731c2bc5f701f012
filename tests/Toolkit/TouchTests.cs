/*
 * Follows a touch from the input device to the object under it. QFInput turns mouse and fingers
 * into touches with an id and a phase and raises events for down, held and up; QFRaycastCamera
 * looks for what lies under each touch and notifies the QFRaycastReceiver there. Listen and
 * Receiver write those events and notices as short strings into a list, so a test compares a whole
 * sequence, including what must be absent. They have to be called before the input that they are
 * to record. InputFeed is used directly where several fingers are needed, with Step to let a frame
 * process them.
 */
using QFCommon;

namespace Haulworks.Tests;

public class TouchTests
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void The_mouse_is_a_finger_that_reports_every_frame_and_lifts_even_outside_the_window() =>
        Play.Bare(app =>
        {
            List<string> touches = Listen();
            app.Press(Middle).Step().MoveTo(new(-50, 900)).Release().Step();

            // The mouse has the finger id -1. The frame without movement is reported as well, and
            // the release counts although it happens beyond the window's edge.
            Assert.Equal(["down -1 Began", "held -1 Stationary", "held -1 Moved", "up -1 Ended"], touches);
            Assert.Equal(0, QFInput.TouchCount);
        });

    [Fact]
    public void A_finger_counts_once_although_the_system_presses_the_mouse_with_it() =>
        Play.Bare(app =>
        {
            List<string> touches = Listen();
            InputFeed.FingerDown(0, Middle);
            app.Press(Middle);
            InputFeed.FingerUp(0, Middle);
            app.Release();

            // Only finger 0 appears. The mouse press at the same place adds no touch -1, and its
            // release adds no second "up".
            Assert.Equal(["down 0 Began", "up 0 Ended"], touches);
        });

    [Fact]
    public void Fingers_beyond_sixteen_are_ignored_and_a_pause_lets_go_of_the_rest() =>
        Play.Bare(app =>
        {
            List<string> touches = Listen();
            // These are the fingers 0 to 16, so the last is the seventeenth and gets no touch. Its
            // lift further down must not disturb the others either.
            for (int finger = 0; finger < 17; finger++)
                InputFeed.FingerDown(finger, Middle);
            app.Step();
            InputFeed.MoveFinger(2, Middle + new Vector2(3, 4));
            InputFeed.FingerUp(16, Middle);
            app.Step();
            Assert.Equal(
                (16, new Vector2(3, 4), Middle),
                (QFInput.TouchCount, QFInput.GetTouch(2)!.deltaPosition, QFInput.GetTouch(2)!.startPosition)
            );

            touches.Clear();
            app.Minimise().Step();
            // A pause raises "up" for each finger but leaves the phase of its last frame in place
            // instead of Ended. That is why finger 2, which had just moved, differs from the rest.
            Assert.Equal(
                Enumerable.Range(0, 16).Select(finger => $"up {finger} {(finger == 2 ? "Moved" : "Stationary")}"),
                touches
            );
        });

    [Fact]
    public void A_finger_that_stays_down_while_input_is_off_counts_again_only_after_a_lift() =>
        Play.Bare(app =>
        {
            List<string> touches = Listen();
            app.Press(Middle);
            // Switching input off lets go of the finger at once, which explains an "up" that still
            // has the phase Began.
            QFInput.Instance.DisableInput();
            QFInput.Instance.EnableInput();
            // The button is still down during these two frames and must not start a new touch. The
            // release brings no second "up" but makes the next press count.
            app.Step(2).Release().Press(Middle);

            Assert.Equal(["down -1 Began", "up -1 Began", "down -1 Began"], touches);
        });

    [Fact]
    public void A_listener_may_switch_input_off_when_a_pause_lets_go_of_the_finger() =>
        Play.Bare(app =>
        {
            List<string> touches = Listen();
            // Switching input off lets go of fingers itself, here from within the event that a
            // pause raises for the same finger. The finger must be reported once and the pause
            // must get through.
            QFInput.Instance.OnTouchUp += _ => QFInput.Instance.DisableInput();
            app.Press(Middle).Minimise();

            Assert.Equal(["down -1 Began", "up -1 Began"], touches);
        });

    [Fact]
    public void The_simulators_make_touches_of_their_own_again_and_again_but_only_on_the_workbench() =>
        Play.Bare(app =>
        {
            Eye();
            List<string> touches = Listen();
            new SceneObject("closed")
                .With(new QFKeyboardTouchSimulator(), new QFDoubleTouchSimulator { Enabled = false })
                .Spawn();
            app.Tap(Key.Shift);
            // With the workbench closed, the keyboard simulator ignores its key.
            Assert.Empty(touches);

            Workbench.IsOpen = true;
            new SceneObject("open").With(new QFKeyboardTouchSimulator(), new QFDoubleTouchSimulator()).Spawn();
            app.Tap(Key.Shift).Tap(Key.Shift);
            // Simulated touches have the id -2, which keeps them apart from the mouse at -1. The
            // second tap shows that the simulator is ready again after a lift.
            Assert.Equal(["down -2 Began", "up -2 Ended", "down -2 Began", "up -2 Ended"], touches);

            InputFeed.MoveMouse(Middle);
            InputFeed.Press(Key.Alt);
            app.Step().Press(Middle + new Vector2(100, 20));
            // While Alt is held, the mouse touch gets a partner mirrored through the middle: an
            // offset of (100, 20) becomes (-100, -20). Together they make two touches.
            Assert.Equal(Middle - new Vector2(100, 20), QFInput.GetTouch(TouchSimulator.FingerId)!.touchPosition);
            Assert.Equal(2, QFInput.TouchCount);
        });

    [Fact]
    public void A_press_near_the_top_reaches_far_ground_and_a_press_on_a_button_reaches_nothing() =>
        Play.Bare(app =>
        {
            // The camera looks down at 45 degrees from a height of 78, so the ray through the
            // middle would meet the ground at the origin.
            Eye().Transform.Object.Placed(new(0, 78, -78), turn: new(45, 0, 0));
            List<Vector3> points = [];
            // The box is 1 thick and centred at -0.5, which puts its upper face at y = 0.
            Receiver("ground", new(0, -0.5f, 0), new(600, 1, 600), []).OnTouch += hit => points.Add(hit.worldPosition);
            Ui.Screen("screen", ScreenDepth.Game).Holding(Controls.TextButton("button", "OK")).Spawn();

            app.Step().Click(Middle).Click(new(640, 719));
            // The one point comes from the second click; the button swallowed the first. A ray to
            // z = 89 is about 184 long, since it covers 167 forward and 78 down, so a shorter
            // reach would miss.
            Near.Equal(new Vector3(0, 0, 89), Assert.Single(points), within: 0.5f);
        });

    /// <summary>
    /// A camera that lets touches pass over the interface, as the game's does while a finger drives, lets only that
    /// finger through: one pressed on a button is the button's, whatever lies behind it.
    /// </summary>
    [Fact]
    public void Past_the_interface_only_a_finger_that_came_down_elsewhere_reaches_what_is_behind_it() =>
        Play.Bare(app =>
        {
            QFRaycastCamera eye = Eye();
            eye.blockedByUI = false;
            List<string> notices = [];
            Receiver("behind", new(0, 0, 30), new(60, 60, 1), notices);
            Ui.Screen("screen", ScreenDepth.Game).Holding(Controls.TextButton("button", "OK")).Spawn();
            app.Step();
            Vector2 button = app.Element("button").ScreenCentre,
                beside = button + new Vector2(0, -200);
            // Makes sure that the interface really covers this point, without which the rest would
            // prove nothing.
            Assert.NotNull(Canvas.HitTest(button));

            // Finger 1 comes down beside the button and slides over it, so it keeps its hold on
            // what is behind. Finger 2 starts on the button and should cause no notice there.
            InputFeed.FingerDown(1, beside);
            app.Step();
            InputFeed.MoveFinger(1, button);
            app.Step();
            InputFeed.FingerDown(2, button);
            app.Step();
            InputFeed.FingerUp(2, button);
            app.Step();
            InputFeed.FingerUp(1, button);
            app.Step();
            // A second "behind touch" would have come from finger 2.
            Assert.Equal(1, notices.Count(notice => notice == "behind touch"));
            Assert.Contains("behind touching", notices);
            // Finger 2 lifts first, so any release of its own would stand at the front and make
            // this list longer than two.
            Assert.Equal(["behind release", "behind both"], notices.SkipWhile(notice => notice != "behind release"));
        });

    [Fact]
    public void Notices_go_to_whatever_is_under_the_finger_now_and_a_disabled_receiver_still_hides_what_is_behind() =>
        Play.Bare(app =>
        {
            Camera camera = Eye().Object.Require<Camera>();
            List<string> notices = [];
            // Gives the place on the screen where the camera sees the object, so that the mouse
            // can be aimed at it.
            Vector2 Over(Component thing) => camera.WorldToScreenPoint(thing.Transform.Position).XY;
            QFRaycastReceiver a = Receiver("a", new(-4, 0, 30), new(2), notices);
            QFRaycastReceiver b = Receiver("b", new(4, 0, 30), new(2), notices);

            app.Press(Over(a)).MoveTo(Over(b)).Release().Click(Over(a)).Press(Over(a)).MoveTo(Middle).Release();
            // A press on a that ends on b gives b a release but no "both", which takes a press and
            // a release on the same receiver. The last drag ends over empty space, so a hears
            // nothing after its touch.
            Assert.Equal(["a touch", "b touching", "b release", "a touch", "a release", "a both", "a touch"], notices);

            notices.Clear();
            Receiver("wall", new(0, 0, 40), new(50, 50, 1), notices);
            // The collider of a stays in place and still stops the ray, so the wall 10 units
            // further back gets nothing.
            a.Enabled = false;
            app.Click(Over(a));
            Assert.Empty(notices);
        });

    [Fact]
    public void The_topmost_camera_decides_and_falls_through_when_it_finds_no_receiver() =>
        Play.Bare(app =>
        {
            List<string> notices = [];
            Eye();
            QFRaycastCamera top = Eye(depth: 1);
            // Moves this camera far to the side, so that each of the two has one receiver straight
            // ahead and the same press could reach either.
            top.Transform.Position = new(100, 0, 0);
            Receiver("low", new(0, 0, 30), new(2), notices);
            QFRaycastReceiver high = Receiver("high", new(100, 0, 30), new(2), notices);

            app.Press(Middle);
            high.DestroyNow();
            app.Step();
            // Once the upper camera finds nothing, the lower one takes over in the middle of the
            // touch. Its receiver hears "touching", not "touch", because the finger was already
            // down.
            Assert.Equal(["high touch", "low touching"], notices);
        });

    [Fact]
    public void Of_overlapping_flat_things_the_one_drawn_in_front_is_hit() =>
        Play.Bare(app =>
        {
            List<string> notices = [];
            QFRaycastCamera eye = Eye();
            (eye.raycastMode, eye.Object.Require<Camera>().OrthographicSize) = (QFRaycastMode.Raycast2DSorted, 5);
            // The highest order is neither the first nor the last to be created, so a choice by
            // age would pick the wrong card. They share one position, which leaves distance unable
            // to decide.
            foreach (sbyte order in new sbyte[] { 3, 5, 4 })
            {
                SceneObject card = Receiver($"card {order}", default, new(2), notices).Object;
                card.Add(
                    new QFSortingProxyExample
                    {
                        spriteRenderer = card.Add(
                            new MeshRenderer
                            {
                                Mesh = new(),
                                Material = new() { Order = order },
                            }
                        ),
                    }
                );
            }

            // The move ends outside the cards, which reach only 72 pixels from the middle (720
            // pixels for 10 units), so no "touching" follows.
            app.Press(Middle).MoveTo(new(10, 10));
            Assert.Equal(["card 5 touch"], notices);
        });

    /// <summary>
    /// Subscribes to the shared QFInput instance. The texts read as event, finger id and phase.
    /// </summary>
    private static List<string> Listen()
    {
        List<string> touches = [];
        QFInput.Instance.OnTouchDown += touch => touches.Add($"down {touch.fingerId} {touch.touchPhase}");
        QFInput.Instance.OnTouching += touch => touches.Add($"held {touch.fingerId} {touch.touchPhase}");
        QFInput.Instance.OnTouchUp += touch => touches.Add($"up {touch.fingerId} {touch.touchPhase}");
        return touches;
    }

    /// <summary>
    /// The Camera is on the object before the QFRaycastCamera joins it. A higher depth puts one eye
    /// above another.
    /// </summary>
    private static QFRaycastCamera Eye(float depth = 0) =>
        new SceneObject("eye").With(new Camera { Depth = depth, IsMain = true }).Spawn().Add(new QFRaycastCamera());

    /// <summary>
    /// The collider is what a ray meets, while the receiver beside it raises the notices. They go
    /// into the caller's list under the given name, so several receivers can share one list and
    /// keep their common order.
    /// </summary>
    private static QFRaycastReceiver Receiver(string name, Vector3 at, Vector3 size, List<string> notices)
    {
        QFRaycastReceiver receiver = new SceneObject(name)
            .Placed(at)
            .With(new BoxCollider { Size = size })
            .Spawn()
            .Add(new QFRaycastReceiver());
        receiver.OnTouch += _ => notices.Add($"{name} touch");
        receiver.OnTouching += _ => notices.Add($"{name} touching");
        receiver.OnRelease += _ => notices.Add($"{name} release");
        receiver.OnTouchAndRelease += _ => notices.Add($"{name} both");
        return receiver;
    }
}
