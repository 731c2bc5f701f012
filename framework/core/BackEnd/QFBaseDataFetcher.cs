using System.Text.Json;
using QF.WebRequest;
using static QF.Base.Core.QFBaseDataFetcherUrlManager;

namespace QF.Base.Core;

/// <summary>
/// Asks the back end for its document: both regions at once, or the one that answered last time. The first reply
/// that arrives decides. Whether to ask again after a failure is the connection manager's business.
/// </summary>
public sealed class QFBaseDataFetcher : Component
{
    private const float DataRequestRetryPeriod = 2;
    private const int DataRequestRetryLimit = 0;

    private static readonly ModuleLog Log = new(nameof(QFBaseDataFetcher), "red");
    private static QFBaseDataFetcher? instance;

    private QFBaseDataFetcherState state;
    private int retryCount;
    private Routine? retryWait;

    // The requests of the latest batch that have not failed.
    private List<QFWebRequest> pending = [];

    /// <summary>Carries the whole reply.</summary>
    public event Action<string>? OnDataFetchComplete;
    public event Action<int>? OnDataFetchFailure;

    private enum QFBaseDataFetcherState
    {
        None,
        Fetching,
        Retrying,
        Failed,
        Completed,
    }

    public static QFBaseDataFetcher Instance => Singleton.Kept(ref instance);

    public string FetchedDataUrl { get; private set; } = "";

    /// <summary>A reply has arrived, whatever it said.</summary>
    public bool IsCompleted => state == QFBaseDataFetcherState.Completed;

    /// <summary>A fetch has been asked for, whatever came of it.</summary>
    public bool HasStarted => state != QFBaseDataFetcherState.None;

    public bool IsFetching => state is QFBaseDataFetcherState.Fetching or QFBaseDataFetcherState.Retrying;

    /// <summary>Only a forced fetch interrupts one that is under way.</summary>
    public void FetchData(bool isForced)
    {
        if (state == QFBaseDataFetcherState.Fetching && !isForced)
            return;
        if (IsFetching)
        {
            pending.ForEach(request => request.StopRequest());
            QFBaseInvokeHelper.CancelInvoke(retryWait);
        }
        retryCount = 0;
        state = QFBaseDataFetcherState.Fetching;
        StartBatch();
    }

    private static QFBaseDataFetcherResponse ReadEnvelope(string reply)
    {
        try
        {
            return Json.Read<QFBaseDataFetcherResponse>(reply);
        }
        catch (JsonException fault)
        {
            Log.Info($"Error trying to parse response from backend: {fault}");
            return new();
        }
    }

    private void StartBatch()
    {
        pending = [];
        if (GetCachedFirstSucceedRequestUrl() is { Length: > 0 } remembered)
        {
            Ask(GetCachedRegionCode(), remembered, "<color=yellow>Cached</color> url: ");
            return;
        }
        Ask(CNRegionCode, GetCNUrl(), "<color=red>CN</color> url: ");
        Ask(USRegionCode, GetUSUrl(), "<color=cyan>US</color> url:");
    }

    private void Ask(string regionCode, string url, string label)
    {
        Log.Info($"Starting data fetching from {label}{OutsideAddress.ForLog(url)}");
        var request = new QFWebRequest(new QFWebRequest.GetRequestConfiguration(url) { CustomData = regionCode });
        pending.Add(request);
        request.OnRequestDone += response =>
        {
            if (IsCompleted)
                return;
            if (response.HasError)
                HandleTransportError(request, response.CustomData);
            else
                HandleReply(response);
        };
    }

    private void HandleTransportError(QFWebRequest request, string regionCode)
    {
        bool mayRetry = retryCount < DataRequestRetryLimit;
        if (!mayRetry)
            Log.Info($"Unable to fetch the {regionCode} data, no more retrying.");

        // A straggler of an earlier batch is not in the list, and cannot fail this one.
        if (!pending.Remove(request) || pending.Count > 0)
            return;

        state = mayRetry ? QFBaseDataFetcherState.Retrying : QFBaseDataFetcherState.Failed;
        if (mayRetry)
        {
            Log.Info($"Retrying... #{++retryCount}");
            retryWait = QFBaseInvokeHelper.InvokeRealTime(StartBatch, DataRequestRetryPeriod);
        }
        else
            Fail(QFBaseDataFetcherResponseCode.NoData);
    }

    private void HandleReply(QFWebRequestResponseData response)
    {
        Log.Info("Data fetched!");
        state = QFBaseDataFetcherState.Completed;
        QFBaseDataFetcherResponse envelope = ReadEnvelope(response.TextData);
        if (envelope.code != QFBaseDataFetcherResponseCode.Success)
        {
            Log.Info($"Error received from backend data: {envelope.code} - {envelope.msg} - {envelope.message}");
            Fail(envelope.code);
            return;
        }

        Log.Info($"Valid response received from: {response.UriData!.Authority}");
        FetchedDataUrl = response.UriData.AbsoluteUri;
        OnDataFetchComplete?.Invoke(response.TextData);
        CacheFirstSucceedRequestUrl(response.CustomData);
    }

    /// <summary>The region is forgotten only afterwards, so a listener that fetches again at once gives it a second chance.</summary>
    private void Fail(int code)
    {
        OnDataFetchFailure?.Invoke(code);
        ClearCachedFirstSucceedRequestUrl();
    }
}
