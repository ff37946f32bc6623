/*
 * Walks an object graph depth first and records each value with its path, parents before children.
 * Values and the set of seen objects build up over calls to Walk, so an object shared by two
 * assets is listed once, under the first.
 */
using System.Collections;
using System.Reflection;
using Veldrun.Engine.Graphics;

namespace Veldrun.Tools.Content;

/// <summary>
/// Lists all that can be reached from loaded assets through fields, collections and the properties that give a sprite.
/// </summary>
internal sealed class AssetWalker
{
    /// <summary>
    /// A type does not report the private fields of its bases, so Walk climbs the bases and takes
    /// each one's own members.
    /// </summary>
    private const BindingFlags OWN_MEMBERS =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference: equal but separate objects are both listed, and cycles end.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public List<AssetValue> Values { get; } = [];

    public void Walk(string where, object? value, bool isLocalized = false)
    {
        // Strings skip the seen check, so each place that holds a text is listed.
        if (value is null or Enum || value.GetType().IsPrimitive || (value is not string && !seen.Add(value))) return;
        Values.Add(new AssetValue(where, value, isLocalized));
        if (value is string) return;

        // Entries inherit the localized mark. Dictionary keys are not walked.
        if (value is IEnumerable entries)
        {
            int index = 0;
            foreach (object? entry in entries is IDictionary map ? map.Values : entries)
                Walk($"{where}[{index++}]", entry, isLocalized);
        }
        // Stops at the first type outside the game's assembly, so framework internals stay out.
        for (var type = value.GetType(); type?.Assembly == typeof(GameConfig).Assembly; type = type.BaseType)
        {
            // The field behind a property is called <name>k__BackingField.
            foreach (var field in type.GetFields(OWN_MEMBERS))
                Walk($"{where}.{field.Name.TrimStart('<').Split('>')[0]}", field.GetValue(value),
                    field.IsDefined(typeof(LocalizedAttribute)));
            foreach (var property in type.GetProperties(OWN_MEMBERS).Where(IsSprite))
                Walk($"{where}.{property.Name}", property.GetValue(value));
        }
    }

    private static bool IsSprite(PropertyInfo property) =>
        property.PropertyType == typeof(Sprite) && property.GetIndexParameters() is [];
}
