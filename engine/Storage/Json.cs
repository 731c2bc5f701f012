using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Haulworks.Engine;

/// <summary>
/// Maps plain records to JSON and back: public fields, and other members marked <see cref="JsonIncludeAttribute"/>,
/// in declaration order from the base class down. Enumerations are numbers, vectors have x, y, z and colours r, g, b, a.
/// </summary>
/// <remarks>
/// An absent member keeps its initialiser. Whatever is still null after reading becomes an empty text, list or record,
/// unless its type is declared nullable.
/// </remarks>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IndentSize = 4,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new NamedFloats<Vector2>("xy", vector => vector.AsVector4(), floats => floats.AsVector2()),
            new NamedFloats<Vector3>("xyz", vector => vector.AsVector4(), floats => floats.AsVector3()),
            new NamedFloats<Color>("rgba", color => color.Vector, floats => new Color(floats)),
        },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFields } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize<object?>(record, indented ? Indented : Compact);

    /// <summary>
    /// Works out on another thread how the records of these types are mapped, which takes a while for each type the
    /// first time, so that their first read or write in the frame need not.
    /// </summary>
    public static void Prepare(params Type[] types)
    {
        foreach (Type type in types)
        {
            Background.Run(() =>
            {
                Compact.GetTypeInfo(type);
                Indented.GetTypeInfo(type);
            });
        }
    }

    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The text holds no record.");

    private static void MapFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        JsonPropertyInfo[] members = [.. type.Properties.Where(IsMapped).OrderBy(DeclarationOrder)];
        type.Properties.Clear();
        foreach (JsonPropertyInfo member in members)
            type.Properties.Add(member);
        type.OnDeserialized = record => Array.ForEach(members, member => FillNulls(record, member));
    }

    private static bool IsMapped(JsonPropertyInfo member) =>
        member.AttributeProvider is FieldInfo
        || member.AttributeProvider!.IsDefined(typeof(JsonIncludeAttribute), false);

    private static (int Depth, int Position) DeclarationOrder(JsonPropertyInfo member)
    {
        var declared = (MemberInfo)member.AttributeProvider!;
        int depth = 0;
        for (Type? type = declared.DeclaringType; type is not null; type = type.BaseType)
            depth++;
        return (depth, declared.MetadataToken);
    }

    private static void FillNulls(object record, JsonPropertyInfo member)
    {
        object? value = member.Get?.Invoke(record);
        if (value is null && !member.IsSetNullable)
            member.Set?.Invoke(record, Empty(member.PropertyType));

        for (int i = 0; value is IList list && i < list.Count; i++)
            if (list[i] is null)
                list[i] = Empty(Compact.GetTypeInfo(member.PropertyType).ElementType!);
    }

    private static object? Empty(Type type) =>
        type == typeof(string)
            ? ""
            : JsonSerializer.Deserialize(
                Compact.GetTypeInfo(type).Kind == JsonTypeInfoKind.Enumerable ? "[]" : "{}",
                type,
                Compact
            );

    /// <summary>Writes a vector or a colour as an object whose members are named by single letters.</summary>
    private sealed class NamedFloats<T>(string letters, Func<T, Vector4> split, Func<Vector4, T> join)
        : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, float>>(ref reader, options) ?? [];
            Vector4 floats = default;
            for (int i = 0; i < letters.Length; i++)
                floats[i] = members.GetValueOrDefault(letters[i..(i + 1)]);

            // A number too large for a float reads as infinity, which could never be written back.
            return members.Values.All(float.IsFinite)
                ? join(floats)
                : throw new JsonException("A number is too large.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            for (int i = 0; i < letters.Length; i++)
                writer.WriteNumber(letters.AsSpan(i, 1), split(value)[i]);
            writer.WriteEndObject();
        }
    }
}
