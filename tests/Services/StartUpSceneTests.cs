/*
 * Plays the two start-up scenes that ask for storage access, one of which also downloads the
 * expansion file, and checks where each path ends. A run starts directly in the scene under test,
 * and the test clicks through the dialogs until the active scene changes, an error is offered for
 * retry or the app quits. Tests that need a download server start one and pass its settings to the
 * device; the file and the permission stay with the device between its runs.
 */
using QF.Starter2;
using QF.Starter2.Core;

namespace Haulworks.Tests;

public class StartUpSceneTests
{
    private const string NextScene = QFStarter.SceneName;

    [Fact]
    public void The_expansion_file_scene_asks_for_storage_downloads_the_file_and_goes_on()
    {
        // Declared before the device and so disposed after it, which keeps the server up for as
        // long as the device may use it.
        using var backend = new StandInBackend();
        using Device device = new() { Config = backend.Config.ToJsonString() };
        device.Run(
            OBBDownloadManager.SceneName,
            app =>
            {
                // The system's question is worded in the app's language even before the permission module is ready.
                app.WaitForAnswer(() => app.ShownTexts.Contains("Storage"));
                Assert.Contains(
                    "Access to storage is needed to save pictures and game data on this device.",
                    app.ShownTexts
                );
                app.Click("OK").WaitForAnswer(() => Scenes.Active.Name != OBBDownloadManager.SceneName);
                Assert.Equal(NextScene, Scenes.Active.Name);
            }
        );
        string file = Path.Combine(
            device.DataFolder,
            "Android",
            "obb",
            StartUpScenes.ExpansionPackage,
            $"main.{StartUpScenes.ExpansionVersion}.{StartUpScenes.ExpansionPackage}.obb"
        );
        // Byte for byte what the server holds, under the name main.version.package.obb in the
        // package's own folder.
        Assert.Equal(DeviceFeature.ExpansionFile, File.ReadAllBytes(file));

        // With the permission kept and the file there, nothing is asked.
        device.Run(
            OBBDownloadManager.SceneName,
            app =>
            {
                app.Step(3);
                Assert.Equal(NextScene, Scenes.Active.Name);
                Assert.Empty(app.ShownTexts);
            }
        );
    }

    [Fact]
    public void A_refusal_is_explained_and_the_explanation_refused_ends_the_app()
    {
        using Device device = new();
        device.Run(
            OBBDownloadManager.SceneName,
            app =>
            {
                app.WaitForAnswer(() => app.ShownTexts.Contains("Storage")).Click("Cancel");
                Assert.Contains("Why we need this permission", app.Step(3).ShownTexts);
                // Accepting the explanation brings the system's question back, and "Cancel"
                // refuses it for the second time.
                app.Click("OK").Click("Cancel").Step(3);

                // Refused twice, the system asks no more, so the settings page is the way.
                app.Click("OK")
                    .Step(2)
                    .Click("[\u00A0\u00A0] Storage")
                    .Click("OK")
                    .WaitUntil(() =>
                        Scenes.Active.Name != OBBDownloadManager.SceneName || app.ShownTexts.Contains("Try Again")
                    );
                Assert.Contains("Try Again", app.ShownTexts);
                app.Click("Cancel").Step();
                Assert.True(Runtime.HasQuit);
            }
        );
    }

    [Fact]
    public void A_failed_download_can_be_tried_again()
    {
        using var backend = new StandInBackend();
        using Device device = new()
        {
            Config = backend.Config.With("build.expansionFileURL", backend.Url + "/nothing-here").ToJsonString(),
        };
        device.Run(
            OBBDownloadManager.SceneName,
            app =>
            {
                app.WaitForAnswer(() => app.ShownTexts.Contains("Storage")).Click("OK");
                app.WaitForAnswer(() => app.ShownTexts.Contains("Try Again"));
                app.Click("Try Again").WaitForAnswer(() => app.ShownTexts.Contains("Try Again"));
                Assert.Equal(OBBDownloadManager.SceneName, Scenes.Active.Name);
                // One request from the first attempt and one from the retry, so the second "Try
                // Again" comes from a new download.
                Assert.Equal(2, backend.Requests.Count(request => request.Contains("nothing-here")));
            }
        );
    }

    [Fact]
    public void The_storage_step_explains_goes_on_at_once_and_asks_when_the_explanation_closes()
    {
        using Device device = new();
        device.Run(
            StartUpScenes.StoragePermissionScene,
            app =>
            {
                // The scene is left before any dialog is answered; the explanation then shows on
                // top of the next scene.
                app.WaitForAnswer(() => Scenes.Active.Name != StartUpScenes.StoragePermissionScene);
                Assert.Equal(NextScene, Scenes.Active.Name);
                Assert.Contains("Why we need this permission", app.Step(2).ShownTexts);
                // The first "OK" closes the explanation, which triggers the system's question; the
                // second one grants it.
                app.Click("OK").Step(2).Click("OK").Step(2);
                Assert.True(
                    QF.Permissions.QFPermissionHandler.Instance!.HasPermission(
                        new QF.Permissions.QFPermissionWriteExternalStorageDataAndroid()
                    )
                );
                Assert.Empty(app.ShownTexts);
            }
        );
    }
}
