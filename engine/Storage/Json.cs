using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// Reads as <see cref="Read{T}(string)"/> does, but one value of the wrong shape costs only what holds it: the
    /// item of a list or dictionary around it is left out, or, outside of any, the record's member keeps its
    /// initialiser.
    /// </summary>
    /// <param name="leftOut">How many items and members were left out.</param>
    /// <exception cref="JsonException">The text is not JSON, or holds no object.</exception>
    public static T Read<T>(string text, out int leftOut)
    {
        leftOut = 0;
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            // Most files read whole, so only a damaged one is taken apart; which of two same keys to keep is not
            // to be guessed.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, documentOptions: strict) is not JsonObject tree)
                throw;
            foreach (JsonPropertyInfo member in Compact.GetTypeInfo(typeof(T)).Properties)
                if (tree.ContainsKey(member.Name) && !Salvage(tree[member.Name], member.PropertyType, ref leftOut))
                {
                    tree.Remove(member.Name);
                    leftOut++;
                }
            return tree.Deserialize<T>(Compact) ?? throw new JsonException("The text holds no record.");
        }
    }

    /// <summary>
    /// Leaves out whatever list or dictionary items keep the value from reading as the type, if that is enough.
    /// </summary>
    private static bool Salvage(JsonNode? node, Type type, ref int leftOut)
    {
        if (Fits(node, type))
            return true;

        int before = leftOut;
        JsonTypeInfo shape = Compact.GetTypeInfo(type);
        switch (shape.Kind, node)
        {
            case (JsonTypeInfoKind.Enumerable, JsonArray items):
                for (int i = items.Count - 1; i >= 0; i--)
                    if (!Salvage(items[i], shape.ElementType!, ref leftOut))
                    {
                        items.RemoveAt(i);
                        leftOut++;
                    }
                break;
            case (JsonTypeInfoKind.Dictionary, JsonObject entries):
                foreach ((string key, JsonNode? value) in entries.ToList())
                    if (!Salvage(value, shape.ElementType!, ref leftOut))
                    {
                        entries.Remove(key);
                        leftOut++;
                    }
                break;
            case (JsonTypeInfoKind.Object, JsonObject members):
                foreach (JsonPropertyInfo member in shape.Properties)
                    if (
                        members.ContainsKey(member.Name)
                        && !Salvage(members[member.Name], member.PropertyType, ref leftOut)
                    )
                    {
                        // The record goes as a whole, and what was left out inside it with it.
                        leftOut = before;
                        return false;
                    }
                break;
            default:
                return false;
        }
        if (Fits(node, type))
            return true;
        leftOut = before;
        return false;
    }

    private static bool Fits(JsonNode? node, Type type)
    {
        try
        {
            _ = node.Deserialize(type, Compact);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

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
