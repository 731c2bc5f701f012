using QF.Base.Caching;
using QF.MyCenter.Core.Data.NewsPage;
using QF.WebRequest;

namespace QF.MyCenter.Core.NewsPage;

/// <summary>
/// Fetches the news page's two pictures, the button's and the sticker's, from the file cache when it holds them and
/// over the network otherwise, and tells once the button's has come and again for each that follows.
/// </summary>
public sealed class NewsPageDataRequestProcessor
{
    public const string CacheKey = "QFMyCenter";

    private const string ClassName = nameof(NewsPageDataRequestProcessor);

    private readonly Slot _newsPageIcon = new();
    private readonly Slot _stickerIcon = new();
    private byte[]? _newsPageIconBytes;
    private byte[]? _stickerIconBytes;

    /// <summary>The button's picture, and the sticker's or none.</summary>
    public event Action<byte[], byte[]?>? OnNewsPageIconAndPromptIconRequestComplete;

    /// <summary>The name under which a picture is cached: the address after its last slash.</summary>
    public static string FileNameOf(string url) => url[(url.LastIndexOf('/') + 1)..];

    public byte[]? GetNewsPageIconBytes() => _newsPageIconBytes;

    public byte[]? GetStickerIconBytes() => _stickerIconBytes;

    public void HandleRequestNewsPageIconAndStickerIcon(QFMyCenterNewsPageSingleData newsPageSingleData)
    {
        if (string.IsNullOrEmpty(newsPageSingleData.iconUrl))
            QFMyCenterLogger.LogError(ClassName, "News Page Icon URL is null, please check backend-data!");
        else
            RequestIcon(_newsPageIcon, newsPageSingleData.iconUrl, SetNewsPageIconBackendData);

        if (!newsPageSingleData.stickerEnable)
            return;
        if (string.IsNullOrEmpty(newsPageSingleData.stickerImageUrl))
            QFMyCenterLogger.LogError(ClassName, "News Page Sticker Icon URL is null, please check backend-data!");
        else
            RequestIcon(_stickerIcon, newsPageSingleData.stickerImageUrl, SetStickerIconBackendData);
    }

    private void RequestIcon(Slot slot, string iconUrl, Action<byte[]?> onSetBackendData)
    {
        string fileName = FileNameOf(iconUrl);
        slot.Request?.StopRequest();
        slot.Request = null;

        // A cache read cannot be stopped: one from before a newer request is dropped when it comes.
        int generation = ++slot.Generation;
        void Store(byte[]? bytes)
        {
            if (generation == slot.Generation)
                onSetBackendData(bytes);
        }

        if (QFBaseCacher.Instance.IsCached(CacheKey, fileName))
        {
            QFMyCenterLogger.Log(ClassName, "Reading from cache for " + fileName + " Icon image.");
            if (!QFBaseCacher.Instance.ReadFromCache(CacheKey, fileName, Store))
                Store(null);
            CheckIfComplete();
            return;
        }

        var request = new QFWebRequest(new QFWebRequest.GetRequestConfiguration(iconUrl));
        slot.Request = request;
        request.OnRequestDone += response =>
        {
            if (slot.Request == request)
                slot.Request = null;
            if (response.HasError || response.BinaryData.Length == 0)
            {
                QFMyCenterLogger.Log(
                    ClassName,
                    string.Format("{0} Icon Request failed with code: {1}", fileName, response.ResponseCode)
                );
                return;
            }
            QFMyCenterLogger.Log(ClassName, fileName + " Icon has been downloaded");
            QFBaseCacher.Instance.WriteToCache(CacheKey, fileName, response.BinaryData);
            Store(response.BinaryData);
        };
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

    private sealed class Slot
    {
        public QFWebRequest? Request;
        public int Generation;
    }
}
