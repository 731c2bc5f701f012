using System.Text;
using QF.Base;
using QF.Base.ParentsLock;

namespace QF.CrossPromotion3.Core.PlatformHelper;

/// <summary>
/// Answers which promoted apps are missing from the device, through the helper chosen at start, and takes a grown-up
/// to an app's store page past the parents' lock.
/// </summary>
public sealed class CP3PlatformHelperManager
{
    private static CP3PlatformHelperManager? instance;

    private IPlatformHelper _platformHelper = new CP3GenericPlatformHelper();
    private string _appStoreUrl = "";

    public static CP3PlatformHelperManager Instance => instance ??= new();

    /// <summary>From a tap's lock opening until its outcome is known.</summary>
    public event Action? OnParentsLockOpened;

    public event Action? OnParentsLockClosed;

    /// <summary>Picks the helper of the platform the app runs as; tests put their own behind the same contract.</summary>
    public void Initialize(IPlatformHelper? helper = null)
    {
        _platformHelper =
            helper
            ?? Host.Current.Platform switch
            {
                Platform.IOS => new CP3IOSPlatformHelper(),
                Platform.Android => new CP3AndroidPlatformHelper(),
                _ => new CP3GenericPlatformHelper(),
            };
        _platformHelper.Initialize();
    }

    public void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps)
    {
        Log(GetCollectionString("Bundle IDs on device to check:", idsToCheck));
        _platformHelper.QueryBundleIDsNotOnDevice(idsToCheck, out notInstalledApps);
        Log(GetCollectionString("Bundle IDs not installed on device:", notInstalledApps));
    }

    /// <summary>
    /// Shows the parents' lock and, once it is passed, opens the store address. Nothing happens while any module is on
    /// the screen, which is also the case while an earlier tap's lock is open.
    /// </summary>
    public void OpenAppStore(string url, Action<bool>? OnOpenAppStore)
    {
        if (QFBase.IsOnScreen)
            return;
        _appStoreUrl = url;
        SendEvent(OnParentsLockOpened);
        QFParentsLockManager.Show(
            (bool passed) =>
            {
                OnOpenAppStore?.Invoke(passed);
                SendEvent(OnParentsLockClosed);
                if (!passed)
                    return;
                // The address is the back end's: only a web or store address may leave the app.
                OutsideAddress.Open(CP3AnalyticsHelper.TryToAppendIDFA(_appStoreUrl));
                QFParentsLockManager.ForceClose();
            },
            null
        );
    }

    public static void SendEvent(Action? targetEvent) => targetEvent?.Invoke();

    public static string GetCollectionString(string header, IEnumerable<string> collection)
    {
        StringBuilder text = new(header);
        text.Append('\n');
        int number = 0;
        foreach (string item in collection)
            text.Append(++number).Append(". ").Append(item).Append('\n');
        return text.ToString();
    }

    private static void Log(string message) => CP3Logger.Log(nameof(CP3PlatformHelperManager), message);
}
