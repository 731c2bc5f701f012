namespace QF.Base.Data;

/// <summary>Reads the runtime configuration. Everyone shares <c>QFBase.Instance.RuntimeCoreData</c>; this gives a copy.</summary>
public sealed class QFBaseData
{
    public const string BaseRuntimeDataResource = "QFBaseRuntimeData";

    private static readonly ModuleLog Log = new(nameof(QFBaseData), "orange");

    private QFBaseRuntimeCoreData? coreData;

    /// <summary>A new configuration. Without the resource, every record has its defaults.</summary>
    public QFBaseRuntimeCoreData GetRuntimeCoreData()
    {
        Log.Info("Reading runtime core data.");
        coreData = ConfigurationFile.ReadRuntimeData(Host.Current.ConfigText);
        Log.Info("Reading device information data.");
        return coreData;
    }

    public void OnRequestAdvertisingIdentifierComplete(
        string advertisingId,
        bool trackingEnabled,
        string errorMessage
    ) =>
        coreData?.deviceInformationData = new()
        {
            advertisingIdentifier = advertisingId,
            advertisingIdentifierEnabled = trackingEnabled,
        };
}
