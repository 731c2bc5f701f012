/*
 * Tells tablets from other devices: on iOS by the model name, on Android by the screen's diagonal
 * in inches; any other host is no tablet.
 */
namespace QF.Base;

public static class QFBaseDeviceInformationHelper
{
    private const string IPadModel = "iPad";
    private const float RarelyAndroidTabletInches = 6;
    /// <summary>
    /// From 6 to 6.5 inches the measured density decides. A 1080 by 1920 screen at 350 dpi gives
    /// about 6.29; if 320 is measured on both axes it becomes 6.88, a tablet.
    /// </summary>
    private const float NormalAndroidTabletInches = 6.5f;

    private static readonly ModuleLog Log = new(nameof(QFBaseDeviceInformationHelper));

    public static bool IsTablet() =>
        Host.Current.Platform switch
        {
            Platform.IOS => Host.Current.Hardware.Model.Contains(IPadModel),
            Platform.Android => IsAndroidTablet(),
            _ => false,
        };

    /// <summary>Goes by the screen's diagonal. The system's density is rough, so a close call is measured again.</summary>
    public static bool IsAndroidTablet() =>
        (Screen.Size.Length() / Screen.Dpi) switch
        {
            < RarelyAndroidTabletInches => false,
            > NormalAndroidTabletInches => true,
            _ => (Screen.Size / GetAndroidDeviceDPI()).Length() > NormalAndroidTabletInches,
        };

    public static Vector2 GetAndroidDeviceDPI()
    {
        Log.Info($"Android xdpi:{Screen.MeasuredDpi.X} ydpi:{Screen.MeasuredDpi.Y}");
        return Screen.MeasuredDpi;
    }
}
