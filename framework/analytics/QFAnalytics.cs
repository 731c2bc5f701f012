using QF.Analytics.Core;
using QF.Analytics.Core.Platforms.FirebaseSDK;
using QF.Analytics.Core.Platforms.FlurrySDK;
using QF.Base;
using QF.Base.Data;
using QF.Base.Language;

namespace QF.Analytics;

/// <summary>
/// The analytics module: a bridge for each outside service. Nothing fans out; a caller calls each bridge that it
/// wants, and a bridge that has not been started ignores the call.
/// </summary>
[DeclarationOrder(8)]
public sealed class QFAnalytics : IQFBaseModuleProxy
{
    public const string ModuleKey = "QFAnalytics";

    private static QFAnalytics instance = new();

    private bool isInitialized;

    /// <summary>Never null: until the framework has initialised the module, this is one whose bridges stay idle.</summary>
    public static QFAnalytics Instance
    {
        get
        {
            if (!instance.isInitialized && Configuration.enabled)
                QFAnalyticsLogger.LogWarning(
                    ModuleKey,
                    "Module has not been initialized via QFBase. This Instance will not send events."
                );
            return instance;
        }
    }

    public FlurryManager Flurry { get; } = new();
    public FirebaseAnalyticsManager Firebase { get; } = new();

    private static AnalyticsInformationData Configuration => QFBase.Instance.RuntimeCoreData.analyticsInformationData;

    public void Initialize()
    {
        instance = this;
        QFAnalyticsLogger.Log(ModuleKey, Configuration.version);
        if (Configuration.firebaseEnabled)
            Firebase.Initialize();
        isInitialized = true;
        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ModuleKey,
            () => GetEvent<OnModuleInitializedEvent>().Publish(ModuleKey)
        );
    }

    public void Launch() => GetEvent<OnModuleLaunchedEvent>().Publish(ModuleKey);

    public string GetModuleKey() => ModuleKey;

    public bool IsModuleOnScreen() => false;

    public bool IsModuleInTheBackground() => false;

    public bool TryMoveModuleToScreen() => false;

    public bool TryMoveModuleToBackground() => false;
}
