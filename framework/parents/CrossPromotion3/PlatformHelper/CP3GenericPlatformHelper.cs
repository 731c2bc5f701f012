using QF.Base.AppGroup;

namespace QF.CrossPromotion3.Core.PlatformHelper;

/// <summary>Knows the sibling apps that announced themselves in the framework's app group.</summary>
public class CP3GenericPlatformHelper : IPlatformHelper
{
    public void Initialize() { }

    public void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps)
    {
        HashSet<string> installed = [.. QFBaseAppGroupManager.Instance.GetInstalledAppsList()];
        notInstalledApps = [.. idsToCheck.Distinct(StringComparer.Ordinal).Where(id => !installed.Contains(id))];
    }
}
