using QF.Base.Caching;
using QF.MyCenter.Core.Data.NewsPage;

namespace QF.MyCenter.Core.NewsPage;

/// <summary>
/// Fetches the news page's two pictures, the button's and the sticker's, from the file cache when it holds them and
/// over the network otherwise, and tells once the button's has come and again for each that follows.
/// </summary>
public sealed class NewsPageDataRequestProcessor
{
    public const string CacheKey = "QFMyCenter";

    private const string ClassName = nameof(NewsPageDataRequestProcessor);

    private readonly QFBaseCachedFetch newsPageIcon = new(CacheKey);
    private readonly QFBaseCachedFetch stickerIcon = new(CacheKey);
    private byte[]? _newsPageIconBytes;
    private byte[]? _stickerIconBytes;

    /// <summary>The button's picture, and the sticker's or none.</summary>
    public event Action<byte[], byte[]?>? OnNewsPageIconAndPromptIconRequestComplete;

    public byte[]? GetNewsPageIconBytes() => _newsPageIconBytes;

    public byte[]? GetStickerIconBytes() => _stickerIconBytes;

    public void HandleRequestNewsPageIconAndStickerIcon(QFMyCenterNewsPageSingleData newsPageSingleData)
    {
        RequestIcon(
            newsPageIcon,
            newsPageSingleData.iconUrl,
            "News Page Icon URL is null, please check backend-data!",
            SetNewsPageIconBackendData
        );
        if (newsPageSingleData.stickerEnable)
            RequestIcon(
                stickerIcon,
                newsPageSingleData.stickerImageUrl,
                "News Page Sticker Icon URL is null, please check backend-data!",
                SetStickerIconBackendData
            );
    }

    private void RequestIcon(QFBaseCachedFetch slot, string? iconUrl, string missing, Action<byte[]?> store)
    {
        string fileName = string.IsNullOrEmpty(iconUrl) ? "" : QFBaseCachedFetch.FileNameOf(iconUrl);
        bool fromCache = slot.Fetch(
            iconUrl,
            new QFBaseCachedFetchLines(
                MissingAddress: () => QFMyCenterLogger.LogError(ClassName, missing),
                ReadingFromCache: () =>
                    QFMyCenterLogger.Log(ClassName, "Reading from cache for " + fileName + " Icon image."),
                Downloaded: () => QFMyCenterLogger.Log(ClassName, fileName + " Icon has been downloaded"),
                DownloadFailed: response =>
                    QFMyCenterLogger.Log(
                        ClassName,
                        string.Format("{0} Icon Request failed with code: {1}", fileName, response.ResponseCode)
                    )
            ),
            store
        );
        // The cached picture comes in a later frame; what is held already is told at once.
        if (fromCache)
            CheckIfComplete();
    }

    private void SetNewsPageIconBackendData(byte[]? bytes)
    {
        _newsPageIconBytes = bytes;
        CheckIfComplete();
    }

    private void SetStickerIconBackendData(byte[]? bytes)
    {
        _stickerIconBytes = bytes;
        CheckIfComplete();
    }

    private void CheckIfComplete()
    {
        if (_newsPageIconBytes is { } icon)
            OnNewsPageIconAndPromptIconRequestComplete?.Invoke(icon, _stickerIconBytes);
    }
}
