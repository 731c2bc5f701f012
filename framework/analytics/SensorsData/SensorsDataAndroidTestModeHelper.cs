using QF.Analytics.Core.Clients;

namespace QF.Analytics.Core.Platforms.SensorsDataSDK;

/// <summary>Tells the Android side whether the test mode is on, which it reads when it starts.</summary>
public static class SensorsDataAndroidTestModeHelper
{
    public const string ClassName = "com.quillfen.sensorsdata.QFAnalyticsSensorsDataTestModeHelper";
    public const string SaveTestModeEnabledData_MethodName = "SaveTestModeEnabledData";

    public static void SaveTestModeEnabledData(bool testModeEnabled) =>
        AnalyticsJournal.Write(
            SensorsDataAndroidPlatform.Journal,
            SaveTestModeEnabledData_MethodName,
            new() { ["enabled"] = testModeEnabled }
        );
}
