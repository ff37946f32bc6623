/*
 * Fills a catalogue with the AttributeData found under PATH; IdOf gives the base class each
 * entry's type as its key.
 */
namespace Veldrun.Game.Data;

/// <summary>The three attributes.</summary>
public sealed class StaticAttributeData : Catalogue<AttributeType, AttributeData>
{
    public const string PATH = "Scriptable Objects/Attributes";

    public static StaticAttributeData Load() => [.. Resources.LoadAll<AttributeData>(PATH)];

    protected override AttributeType IdOf(AttributeData entry) => entry.type;
}
