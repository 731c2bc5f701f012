using System.Globalization;
using QF.Base;
using QF.Base.ParentsLock;

namespace QF.Updater;

/// <summary>
/// Keeps the back end's update notice and shows it when asked. Okay leads to the store page, after the parents' lock;
/// a required update then ends the app, whichever button was pressed.
/// </summary>
public sealed class QFUpdater : Component
{
    public const string ObjectName = "QFUpdater";

    internal static readonly ModuleLog Log = new(nameof(QFUpdater), "magenta");

    private QFUpdaterData? _data;
    private QFUpdaterData.AlertData? coreAlert;
    private QFUpdaterData.AlertData? gameCustomisableAlert;
    private QFUpdaterAlertController? alertController;

    public static QFUpdater? Instance { get; private set; }
    public static bool IsInitialized => Instance.Exists();

    public bool IsAlertPending { get; private set; }
    public bool HasGameCustomisableAlert { get; private set; }

    /// <summary>A copy, so that the game's changes stay its own; null before any data.</summary>
    public QFUpdaterData.AlertData? GameCustomisableAlert => gameCustomisableAlert?.Copy();

    public event Action? OnAlertPending;
    public event Action? OnGameCustomisableAlertReceived;

    public void Initialize()
    {
        if (IsInitialized)
        {
            Log.Warning("Already initialized. Cannot initialize twice.");
            return;
        }
        QFBase.Instance.RuntimeCoreData.updaterInformationData.apiVersion = QFUpdaterConstants.ApiVersion;
        GetEvent<OnUpdaterReceiveDataEvent>().Subscribe(HandleData);
        Instance = this;
        alertController = new();
        alertController.Initialize();
        Log.Info("Well initialized!");
    }

    public void ShowAlert()
    {
        if (!IsAlertPending || coreAlert is null)
        {
            Log.Warning("There is no alert pending.");
            return;
        }
        IsAlertPending = false;
        Log.Info("Showing an alert.");
        alertController!.ShowAlert(coreAlert);
    }

    /// <summary>The system alert's answer: "0" for Okay, "1" for Cancel.</summary>
    public void OnAlertClosed(string alertValue)
    {
        Log.Info($"Native alert closed with value: {alertValue}");
        int value = int.TryParse(alertValue, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
        switch ((QFUpdaterAlertController.AlertButton)value)
        {
            case QFUpdaterAlertController.AlertButton.Cancel:
                Log.Info("Cancel button tapped.");
                QFUpdaterAlertController.ReportTap(QFUpdaterAlertController.AlertButton.Cancel);
                ApplyQuitRule();
                break;
            case QFUpdaterAlertController.AlertButton.Okay:
                Log.Info("Okay button tapped.");
                QFUpdaterAlertController.ReportTap(QFUpdaterAlertController.AlertButton.Okay);
                GoToStore();
                break;
        }
    }

    /// <summary>The parents' lock's verdict on the store step: a pass opens the store; an update that is required ends the app either way.</summary>
    public void HandleParentsLockOutcome(bool passed)
    {
        if (passed)
            OutsideAddress.Open(coreAlert?.appStoreUrl);
        ApplyQuitRule();
    }

    protected override void OnDestroy()
    {
        GetEvent<OnUpdaterReceiveDataEvent>().Unsubscribe(HandleData);
        if (Instance == this)
            Instance = null;
    }

    private void GoToStore()
    {
        if (string.IsNullOrWhiteSpace(coreAlert?.appStoreUrl))
        {
            Log.Warning("App Store url is empty. Skipping.");
            return;
        }
        QFParentsLockManager.Show(HandleParentsLockOutcome, accessPoint: null);
    }

    private void ApplyQuitRule()
    {
        if (coreAlert?.isRequired != true)
        {
            Log.Info("Update is not mandatory.");
            return;
        }
        Log.Info("Update is mandatory. Quitting.");
        Runtime.Quit();
    }

    private void HandleData(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            Log.Warning("Data is corrupted.");
            return;
        }
        Log.Info("Processing data.");
        try
        {
            _data = Json.Read<QFUpdaterData>(json);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Warning($"Data is corrupted: {failure.Message}");
            return;
        }
        QFBase.Instance.RuntimeCoreData.updaterInformationData.cmsDataVersion = _data.cmsDataVersion;

        // Only a valid alert replaces the one that waits, so that later data without one leaves no blank alert pending.
        Log.Info("Validating core data.");
        if (QFUpdaterDataValidator.Validate(_data.core))
        {
            coreAlert = _data.core.Copy();
            IsAlertPending = true;
            OnAlertPending?.Invoke();
        }
        Log.Info("Validating game customisable data.");
        if (QFUpdaterDataValidator.Validate(_data.gameCustomisable))
        {
            gameCustomisableAlert = _data.gameCustomisable.Copy();
            HasGameCustomisableAlert = true;
            OnGameCustomisableAlertReceived?.Invoke();
        }
    }
}
