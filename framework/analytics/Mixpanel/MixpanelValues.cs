/*
 * Maps parameter values to JSON nodes by their runtime type; a whole map goes entry by entry
 * through the same switch, and nested collections recurse into nested arrays.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace QF.Analytics.Core.Platforms.MixpanelSDK;

/// <summary>Turns a parameter into the client's value: numbers, booleans, dates, colours and lists keep their kind.</summary>
public static class MixpanelValues
{
    /// <summary>
    /// The order of the arms matters: a string is also an IEnumerable, so its arm must stay above
    /// the collection arm, or text would become an array of single letters. Null becomes an empty
    /// string, and a type with no arm becomes culture-independent text, so the long 5 gives "5".
    /// </summary>
    public static JsonNode? Convert(object? value) =>
        value switch
        {
            int number => number,
            double number => number,
            float number => number,
            bool flag => flag,
            DateTime date => date.ToString("O", CultureInfo.InvariantCulture),
            Color color => new JsonArray(color.R, color.G, color.B, color.A),
            ByteColor color => new JsonArray(color.R, color.G, color.B, color.A),
            string text => text,
            IEnumerable collection => new JsonArray([.. collection.Cast<object?>().Select(Convert)]),
            null => "",
            _ => System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    public static JsonObject Convert(Dictionary<string, object> parameters)
    {
        JsonObject converted = [];
        foreach ((string key, object value) in parameters)
            converted[key] = Convert(value);
        return converted;
    }
}
