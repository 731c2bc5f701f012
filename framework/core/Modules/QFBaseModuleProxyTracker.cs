/*
 * Watches the initialisation phase beside the manager, with its own list of pending modules. It is
 * given the proxies before they start, crosses off each key that OnModuleInitializedEvent brings,
 * and ends when the list is empty or the time is up, whichever comes first. Only the second
 * outcome sends an analytics event.
 */
using QF.Base.Analytics;

namespace QF.Base.Core;

/// <summary>Reports the modules that do not finish initialising in time. It unblocks nothing, and removes itself when done.</summary>
public sealed class QFBaseModuleProxyTracker : Component
{
    /// <summary>
    /// In seconds, counted from the start of tracking, for all modules together.
    /// </summary>
    private const int ModuleProxyInitializationMaxTime = 5;

    private static readonly ModuleLog Log = new(nameof(QFBaseModuleProxyTracker));
    private static QFBaseModuleProxyTracker? _instance;

    private readonly OrderedDictionary<string, IQFBaseModuleProxy> _pendingModuleProxies = [];

    public static QFBaseModuleProxyTracker Instance => Singleton.Kept(ref _instance);

    public void TryStartTrackingModuleInitialization(IReadOnlyList<IQFBaseModuleProxy> moduleProxies)
    {
        if (moduleProxies.Count == 0)
        {
            Finish("No modules to track.");
            return;
        }

        // A repeated key overwrites the earlier entry instead of throwing.
        foreach (IQFBaseModuleProxy proxy in moduleProxies)
            _pendingModuleProxies[proxy.GetModuleKey()] = proxy;
        GetEvent<OnModuleInitializedEvent>().Subscribe(CrossOff);
        Log.Info(
            $"Will start tracking modules initialization for {moduleProxies.Count} modules over {ModuleProxyInitializationMaxTime} seconds."
        );
        StartRoutine(InvokeHelper.DelayRun(Report, ModuleProxyInitializationMaxTime));
    }

    private void CrossOff(string key)
    {
        // Remove must succeed first, so that a stray or repeated key cannot finish the tracking.
        if (_pendingModuleProxies.Remove(key) && _pendingModuleProxies.Count == 0)
            Finish("All modules initialized.");
    }

    private void Report()
    {
        string keys = string.Concat(_pendingModuleProxies.Keys.Select(key => $"{key}\n"));
        Finish(
            $"{_pendingModuleProxies.Count} failed to initialize within {ModuleProxyInitializationMaxTime} seconds:\n{keys}"
        );

        // Finish leaves the dictionary filled, so it can still be counted. With three modules
        // pending, one of them the game, the type is "FrameworkAndGame"; with the game alone it is
        // "Game".
        int games = _pendingModuleProxies.Values.Count(proxy => proxy is QFBaseGameProxy);
        string proxyType =
            games == 0 ? "Framework"
            : games == _pendingModuleProxies.Count ? "Game"
            : "FrameworkAndGame";
        QFBaseAnalyticsRelay.Send(new("QFBase_ModuleProxyInitializationFailed", new() { ["ProxyType"] = proxyType }));
    }

    private void Finish(string outcome)
    {
        Log.Info(outcome);
        Log.Info("Destroying.");
        GetEvent<OnModuleInitializedEvent>().Unsubscribe(CrossOff);
        Object.DestroyNow();
    }
}
