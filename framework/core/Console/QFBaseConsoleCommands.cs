/*
 * Offers console commands that inspect the back-end request, share data and logs, or turn the
 * screen. Initialize makes the one instance and hands it to DevConsole; the methods marked
 * ConsoleCommand keep no state and pass the work on to other classes.
 */
using QF.Base.Core;
using QF.Base.OrientationController;
using QF.Base.Utilities.Debugging;
using QFCommon;

namespace QF.Base;

/// <summary>The framework's own commands of the developer console.</summary>
public sealed class QFBaseConsoleCommands
{
    /// <summary>
    /// Null until Initialize has run.
    /// </summary>
    public static QFBaseConsoleCommands? Instance { get; private set; }

    /// <summary>Registers the commands once a run.</summary>
    public static void Initialize()
    {
        if (Instance is not null)
            return;
        Instance = new();
        DevConsole.Register(Instance);
    }

    [ConsoleCommand("Logs The Current Module On Screen")]
    public void LogCurrentModuleOnScreen() =>
        QFLogger.Log($"QFBase IsOnScreen = {(QFBase.LogCurrentModuleOnScreen() ? "True" : "False")}");

    [ConsoleCommand("Copy Backend Data Request Url To Clipboard")]
    public void CopyBackendDataRequestUrlToClipboard() =>
        Clipboard.Copy(QFBaseDataFetcherUrlManager.GetCachedFirstSucceedRequestUrl());

    [ConsoleCommand("Share Received Backend Data")]
    public void ShareReceivedBackendData() => QFBaseDebuggingUtilities.ShareCmsBackendData();

    /// <summary>
    /// Affects the copy command and the shared back-end data alike, since both read this cached
    /// address.
    /// </summary>
    [ConsoleCommand("Clear Cached First Succeed Request Url")]
    public void ClearCachedFirstSucceedRequestUrl() => QFBaseDataFetcherUrlManager.ClearCachedFirstSucceedRequestUrl();

    [ConsoleCommand("Switch To Portrait")]
    public void SwitchToPortraitMode() =>
        QFBaseOrientationController.Instance.ChangeOrientation(QFBaseOrientationType.Portrait);

    [ConsoleCommand("Switch To Landscape")]
    public void SwitchToLandscapeMode() =>
        QFBaseOrientationController.Instance.ChangeOrientation(QFBaseOrientationType.Landscape);

    /// <summary>
    /// Each log entry goes out as its trimmed text, then its stack trace, then a blank line.
    /// </summary>
    [ConsoleCommand("Share all logs")]
    public void ShareLogs() => QFBaseDebuggingUtilities.ShareConsoleLogs();
}
