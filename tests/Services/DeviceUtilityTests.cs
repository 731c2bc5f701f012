/*
 * Tries the helpers that deal with the device around the game: telling a tablet from a phone,
 * cloning an object, saving a photo and launching another app. Photo saving and launching report
 * through events some frames after the call, so those tests subscribe first, call, step, and then
 * compare the list of what was heard. Comparing whole lists also catches an outcome that comes
 * twice or beside the expected one. What must exist before a run, such as a granted permission, is
 * written into the device's data folder.
 */
using QF.Base;
using QF.MyCenter.RuntimeUtils.AppLauncher;
using QF.MyCenter.RuntimeUtils.PhotoSaving;
using QF.Permissions;

namespace Haulworks.Tests;

public class DeviceUtilityTests
{
    /// <summary>
    /// 1920 by 1200 has a diagonal of about 2264 pixels: 7.1 inches at 320 dpi, but 6.3 at 360.
    /// That is near the limit, so the measured density decides: 360 keeps 6.3, while 300 gives 7.5
    /// and a tablet. Far from the limit it is ignored: 1280 by 720 at 320 dpi is 4.6 inches and
    /// stays a phone, though 96 would make it 15. On iOS the model decides, and the editor is no
    /// tablet at this size.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, 1920, 1200, 320, 96, true)]
    [InlineData(Platform.Android, 1920, 1200, 360, 360, false)]
    [InlineData(Platform.Android, 1920, 1200, 360, 300, true)]
    [InlineData(Platform.Android, 1280, 720, 320, 96, false)]
    [InlineData(Platform.IOS, 1920, 1200, 320, 320, true)]
    [InlineData(Platform.IOS, 1920, 1200, 320, 320, false, "iPhone12,1")]
    [InlineData(Platform.Editor, 1920, 1200, 320, 320, false)]
    public void A_tablet_is_an_iPad_or_an_Android_screen_of_more_than_six_and_a_half_inches_measured_again_when_close(
        Platform platform,
        int width,
        int height,
        float dpi,
        float measuredDpi,
        bool tablet,
        string model = "iPad8,1"
    )
    {
        using var device = new Device { Platform = platform, ScreenSize = (width, height) };
        Assert.Equal(
            tablet,
            device.Run(
                Play.BareScene,
                _ =>
                {
                    Host.Current.Hardware = new(model, 40, ProcessorCount: 4, 1000);
                    (Screen.Dpi, Screen.MeasuredDpi) = (dpi, new(measuredDpi));
                    return QFBaseDeviceInformationHelper.IsTablet();
                }
            )
        );
    }

    [Fact]
    public void A_clone_copies_what_is_public_and_shares_nothing_with_its_source() =>
        Play.Bare(_ =>
        {
            var source = new Shelf { Name = "Toys", Items = ["ball", "truck"] };
            Shelf copy = QFBaseCloneHelper.CloneByXmlSerialization(source);
            // Adding to the copy's list would show up in the source if the two shared it.
            copy.Items.Add("crane");
            Assert.Equal("Toys", copy.Name);
            Assert.Equal(["ball", "truck"], source.Items);
        });

    /// <summary>
    /// .NET's XML serializer needs a public type with a parameterless constructor and handles
    /// public members, so the class and its properties must stay public.
    /// </summary>
    public sealed class Shelf
    {
        public string Name { get; set; } = "";
        public List<string> Items { get; set; } = [];
    }

    [Fact]
    public void A_photo_is_copied_into_the_pictures_folder_and_a_missing_one_is_a_failure()
    {
        using var device = new Device();
        // The grant is on disk before the run starts, so saving goes ahead without the rationale
        // that the next test has to answer.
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
                // This second call comes while the first is under way and adds neither an event
                // nor a file: the four calls in this run are heard as three outcomes.
                saver.TrySavePhoto(picture);
                app.Step(2);
                saver.TrySavePhoto(picture + ".gone");
                app.Step(2);
                // A save after the failure shows that the saver can still be used.
                saver.TrySavePhoto(picture);
                app.Step(2);
                return heard;
            }
        );

        Assert.Equal(["saved", "failed", "saved"], heard);
        // The order in which GetFiles lists a folder is not guaranteed, so the names are sorted
        // before they are compared.
        string[] saved = Directory.GetFiles(Path.Combine(device.DataFolder, "Pictures", "Haulworks"));
        // The clock stands still, so the last picture has the first one's second and must not replace it.
        Assert.Equal(["20260601090000-2.png", "20260601090000.png"], saved.Select(Path.GetFileName).Order());
        Assert.All(saved, file => Assert.Equal(File.ReadAllBytes(picture), File.ReadAllBytes(file)));
    }

    [Fact]
    public void Without_the_permission_nothing_is_saved_and_the_refusal_is_heard() =>
        Play.Bare(app =>
        {
            // No grant is written for this device, so the saver has to ask.
            new QFPermissionHandler().Initialize();
            var saver = new QFMyCenterUtils_PhotoSaver();
            List<string> heard = [];
            saver.OnDenied += () => heard.Add("denied");
            saver.OnSavedPhotoSucceed += () => heard.Add("saved");
            saver.TrySavePhoto("house.png");
            // The rationale comes once the module's texts are read, which may take more than a frame.
            string decline = QFPermissionDefaultRationale.GetLocalizedDecline();
            // The button is found by its localized text, whatever the language. Two steps then let
            // the refusal reach the saver's event.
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
            // Each platform gets a device of its own, disposed before the next, so nothing carries
            // over between the two.
            using var device = new Device { Platform = platform };
            Assert.Equal(
                [expected],
                device.Run(
                    Play.BareScene,
                    app =>
                    {
                        var launcher = new QFMyCenterUtils_AppLauncher();
                        List<string> heard = [];
                        // Both events are heard, so the single expected entry also proves that the
                        // opposite one stayed silent.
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
