using QF.Base.Core;
using QF.Base.ModulesDataServices;
using QF.Base.NativeSharing;
using QFCommon;

namespace QF.Base.Utilities.Debugging;

/// <summary>Puts the console's log, or the last back-end document, into one text and shares it.</summary>
public static class QFBaseDebuggingUtilities
{
    public static void ShareCmsBackendData()
    {
        string bundle = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier;
        string text =
            $"//{bundle} - {Time.UtcNow.ToLocalTime():yyyy-MM-dd HH:mm}\n\n"
            + $"//Request Url: {QFBaseDataFetcherUrlManager.GetCachedFirstSucceedRequestUrl()}\n\n"
            + $"//Redirected Url: {QFBaseDataFetcher.Instance.FetchedDataUrl}\n\n"
            + QFModulesDataServices.LatestBackendData;
        QFBaseNativeSharing.Instance.Share(text);
    }

    /// <summary>Without a loaded console there is no history, and an empty text is shared.</summary>
    public static void ShareConsoleLogs()
    {
        var text = new System.Text.StringBuilder();
        foreach (LogEntry entry in DevConsole.History)
            text.Append(entry.Text.Trim()).Append('\n').Append(entry.StackTrace.Trim()).Append('\n').Append('\n');
        QFBaseNativeSharing.Instance.Share(text.ToString());
    }
}
