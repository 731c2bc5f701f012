using QF.MyCenter.RuntimeUtils.AppLauncher;
using QF.MyCenter.RuntimeUtils.PhotoSaving;
using QF.Permissions;

namespace Haulworks.Tests;

public class DeviceUtilityTests
{
    [Fact]
    public void A_photo_is_copied_into_the_pictures_folder_and_a_missing_one_is_a_failure()
    {
        using var device = new Device();
        File.WriteAllText(
            Path.Combine(device.DataFolder, Haulworks.Desktop.DesktopPermissions.FileName),
            """{"android.permission.WRITE_EXTERNAL_STORAGE":{"Status":"Authorized","Refusals":0}}"""
        );
        string picture = Path.Combine(device.DataFolder, "house.png");
        File.WriteAllBytes(picture, [0x89, 0x50, 0x4E, 0x47]);

        List<string> heard = device.Run(
            Play.BareScene,
            app =>
            {
                new QFPermissionHandler().Initialize();
                var saver = new QFMyCenterUtils_PhotoSaver();
                List<string> heard = [];
                saver.OnSavedPhotoSucceed += () => heard.Add("saved");
                saver.OnSavedPhotoFailed += () => heard.Add("failed");

                saver.TrySavePhoto(picture);
                saver.TrySavePhoto(picture);
                app.Step(2);
                saver.TrySavePhoto(picture + ".gone");
                app.Step(2);
                saver.TrySavePhoto(picture);
                app.Step(2);
                return heard;
            }
        );

        Assert.Equal(["saved", "failed", "saved"], heard);
        string[] saved = Directory.GetFiles(Path.Combine(device.DataFolder, "Pictures", "Haulworks"));
        // The clock stands still, so the last picture has the first one's second and must not replace it.
        Assert.Equal(["20260601090000-2.png", "20260601090000.png"], saved.Select(Path.GetFileName).Order());
        Assert.All(saved, file => Assert.Equal(File.ReadAllBytes(picture), File.ReadAllBytes(file)));
    }

    [Fact]
    public void Without_the_permission_nothing_is_saved_and_the_refusal_is_heard() =>
        Play.Bare(app =>
        {
            new QFPermissionHandler().Initialize();
            var saver = new QFMyCenterUtils_PhotoSaver();
            List<string> heard = [];
            saver.OnDenied += () => heard.Add("denied");
            saver.OnSavedPhotoSucceed += () => heard.Add("saved");
            saver.TrySavePhoto("house.png");
            // The rationale comes once the module's texts are read, which may take more than a frame.
            string decline = QFPermissionDefaultRationale.GetLocalizedDecline();
            app.WaitUntil(() => app.ShownTexts.Contains(decline)).Click(decline).Step(2);
            Assert.Equal(["denied"], heard);
        });

    [Fact]
    public void Launching_another_app_fails_on_the_desktop_and_succeeds_in_the_editor()
    {
        foreach (
            (Platform platform, string expected) in ((Platform, string)[])
                [(Platform.Android, "failed"), (Platform.Editor, "started")]
        )
        {
            using var device = new Device { Platform = platform };
            Assert.Equal(
                [expected],
                device.Run(
                    Play.BareScene,
                    app =>
                    {
                        var launcher = new QFMyCenterUtils_AppLauncher();
                        List<string> heard = [];
                        launcher.OnLaunchAppSuccess += () => heard.Add("started");
                        launcher.OnLaunchAppFailed += () => heard.Add("failed");
                        launcher.LaunchApp("com.quillfen.other");
                        app.Step(2);
                        return heard;
                    }
                )
            );
        }
    }
}
