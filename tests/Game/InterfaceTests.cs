/*
 * Tests the controls a player touches: the vehicle drawer, the back button and key, tool buttons,
 * levers, wheels and handles, and how they lie on the screen. Most tests run in free play with a
 * vehicle already driven; those using Play.Bare build a control by hand or load the game scene
 * themselves after resetting the tutorial data. They find controls by element name, act with
 * clicks, presses and waits, then check positions, events and sounds. Several waits bracket a time
 * limit from both sides, so they belong together and should be changed as a pair.
 */
using Haulworks.Game;
using QFCommon;
using static Haulworks.Game.HwVehicleType;

namespace Haulworks.Tests;

public sealed class InterfaceTests
{
    private static HWUIVehicleSelectionPanel Drawer => HwUIManager.Instance!.VehicleSelectionPanel;

    /// <summary>
    /// Looks the button up at each call, because it travels between its place in the drawer and the
    /// dish; a stored result is only where it stood then.
    /// </summary>
    private static Vector2 ButtonOf(App game, HwVehicleType type) => game.Element($"Choose {type}").ScreenCentre;

    [Fact]
    public void The_drawer_lays_its_buttons_out_evenly_and_closes_by_itself_round_the_one_that_was_chosen() =>
        Play.FreePlay(game =>
        {
            Vector2 dish = game.Element("Active slot").ScreenCentre;
            Near.Equal(dish, ButtonOf(game, Bulldozer), within: 0.5f);

            game.OpenDrawer().Wait(2);
            float[] xs =
            [
                .. HwUIManager.Instance!.GetAllSwitchVehicleButtons().Select(button => button.Object.ScreenCentre.X),
            ];
            // The difference is signed, so this checks order as well as spacing: each button must
            // stand 112 to the right of the one before it in the list.
            Assert.All(xs.Zip(xs.Skip(1)), pair => Near.Equal(112, pair.Second - pair.First, within: 0.5f));

            Vector2 slot = ButtonOf(game, Crane);
            // Still open 6.9 seconds after the choice and shut one second later, so the drawer
            // closes somewhere between 6.9 and 7.9 seconds. Until then the chosen button keeps its
            // slot.
            game.Click(slot).Wait(6.9f);
            Assert.True(game.IsDrawerOpen);
            Near.Equal(slot, ButtonOf(game, Crane), within: 0.5f);

            game.Wait(1);
            Assert.False(Drawer.IsOpened);
            Near.Equal(dish, ButtonOf(game, Crane), within: 0.5f);

            // Chosen on the map while the drawer is closed, a button takes the dish at once.
            game.Click(game.PixelOf(game.Vehicle(Tank).Transform.Position + Vector3.Up * 3));
            Near.Equal(dish, ButtonOf(game, Tank), within: 0.5f);
            // Once another vehicle holds the dish, the crane's button must be back in the very
            // slot it had before.
            Near.Equal(slot, ButtonOf(game.OpenDrawer(), Crane), within: 0.5f);
        });

    [Fact]
    public void A_child_has_six_seconds_to_choose_and_a_tap_as_the_drawer_slides_shut_chooses_nothing_behind_it() =>
        Play.FreePlay(game =>
        {
            game.OpenDrawer().Wait(6);
            Assert.True(game.IsDrawerOpen);
            game.Click(ButtonOf(game, Tank)).Settle();
            Assert.Equal(Tank, game.Driven.GetVehicleType);

            // The crane waits on the map right beneath where the drawer's tank button stands.
            game.WaitUntil(() => !Drawer.IsOpened).OpenDrawer();
            Vector2 overVehicle = ButtonOf(game, Tank);
            Ray ray = Camera.Main.ScreenPointToRay(overVehicle);
            // Finds where the ray reaches the height of a vehicle's root: height difference
            // divided by the ray's fall per unit. Starting 30 above that height with a direction Y
            // of -0.6, the point lies -30 / -0.6 = 50 units along.
            Vector3 ground = ray.Origin + ray.Direction * ((VehicleRig.RootHeight - ray.Origin.Y) / ray.Direction.Y);
            game.Vehicle(Crane).VehicleRigidbody.Position = ground;
            game.Step(2);
            // Proves the trap is set: a tap that got past the interface at this pixel would meet
            // the crane. Without this check the test could pass with nothing behind the drawer.
            Assert.True(
                Physics.Raycast(ray, out RayHit hit, mask: HWLayer.VehicleTouch)
                    && hit.Collider!.Object.GetInParents<HwVehicle>() == game.Vehicle(Crane)
            );
            game.WaitUntil(() => Drawer.IsMoving, seconds: 8);
            // Taps again and again for as long as the drawer slides, since a gap at any moment of
            // the slide would let one through. The interface must cover the pixel before each tap.
            while (Drawer.IsMoving)
            {
                Assert.NotNull(Canvas.HitTest(overVehicle));
                game.Click(overVehicle);
            }
            // Neither the crane behind nor any button passing under the pointer may have been
            // chosen.
            Assert.Equal(Tank, game.Driven.GetVehicleType);
            Assert.False(Drawer.IsOpened);
        });

