/*
 * Joins a gemstone type with one of its levels and derives from the pair the id, icon, bonus and
 * texts. Stock and the next level are looked up in the game data on each read, so they follow the
 * player's items. GetModifiers is the base of the descriptions, which take its single bonus and
 * format it for one kind of battle or for both.
 */
namespace Veldrun.Game.Equipment;

/// <summary>One gemstone: a type at a level.</summary>
public sealed class GemstoneData(GemstoneTypeData typeData, GemstoneLevelData levelData)
{
    /// <summary>
    /// Type 3 at level 4 gives 3 * 10 + 4 = 34. Levels must stay within 0 to 9, or ids of
    /// neighbouring types would collide.
    /// </summary>
    public readonly GemstoneID id = (GemstoneID)((int)typeData.type * 10 + levelData.level);
    public readonly GemstoneTypeData typeData = typeData;
    public readonly GemstoneLevelData levelData = levelData;

    /// <summary>
    /// Built on first use and then kept. The D format puts the id's number in the path, as in
    /// icons/gemstones/34, not its enum name.
    /// </summary>
    public Sprite icon => field ??= $"icons/gemstones/{id:D}";

    public int level => levelData.level;

    public int unitLevelRequire => levelData.levelRequire;

    /// <summary>What combining gives; null at the highest level.</summary>
    public GemstoneData? NextLevel =>
        GameData.staticData.gemstones.Find(other => other.typeData == typeData && other.level == level + 1);

    /// <summary>How many the player holds outside any socket.</summary>
    public int QuantityFree => GameData.userData.items.GetQuantityUnusedGemstone(id);

    /// <summary>How many of the next level the free ones would make.</summary>
    public int Combinations => NextLevel == null ? 0 : QuantityFree / StaticValue.GEMSTONE_REQUIRE_COMBINE;

    public List<StatsModifier> GetModifiers(StatsFold fold)
    {
        // The fold chooses between the real-time pair and the turn-based (TB) pair, so stat and
        // values come from the same kind of battle.
        var (stat, values) = fold.Pick(
            (typeData.bonusStats, typeData.bonusValues), (typeData.bonusStatsTB, typeData.bonusValuesTB));
        return stat == StatsModifierType.NONE ? [] : [new StatsModifier(stat, values.AtLevel(level))];
    }

    public string GetTitle() => Loc.Format("{0} Level {1}", Loc.Get(typeData.displayName), level);

    public string GetDescription(StatsFold fold)
    {
        // No bonus in this kind of battle gives an empty text. Amethyst's value is written as a
        // whole number, the other types' as a rate.
        if (GetModifiers(fold) is not [var bonus]) return "";
        string value = typeData.type == GemstoneType.AMETHYST ? $"{bonus.value:n0}" : bonus.value.ToStringRate();
        return $"{StatsUtils.GetStatName(bonus.type)} +{value}";
    }

    public string GetDescriptionAllModes() => StatsUtils.ShowsTurnBasedValues
        ? StatsUtils.DescribeBothModes(GetDescription(StatsFold.RealTime), GetDescription(StatsFold.TurnBased))
        : GetDescription(StatsFold.RealTime);
}
