using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veldrun.Game.Events;

/// <summary>Writes a UTC date without its zone, as the saved events hold it. It is read with or without.</summary>
internal sealed class ZonelessDateConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<DateTime>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
}