    [Fact]
    public void The_tutorial_s_fireworks_go_off_in_the_middle_of_the_view_with_confetti_that_keeps_changing_colour() =>
        Play.FreePlay(game =>
        {
            Transform place = HwUIManager.Instance!.FireworksTransform;
            Near.Equal(Screen.Size / 2, place.Position.XY, within: 0.5f);

            ParticleEmitter fireworks = HwEnvironmentManager.Instance!.ParticleHelper.ShowParticleAt(
                HwParticleEnum.Tutorial_Fireworks,
                place
            )!;
            RandomParticleStartColor[] streams = [.. fireworks.Object.GetAllInChildren<RandomParticleStartColor>()];
            Assert.Equal(2, streams.Length);
            HashSet<Color> colours = [];
            // Two streams over six frames give twelve samples. Asking for ten different colours
            // leaves room for two repeats, yet fails if a stream holds one colour.
            for (int frame = 0; frame < 6; frame++)
            {
                game.Step();
                colours.UnionWith(streams.Select(stream => stream.Object.Require<ParticleEmitter>().StartColor));
            }
            Assert.True(colours.Count >= 10, $"{colours.Count} colours in six frames");
            Assert.DoesNotContain(Color.White, colours);
        });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    [InlineData(600, 900)]
    public void After_a_resize_every_control_is_whole_on_the_screen_and_uncovered(int width, int height) =>
        Play.FreePlay(game =>
        {
            // The receiver is evaluated before the argument, so game.Driven in the brackets is
            // already the crane. The corner is entered by a direct call, with no need to drive to
            // one.
            game.Choose(Crane).Driven.BuildingCornerEnter(game.Driven.Object.Require<Collider>());
            game.Click("Toggle").Wait(0.2f);
            Screen.Resize(width, height);
            game.Wait(1);

            // The drawer is itself a pressable object and is left out; its toggle is put in by
            // name instead.
            SceneObject[] controls =
            [
                .. Scenes
                    .FindAll<HwUIPressableObject>()
                    .Where(control => control != Drawer)
                    .Select(control => control.Object),
                game.Element("Toggle"),
            ];
            // A button in the drawer for each vehicle, and the horn, tool, lever, back, both turns and the toggle.
            Assert.Equal(Fleet.All.Count + 7, controls.Length);
            Assert.All(
                controls,
                control =>
                {
                    Rect area = control.RectTransform.ScreenRect;
                    Assert.True(
                        area is { X: >= 0, Y: >= 0 } && area.Max.X <= width && area.Max.Y <= height,
                        control.Name
                    );
                    // What lies on top at the control's centre must be the control or something
                    // inside it, so one covered by another fails even when it is fully on the
                    // screen.
                    Assert.True(Canvas.HitTest(area.Center)!.Transform.IsWithin(control.Transform), control.Name);
                }
            );
        });

