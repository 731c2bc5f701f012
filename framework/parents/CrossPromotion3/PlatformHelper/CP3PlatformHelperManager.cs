using QF.Base.AppGroup;

namespace QF.CrossPromotion3.Core.PlatformHelper;

public interface IPlatformHelper
{
    void Initialize();

    void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps);
}

/// <summary>Knows the sibling apps that announced themselves in the framework's app group.</summary>
public sealed class CP3GenericPlatformHelper : IPlatformHelper
{
    public void Initialize() { }

    public void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps)
    {
        HashSet<string> installed = [.. QFBaseAppGroupManager.Instance.GetInstalledAppsList()];
        notInstalledApps = [.. idsToCheck.Distinct(StringComparer.Ordinal).Where(id => !installed.Contains(id))];
    }
}

/// <summary>Answers which promoted apps are missing from the device, through the helper chosen at start.</summary>
public sealed class CP3PlatformHelperManager
{
    private static CP3PlatformHelperManager? instance;

    private IPlatformHelper _platformHelper = new CP3GenericPlatformHelper();

    public static CP3PlatformHelperManager Instance => instance ??= new();

    /// <summary>Tests put their own helper behind the same contract.</summary>
    public void Initialize(IPlatformHelper? helper = null)
    {
        _platformHelper = helper ?? new CP3GenericPlatformHelper();
        _platformHelper.Initialize();
    }

    public void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps)
    {
        CP3Logger.Log(nameof(CP3PlatformHelperManager), $"Checking installed apps: {string.Join(", ", idsToCheck)}");
        _platformHelper.QueryBundleIDsNotOnDevice(idsToCheck, out notInstalledApps);
        CP3Logger.Log(nameof(CP3PlatformHelperManager), $"Not installed: {string.Join(", ", notInstalledApps)}");
    }
}
