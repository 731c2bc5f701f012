namespace QFCommon;

/// <summary>One download, which starts at once and is tried again whenever an attempt takes too long.</summary>
public sealed class ExtendedWWW(string _url)
{
    public float timeOut = 3;
    public int maxRetries = 8;

    private HttpExchange www = new HttpExchange(_url).Send();
    private float timeSpent;
    private int retries;

    /// <summary>Empty while it runs and after a success.</summary>
    public string Error { get; private set; } = "";

    public byte[] Bytes => www.Answer?.Body ?? [];

    /// <summary>The owner calls this once a frame until it is true: that is what counts the time.</summary>
    public bool isDone()
    {
        timeSpent += Time.Delta;
        if (www.Answer is { } answer)
        {
            Error = answer.Error ?? "";
            return true;
        }
        if (timeSpent <= timeOut)
            return false;

        www.Abort();
        if (retries >= maxRetries)
        {
            Error = "Timed out";
            return true;
        }

        timeSpent = 0;
        retries++;
        www = new HttpExchange(www.Url).Send();
        return false;
    }
}
