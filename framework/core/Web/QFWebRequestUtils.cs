using System.Net;
using QF.Base;

namespace QF.WebRequest;

public static class QFWebRequestUtils
{
    private const string UnescapedParameter = "q";

    /// <summary>Puts the parameters in front of the address's own, replacing those of the same name.</summary>
    public static Uri AddParametersToUrl(Uri uri, Dictionary<string, string>? parameters)
    {
        if (parameters is not { Count: > 0 })
            return uri;

        IEnumerable<string> added = parameters.Select(given => Item(given.Key, given.Value, asWritten: given.Value));
        IEnumerable<string> kept = SplitQuery(uri)
            .Where(own => !parameters.ContainsKey(WebUtility.UrlDecode(own.Name)))
            .Select(own => Item(own.Name, WebUtility.UrlDecode(own.Value), asWritten: own.Value));
        string query = string.Join('&', added.Concat(kept));
        return uri.IsAbsoluteUri
            ? new UriBuilder(uri) { Query = query }.Uri
            : new Uri($"{uri.OriginalString.Split('?')[0]}?{query}", UriKind.Relative);

        static string Item(string name, string value, string asWritten) =>
            $"{name}={(name == UnescapedParameter ? asWritten : Uri.EscapeDataString(value))}";
    }

    /// <inheritdoc cref="AddParametersToUrl(Uri, Dictionary{string, string})"/>
    public static string AddParametersToUrl(string url, Dictionary<string, string>? parameters) =>
        AddParametersToUrl(new Uri(url), parameters).AbsoluteUri;

    /// <summary>The query's parameters, decoded. One without "=" is empty, and of two with one name the later counts.</summary>
    public static Dictionary<string, string> GetUrlParameters(Uri uri)
    {
        Dictionary<string, string> parameters = [];
        foreach ((string name, string value) in SplitQuery(uri))
            parameters[WebUtility.UrlDecode(name)] = WebUtility.UrlDecode(value);
        return parameters;
    }

    /// <inheritdoc cref="GetUrlParameters(Uri)"/>
    public static Dictionary<string, string> GetUrlParameters(string url) =>
        GetUrlParameters(new Uri(url, UriKind.RelativeOrAbsolute));

    /// <summary>A flat JSON object. A null value becomes an empty text.</summary>
    public static string DictionaryToJSONString<T>(Dictionary<string, T> parameters) =>
        JsonText.Object(parameters, value => JsonText.Scalar(value));

    /// <summary>Nothing is decoded before the split, so an escaped "&amp;" or "=" stays inside its value.</summary>
    private static IEnumerable<(string Name, string Value)> SplitQuery(Uri uri) =>
        (uri.IsAbsoluteUri ? uri.Query : uri.OriginalString.Split('?', 2).ElementAtOrDefault(1) ?? "")
            .Replace("?", "")
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split('=', 2))
            .Select(sides => (sides[0], sides.ElementAtOrDefault(1) ?? ""));
}
