namespace QF.Base.Core;

/// <summary>The scenes in which the modules initialise without being asked.</summary>
public sealed class QFBaseModuleAutoInitializationConfig
{
    public const string DataPathInResources = "QFBase/QFBaseModuleAutoInitializationConfig";

    public IReadOnlyList<string> ScenesForInitializingModules { get; init; } = ["QFStarter", "OBBloader"];

    /// <summary>The packaged list or, without one, the default.</summary>
    public static QFBaseModuleAutoInitializationConfig GetConfig() =>
        Resources.Load<QFBaseModuleAutoInitializationConfig>(DataPathInResources) ?? new();
}
