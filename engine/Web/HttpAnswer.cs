using System.Text;

namespace Haulworks.Engine;

/// <summary>How an <see cref="HttpExchange"/> ended.</summary>
public sealed record HttpAnswer
{
    /// <summary>The HTTP status; 0 when no whole reply came.</summary>
    public int Status { get; init; }

    /// <summary>What went wrong, on the way or by the status; null for a good reply.</summary>
    public string? Error { get; init; }

    /// <summary>The address that answered, after redirects; null when none did.</summary>
    public Uri? Address { get; init; }

    /// <summary>The reply's headers, by name in any case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[] Body { get; init; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
    public bool IsNetworkError => Status == 0;
    public bool IsHttpError => Status >= 400;
}

/// <summary>One part of a multipart form: a field or, with a file name, a file.</summary>
public sealed record FormSection(string Name, byte[] Bytes, string? FileName = null, string ContentType = "text/plain")
{
    public FormSection(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) { }
}
