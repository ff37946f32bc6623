using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Veldrun.Engine.Storage;

/// <summary>A store as a file: one JSON object whose members are strings, integers and floats.</summary>
internal static class StoreFormat
{
    private static readonly JsonWriterOptions readable = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static ReadOnlySpan<byte> Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int integer) json.WriteNumber(key, integer);
                else if (value is float number) json.WriteNumber(key, number);
                else if (value is ForeignValue foreign)
                {
                    json.WritePropertyName(key);
                    json.WriteRawValue(foreign.Json, skipInputValidation: true);
                }
                else json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    /// <returns>Null if the bytes are not a whole store.</returns>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            // The stream form skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => ReadValue(member.Value));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A value that is neither a text nor a finite number (true, null, a list, 1e39) spoils only its own key: the store keeps it
    /// as it was written, and the game finds no text there.
    /// </summary>
    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out int integer) => integer,
        JsonValueKind.Number when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => new ForeignValue(value.GetRawText()),
    };
}
