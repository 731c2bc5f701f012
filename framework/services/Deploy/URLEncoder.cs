/*
 * Keeps key and value pairs in a dictionary, which Load fills from query text and ToString writes
 * back, unescaping and escaping the values on the way.
 */
using System.Text;

namespace QF.Deploy.Runtime;

/// <summary>Pairs of keys and values as a URL's query writes them.</summary>
public sealed class URLEncoder
{
    private Dictionary<string, string> pairs = [];

    public void Set(string key, string value) => pairs[key] = value;

    public bool TryGetValue(string key, out string value)
    {
        bool found = pairs.TryGetValue(key, out string? stored);
        value = stored ?? "";
        return found;
    }

    /// <summary>All or nothing: a malformed piece, or a key given twice, leaves the map empty.</summary>
    public bool Load(string? text)
    {
        // Empty text is valid and leaves the present pairs as they are.
        if (string.IsNullOrEmpty(text))
            return true;
        foreach (string piece in text.Split('&'))
        {
            string[] parts = piece.Split('=');
            // Needs exactly one equals sign and a key: "a=" passes with an empty value, while "a",
            // "=1" and "a=1=2" fail. A key set before Load counts as a duplicate too.
            if (parts is not [{ Length: > 0 } key, var value] || !pairs.TryAdd(key, Uri.UnescapeDataString(value)))
            {
                Log.Error($"Url encoded data malformed @ {piece}");
                pairs.Clear();
                return false;
            }
        }
        return true;
    }

    public void SetFromDictionary(IDictionary<string, string> map) => pairs = new(map);

    public Dictionary<string, string> ToDictionary() => new(pairs);

    public override string ToString()
    {
        var text = new StringBuilder();
        // With a as "1" and b as "x y" this gives "a=1&b=x%20y".
        foreach ((string key, string value) in pairs)
            text.Append(text.Length == 0 ? "" : "&").Append(key).Append('=').Append(Uri.EscapeDataString(value));
        return text.ToString();
    }
}
