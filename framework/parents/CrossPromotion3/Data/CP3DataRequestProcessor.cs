using QF.Base.Caching;

namespace QF.CrossPromotion3.Core.Data;

/// <summary>
/// Fetches icon images, from the file cache when it holds them and over the network otherwise. Every request
/// completes exactly once unless it is stopped; a stopped one, even a cache read already under way, never does.
/// </summary>
public sealed class CP3DataRequestProcessor
{
    public const string CacheKey = "QFCrosspromotion3";

    private const string ClassName = nameof(CP3DataRequestProcessor);

    // Keyed by the entry, not its bundle id: two entries with one id are two requests, each of which must end.
    private readonly Dictionary<CP3IconData, QFBaseCachedFetch> _activeRequests = new(
        ReferenceEqualityComparer.Instance
    );

    public event Action<CP3IconData, byte[]?>? OnRequestComplete;

    public void Initialize() => _activeRequests.Clear();

    public void RequestIcon(CP3IconData icon)
    {
        if (!_activeRequests.TryGetValue(icon, out QFBaseCachedFetch? fetch))
            _activeRequests[icon] = fetch = new QFBaseCachedFetch(CacheKey);
        string id = icon.appBundleId;
        fetch.Fetch(
            icon.iconDownloadUrl,
            new QFBaseCachedFetchLines(
                MissingAddress: () =>
                    CP3Logger.LogError(
                        ClassName,
                        $"URL of {id} is empty or NULL, please check the backend configuration!"
                    ),
                ReadingFromCache: () => CP3Logger.Log(ClassName, $"Reading from cache for {id}"),
                Downloaded: () => CP3Logger.Log(ClassName, $"Icon for {id} has been downloaded"),
                DownloadFailed: response =>
                    CP3Logger.LogError(
                        ClassName,
                        $"CPDataManager was not able to download image for {id} at: {OutsideAddress.ForLog(response.RequestUrl)}"
                    )
            ),
            bytes =>
            {
                _activeRequests.Remove(icon);
                OnRequestComplete?.Invoke(icon, bytes);
            }
        );
    }

    public void StopAllRequests()
    {
        foreach (QFBaseCachedFetch fetch in _activeRequests.Values)
            fetch.Stop();
        _activeRequests.Clear();
    }
}
