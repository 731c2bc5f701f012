/*
 * Writes objects as indented JSON and reads them back. Text that cannot be loaded, or that yields
 * no object, gives false, while malformed JSON surfaces as InvalidDataException, so callers need
 * not know the format.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace SaveData;

public sealed class JSONReader : DataReader
{
    public override void WriteData<T>(T t, string path) => CreateFile(Json.Write(t, indented: true), path);

    public override bool ReadData<T>(string path, [NotNullWhen(true)] out T? t, out int leftOut)
        where T : class
    {
        leftOut = 0;
        try
        {
            t = LoadFile(path, out string? text) ? Json.Read<T>(text, out leftOut) : null;
            return t is not null;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
