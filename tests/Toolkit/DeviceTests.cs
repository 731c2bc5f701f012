/*
 * Checks how a device's quality tier is chosen, how screenshots are encoded and read back, and how
 * two layout helpers behave with the workbench open or closed. Scene-based tests run inside
 * Play.Bare, which hands them an app to step. They set the shared Host.Current, Workbench and
 * Screen state first and then read the result, because ratings are kept and layout changes only
 * show after a step.
 */
using QFCommon;

namespace Haulworks.Tests;

public class DeviceTests
{
    /// <summary>
    /// The rows sit on the tier edges. With four processors, 624, 625 and 875 MHz add up to 2496,
    /// 2500 and 3500, while 29 shaders hold even 9000 MHz at Middle.
    /// </summary>
    [Theory]
    [InlineData(29, 9000, DeviceQualities.Middle)]
    [InlineData(30, 624, DeviceQualities.Low)]
    [InlineData(30, 625, DeviceQualities.Middle)]
    [InlineData(30, 875, DeviceQualities.High)]
    public void A_device_is_rated_once_by_its_shaders_and_its_processor(
        int shaders,
        int megahertz,
        DeviceQualities tier
    ) =>
        Play.Bare(app =>
        {
            // The hardware must be in place before the first read, since that read settles the
            // rating.
            Host.Current.Hardware = new("Slate", shaders, ProcessorCount: 4, megahertz);
            // Two reads and a single log line together show that the second read reuses the first
            // rating.
            Assert.Equal((tier, tier), (QualityHelper.DeviceQuality, QualityHelper.DeviceQuality));
            Assert.Single(app.LogLines, $"QUALITYHELPER : SETTING QUALITY : {tier} FOR DEVICE MODEL : Slate");
        });

    [Fact]
    public void A_desktop_rates_high_unless_the_host_asks_for_less() =>
        Play.Bare(_ =>
        {
            Assert.Equal(DeviceQualities.High, QualityHelper.DeviceQuality);
            foreach (QualityTier tier in Enum.GetValues<QualityTier>())
            {
                // A new host quality counts only after SelectQuality runs again. The two enums are
                // compared by name, so their members must stay spelled alike.
                Host.Current.Quality = tier;
                QualityHelper.SelectQuality();
                Assert.Equal(tier.ToString(), QualityHelper.DeviceQuality.ToString());
            }
        });

    /// <summary>
    /// The two iPads and the two iPods differ within their family, and a name of no known family
    /// ends at iOSHigh.
    /// </summary>
    [Theory]
    [InlineData("iPad2,7", QualityLevels.iOSLow)]
    [InlineData("iPad9,9", QualityLevels.iOSHigh)]
    [InlineData("iPod4,1", QualityLevels.iOSBad)]
    [InlineData("iPod7,1", QualityLevels.iOSMiddle)]
    [InlineData("Toaster", QualityLevels.iOSHigh)]
    public void Listed_models_come_before_their_family(string model, QualityLevels level) =>
        Assert.Equal(level, QualityHelper.IPhonePlatformType(model));

    [Fact]
    public void A_screenshot_is_saved_as_a_picture_of_the_screen_s_size() =>
        Play.Bare(_ =>
        {
            new SceneObject("camera").With(new Camera { IsMain = true, Background = Color.Red }).Spawn();
            string path = Screenshot.CaptureAndSaveToDisk("shot");

            Assert.Equal($"{Host.Current.DataFolder}/shot.png", path);
            Assert.Equal(Screen.Size, Screenshot.ConvertBytesToSprite(File.ReadAllBytes(path)).Size);
            Assert.Equal(Color.Red, (Color)Screenshot.CaptureAndGetTexture().Pixels[0]);

            // A PNG's header gives its colour type at byte 25: 2 for RGB, 6 for RGBA. Both kinds read back alike.
            byte[] opaque = File.ReadAllBytes(path),
                clear = Screenshot.Capture(8, 8, keepAlpha: true);
            // Byte 24 is the bit depth, 8 per channel.
            Assert.Equal(((byte)8, (byte)2), (opaque[24], opaque[25]));
            Assert.Equal(6, clear[25]);
            Assert.Equal(Color.Red, (Color)Screenshot.ByteArrayToTexture(clear).Pixels[^1]);
            // Three bytes that are no picture give a texture one pixel wide instead of an
            // exception.
            Assert.Equal(1, Screenshot.ByteArrayToTexture([1, 2, 3]).Width);
        });

    [Fact]
    public void Resolution_frames_skip_a_bad_number_stop_at_a_bad_entry_and_show_only_on_the_workbench() =>
        Play.Bare(app =>
        {
            var camera = new Camera { IsMain = true };
            // "4:three" is skipped with an error, "1024x768" is kept, and "bad" ends the reading
            // before "16:9" is reached, so one frame remains.
            var helper = new AspectRatioHelper { Resolutions = ["4:three", "1024x768", "bad", "16:9"] };
            new SceneObject("camera").With(camera, helper).Spawn();
            app.ExpectError("three");

            app.Step();
            // A 4:3 frame on a 1280 x 720 screen is 960 wide, which leaves (1280 - 960) / 2 = 160
            // pixels at its left.
            Near.Equal(new Vector2(160, 0), camera.WorldToScreenPoint(Assert.Single(helper.data).lb).XY, within: 0.1f);
            Assert.Empty(DrawList.Compose()[0].Items);

            Workbench.IsOpen = true;
            app.Step();
            Assert.Single(DrawList.Compose()[0].Items);
        });

    /// <summary>
    /// Open, the sign goes to a quarter of the width, 320. Closed, it stays at x = 0, the middle of
    /// the screen.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f * 1280)]
    [InlineData(false, 640)]
    public void An_object_is_aligned_to_the_screen_only_on_the_workbench(bool open, float pixelX) =>
        Play.Bare(app =>
        {
            Workbench.IsOpen = open;
            Camera camera = new SceneObject("camera").Spawn().Add(new Camera());
            SceneObject sign = new SceneObject("sign").Placed(new(0, 1, 20)).Spawn();
            sign.Add(new ScreenAlign { cameraToAlignTo = camera, distanceFromLeftEdge = 0.25f });

            app.Step(2);
            Near.Equal(pixelX, camera.WorldToScreenPoint(sign.Transform.Position).X, within: 0.1f);
            // Alignment may change only X, so X is blanked before comparing.
            Near.Equal(new Vector3(0, 1, 20), sign.Transform.Position with { X = 0 });
        });
}
