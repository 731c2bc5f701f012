/*
 * Gives a report its id, then either posts it as a form or, with no address set, writes it to a
 * folder on the device. Both ways end in Complete, which tells the caller the outcome and then
 * destroys this object, so each report needs a new uploader. Call Initialize before
 * SendUserReport. While a post is under way, Update turns its traffic and the time gone by into
 * the percentage shown.
 */
using System.Globalization;
using QF.Base.Data;

namespace QF.Diagnostics;

/// <summary>How a report ended. A report is saved on the device when no address to send it to is set.</summary>
/// <param name="SavedFolder">Where it was saved; null when it was sent, or when that failed.</param>
public sealed record QFDiagnosticsReportOutcome(bool Success, string Identifier, string? SavedFolder = null);

/// <summary>
/// Sends one report, showing its progress, and goes when it is over. The report's id is made here, so that the user can
/// read it out whatever the service does with it.
/// </summary>
public sealed class QFDiagnosticsReportUploader : Component, IUpdate
{
    public const string ResourcePath = "QFDiagnosticsReportUploader";
    public const string ReportsFolder = "Diagnostics";

    public required Text progressText;

    /// <summary>
    /// Stays null when the report is saved on the device, and Update then has nothing to measure.
    /// </summary>
    private HttpExchange? upload;
    private int uploadSize;
    private float simulatedProgress;
    private bool isUploading;

    public int progress { get; private set; }
    public string ReportIdentifier { get; private set; } = "";

    /// <summary>The local minute and a number from 100 to 998: fifteen digits.</summary>
    public static string MakeIdentifier() =>
        Host.Current.Clock.GetLocalNow().ToString("yyyyMMddHHmm", CultureInfo.InvariantCulture)
        + Dice.Range(100, 999).ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows it over every scene until the report is over.</summary>
    public void Initialize()
    {
        // An object that already belongs to a scene is left there.
        if (Object.Scene is null)
            Object.KeepAcrossLoads();
    }

    public void SendUserReport(
        string summary,
        IReadOnlyList<QFDiagnosticsAttachment> attachments,
        Action<QFDiagnosticsReportOutcome> completeCallback
    )
    {
        progress = 0;
        isUploading = true;
        QFDiagnosticsLogger.Log($"trying to send report: \n{summary}");
        ReportIdentifier = MakeIdentifier();
        // The id leads the summary, so a report can be found by the number the user reads out.
        string fullSummary = $"{ReportIdentifier} {summary}";
        string platformVersion = $"{Host.Current.SystemName}.{Host.Current.SystemVersion}";
        simulatedProgress = 0;
        ShowProgress();

        string address = BuildSettings.Current.diagnosticsReportURL;
        // This way is finished before the method returns: the callback has run and the uploader is
        // already being destroyed.
        if (string.IsNullOrWhiteSpace(address))
        {
            QFDiagnosticsReportOutcome saved = Save(fullSummary, platformVersion, attachments);
            Complete(
                completeCallback,
                saved,
                saved.Success ? $"Error report saved in {saved.SavedFolder}" : "Saving error report failed"
            );
            return;
        }
        List<FormSection> form =
        [
            new("summary", fullSummary),
            new("Platform.Version", platformVersion),
            new("Category", "Error"),
            .. attachments.Select(file => new FormSection(file.Name, file.Data, file.Name, file.DataType)),
        ];
        // At least 1, because Update divides by it.
        uploadSize = Math.Max(1, form.Sum(section => section.Bytes.Length));
        upload = new HttpExchange(address) { Form = form }.Send(answer =>
            Complete(
                completeCallback,
                new(answer.Error is null, ReportIdentifier),
                $"Sending error report completed successfully: {answer.Error is null}"
            )
        );
    }

    /// <summary>
    /// Also the last step of a normal ending, when the exchange has already answered.
    /// </summary>
    public void DestroyReportUploader()
    {
        StopAllRoutines();
        upload?.Abort();
        Object.Destroy();
    }

    public void Update()
    {
        if (!isUploading || upload is null)
            return;
        // The size counts only the sections' own bytes, so the ratio is capped in case more than
        // that is moved.
        float sent = Math.Min(1, (float)upload.BytesMoved / uploadSize);
        // Sending and receiving count for half each: with half sent and nothing received this is
        // 25. Ten points are added for each second, so after three seconds 55% is shown. The sum
        // can reach 100 before the answer comes; only Complete ends the report.
        float real = (sent + upload.DownloadProgress) * 0.5f * 100;
        simulatedProgress = Math.Clamp(simulatedProgress + Time.Delta * 10, 0, 100);
        progress = Math.Clamp((int)MathF.Round(real + simulatedProgress), 0, 100);
        ShowProgress();
    }

    private void ShowProgress() => progressText.Value = $"{progress}%";

    private QFDiagnosticsReportOutcome Save(
        string summary,
        string platformVersion,
        IReadOnlyList<QFDiagnosticsAttachment> attachments
    )
    {
        // Named after the id, so the folder can be matched to the number the user is given.
        string folder = Path.Combine(Host.Current.DataFolder, ReportsFolder, ReportIdentifier);
        try
        {
            SafeFile.Write(
                Path.Combine(folder, "report.txt"),
                $"Summary: {summary}\nPlatform.Version: {platformVersion}\nCategory: Error\n"
            );
            // Only the last part of a name is used, which keeps the file directly in this folder:
            // "logs/a.txt" becomes "a.txt". Names that end alike would share one path.
            foreach (QFDiagnosticsAttachment file in attachments)
                SafeFile.Write(Path.Combine(folder, Path.GetFileName(file.Name)), file.Data);
            return new(true, ReportIdentifier, folder);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            // Files written before the refusal stay. The outcome carries no folder, so the user is
            // offered a retry.
            QFDiagnosticsLogger.LogError($"The report could not be saved: {refusal.Message}");
            return new(false, ReportIdentifier);
        }
    }

    private void Complete(
        Action<QFDiagnosticsReportOutcome> completeCallback,
        QFDiagnosticsReportOutcome outcome,
        string ending
    )
    {
        QFDiagnosticsLogger.Log(ending);
        // Cleared before the callback, so that Update leaves the percentage alone from here on.
        isUploading = false;
        completeCallback(outcome);
        DestroyReportUploader();
    }
}
