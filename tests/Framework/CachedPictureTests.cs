/*
 * Checks two request processors that fetch pictures through the cache, one for the WeChat popup
 * and one for the news page, against a local back end. Each script drives its processor inside the
 * app and returns what it saw, which is compared after the run. Both tests have a newer request
 * follow an older one, to show that nothing of the older one is delivered or kept in its place.
 */
using QF.MyCenter.Core.NewsPage;
using QF.WeChat.Core.Data;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

/// <summary>The pictures that the modules fetch through the file cache: each request answers once, the newest wins.</summary>
public class CachedPictureTests
{
    [Fact]
    public void Every_popup_picture_request_is_answered_once_and_a_newer_one_drops_the_answer_of_the_older()
    {
        using var backend = new StandInBackend();
        backend.Feature<WeChatFeature>();
        using Device device = DeviceWithOnly();
        device.Config = backend.Config.ToJsonString();
        var (answers, downloads) = device.Run(
            EmptyScene,
            app =>
            {
                // The first two errors belong to the missing picture, the third to the request
                // with an empty URL.
                app.ExpectError("Popup Image Request Failed With Code: 404");
                app.ExpectError("HTTP/1.1 404");
                app.ExpectError("Popup Image URL is empty or NULL");
                var processor = new QFWeChatDataRequestProcessor();
                List<int> seen = [];
                // Failures arrive as null and are noted as -1, so the list shows successes and
                // failures in their order.
                processor.OnPopupImageRequestComplete += bytes => seen.Add(bytes?.Length ?? -1);
                string picture = backend.Url + WeChatFeature.PopupImagePath;
                processor.RequestPopupImage(picture);
                app.WaitForAnswer(() => seen.Count == 1);

                // The second comes from the cache a frame later, by when a third has taken its place.
                processor.RequestPopupImage(picture);
                // The cached picture is ready but its request is no longer the newest, so the
                // second entry in the list is the -1 of this missing picture.
                processor.RequestPopupImage(backend.Url + WeChatFeature.MissingPopupImagePath);
                // The extra half second gives a stray answer to the replaced request time to show
                // up as one entry too many.
                app.WaitForAnswer(() => seen.Count == 2).Wait(0.5f);
                // Nothing is waited for afterwards, so this failure has to be answered before the
                // call returns.
                processor.RequestPopupImage("");
                return (seen, backend.Requests.Count(line => line.Contains(WeChatFeature.PopupImagePath)));
            }
        );
        Assert.Equal([WeChatFeature.PopupImage.Length, -1, -1], answers);
        // One download for two requests of the same picture: the second was served from the cache.
        Assert.Equal(1, downloads);
    }

    [Fact]
    public void A_news_picture_that_fails_leaves_none_behind_rather_than_the_last_pages()
    {
        using var backend = new StandInBackend();
        backend.Feature<NewsFeature>();
        using Device device = DeviceWithOnly();
        device.Config = backend.Config.ToJsonString();
        var (icon, sticker) = device.Run(
            EmptyScene,
            app =>
            {
                app.ExpectError("HTTP/1.1 404");
                var processor = new NewsPageDataRequestProcessor();
                string Picture(string file) => backend.Url + NewsFeature.PicturePath(file);
                processor.HandleRequestNewsPageIconAndStickerIcon(
                    new()
                    {
                        iconUrl = Picture("icon-film.png"),
                        stickerEnable = true,
                        stickerImageUrl = Picture("sticker-star.png"),
                    }
                );
                // Both pictures must have arrived first, or the nulls at the end would prove
                // nothing about clearing them.
                app.WaitForAnswer(() =>
                    processor.GetNewsPageIconBytes() is not null && processor.GetStickerIconBytes() is not null
                );

                // The next page's pictures are gone from the server: its button is not shown with the last one's.
                processor.HandleRequestNewsPageIconAndStickerIcon(
                    new()
                    {
                        iconUrl = Picture("nowhere.png"),
                        stickerEnable = true,
                        stickerImageUrl = Picture("nothere.png"),
                    }
                );
                // The icon and the sticker log the same message, so a count of two means that both
                // requests have failed.
                app.WaitForAnswer(() => app.Logged("Icon Request failed with code: 404") == 2);
                return (processor.GetNewsPageIconBytes(), processor.GetStickerIconBytes());
            }
        );
        Assert.Null(icon);
        Assert.Null(sticker);
    }
}
