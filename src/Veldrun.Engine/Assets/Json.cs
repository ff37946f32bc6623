using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Veldrun.Engine.Assets;

/// <summary>
/// JSON as it is saved and sent: public fields by name, in declaration order. Absent members keep their constructor values,
/// unknown ones are ignored, nulls are written, enums are numbers (names as dictionary keys) and dates are ISO UTC. Mark a
/// field [JsonIgnore] to leave it out, a property [JsonInclude] to take it in.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
        Converters = { new UtcDateConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(T), Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>False for empty text, for "null" and for anything that is not a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = string.IsNullOrWhiteSpace(text) ? default : Read<T>(text);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            value = default;
        }

        return value != null;
    }

    internal static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is PropertyInfo property && !IsData(property)) type.Properties.RemoveAt(i);
        }
    }

    /// <summary>A positional record has no fields: its data are the properties that its constructor names.</summary>
    private static bool IsData(PropertyInfo property) => property.IsDefined(typeof(JsonIncludeAttribute))
        || (property.DeclaringType!.GetMethod("<Clone>$") != null && property.DeclaringType.GetConstructors()
            .Any(constructor => constructor.GetParameters().Any(parameter => parameter.Name == property.Name)));
}
