using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Veldrun.Game.Data;

/// <summary>
/// Reads saved JSON. A null where the game never keeps one counts as an absent member, so it cannot crash the game later.
/// </summary>
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions options = new(Json.Options)
    {
        TypeInfoResolver = Json.Options.TypeInfoResolver!.WithAddedModifier(IgnoreNulls),
    };

    /// <summary>Null when the text is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    private static void IgnoreNulls(JsonTypeInfo type)
    {
        // A whole section that is null is a damaged copy, which must stay recognisable as one.
        if (type.Kind != JsonTypeInfoKind.Object || type.Type == typeof(UserData)) return;
        foreach (var member in type.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set }) continue;
            member.Set = (owner, value) =>
            {
                if (value != null) set(owner, value);
            };
        }
    }
}
