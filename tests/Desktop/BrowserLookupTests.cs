/*
 * Tests Chromium.Find on folders made for each case, so the result does not depend on the browsers
 * of the machine. A case lists the files to create, parted by spaces, and the one that must be
 * found, or null.
 */
using Haulworks.Desktop;

namespace Haulworks.Tests;

public sealed class BrowserLookupTests
{
    [Theory]
    [InlineData("path/chromium programs/Google/Chrome/Application/chrome.exe", "path/chromium")]
    [InlineData(
        "own/Microsoft/Edge/Application/msedge.exe programs/Google/Chrome/Application/chrome.exe",
        "programs/Google/Chrome/Application/chrome.exe"
    )]
    [InlineData("own/Microsoft/Edge/Application/msedge.exe", "own/Microsoft/Edge/Application/msedge.exe")]
    [InlineData("own/Google/Chrome/chrome.exe path/firefox", null)]
    public void A_browser_is_found_on_the_path_first_then_where_its_installer_put_it(string installed, string? found)
    {
        DirectoryInfo root = Directory.CreateTempSubdirectory("haulworks-browsers-");
        try
        {
            foreach (string file in installed.Split(' '))
            {
                string path = Path.Combine(root.FullName, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // An empty file is enough, because the browser is only looked up here and not
                // started.
                File.WriteAllText(path, "");
            }
            string In(string folder) => Path.Combine(root.FullName, folder);

            string? browser = Chromium.Find(setting: null, In("path"), [In("programs"), In("own")]);

            Assert.Equal(found is null ? null : In(found), browser);
            // A setting that points nowhere gives null and does not fall back to the browsers that
            // are there.
            Assert.Null(Chromium.Find(In("nowhere"), In("path"), [In("programs"), In("own")]));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
