using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veldrun.Game.Data;

/// <summary>Reads a list of keys in which plain numbers, quoted or not, stand for their keys: [0, "1"] is ["z0", "z1"].</summary>
internal sealed class KeyListConverter : JsonConverter<List<string>>
{
    public override List<string> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
    [
        .. JsonSerializer.Deserialize<JsonElement[]>(ref reader, options)!
            .Select(entry => entry.ToString())
            .Select(text => int.TryParse(text, out int id) ? StaticValue.PREFIX_DICTIONARY_KEY + id : text),
    ];

    public override void Write(Utf8JsonWriter writer, List<string> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
