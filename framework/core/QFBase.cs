using QF.Base.Data;

namespace QF.Base;

/// <summary>The framework's entry: it starts the services, holds the configuration and runs the modules.</summary>
public sealed class QFBase : Component
{
    private static QFBase? _instance;

    public static QFBase Instance => Singleton.Kept(ref _instance, made => made.Initialize());

    public QFBaseRuntimeCoreData RuntimeCoreData { get; private set; } = new();

    private void Initialize() => RuntimeCoreData = new QFBaseData().GetRuntimeCoreData();
}
