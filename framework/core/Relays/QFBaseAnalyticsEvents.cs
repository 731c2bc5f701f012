namespace QF.Base.Analytics;

public static class QFBaseAnalyticsEvents
{
    /// <summary>Stands for a module's key in <see cref="GenericParamTypeModuleStatus"/>.</summary>
    public const string ModuleStatusTag = "[ModuleKey]";
    public const string GenericParamTypeModuleStatus = $"{ModuleStatusTag}_Status";
    public const string ModulesStatus = "QFModulesStatus";
}
