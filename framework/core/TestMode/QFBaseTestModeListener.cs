using QF.Base.Core;
using QF.Base.TestMode;
using QF.Base.Utilities.Debugging;

namespace QF.Base.Utilities;

/// <summary>The framework's own actions for the companion app.</summary>
public sealed class QFBaseTestModeListener : IQFTestModeActionListener
{
    public const string ShareLogsAction = "ShareLogs";
    public const string ShareCmsBackendDataAction = "ShareCmsBackendData";
    public const string ClearCachedBackendDataRequestUrlAction = "ClearCachedBackendDataRequestUrl";

    public List<string>? Actions() =>
        [ShareLogsAction, ShareCmsBackendDataAction, ClearCachedBackendDataRequestUrlAction];

    public void OnActionRequested(string action)
    {
        switch (action)
        {
            case ShareLogsAction:
                QFBaseDebuggingUtilities.ShareConsoleLogs();
                break;
            case ShareCmsBackendDataAction:
                QFBaseDebuggingUtilities.ShareCmsBackendData();
                break;
            case ClearCachedBackendDataRequestUrlAction:
                QFBaseDataFetcherUrlManager.ClearCachedFirstSucceedRequestUrl();
                break;
        }
    }
}
