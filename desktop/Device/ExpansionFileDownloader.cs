/*
 * Downloads one file over HTTP and stores it under the data folder, where the path lookups then
 * find it. Configure supplies the package name and version that form the path, so it has to run
 * before a lookup or a fetch.
 */
using System.Globalization;
using QF.Base.Data;
using QF.Starter2.Core;

namespace Haulworks.Desktop;

/// <summary>
/// Stands in for the store's expansion-file service: the file is fetched from the configured address into the data
/// folder, under the framework's download screen.
/// </summary>
public sealed class ExpansionFileDownloader(string dataFolder) : IExpansionFileDownloader
{
    private readonly QFExpansionFileDownloadScreen screen = new(DesktopDevice.LeaveAndComeBack);
    private string packageName = "";
    private int versionNumber;

    /// <summary>
    /// Only the last segment of the package name is kept, so the name cannot add folders to the
    /// paths built from it.
    /// </summary>
    public void Configure(string packageName, int versionNumber) =>
        (this.packageName, this.versionNumber) = (Path.GetFileName(packageName), versionNumber);

    public void Initialize() { }

    public string? GetExpansionFilePath() => Path.Combine(dataFolder, "Android", "obb", packageName);

    public string? GetMainOBBPath(string? folder) =>
        folder is not null && File.Exists(MainPath(folder)) ? MainPath(folder) : null;

    /// <summary>
    /// The screen's callback gets null once the body is saved, otherwise the reason for failure; a
    /// transfer error skips saving.
    /// </summary>
    public void FetchOBB() =>
        screen.Show(fetched =>
            new HttpExchange(BuildSettings.Current.expansionFileURL).Send(answer =>
                fetched(
                    answer.Error is not null ? answer.Error
                    : TrySave(answer.Body) ? null
                    : "it could not be saved"
                )
            )
        );

    /// <summary>
    /// Version 7 of package "pkg" gives "main.7.pkg.obb" inside the folder.
    /// </summary>
    private string MainPath(string folder) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/main.{1}.{2}.obb", folder, versionNumber, packageName);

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
