/*
 * Runs diagnose mode from one start of the app to the next. TryEnableDiagnoseOnStartup looks for
 * the marker or the iOS setting and, finding either, starts the providers and shows the banner.
 * The banner's Submit leads through FinishDiagnose and SendReport to the uploader, whose outcome
 * returns to HandleReportSent; that offers a retry or ends in DisableDiagnosticMode. The provider
 * list must exist before recording starts, so both Initialize and DiagnoseOnStartup set it up
 * first.
 */
using System.Globalization;
using QF.Base;
using QF.Base.Data;
using QF.Base.GenericPopup;
using QF.Base.Utilities;

namespace QF.Diagnostics;

/// <summary>
/// Lets customer service have the log of a problem. A grown-up switches it on from the parents' centre; the next
/// start records every log line under a banner, whose Submit sends them, and whose Cancel switches it off again.
/// </summary>
public sealed class QFDiagnostics
{
    public const string IOSSettingsKey = "QFDiagnosticsEnabledStartup";
    public const string MarkerFileName = "diagnose.qf";
    public const string OverlayResourcePath = "QFDiagnosticsOverlay";

    private static QFDiagnostics? _instance;

    private List<IProvideDiagnostics>? providers;
    private QFDiagnosticsOverlay? overlay;
    private QFDiagnosticsReportUploader? uploader;
    /// <summary>
    /// The popup shown last by FinishDiagnose or HandleReportSent, kept so that
    /// DisableDiagnosticMode can close it.
    /// </summary>
    private long popupId;
    private bool _initialized;

    public static QFDiagnostics Instance => _instance ??= new();

    /// <summary>
    /// Static, so that it can be read without making the instance. StartDiagnose sets it and
    /// DisableDiagnosticMode clears it.
    /// </summary>
    public static bool IsEnabled { get; private set; }

    public string LastReportIdentifier { get; private set; } = "";

    /// <summary>Beside the data on Android; elsewhere the bare name.</summary>
    public static string MarkerPath =>
        Host.Current.Platform == Platform.Android
            ? Path.Combine(Host.Current.DataFolder, MarkerFileName)
            : MarkerFileName;

    /// <summary>The start's hook: with the marker there, this run records its log.</summary>
    public static void TryEnableDiagnoseOnStartup()
    {
        // Either sign is enough, so switching off has to clear both. Reading them does not remove
        // them: each start records until DisableDiagnosticMode has run.
        if (File.Exists(MarkerPath) || QFBaseIOSSettings.GetBoolValue(IOSSettingsKey))
            Instance.DiagnoseOnStartup();
    }

    /// <summary>The report's summary, and the start of its log.</summary>
    public static string HeaderText()
    {
        BuildInformationData build = QFBase.Instance.RuntimeCoreData.buildInformationData;
        // The invariant culture keeps the month's name in English, whatever the device's language.
        return $"Application: {BuildSettings.Current.productName} \n"
            + string.Format(
                CultureInfo.InvariantCulture,
                "Date: {0:yyyy MMMM dd HH:mm} \n",
                Host.Current.Clock.GetLocalNow()
            )
            + $"Identifier: {build.bundleIdentifier} \nVersion: {build.bundleVersion} \n";
    }

    /// <summary>Once a run: puts the button in the parents' centre.</summary>
    public void Initialize()
    {
        // A second run would make another service, and with it another subscription and button.
        if (_initialized)
            return;
        _initialized = true;
        // Nothing has to hold the service, since its constructor subscribes a static method.
        _ = new QFDiagnosticService();
        SetUpProviders();
    }

    public void DiagnoseOnStartup()
    {
        SetUpProviders();
        StartDiagnose();
    }

    /// <summary>Leaves the marker and ends the app, so that the next start records its log.</summary>
    public void StartDiagnoseAtRestart()
    {
        // The marker comes before the quit, because it alone carries the choice into the next run.
        WriteMarker();
        Runtime.Quit();
    }

    public void AddDiagnosticsProvider(IProvideDiagnostics provider)
    {
        // Call this after Initialize or DiagnoseOnStartup, which make the list. A provider that
        // joins while recording is on is started here, since the loop in StartDiagnose has already
        // gone by.
        providers?.Add(provider);
        if (IsEnabled)
            provider.StartDiagnose();
    }

    public void RemoveDiagnosticsProvider(IProvideDiagnostics provider)
    {
        providers?.Remove(provider);
        if (IsEnabled)
            provider.Dispose();
    }

    /// <summary>Asks whether to send the report.</summary>
    public void FinishDiagnose()
    {
        var popup = new QFGenericPopupConfiguration(
            QFDiagnosticsLocalization.SubmitWarning,
            QFDiagnosticsLocalization.Submit,
            QFDiagnosticsLocalization.Cancel,
            HeaderIcons.Wombo_Jolly,
            "",
            isScalable: true,
            isTransparent: false
        );
        popup.EnableMaxCameraDepth();
        popupId = QFGenericPopupManager.ShowPopup(popup, SendReport);
    }

