using System.Text;
using System.Text.Unicode;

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

    /// <summary>The body's media type, without its parameters, in lower case; null when the reply names none.</summary>
    public string? ContentType =>
        Headers.TryGetValue("Content-Type", out string? type) && type.Split(';')[0].Trim() is { Length: > 0 } media
            ? media.ToLowerInvariant()
            : null;

    /// <summary>
    /// Whether the body is text: by its content type where the reply names one, else by being UTF-8 without control
    /// characters other than line breaks and tabs.
    /// </summary>
    public bool IsText =>
        ContentType is { } type
            ? type.StartsWith("text/", StringComparison.Ordinal)
                || type is "application/json" or "application/xml" or "application/javascript"
                || type is "application/x-www-form-urlencoded"
                || type.EndsWith("+json", StringComparison.Ordinal)
                || type.EndsWith("+xml", StringComparison.Ordinal)
            : Utf8.IsValid(Body) && !Text.Any(letter => char.IsControl(letter) && letter is not ('\n' or '\r' or '\t'));

    /// <summary>The body as a log may hold it: text as it stands, anything else only by its type and length.</summary>
    public string BodyForLog => IsText ? Text : $"{ContentType ?? "no type"}, {Body.Length} bytes";
    public bool IsNetworkError => Status == 0;
    public bool IsHttpError => Status >= 400;
}

/// <summary>One part of a multipart form: a field or, with a file name, a file.</summary>
public sealed record FormSection(string Name, byte[] Bytes, string? FileName = null, string ContentType = "text/plain")
{
    public FormSection(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) { }
}
