namespace QF.CrossPromotion3.Core.PlatformHelper;

/// <summary>
/// On a phone, asks the maker's Android class whether each app is installed. No Android runtime is reached from this
/// program, so every app counts as not installed, as the class's callers expect away from Android.
/// </summary>
public sealed class CP3AndroidPlatformHelper : IPlatformHelper
{
    public const string AndroidClassName = "com.quillfen.cp3androidhelper.CP3AndroidHelper";
    public const string IsAppInstalledMethodName = "IsAppInstalled";

    public void Initialize() { }

    public void QueryBundleIDsNotOnDevice(string[] idsToCheck, out List<string> notInstalledApps) =>
        notInstalledApps = [.. idsToCheck.Where(id => !IsAppInstalled(id))];

    private static bool IsAppInstalled(string bundleId) => false;
}
