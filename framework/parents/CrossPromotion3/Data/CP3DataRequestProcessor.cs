using QF.Base.Caching;
using QF.WebRequest;

namespace QF.CrossPromotion3.Core.Data;

/// <summary>
/// Fetches icon images, from the file cache when it holds them and over the network otherwise. Every request
/// completes exactly once unless it is stopped; a stopped one, even a cache read already under way, never does.
/// </summary>
public sealed class CP3DataRequestProcessor
{
    public const string CacheKey = "QFCrosspromotion3";

    // Keyed by the entry, not its bundle id: two entries with one id are two requests, each of which must end.
    private readonly Dictionary<CP3IconData, QFWebRequest> _activeRequests = new(ReferenceEqualityComparer.Instance);

    // Raised by every stop; a completion from before it belongs to a pass that no longer waits for it.
    private int _generation;

    public event Action<CP3IconData, byte[]?>? OnRequestComplete;

    public void Initialize() => _activeRequests.Clear();

    public static string FileNameOf(CP3IconData icon) =>
        icon.iconDownloadUrl is { } url ? url[(url.LastIndexOf('/') + 1)..] : "";

    public void RequestIcon(CP3IconData icon)
    {
        string fileName = FileNameOf(icon);
        if (_activeRequests.Remove(icon, out QFWebRequest? running))
            running.StopRequest();

        int generation = _generation;
        void Complete(byte[]? bytes)
        {
            if (generation == _generation)
                OnRequestComplete?.Invoke(icon, bytes);
        }

        if (string.IsNullOrEmpty(icon.iconDownloadUrl))
        {
            CP3Logger.LogError(
                nameof(CP3DataRequestProcessor),
                $"URL of {icon.appBundleId} is empty or NULL, please check the backend configuration!"
            );
            Complete(null);
            return;
        }
        if (QFBaseCacher.Instance.IsCached(CacheKey, fileName))
        {
            CP3Logger.Log(nameof(CP3DataRequestProcessor), $"Reading from cache for {icon.appBundleId}");
            if (!QFBaseCacher.Instance.ReadFromCache(CacheKey, fileName, Complete))
                Complete(null);
            return;
        }

        QFWebRequest request = new(new QFWebRequest.GetRequestConfiguration(icon.iconDownloadUrl));
        _activeRequests[icon] = request;
        request.OnRequestDone += response =>
        {
            _activeRequests.Remove(icon);
            if (response.HasError || response.BinaryData.Length == 0)
            {
                CP3Logger.LogError(
                    nameof(CP3DataRequestProcessor),
                    $"CPDataManager was not able to download image for {icon.appBundleId} at: {OutsideAddress.ForLog(response.RequestUrl)}"
                );
                Complete(null);
                return;
            }
            CP3Logger.Log(nameof(CP3DataRequestProcessor), $"Icon for {icon.appBundleId} has been downloaded");
            Complete(response.BinaryData);
            QFBaseCacher.Instance.WriteToCache(CacheKey, fileName, response.BinaryData);
        };
    }

    public void StopAllRequests()
    {
        _generation++;
        foreach (QFWebRequest request in _activeRequests.Values)
            request.StopRequest();
        _activeRequests.Clear();
    }
}
