using System.Collections;
using System.Globalization;
using QF.Analytics.Core;
using QF.Base;

namespace QF.Analytics;

/// <summary>The text forms of an event's parameters.</summary>
public static class QFAnalyticsRuntimeUtils
{
    /// <summary>A flat JSON object. Dates lose their time of day, and a collection becomes an array of texts.</summary>
    public static string DictionaryToJSONString<T>(Dictionary<string, T> parameters) =>
        JsonText.Object(
            parameters,
            value =>
                value switch
                {
                    string text => Json.Write(text),
                    DateTime date => Json.Write(date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)),
                    IEnumerable collection => ConvertCollectionToJSONArrayString(collection),
                    QFAnalyticsJsonStringObject json => json.StringValue,
                    _ => JsonText.Scalar(value).ToLowerInvariant(),
                }
        );

    public static string ConvertCollectionToJSONArrayString(IEnumerable collection) =>
        Json.Write(collection.Cast<object?>().Select(JsonText.TextOf).ToArray());

    /// <summary>The form for the log; empty without a map.</summary>
    public static string DictionaryToString<T>(Dictionary<string, T>? parameters) =>
        string.Concat(parameters?.Select(entry => $" - {entry.Key} = {JsonText.TextOf(entry.Value)} ") ?? []);

    public static Dictionary<string, string> GetStringObjectDictAsStringString(Dictionary<string, object> parameters) =>
        parameters.ToDictionary(entry => entry.Key, entry => JsonText.TextOf(entry.Value));

    /// <summary>A key that the destination already has keeps its value, and is logged as an error.</summary>
    public static void AppendParametersToDictionary<T>(
        Dictionary<string, T>? destination,
        Dictionary<string, T>? source
    )
    {
        foreach ((string key, T value) in source ?? [])
            if (destination?.TryAdd(key, value) == false)
                QFAnalyticsLogger.LogError(
                    nameof(QFAnalyticsRuntimeUtils),
                    $"Can't add parameter: {key} since it already exists."
                );
    }
}
