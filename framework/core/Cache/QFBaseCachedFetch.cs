using QF.WebRequest;

namespace QF.Base.Caching;

/// <summary>What a fetch tells of itself, each caller in its own words and under its own tag.</summary>
public sealed record QFBaseCachedFetchLines(
    Action MissingAddress,
    Action ReadingFromCache,
    Action Downloaded,
    Action<QFWebRequestResponseData> DownloadFailed
);

/// <summary>
/// One slot for a downloaded picture: read from the file cache when it holds the file, downloaded and cached
/// otherwise. Every fetch answers exactly once, with the bytes or with null when there are none, unless a newer fetch
/// in the slot or a stop came first: then its answer is dropped, even that of a cache read already under way.
/// </summary>
public sealed class QFBaseCachedFetch(string cacheKey)
{
    private QFWebRequest? request;

    // Raised by every fetch and stop; an answer from before it belongs to nobody who still waits.
    private int generation;

    /// <summary>The name under which a picture is cached: the address after its last slash.</summary>
    public static string FileNameOf(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>True when the answer comes from the file cache, in a later frame or, if the read cannot start, at once.</summary>
    public bool Fetch(string? url, QFBaseCachedFetchLines lines, Action<byte[]?> answer)
    {
        Stop();
        int generation = this.generation;
        void Answer(byte[]? bytes)
        {
            if (generation == this.generation)
                answer(bytes);
        }

        if (string.IsNullOrEmpty(url))
        {
            lines.MissingAddress();
            Answer(null);
            return false;
        }
        string fileName = FileNameOf(url);
        bool storable = IsStorable(fileName);
        if (storable && QFBaseCacher.Instance.IsCached(cacheKey, fileName))
        {
            lines.ReadingFromCache();
            if (!QFBaseCacher.Instance.ReadFromCache(cacheKey, fileName, Answer))
                Answer(null);
            return true;
        }

        QFWebRequest request = new(new QFWebRequest.GetRequestConfiguration(url));
        this.request = request;
        request.OnRequestDone += response =>
        {
            if (this.request == request)
                this.request = null;
            if (response.HasError || response.BinaryData.Length == 0)
            {
                lines.DownloadFailed(response);
                Answer(null);
                return;
            }
            lines.Downloaded();
            if (storable)
                QFBaseCacher.Instance.WriteToCache(cacheKey, fileName, response.BinaryData);
            Answer(response.BinaryData);
        };
        return false;
    }

    public void Stop()
    {
        generation++;
        request?.StopRequest();
        request = null;
    }

    /// <summary>
    /// The name comes from the back end and the cache unescapes it: one that is no plain file name here is downloaded
    /// each time instead.
    /// </summary>
    private static bool IsStorable(string fileName)
    {
        string name = Uri.UnescapeDataString(fileName);
        return name.Length > 0
            && name is not ("." or "..")
            && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\']) < 0;
    }
}
