/*
 * Passes the screen from module to module through events. A request moves the present holder to
 * the background and stacks it, then grants the screen; if the holder refuses, the request is
 * denied. When a module leaves, the newest stacked one that agrees comes back. With A on screen,
 * B's request stacks A, and B's leaving pops A again.
 */
using System.Diagnostics.CodeAnalysis;

namespace QF.Base.Core;

// Sharing the screen: a module that asks for it sends the one that has it to the background, until it leaves again.
public sealed partial class QFBaseModuleProxyManager
{
    private readonly Stack<IQFBaseModuleProxy> _moduleProxiesInBackground = [];

    /// <summary>A module has come on the screen, or has left it with none waiting in the background.</summary>
    public event Action<string, bool>? OnModuleOnScreen;

    public bool IsAnyModuleOnScreen() => GetModuleOnScreen(out _);

    /// <summary>
    /// The search runs from the end, so the game, which is sorted last, is found first if several
    /// claim the screen.
    /// </summary>
    public bool GetModuleOnScreen([NotNullWhen(true)] out IQFBaseModuleProxy? proxy) =>
        (proxy = _moduleProxies.FindLast(candidate => candidate.IsModuleOnScreen())) is not null;

    public bool GetModuleByKey(string key, [NotNullWhen(true)] out IQFBaseModuleProxy? proxy) =>
        (proxy = _moduleProxies.FindLast(candidate => candidate.GetModuleKey() == key)) is not null;

    public bool LogCurrentModuleOnScreen()
    {
        if (!GetModuleOnScreen(out IQFBaseModuleProxy? proxy))
            return false;
        Log.Info($"Module with key {proxy.GetModuleKey()} is on screen.");
        return true;
    }

    private void HandleScreenRequest(string key)
    {
        if (GetModuleOnScreen(out IQFBaseModuleProxy? holder))
        {
            if (!holder.TryMoveModuleToBackground())
            {
                GetEvent<OnModuleScreenDeniedEvent>().Publish(key);
                return;
            }
            _moduleProxiesInBackground.Push(holder);
        }
        GetEvent<OnModuleScreenGrantedEvent>().Publish(key);
    }

    private void HandleModuleOnScreen(string key, bool onScreen)
    {
        // A module that went to the background has not given the screen up for good, so its report
        // must neither reach the listeners nor bring back a waiting module.
        if (!onScreen && GetModuleByKey(key, out IQFBaseModuleProxy? leaver) && leaver.IsModuleInTheBackground())
            return;

        if (onScreen || _moduleProxiesInBackground.Count == 0)
            OnModuleOnScreen?.Invoke(key, onScreen);
        else
            BringBackFromBackground();
    }

    private void BringBackFromBackground()
    {
        // A module that refuses is dropped from the stack, and the next older one is asked.
        while (_moduleProxiesInBackground.TryPop(out IQFBaseModuleProxy? newest))
            if (newest.TryMoveModuleToScreen())
                return;
    }
}
