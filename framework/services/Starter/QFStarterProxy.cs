/*
 * Relays the starter's and the framework's notices to its own listeners. Initialize attaches to
 * the starter at once if it is present, and otherwise waits for OnStarterLoaded. Either way Listen
 * keeps the starter and subscribes to its two events, until HandleReleaseStart lets go of both.
 */
using QF.Base.Starter;

namespace QF.Starter2.Core;

/// <summary>The starter as the framework sees it: it learns when the modules are ready, and passes on the starter's notices.</summary>
public sealed class QFStarterProxy : IStarterProxy
{
    private QFStarter? starter;

    public static QFStarterProxy? Instance { get; private set; }

    public bool IsAllModulesInitialized { get; private set; }

    public event Action? OnAllModulesInitialized;
    public event Action? OnIntroComplete;

    /// <summary>Passed on once: the proxy stops listening to the starter when its release begins.</summary>
    public event Action? OnReleaseStart;

    public void Initialize()
    {
        Instance = this;
        GetEvent<OnAllModulesInitializedEvent>().Subscribe(HandleAllModulesInitialized);
        if (QFStarter.IsPresent)
            Listen(QFStarter.Instance!);
        else
            QFStarter.OnStarterLoaded += HandleStarterLoaded;
    }

    public bool IsShowingIntro() => QFStarter.IsPresent && QFStarter.Instance!.IsStarterVideoPlaying;

    private void HandleStarterLoaded()
    {
        // Unsubscribes first, so that a later load does not attach a second time.
        QFStarter.OnStarterLoaded -= HandleStarterLoaded;
        Listen(QFStarter.Instance!);
    }

    private void Listen(QFStarter live)
    {
        starter = live;
        live.OnReleaseStart += HandleReleaseStart;
        live.OnIntroComplete += HandleIntroComplete;
    }

    private void HandleAllModulesInitialized()
    {
        GetEvent<OnAllModulesInitializedEvent>().Unsubscribe(HandleAllModulesInitialized);
        // Set before the event is raised, so a handler that reads the flag sees true.
        IsAllModulesInitialized = true;
        OnAllModulesInitialized?.Invoke();
    }

    private void HandleIntroComplete() => OnIntroComplete?.Invoke();

    private void HandleReleaseStart()
    {
        if (starter is not null)
        {
            // Both handlers come off before the notice goes out, so an intro completing after that
            // is not passed on.
            starter.OnReleaseStart -= HandleReleaseStart;
            starter.OnIntroComplete -= HandleIntroComplete;
            starter = null;
        }
        OnReleaseStart?.Invoke();
    }
}