    public void SendReport(bool send)
    {
        // Cancel leaves the banner up and the recording running, so the user can submit later.
        if (!send)
            return;
        // The banner goes before the upload begins. On a retry it is already null and this does
        // nothing.
        overlay?.Object.Destroy();
        overlay = null;

        // OfType passes over nulls, so a provider with nothing to give adds no attachment.
        List<QFDiagnosticsAttachment> attachments =
        [
            .. (providers ?? []).Select(provider => provider.ProvideDiagnostics()).OfType<QFDiagnosticsAttachment>(),
        ];
        if (attachments.Count == 0)
            return;
        // The field is set before sending, because a report that is saved on the device calls
        // HandleReportSent, which clears it, before SendUserReport returns.
        uploader = Resources
            .Require<SceneObject>(QFDiagnosticsReportUploader.ResourcePath)
            .Require<QFDiagnosticsReportUploader>();
        uploader.Initialize();
        uploader.SendUserReport(HeaderText(), attachments, HandleReportSent);
    }

    public void DisableDiagnosticMode()
    {
        IsEnabled = false;
        QFLogger.Disable(typeof(QFDiagnostics));
        overlay?.Object.Destroy();
        (overlay, uploader) = (null, null);
        foreach (IProvideDiagnostics provider in providers ?? [])
            provider.Dispose();
        // A refused delete is only logged, so that the setting and the popup below are still dealt
        // with. The marker then remains, and the next start records again.
        try
        {
            File.Delete(MarkerPath);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            QFDiagnosticsLogger.LogError($"The marker could not be deleted: {refusal.Message}");
        }
        QFBaseIOSSettings.SetBoolValue(IOSSettingsKey, false);
        QFGenericPopupManager.ClosePopup(popupId);
    }

    /// <summary>
    /// Only the file's existence is tested, so the single byte in it carries no meaning.
    /// </summary>
    internal static void WriteMarker() => SafeFile.Write(MarkerPath, [0]);

    /// <summary>
    /// Keeps a list that is already there, so Initialize and DiagnoseOnStartup may come in either
    /// order without losing added providers.
    /// </summary>
    private void SetUpProviders() => providers ??= [new DebugLogDiagnosticsProvider()];

    private void StartDiagnose()
    {
        // Keeps a second call from starting the providers twice and laying a second banner over
        // the first.
        if (IsEnabled)
            return;
        IsEnabled = true;
        foreach (IProvideDiagnostics provider in providers!)
            provider.StartDiagnose();
        QFLogger.Enable(typeof(QFDiagnostics));
        QFDiagnosticsLogger.Log("Diagnostics Enabled.");
        overlay = Resources.Require<SceneObject>(OverlayResourcePath).KeepAcrossLoads().Require<QFDiagnosticsOverlay>();
    }

    private void HandleReportSent(QFDiagnosticsReportOutcome outcome)
    {
        // Kept for a failed report too, since the uploader makes the id before it sends.
        LastReportIdentifier = outcome.Identifier;
        uploader = null;
        // The order of the arms matters: a saved report also matches the plain success arm, so the
        // arm that asks for a folder must come first. Both successes have one button, while a
        // failure offers Retry and Cancel.
        QFGenericPopupConfiguration popup = outcome switch
        {
            { Success: true, SavedFolder: { } folder } => new(
                QFDiagnosticsLocalization.SubmitSaved
                    + folder
                    + QFDiagnosticsLocalization.SubmitSavedId
                    + outcome.Identifier,
                QFDiagnosticsLocalization.CopyAndClose,
                HeaderIcons.Wombo_Jolly,
                "",
                isScalable: true,
                isTransparent: false
            ),
            { Success: true } => new(
                QFDiagnosticsLocalization.SubmitSucceeded + outcome.Identifier,
                QFDiagnosticsLocalization.CopyAndClose,
                HeaderIcons.Wombo_Jolly,
                "",
                isScalable: true,
                isTransparent: false
            ),
            _ => new(
                QFDiagnosticsLocalization.SubmitFailed,
                QFDiagnosticsLocalization.Retry,
                QFDiagnosticsLocalization.Cancel,
                HeaderIcons.Gubbin_Annoyed,
                "",
                isScalable: true,
                isTransparent: false
            ),
        };
        popup.EnableMaxCameraDepth();
        popupId = QFGenericPopupManager.ShowPopup(
            popup,
            retry =>
            {
                // After a success the answer is not looked at, as there was only one button. After
                // a failure, Retry gathers the attachments afresh and sends them under a new id,
                // and Cancel ends diagnose mode.
                if (outcome.Success)
                {
                    Clipboard.Copy(outcome.Identifier);
                    DisableDiagnosticMode();
                }
                else if (retry)
                    SendReport(true);
                else
                    DisableDiagnosticMode();
            }
        );
    }
}
