/*
 * Starts the app with something broken and checks that the start still gets as far as the start
 * button. The theory puts damaged bytes in one of three places: the thumbnail beside the save, the
 * files of the picture cache, or the replies of a second server that the back end's document
 * points to. It then looks at the log, the map's slot and the bytes of the save. The other test
 * breaks the splash scene while it is being built, and needs no back end.
 */
using System.Text.Json.Nodes;
using Haulworks.Game;
using QF.Base.Caching;

namespace Haulworks.Tests;

/// <summary>
/// Whatever is damaged or breaks on the way, the start reaches the splash. A picture that is stored or fetched damaged
/// is left out with a line in the log, and the child's house stays as it was.
/// </summary>
public sealed class StartFaultTests
{
    private const string TooLarge = "pixels is larger than 4096 x 4096";
    private const string NoPicture = "that are no PNG or JPEG picture are not shown";

    private static readonly string House = Saves.Of(Saves.Tile(2, 3, Saves.Block(Saves.Slot(2, 3, 0))));

    [Theory]
    [InlineData("thumbnail", nameof(BadPictures.Huge), TooLarge)]
    [InlineData("thumbnail", nameof(BadPictures.LooksHuge), TooLarge)]
    [InlineData("thumbnail", nameof(BadPictures.NoPicture), NoPicture)]
    [InlineData("cache", nameof(BadPictures.Huge), TooLarge)]
    [InlineData("cache", nameof(BadPictures.LooksHuge), TooLarge)]
    [InlineData("cache", nameof(BadPictures.NoPicture), NoPicture)]
    [InlineData("back end", nameof(BadPictures.Huge), TooLarge)]
    [InlineData("back end", nameof(BadPictures.LooksHuge), TooLarge)]
    [InlineData("back end", nameof(BadPictures.NoPicture), NoPicture)]
    public void A_damaged_picture_is_left_out_and_the_start_reaches_the_splash_with_the_house_kept(
        string where,
        string damage,
        string logged
    )
    {
        byte[] bad = BadPictures.Named(damage);
        using var backend = new StandInBackend();
        NewsFeature.AddTo(backend);
        // Started in each case, but addressed only in the "back end" one. It labels the damaged
        // bytes as a PNG, so the damage shows only in the content.
        using var pictures = LoopbackServer.OfBytes(_ => LoopbackServer.Reply(bad, "image/png"));
        if (where == "back end")
            PointPicturesAt(backend.Document, pictures.Url);
        using Device device = new Device { Config = backend.Config.ToJsonString() }.WithSave(House);
        // In the other two cases the thumbnail is a sound picture, so neither the log line nor the
        // default sprite can come from it.
        File.WriteAllBytes(
            device.SavePath + HwDataManager.ThumbnailSuffix,
            where == "thumbnail" ? bad : new Texture(64, 36).EncodePng()
        );
        // A first run with sound pictures fills the cache, so the test needs no knowledge of how
        // its files are named. It overwrites whatever it finds, and the run further down meets the
        // damage.
        if (where == "cache")
        {
            device.Run(
                null,
                app =>
                {
                    app.ToStartButton().WaitForAnswer(() => CachedFiles(device).Length >= 4).Wait(1);
                }
            );
            foreach (string cached in CachedFiles(device))
                File.WriteAllBytes(cached, bad);
        }
        // Read after the optional first run, so the comparison at the end covers only the start
        // with the damaged picture.
        byte[] saved = File.ReadAllBytes(device.SavePath);

        device.Run(
            null,
            app =>
            {
                app.ToStartButton().WaitForAnswer(() => app.Logged(logged) > 0);
                Assert.True(
                    Scenes.Find<QF.MyCenter.Core.UI.OpenCenterButton>() is not null,
                    "The centre's button is there."
                );

                HwMapSelectionButton slot = Scenes.Find<HwMapSelectionController>(includeInactive: true)!.buttons[0];
                Assert.True(slot.HasSaveData);
                // Both sides are booleans that must agree: a damaged thumbnail falls back to the
                // default sprite, while damage in the cache or at the back end must leave the
                // sound thumbnail showing.
                Assert.Equal(where == "thumbnail", slot.thumbnailImage.Sprite == slot.defaultThumbnailSprite);
            }
        );
        Assert.Equal(saved, File.ReadAllBytes(device.SavePath));
    }

    /// <summary>Only the intro's launch releases the starter, so a fault in preparing the scene must not skip it.</summary>
    [Fact]
    public void A_fault_while_the_intro_is_made_is_logged_and_the_start_still_reaches_the_splash()
    {
        using var device = new Device
        {
            Prepare = (_, definition) =>
            {
                // The scene's own builder is kept and run first. Only then is the list set to
                // null, so the fault strikes when the finished logo manager is used.
                Action<Scene> build = definition.Scenes[HwSceneNames.SplashScreen];
                definition.Scenes[HwSceneNames.SplashScreen] = scene =>
                {
                    build(scene);
                    scene.Roots.SelectMany(root => root.GetAllInChildren<HwLogoManager>()).Single().logoInformations =
                        null!;
                };
            },
        };
        device.Run(
            null,
            app =>
            {
                app.ExpectError("ArgumentNullException");
                app.ToStartButton();
                Assert.Contains(app.LogLines, line => line.EndsWith("Release complete.", StringComparison.Ordinal));
            }
        );
    }

    /// <summary>Every picture that the back end's document names, served by the other server.</summary>
    private static void PointPicturesAt(JsonObject document, string server)
    {
        int count = 0;
        // Both loops share the counter, so each picture gets its own address: after two icons, the
        // first page's icon is picture-3.
        string Next() => $"{server}/picture-{++count}.png";
        foreach (JsonNode? icon in document["crosspromotion3Data"]!["iconDatas"]!.AsArray())
            icon!["iconDownloadUrl"] = Next();
        foreach (JsonNode? page in document["myCenterData"]!["newsPageData"]!["newsPageList"]!.AsArray())
        {
            page!["iconUrl"] = Next();
            // An empty address stays empty, so a page without a sticker does not gain one.
            if (page["stickerImageUrl"]!.GetValue<string>().Length > 0)
                page["stickerImageUrl"] = Next();
        }
    }

    private static string[] CachedFiles(Device device)
    {
        string root = Path.Combine(device.DataFolder, nameof(QFBaseCacher));
        // GetFiles throws when the folder does not exist, and the wait above polls from before the
        // first picture is stored.
        return Directory.Exists(root) ? Directory.GetFiles(root, "*.qfc", SearchOption.AllDirectories) : [];
    }
}
