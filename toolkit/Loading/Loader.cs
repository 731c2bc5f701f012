namespace QFCommon;

/// <summary>
/// Changes the scene behind a cover. Its object's default clip brings the cover in, calls <see cref="OnAnimatedIn"/>,
/// takes the cover away and calls <see cref="OnAnimatedOut"/>. In between, the cover stays until the new scene has
/// called <see cref="AnimateOut"/>.
/// </summary>
public sealed class Loader : Component, IUpdate
{
    public const string EmptySceneName = "empty";

    public static string loadingSceneName = "loader";

    /// <summary>Whether the transition keeps the handles of its loads and waits for them.</summary>
    public static bool useASync = true;

    private static string nextScene = "";
    private static bool loading;
    private static bool isReadyToAnimateOut;
    private static SceneOperation? loadingOperation;

    private Step state;

    public delegate void EventHandler(Loader loader);
    public delegate bool ExternalLoadCompleteCheck();

    public static event EventHandler? OnStartLoadSequence;

    /// <summary>The cover hides the old scene.</summary>
    public static event EventHandler? OnLoadAnimationInComplete;

    /// <summary>The new scene has been built, behind the cover.</summary>
    public static event EventHandler? OnLoadSequenceComplete;

    /// <summary>The cover has gone; <see cref="IsLoading"/> is already false.</summary>
    public static event EventHandler? OnLoadAnimationOutComplete;

    private enum Step
    {
        CoverComing,
        LoadingEmpty,
        LoadingTarget,
        AwaitingTarget,
        CoverLeaving,
    }

    /// <summary>Checks that a caller may register. The transition does not consult them.</summary>
    public static ExternalLoadCompleteCheck? externalLoadCompleteCheck { get; set; }

    private static bool IsLoadPending => loadingOperation is { IsDone: false };
    private ClipPlayer Cover => Object.Require<ClipPlayer>();

    /// <summary>Starts a transition, unless one is running.</summary>
    public static void LoadScene(string sceneName)
    {
        if (loading)
            return;
        (nextScene, loading) = (sceneName, true);
        if (useASync)
            loadingOperation = OrvaneLoader.LoadLevelAdditiveAsync(loadingSceneName);
        else
            OrvaneLoader.LoadLevelAdditive(loadingSceneName);
    }

    /// <summary>Lets the cover go as soon as the new scene has been built.</summary>
    public static void AnimateOut() => isReadyToAnimateOut = true;

    public static bool IsLoading() => loading;

    public static string GetLoadingScene() => nextScene;

    public void OnAnimatedIn()
    {
        AnimationHelper.SetPlaySpeed(Cover, 0);
        state = Step.LoadingEmpty;
        Raise(OnLoadAnimationInComplete);
        OrvaneLoader.LoadLevelAsync(EmptySceneName);
    }

    public void OnAnimatedOut()
    {
        loading = isReadyToAnimateOut = false;
        Raise(OnLoadAnimationOutComplete);
        Object.Destroy();
    }

    public void Update()
    {
        switch (state)
        {
            case Step.LoadingEmpty when !IsLoadPending:
                state = Step.LoadingTarget;
                if (useASync)
                    loadingOperation = OrvaneLoader.LoadLevelAsync(nextScene);
                else
                    OrvaneLoader.LoadLevel(nextScene);
                break;
            case Step.LoadingTarget when !IsLoadPending:
                state = Step.AwaitingTarget;
                Raise(OnLoadSequenceComplete);
                break;
            case Step.AwaitingTarget when isReadyToAnimateOut:
                state = Step.CoverLeaving;
                AnimationHelper.SetPlaySpeed(Cover, 1);
                break;
        }
    }

    protected override void OnStart()
    {
        Log.Info("Start loader");
        Raise(OnStartLoadSequence);
        Object.KeepAcrossLoads();
        Cover.Play();
        Cover.Sample();
    }

    // A listener that throws must not leave the child looking at the cover for ever.
    private void Raise(EventHandler? notice) => Guard.Run(() => notice?.Invoke(this));
}
