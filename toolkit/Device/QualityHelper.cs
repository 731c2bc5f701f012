/// <summary>
/// Sorts the device into one of three tiers on the first read of DeviceQuality and keeps the answer
/// until SelectQuality is called again. On iOS the model text decides, through IPhonePlatformType;
/// on any other platform PickQualityForAndroid goes by shader level and processor figures. Both
/// yield a QualityLevels value, which SelectQuality folds into the tier.
/// </summary>
public enum DeviceQualities
{
    Low,
    Middle,
    High,
}

public enum QualityLevels
{
    iOSDefault,
    iOSBad,
    iOSLow,
    iOSMiddle,
    iOSHigh,
    AndroidLow,
    AndroidMiddle,
    AndroidHigh,
}

/// <summary>Rates the device once per run, so that the game can lighten its load on a weak one.</summary>
public static class QualityHelper
{
    private const int ModernShaderLevel = 30;
    /// <summary>
    /// This and the next are lower bounds, in cores times megahertz, for the middle and the high
    /// level; a value equal to a bound belongs to the upper level.
    /// </summary>
    private const int MiddleProcessorValue = 2500;
    private const int HighProcessorValue = 3500;

    private static DeviceQualities _deviceQuality = DeviceQualities.High;

    public static DeviceQualities DeviceQuality
    {
        get
        {
            if (!IsQualitySelected)
                SelectQuality();
            return _deviceQuality;
        }
    }

    public static bool IsQualitySelected { get; private set; }

    private static Hardware Hardware => Host.Current.Hardware;

    /// <summary>Picks the tier anew.</summary>
    public static void SelectQuality()
    {
        // Bad and low levels both become Low. A level that no arm names, such as iOSHigh or
        // AndroidHigh, becomes High.
        _deviceQuality = (
            Host.Current.Platform == Platform.IOS ? IPhonePlatformType(Hardware.Model) : PickQualityForAndroid()
        ) switch
        {
            QualityLevels.iOSBad or QualityLevels.iOSLow or QualityLevels.AndroidLow => DeviceQualities.Low,
            QualityLevels.iOSMiddle or QualityLevels.AndroidMiddle => DeviceQualities.Middle,
            _ => DeviceQualities.High,
        };
        // Logs from the field, not the property: IsQualitySelected is still false on the first
        // pass, so reading the property there would select again without end.
        PrintQualityInformation();
        IsQualitySelected = true;
    }

    public static void PrintQualityInformation() =>
        Log.Info($"QUALITYHELPER : SETTING QUALITY : {_deviceQuality} FOR DEVICE MODEL : {Hardware.Model}");

    /// <summary>The level for an iOS model text. A model that is too new to be listed rates high, an iPod middle.</summary>
    public static QualityLevels IPhonePlatformType(string deviceModel) =>
        deviceModel switch
        {
            "iPhone1,1" or "iPhone1,2" or "iPhone2,1" or "iPhone3,1" or "iPhone3,3" => QualityLevels.iOSBad,
            "iPhone4,1" => QualityLevels.iOSLow,
            "iPhone5,1" or "iPhone5,2" or "iPhone5,3" or "iPhone5,4" or "iPhone6,1" or "iPhone6,2" =>
                QualityLevels.iOSMiddle,
            "iPod1,1" or "iPod2,1" or "iPod3,1" or "iPod4,1" or "iPad1,1" => QualityLevels.iOSBad,
            _ when deviceModel.Contains("iPod", StringComparison.Ordinal) => QualityLevels.iOSMiddle,
            ['i', 'P', 'a', 'd', '2', ',', >= '1' and <= '7'] or "iPad3,1" or "iPad3,2" or "iPad3,3" =>
                QualityLevels.iOSLow,
            "iPad3,4" or "iPad3,5" or "iPad3,6" or "iPad4,4" or "iPad4,5" or "iPad4,6" => QualityLevels.iOSMiddle,
            "AppleTV2,1" or "AppleTV3,1" or "AppleTV3,2" or "i386" or "x86_64" => QualityLevels.iOSBad,
            _ => QualityLevels.iOSHigh,
        };

    private static QualityLevels PickQualityForAndroid()
    {
        // Tested first, so old shader support settles on the middle level whatever the processor
        // figures are.
        if (Hardware.ShaderLevel < ModernShaderLevel)
        {
            Log.Info("Quality Helper : Device has old shader support, setting quality to AndroidMiddle");
            return QualityLevels.AndroidMiddle;
        }

        // Four cores at 800 MHz give 3200, which lies between 2500 and 3500 and so rates
        // AndroidMiddle.
        int processorValue = Hardware.ProcessorCount * Hardware.ProcessorMegahertz;
        QualityLevels level = processorValue switch
        {
            < MiddleProcessorValue => QualityLevels.AndroidLow,
            < HighProcessorValue => QualityLevels.AndroidMiddle,
            _ => QualityLevels.AndroidHigh,
        };
        Log.Info($"Quality Helper : Device processor value = {processorValue}, setting level to {level}");
        return level;
    }
}
