using QF.Base.Utilities.DeepLinker;
using QF.Starter2.Core;

namespace QF.Starter2;

/// <summary>
/// The app's first screen. It holds the screen while the modules initialise, plays the intro unless a link waits,
/// loads the scene after its own beneath itself, and fades away when that scene calls <see cref="Release"/>.
/// </summary>
public sealed class QFStarter : Component
{
    public const string SceneName = "QFStarter";

    private const float BackgroundFadeSeconds = 1.6f;

    private static QFStarter? instance;
    private static Action? onReleaseComplete;

    public required SoundListener audioListener;
    public required QFStarterPlayer player;
    public required QFStarterFader backgroundFader;

    private QFStarterState state;
    private bool isReleasePending;

    /// <summary>Raised once, as the starter begins.</summary>
    public static event Action? OnStarterLoaded;

    /// <summary>Raised once its scene has been unloaded, and then forgotten. A handler is held at most once.</summary>
    public static event Action? OnReleaseComplete
    {
        add
        {
            onReleaseComplete -= value;
            onReleaseComplete += value;
        }
        remove => onReleaseComplete -= value;
    }

    /// <summary>The intro has ended, was skipped, or was never played.</summary>
    public event Action? OnIntroComplete;

    /// <summary>The background has begun to fade.</summary>
    public event Action? OnReleaseStart;

    public enum QFStarterState
    {
        Idle = 0,
        Busy = 1,
        Releasing = 2,
    }

    public static QFStarter? Instance => instance;

    /// <summary>From the starter's start until its scene has been unloaded.</summary>
    public static bool IsPresent => instance.Exists();

    public bool IsStarterVideoPlaying => player.IsStarterVideoPlaying;
    public bool IsReleasePending => isReleasePending;

    /// <summary>Fades the starter out and unloads it, once the next scene has loaded. Only the first call counts.</summary>
    public void Release()
    {
        if (isReleasePending)
        {
            QFStarterLogHelper.Log("Release is already pending.");
            return;
        }
        QFStarterLogHelper.Log("Trying to release.");
        isReleasePending = true;
        StartRoutine(Releasing());
    }

    protected override void OnStart()
    {
        if (IsPresent)
            return;
        QFStarterLogHelper.Log("Initializing.");
        instance = this;
        OnStarterLoaded?.Invoke();
        state = QFStarterState.Busy;

        player.OnComplete += HandleOnPlayerComplete;
        player.Initialize();

        QFStarterProxy proxy = QFStarterProxy.Instance!;
        if (proxy.IsAllModulesInitialized)
            DecideIntro();
        else
            proxy.OnAllModulesInitialized += HandleAllModulesInitialized;
    }

    protected override void OnDestroy()
    {
        player.OnComplete -= HandleOnPlayerComplete;
        QFStarterProxy.Instance?.OnAllModulesInitialized -= HandleAllModulesInitialized;
        if (instance == this)
            instance = null;
    }

    private static void HandleSceneUnloaded(Scene scene)
    {
        if (scene.Name != SceneName)
            return;
        Scenes.SceneUnloaded -= HandleSceneUnloaded;
        QFStarterLogHelper.Log("Release complete.");
        if (onReleaseComplete is { } handlers)
        {
            handlers();
            onReleaseComplete = null;
        }
    }

    private void HandleAllModulesInitialized()
    {
        QFStarterProxy.Instance!.OnAllModulesInitialized -= HandleAllModulesInitialized;
        DecideIntro();
    }

    private void DecideIntro()
    {
        if (QFDeepLinker.HasAccessPointData())
        {
            QFStarterLogHelper.Log("Skipping intro video due to deep links.");
            // The film was prepared at the start and shows its first picture until it is switched off.
            player.video.DisableVideo();
            HandleOnPlayerComplete();
            return;
        }
        QFStarterLogHelper.Log("Playing intro video.");
        player.Play();
    }

    private void HandleOnPlayerComplete()
    {
        player.OnComplete -= HandleOnPlayerComplete;
        audioListener.Enabled = false;
        OnIntroComplete?.Invoke();
        StartRoutine(LoadingNextScene());
    }

    private IEnumerator<Wait> LoadingNextScene()
    {
        QFStarterLogHelper.Log("Loading the next scene.");
        OrderedDictionary<string, Action<Scene>> build = AppDefinition.Current.Scenes;
        string next = build.GetAt(build.IndexOf(SceneName) + 1).Key;
        SceneOperation loading = Scenes.Load(next, SceneLoadMode.Additive);
        while (!loading.IsDone)
            yield return Wait.NextFrame;
        state = QFStarterState.Idle;
        QFStarterLogHelper.Log("Loading completed. Waiting to be released.");
    }

    private IEnumerator<Wait> Releasing()
    {
        while (state != QFStarterState.Idle)
            yield return Wait.NextFrame;
        QFStarterLogHelper.Log("Releasing.");
        state = QFStarterState.Releasing;
        backgroundFader.FadeOut(BackgroundFadeSeconds, HandleBackgroundFadedOut);
        OnReleaseStart?.Invoke();
    }

    private void HandleBackgroundFadedOut()
    {
        QFStarterLogHelper.Log("Background fade out complete.");
        Scenes.SceneUnloaded -= HandleSceneUnloaded;
        Scenes.SceneUnloaded += HandleSceneUnloaded;
        Scenes.Unload(SceneName);
    }
}
