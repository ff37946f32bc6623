using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veldrun.Engine.Assets;

/// <summary>Reads and writes dates as UTC, whatever the machine's zone; a date without a zone is taken to be UTC.</summary>
internal sealed class UtcDateConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDateTime() is { Kind: not DateTimeKind.Local } date
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : reader.GetDateTimeOffset().UtcDateTime;

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Utc));
}
