/*
 * Builds the catalogue by pairing each type asset with each level asset, so six types and five
 * levels give 30 gemstones without an asset for each. IdOf supplies an entry's key, and
 * GetRandomGemstone draws from those that share a level.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Every gemstone type at every level.</summary>
public sealed class StaticGemstoneData : Catalogue<GemstoneID, GemstoneData>
{
    public const string PATH_TYPES = "Scriptable Objects/Gemstones/Types";
    public const string PATH_LEVELS = "Scriptable Objects/Gemstones/Levels";

    public static StaticGemstoneData Load()
    {
        var levels = Resources.LoadAll<GemstoneLevelData>(PATH_LEVELS);
        var types = Resources.LoadAll<GemstoneTypeData>(PATH_TYPES);
        return [.. types.SelectMany(_ => levels, (type, level) => new GemstoneData(type, level))];
    }

    /// <summary>NONE when no gemstone has the level.</summary>
    public GemstoneID GetRandomGemstone(int level) =>
        FindAll(gemstone => gemstone.level == level) is { Count: > 0 } pool ? Rand.Rules.Pick(pool).id : GemstoneID.NONE;

    protected override GemstoneID IdOf(GemstoneData entry) => entry.id;
}
