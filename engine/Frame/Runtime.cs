using System.Globalization;

namespace Haulworks.Engine;

/// <summary>The engine as its host drives it: start once, step every frame, and pass on what happens to the window.</summary>
public static class Runtime
{
    private static bool quitRequested;

    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>True from the moment at which the app begins to end; the host then stops stepping.</summary>
    public static bool HasQuit { get; private set; }

    /// <summary>Builds the first scene: the app's own, unless <paramref name="firstScene"/> names another.</summary>
    public static void Start(Host host, AppDefinition app, string? firstScene = null)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        MainThread.Claim();
        Host.Current = host;
        AppDefinition.Current = app;
        Dice.Seed(host.Seed);

        Guard.Run(app.BeforeFirstScene);
        Scenes.LoadNow(firstScene ?? app.FirstScene, SceneLoadMode.Single);
        Guard.Run(app.AfterFirstScene);
        Scheduler.StartNewcomers();
    }

    /// <summary>Runs one frame that stands for the given real time. While paused, only the real clock moves.</summary>
    public static void Step(float realSeconds = Time.FrameLength)
    {
        if (HasQuit)
            return;
        if (IsPaused)
        {
            Time.PassWhilePaused(realSeconds);
            return;
        }

        Time.BeginFrame(realSeconds);
        Mixer.Advance(realSeconds);
        Scenes.LoadNext();
        Scheduler.StartNewcomers();
        MainThread.RunPosted();
        Input.BeginFrame();
        Guard.Run(PointerRouter.Route);
        Guard.Run(BackKey.Route);

        Simulation.CatchUp();
        Scheduler.Update();
        NavAgent.MoveAll();
        Routine.Resume(RoutinePhase.Frame);
        Tween.StepAll();
        ClipPlayer.StepAll();
        Scheduler.LateUpdate();
        ParticleEmitter.StepAll();
        Destroyable.DestroyDoomed();
        Canvas.ArrangeAll();
        Routine.Resume(RoutinePhase.EndOfFrame);
        Mixer.Publish();

        if (quitRequested)
            Shutdown();
    }

    /// <summary>Ends the app when this frame is over.</summary>
    public static void Quit() => quitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        if (paused)
            InputFeed.LiftEverything();
        Scheduler.Notify<IPauseListener>(listener => listener.OnPause(paused));
        Preferences.Save();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
            InputFeed.LiftEverything();
        Scheduler.Notify<IFocusListener>(listener => listener.OnFocus(focused));
    }

    /// <summary>Ends the app now, between frames: it pauses, hears that it quits, and is destroyed.</summary>
    public static void Shutdown()
    {
        if (HasQuit)
            return;
        SetPaused(true);
        HasQuit = true;
        Scheduler.Notify<IQuitListener>(listener => listener.OnQuit());
        Scenes.DestroyEverything();
        Solver.World.Dispose();
        Preferences.Save();
    }
}
