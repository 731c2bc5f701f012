using QF.Base.Runtime;
using QF.Base.Runtime.Platforms;

namespace QF.Base.WebView;

public static class QFBaseWebViewSupportChecker
{
    public static readonly IReadOnlyList<string> UnsupportedDevicesForRotation = ["iPad3,4", "iPad3,5", "iPad3,6"];

    /// <summary>
    /// True where the app can draw pages itself: on iOS from version 10, and elsewhere while the host has a browser to
    /// draw them with.
    /// </summary>
    public static bool IsWebViewSupported() =>
        Host.Current.Find<IWebBrowser>()?.IsAvailable == true
        && (Host.Current.Platform != Platform.IOS || QFBaseVersionChecker.IsEqualOrHigheriOSVersionThan("10"));

    public static bool ShouldIgnoreRotationOnDevice() =>
        QFBaseRuntimePlatformHelper.CurrentPlatform is ZoViRez
        || UnsupportedDevicesForRotation.Contains(Host.Current.Hardware.Model);
}
