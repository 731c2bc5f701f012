using System.Globalization;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.Utilities;

namespace Haulworks.Desktop;

/// <summary>
/// Stands in for the store's expansion-file service: the file is fetched from the configured address into the data
/// folder. While it loads the app waits; a failure asks whether to try again or to leave.
/// </summary>
public sealed class ExpansionFileDownloader(string dataFolder) : IExpansionFileDownloader
{
    private const string Texts = "QFBase";
    private const string Loading = nameof(ExpansionFileDownloader);

    private string packageName = "";
    private int versionNumber;
    private bool fetching;

    public void Configure(string packageName, int versionNumber) =>
        (this.packageName, this.versionNumber) = (Path.GetFileName(packageName), versionNumber);

    public void Initialize() { }

    public string? GetExpansionFilePath() => Path.Combine(dataFolder, "Android", "obb", packageName);

    public string? GetMainOBBPath(string? folder) =>
        folder is not null && File.Exists(MainPath(folder)) ? MainPath(folder) : null;

    public void FetchOBB()
    {
        if (fetching)
            return;
        fetching = true;
        QFLoadingPopup.ShowPopup(Loading);
        new HttpExchange(BuildSettings.Current.expansionFileURL).Send(Downloaded);
    }

    private string MainPath(string folder) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/main.{1}.{2}.obb", folder, versionNumber, packageName);

    private void Downloaded(HttpAnswer answer)
    {
        fetching = false;
        QFLoadingPopup.ClosePopup(Loading);
        if (answer.Error is null && TrySave(answer.Body))
        {
            DesktopDevice.LeaveAndComeBack();
            return;
        }
        Log.Warning($"The expansion file could not be downloaded: {answer.Error ?? "it could not be saved"}");
        QFBaseLanguageManager languages = QFBaseLanguageManager.Instance;
        SystemDialog.Show(
            new(
                null,
                languages.GetModuleLocalizedText(
                    Texts,
                    "We encountered a problem connecting to the internet. Try again?"
                ),
                languages.GetModuleLocalizedText(Texts, "Try Again"),
                languages.GetModuleLocalizedText(Texts, "Cancel")
            )
            {
                BackKeyDismisses = false,
            },
            again =>
            {
                if (again == 0)
                    DesktopDevice.LeaveAndComeBack();
                else
                    Runtime.Quit();
            }
        );
    }

    private bool TrySave(byte[] body)
    {
        try
        {
            SafeFile.Write(MainPath(GetExpansionFilePath()!), body);
            return true;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return false;
        }
    }
}
