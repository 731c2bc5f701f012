namespace QF.WebRequest;

/// <summary>How a <see cref="QFWebRequest"/> ended.</summary>
public sealed class QFWebRequestResponseData
{
    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public long ResponseCode;

    /// <summary>The address as the caller gave it.</summary>
    public string RequestUrl = "";

    /// <summary>True for a failure on the way, an error status and a request that was given up.</summary>
    public bool HasError;
    public string? ErrorMessage;
    public IReadOnlyDictionary<string, string> ResponseHeaders = new Dictionary<string, string>();

    /// <summary>The address that was really asked; null when it was malformed.</summary>
    public Uri? UriData;
    public string TextData = "";
    public byte[] BinaryData = [];

    /// <summary>A request leaves this empty: decoding a picture is the caller's business.</summary>
    public Texture? TextureData;
    public string CustomData = "";
    public HttpExchange? WebRequest;
}
