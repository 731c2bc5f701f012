using QFCommon;

namespace QF.Base;

/// <summary>
/// The developer console as the framework sees it: shown and hidden with the test mode, and telling its listeners
/// when its window opens or closes.
/// </summary>
public static class QFConsole
{
    private static readonly List<IQFConsoleListener> ConsoleListeners = [];
    private static bool subscribed;

    public interface IQFConsoleListener
    {
        void HandleOnConsoleToggled(bool isVisible);
    }

    public static bool IsVisible => DevConsole.IsVisible;

    public static bool IsVisibleAndMaximized => IsVisible && DevConsole.IsMaximized;

    public static void Load()
    {
        DevConsole.Load();
        DevConsole.ButtonCorner = Align.BottomLeft;
        DevConsole.ButtonCaption = "Open Console";
        if (!subscribed)
            DevConsole.Toggled += HandleOnConsoleToggled;
        subscribed = true;
    }

    /// <summary>Switching on shows only the console's button; switching off also closes its window.</summary>
    public static void Toggle(bool isVisible)
    {
        if (!DevConsole.IsLoaded && isVisible)
            Load();
        if (!DevConsole.IsLoaded)
            return;
        DevConsole.ShowsButton = isVisible;
        if (!isVisible)
            DevConsole.Close();
        DevConsole.AutoOpen = isVisible;
        (DevConsole.OpenOnErrors, DevConsole.OpenOnExceptions) = (false, false);
    }

    public static void RegisterListener(IQFConsoleListener listener)
    {
        if (!ConsoleListeners.Contains(listener))
            ConsoleListeners.Add(listener);
    }

    public static void UnregisterListener(IQFConsoleListener listener) => ConsoleListeners.Remove(listener);

    private static void HandleOnConsoleToggled(bool isVisible)
    {
        for (int i = ConsoleListeners.Count - 1; i >= 0; i--)
            ConsoleListeners[i].HandleOnConsoleToggled(isVisible);
    }
}
