using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veldrun.Engine.Assets;

/// <summary>Reads and writes a <typeparamref name="T"/> in a shorter form, such as a colour as "#RRGGBB".</summary>
internal sealed class ShorthandConverter<T, TShort>(Func<TShort, T> expand, Func<T, TShort> shorten) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        expand(JsonSerializer.Deserialize<TShort>(ref reader, options) ?? throw new JsonException());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, shorten(value), options);
}
