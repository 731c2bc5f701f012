using System.Diagnostics.CodeAnalysis;
using System.Net;

/// <summary>Keys and values as form-encoded text, in the order in which they were set. Only values are escaped.</summary>
public sealed class URLEncodedData
{
    private OrderedDictionary<string, string> dictionary = [];

    public void Set(string key, string val) => dictionary[key] = val;

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? val) => dictionary.TryGetValue(key, out val);

    /// <summary>Adds the text's pairs. A malformed pair or a repeated key empties the map and gives false.</summary>
    public bool Load(string data)
    {
        foreach (string piece in data.Split('&'))
        {
            if (
                piece.Split('=') is [{ Length: > 0 } key, var value]
                && dictionary.TryAdd(key, WebUtility.UrlDecode(value))
            )
                continue;

            Log.Error($"Url encoded data malformed @ {piece}");
            dictionary.Clear();
            return false;
        }
        return true;
    }

    public void SetFromDictionary(IDictionary<string, string> _dictionary) => dictionary = new(_dictionary);

    public Dictionary<string, string> ToDictionary() => new(dictionary);

    public override string ToString() =>
        string.Join('&', dictionary.Select(pair => $"{pair.Key}={WebUtility.UrlEncode(pair.Value)}"));
}
