/*
 * Decides which lock panel a request gets, from the back end's data, the country and the kill
 * switch. Initialize subscribes to the data event; each message that reads replaces Data and then
 * raises the status. GenerateShowData combines the current values into a ShowData, which the
 * controller uses to load a panel or to answer at once.
 */
using QF.Base.Data;

namespace QF.Base.ParentsLock;

public enum QFParentsLockDataStatus
{
    Pending = 1,
    Received = 2,
    Corrupted = 3,
    Failed = 4,
}

/// <summary>Keeps the back end's word on the lock, and picks the panel for each request.</summary>
public sealed class QFParentsLockDataManager : IQFParentsLockInitializable
{
    public const string CLASS_NAME = "QFParentsLockDataManager";
    public const string IsKilledParentLockType = "IsKilled";
    public const string ParentsLockBaseName = "QFParentsLock";
    public const string ChinaParentsLockEasyName = "QFParentsLock_CN_Easy";
    public const string ChinaParentsLockHardName = "QFParentsLock_CN_Hard";
    public const string GlobalParentsLockName = "QFParentsLock_Global";

    private QFParentsLockDataStatus dataStatus = QFParentsLockDataStatus.Pending;

    /// <summary>Raised on every change of the status, also to the same value.</summary>
    public event Action<QFParentsLockDataStatus>? OnDataStatusChanged;

    /// <summary>
    /// The field is set before the event is raised, so a handler that reads the property sees the
    /// new value.
    /// </summary>
    public QFParentsLockDataStatus DataStatus
    {
        get => dataStatus;
        private set
        {
            dataStatus = value;
            OnDataStatusChanged?.Invoke(value);
        }
    }

    public QFParentsLockData Data { get; private set; } = new();

    public string CmsDataVersion => Data.cmsDataVersion;

    public QFBaseCountryCode CountryCode => QFBase.Instance.RuntimeCoreData.gameInformationData.countryCode;

    public bool IsKilled => QFBase.Instance.RuntimeCoreData.baseInformationData.killParentsLock;

    public void Initialize()
    {
        QFParentsLockLogger.Log(CLASS_NAME, "Initializing");
        Data = new QFParentsLockData();
        GetEvent<OnParentsLockDataEvent>().Subscribe(OnDataReceived);
    }

    /// <summary>
    /// An empty access point, or one without a config, counts as not easy. The comparison is
    /// case-sensitive, and the first matching config decides.
    /// </summary>
    public bool IsEasyModeEnabled(string? accessPoint) =>
        !string.IsNullOrEmpty(accessPoint)
        && Data.accessPointConfigs.Find(config =>
            string.Equals(config.accessPoint, accessPoint, StringComparison.Ordinal)
        )
            is { easyModeEnabled: true };

    /// <summary>Decided afresh for each request, as the country may have changed since the last.</summary>
    public ShowData GenerateShowData(string? accessPoint, bool forceShow)
    {
        bool easy = IsEasyModeEnabled(accessPoint);
        // A forced request skips the kill switch and gets a real panel. Otherwise a killed lock
        // yields a ShowData that the controller answers as unlocked without loading anything.
        if (!forceShow && IsKilled)
            return new ShowData(true, IsKilledParentLockType, accessPoint);
        // The country is tested first, so easy mode matters only in CN: there an access point with
        // easy mode on gets the slider, and an unknown one gets the keypad. The name chosen is
        // also the resource name that the controller loads, so it must match the template.
        string type =
            CountryCode != QFBaseCountryCode.CN ? GlobalParentsLockName
            : easy ? ChinaParentsLockEasyName
            : ChinaParentsLockHardName;
        return new ShowData(false, type, accessPoint);
    }

    private void OnDataReceived(string text)
    {
        QFParentsLockLogger.Log(CLASS_NAME, "Data received:\n" + text);
        // Blank text changes the status only; data from an earlier message stays in use.
        if (string.IsNullOrWhiteSpace(text))
        {
            QFParentsLockLogger.Log(CLASS_NAME, "No data was found from the backend.");
            DataStatus = QFParentsLockDataStatus.Corrupted;
            return;
        }
        QFParentsLockLogger.Log(CLASS_NAME, "Processing data.");
        QFParentsLockData data;
        try
        {
            data = Json.Read<QFParentsLockData>(text);
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or NotSupportedException)
        {
            // A part that does not read leaves the data and the status as they were.
            QFParentsLockLogger.LogError(CLASS_NAME, $"The data does not read: {failure.Message}");
            return;
        }
        // Data is replaced before the status is raised, so that handlers of Received already find
        // the new configs.
        Data = data;
        DataStatus = QFParentsLockDataStatus.Received;
    }

    /// <summary>What one request is to show.</summary>
    public sealed record ShowData(bool IsKilled, string ParentLockType, string? AccessPoint);
}
