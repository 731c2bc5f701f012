using System.Globalization;

namespace QF.Base;

/// <summary>Flat JSON from loose values. It is always valid, whatever the values and the user's locale.</summary>
internal static class JsonText
{
    public static string Object<T>(IEnumerable<KeyValuePair<string, T>> members, Func<T, string> writeValue) =>
        $"{{{string.Join(',', members.Select(member => $"{Json.Write(member.Key)}:{writeValue(member.Value)}"))}}}";

    /// <summary>Booleans and finite numbers stand bare; anything else becomes its text in quotes.</summary>
    public static string Scalar(object? value) =>
        value switch
        {
            bool or sbyte or byte or short or ushort or int or uint or long or ulong or decimal => Json.Write(value),
            float number when float.IsFinite(number) => Json.Write(number),
            double number when double.IsFinite(number) => Json.Write(number),
            _ => Json.Write(TextOf(value)),
        };

    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
