using Haulworks.Game;

namespace Haulworks.Tools;

/// <summary>
/// A small child let loose on the app, from its first screen on: it holds, taps and drags anywhere, with one finger
/// or two, presses whatever button it sees, works each vehicle's tool, presses Back and minimises the window. It
/// follows the tutorial's hand clumsily, and now and then it rests, which is when <see cref="Watch"/> looks closest.
/// </summary>
internal sealed class Toddler(App app, SeededRandom whim, Watch watch)
{
    /// <summary>How long it plays between two rests, in game seconds.</summary>
    private const float Restlessness = 60;

    private static readonly HwVehicleType[] Vehicles =
    [
        .. Enum.GetValues<HwVehicleType>().Where(type => type != HwVehicleType.None),
    ];

    private float sinceRest;

    /// <summary>Plays until the frames are used up, the app ends, or the child wants to start it again.</summary>
    public void Play(int frames)
    {
        int end = Time.Frame + frames;
        while (Time.Frame < end && !Runtime.HasQuit)
        {
            if (InTutorial)
            {
                // The tutorial ends only where its hand is followed, and the clumsy pupil does that among its fumbles.
                new ClumsyPupil(app, whim.Range(0, int.MaxValue)).PlayUntil();
                continue;
            }
            if (sinceRest > Restlessness && InGame)
            {
                Rest();
                continue;
            }
            if (whim.Range(0, 400) == 0)
                return;
            int before = Time.Frame;
            Fiddle();
            sinceRest += (Time.Frame - before) * Time.FrameLength;
        }
    }

    private static bool InGame =>
        Scenes.Active.Name == HwSceneNames.GameScene
        && HwVehiclesManager.Instance is { ActiveVehicle: not null } fleet
        && fleet.CanChooseVehicle();

    private static bool InTutorial =>
        Scenes.Active.Name == HwSceneNames.GameScene
        && Scenes.FindAll<HwTutorialGameFlowController>() is [{ CurrentStateType: not GameStateType.None }];

    private Vector2 Anywhere => new Vector2(whim.Range(0f, 1f), whim.Range(0f, 1f)) * Screen.Size;

    /// <summary>Somewhere on a control that takes a press, or anywhere when none does.</summary>
    private Vector2 OnAControl
    {
        get
        {
            Widget[] controls = [.. Scenes.FindAll<Widget>().Where(IsPressable)];
            return controls.Length == 0 ? Anywhere : controls[whim.Range(0, controls.Length)].Object.ScreenCentre;
        }
    }

    private static bool IsPressable(Widget control) =>
        control.AcceptsInput && Rect.Between(default, Screen.Size).Contains(control.Object.ScreenCentre);

    private void Fiddle()
    {
        switch (whim.Range(0, 100))
        {
            case < 26:
                Tap(OnAControl);
                break;
            case < 36:
                Tap(Anywhere);
                break;
            case < 54:
                Hold(Anywhere, seconds: whim.Range(0.3f, 4f), wander: whim.Range(0, 2) == 0);
                break;
            case < 62:
                app.Drag(Anywhere, by: Anywhere - Screen.Size / 2, seconds: whim.Range(0.05f, 0.6f));
                break;
            case < 70:
                TwoFingers();
                break;
            case < 88:
                WorkTheTool();
                break;
            case < 90:
                app.Tap(Key.Escape);
                break;
            case < 92:
                app.Minimise(seconds: whim.Range(0.2f, 3f));
                break;
            default:
                app.Wait(whim.Range(0.1f, 2f));
                break;
        }
        watch.Look(app);
    }

    private void Tap(Vector2 at)
    {
        app.Press(at).Step(whim.Range(0, 8)).Release();
        // A double tap, as often as not.
        if (whim.Range(0, 3) == 0)
            app.Click(at);
        app.Wait(whim.Range(0.05f, 0.5f));
    }

    /// <summary>Holds the pointer down, still or wandering about, and looks in now and then.</summary>
    private void Hold(Vector2 at, float seconds, bool wander)
    {
        app.Press(at);
        for (float held = 0; held < seconds; held += 0.25f)
        {
            if (wander)
                at = Vector2.Clamp(at + whim.InsideCircle * 120, default, Screen.Size);
            app.MoveTo(at, seconds: 0.25f);
            watch.Look(app);
        }
        app.Release();
    }

    private void TwoFingers()
    {
        Vector2[] fingers = [Anywhere, Anywhere];
        Vector2[] ways = [whim.InsideCircle * 400, whim.InsideCircle * 400];
        InputFeed.FingerDown(0, fingers[0]);
        InputFeed.FingerDown(1, fingers[1]);
        app.Step();
        int frames = whim.Range(10, 90);
        for (int frame = 1; frame <= frames; frame++)
        {
            for (int finger = 0; finger < 2; finger++)
                InputFeed.MoveFinger(
                    finger,
                    Vector2.Clamp(fingers[finger] + ways[finger] * frame / frames, default, Screen.Size)
                );
            app.Step();
        }
        // Not always together, and not always the first one first.
        int first = whim.Range(0, 2);
        InputFeed.FingerUp(first, fingers[first] + ways[first]);
        app.Step(whim.Range(0, 20));
        InputFeed.FingerUp(1 - first, fingers[1 - first] + ways[1 - first]);
        app.Step();
    }

    /// <summary>Presses the tool's button, or holds its lever to one side, or chooses another vehicle.</summary>
    private void WorkTheTool()
    {
        if (!InGame)
        {
            Tap(OnAControl);
            return;
        }
        switch (whim.Range(0, 4))
        {
            case 0 when Control("Tool") is { } button:
                Tap(button.ScreenCentre);
                break;
            case 1 when Control("Lever") is { } lever:
                Rect rect = lever.RectTransform.ScreenRect;
                int side = whim.Range(0, 2) * 2 - 1;
                Hold(rect.Center + new Vector2(side * rect.Width * 0.45f, 0), whim.Range(0.2f, 3f), wander: false);
                break;
            case 2 when Control("Toggle") is { } drawer:
                Tap(drawer.ScreenCentre);
                app.Wait(0.6f);
                HwVehicleType type = Vehicles[whim.Range(0, Vehicles.Length)];
                if (Control($"Choose {type}") is { } choice)
                    Tap(choice.ScreenCentre);
                break;
            default:
                // Where the vehicle is, to drive off and stop again.
                Hold(app.PixelBeside(whim.InsideCircle * 40), whim.Range(0.5f, 4f), wander: false);
                break;
        }
    }

    private static SceneObject? Control(string name) =>
        Scenes
            .FindAll<Widget>()
            .Where(IsPressable)
            .Select(control => control.Object)
            .LastOrDefault(control => control.Name == name || control.Transform.Parent?.Object.Name == name);

    /// <summary>Leaves everything alone for a while, and lets the watch see whether the game calms down.</summary>
    private void Rest()
    {
        sinceRest = 0;
        watch.Rest(app.Release());
    }
}