    [Fact]
    public void Back_leaves_only_at_a_quick_second_press_and_the_key_is_deaf_during_a_transition() =>
        Play.FreePlay(game =>
        {
            HwVehicle first = game.Driven;
            // The key comes 1.1 seconds after the button, too late to be a second press, so it
            // counts as a new first one. The click 0.4 seconds after it completes the pair, which
            // also shows that key and button share one count.
            game.Click("Back").Wait(1.1f).Tap(Key.Escape).Wait(0.4f);
            Assert.False(Loader.IsLoading());
            game.Click("Back");
            Assert.Equal((true, HwSceneNames.SplashScreen), (Loader.IsLoading(), Loader.GetLoadingScene()));

            game.WaitUntil(() => !first.Exists() && !Loader.IsLoading());
            Loader.LoadScene(HwSceneNames.GameScene);
            game.WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene);
            bool called = false;
            InvokeHelper.Invoke(() => called = true, 1);
            // The scene is active but no vehicle is driven yet, so the key presses that follow
            // fall within the transition.
            Assert.Null(HwVehiclesManager.Instance!.ActiveVehicle);

            // Two quick presses would leave the scene at any other time. Driving afterwards shows
            // that the game is still there and playable.
            game.Tap(Key.Escape).Tap(Key.Escape).Settle().Wait(1).DriveTo(new(0, -10));
            Assert.True(called);
            // The game scene has been entered twice by now, and that must not leave a second sound
            // manager behind.
            Assert.Single(Scenes.FindAll<HwGlobalSoundManager>());
        });

    [Fact]
    public void Controls_report_each_change_once_and_one_that_is_switched_off_while_held_lets_go() =>
        Play.FreePlay(game =>
        {
            HwUIPanel panel = HwUIManager.Instance!.GetVehicleUIPanel(Drill)!;
            HwVehicleUIDrillingButton button = panel.GetPanelObject<HwVehicleUIDrillingButton>()!;
            List<bool> states = [];
            button.OnToggled += states.Add;
            game.Choose(Drill).UseTool().UseTool().UseTool();
            // Puts the button back to off without reporting it. The next use therefore reports
            // true again; with no reset it would have been false, and a reported reset would have
            // made five entries.
            button.ResetButton();
            game.UseTool();
            Assert.Equal([true, false, true, true], states);

            Transform arm = ((HwDrill)game.Driven).ArmHelper.Transform;
            Vector2 lever = game.Element("Lever").ScreenCentre;
            game.Press(lever).MoveTo(lever + new Vector2(100, 0), 0.3f);
            Assert.True(game.IsPlaying(HwSoundsNameUI.Drill_Rotation));

            // Input is cut while the lever is still held to the side. The aim is taken right
            // after, so any later turning of the arm shows up.
            panel.ToggleUIObjectsOnPanelInput(false);
            Vector3 aim = arm.Forward;
            game.Wait(0.6f).Release().UseTool();
            Near.Equal(aim, arm.Forward);
            Assert.False(game.IsPlaying(HwSoundsNameUI.Drill_Rotation));
            // The tool press made while input was off must add nothing to the four earlier
            // reports.
            Assert.Equal(4, states.Count);
        });

    [Fact]
    public void Every_tool_button_squashes_and_sinks_while_held_even_one_that_switches_itself_off_at_the_press() =>
        Play.FreePlay(game =>
        {
            foreach (HwVehicleType type in HwVehiclesManager.Instance!.Vehicles.Select(each => each.GetVehicleType))
            {
                SceneObject tool = game.Choose(type).Element("Tool");
                Transform face = tool.Find("Face")!.Transform;
                Sprite resting = face.Object.Require<Image>().Sprite!;
                // Checked while the press is still held, because a button that switches itself off
                // at the press must show the same squash and changed sprite as the others.
                game.Press(tool).Step(4);
                Assert.True(face.LocalScale.Y < 0.95f, $"{type}'s face stands at {face.LocalScale.Y}");
                Assert.NotSame(resting, face.Object.Require<Image>().Sprite);
                game.Release().Wait(3);
            }
        });

    [Fact]
    public void The_drawer_s_open_button_is_as_big_as_a_child_s_button_should_be() =>
        Play.FreePlay(game =>
        {
            // The disc's sprite has room for its shadow; the disc itself is four fifths of it.
            float across = game.Element("Arrow").Find("Face")!.RectTransform.ScreenRect.Width * 0.8f;
            // Scales the width to a screen 1080 high before comparing. In a window 720 high, a
            // disc 94 pixels across counts as 141 and passes.
            Assert.True(across * 1080 / Screen.Size.Y >= 140, $"{across} px across in a {Screen.Size} window");
        });

    [Fact]
    public void A_panel_finds_a_steering_wheel_only_by_its_own_class_and_a_script_can_turn_that_to_either_end() =>
        Play.Bare(app =>
        {
            SceneObject element = Ui.Panel("Wheel", Color.White, 20).Sized(200, 200).Out(out Image graphic);
            HwVehicleUISteeringWheel wheel = element
                .With(new PointerEvents(), new Slider { Handle = element.AddChild(Ui.Element("Handle")).RectTransform })
                .Add(new HwVehicleUISteeringWheel { sliderGraphic = graphic });
            HwUIPanel panel = Ui.Screen("Screen", 0)
                .Holding(element)
                .Spawn()
                .Add(new HwUIPanel { targetVehicle = Crane });
            // The wheel is already inside the panel at this point, so that the lookups below can
            // find it.
            panel.Initialise();
            Assert.Same(wheel, panel.GetPanelObject<HwVehicleUISteeringWheel>());
            // The wheel reports through OnLeverHeldDown as well, yet asking for a lever must not
            // hand it back.
            Assert.Null(panel.GetPanelObject<HwVehicleUILever>());
            List<float> reported = [];
            wheel.OnLeverHeldDown += reported.Add;

            wheel.MoveToMaxValue(sendEvents: true);
            app.Wait(0.6f);
            Near.Equal(315, element.Transform.LocalEulerAngles.Z, within: 0.1f);
            // Moves back silently: the slider reaches 0 while the last report stays at 1. Had
            // events been sent, the last entry would be 0.
            wheel.MoveToMinValue(sendEvents: false);
            app.Wait(0.6f);

            Near.Equal(0, element.Require<Slider>().Value);
            Near.Equal(1, reported[^1]);
        });

    [Fact]
    public void A_handle_swings_over_at_each_release_and_is_deaf_while_it_swings() =>
        Play.Bare(app =>
        {
            SceneObject element = Ui.Element("Handle").Sized(200, 200).With(new HitArea(), new PointerEvents());
            HwVehicleUIHandleButton handle = element.Add(
                new HwVehicleUIHandleButton
                {
                    handleObject = element.RectTransform,
                    upQuaternion = Quaternion.Identity,
                    downQuaternion = Quaternion.Euler(0, 0, 90),
                    startingState = HwUIObject.UIObjectStartingState.MoveIn,
                }
            );
            Ui.Screen("Screen", 0).Holding(element).Spawn();
            handle.Initialise();
            List<string> moves = [];
            handle.OnHandleMovedDown += () => moves.Add("down");
            handle.OnHandleMovedUp += () => moves.Add("up");

            // Four clicks may give only two moves, one each way. The others fall while the handle
            // is swinging and must be dropped, not queued, or the list would grow longer.
            app.Click(element).Wait(1).Click(element).Wait(0.5f).Click(element).Wait(0.6f).Click(element).Wait(1.1f);
            Assert.Equal(["down", "up"], moves);
        });

    [Fact]
    public void In_the_tutorial_the_drawer_stays_open_a_button_shakes_until_pressed_and_the_back_key_does_nothing() =>
        Play.Bare(game =>
        {
            // Has to come before the scene loads, so that the game starts with the tutorial still
            // to be done.
            HwDataManager.Instance.ResetTutorialData();
            Scenes.Load(HwSceneNames.GameScene);
            game.Wait(1);
            HwUISwitchVehicleButton button = HwUIManager.Instance!.GetSwitchVehicleButton(Crane)!;
            // The crane's button is there from the start but scaled to nothing until its unlock
            // sequence plays.
            Assert.Equal(Vector3.Zero, button.Transform.LocalScale);
            int presses = 0;
            button.TutorialOnMovedToPanel += () => presses++;

            button.PlayTutorialUnlockSequence();
            Vector2 slot = game.Wait(6.1f).Element("Choose Crane").ScreenCentre;
            Assert.NotEqual(Quaternion.Identity, button.Transform.LocalRotation);

            // Each of these inputs is meant to have little effect: the second click must not count
            // as a press, the toggle must not shut the drawer, and two quick escapes must not
            // leave.
            game.Click(slot).Click(slot).Click("Toggle").Tap(Key.Escape).Tap(Key.Escape).Wait(4);
            Assert.Equal((1, Crane, true), (presses, game.Driven.GetVehicleType, game.IsDrawerOpen));
            Assert.Equal(Quaternion.Identity, button.Transform.LocalRotation);
            Near.Equal(slot, ButtonOf(game, Crane), within: 0.5f);

            // The arm reports only once it points where the tutorial wants it.
            HwCraneArmHelper arm = ((HwCrane)game.Driven).ArmHelper;
            // The target is 60 degrees on from the present heading, wrapped into one turn: from
            // 330 it becomes 390 % 360 = 30.
            arm.SetTargetDirection(new(0, (arm.Transform.EulerAngles.Y + 60) % 360, 0));
            int reports = 0;
            arm.OnReachedTargetDirection += () => reports++;
            game.HoldLever(1, seconds: 0.5f);
            Assert.Equal(0, reports);
            game.HoldLever(1, seconds: 0.5f);
            // The event repeats while the arm is on target, so the count also bounds how long it
            // was there.
            Assert.InRange(reports, 6, 7);
        });
}
