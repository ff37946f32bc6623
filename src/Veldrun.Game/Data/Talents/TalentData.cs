/*
 * Describes one talent and turns a level into its bonus, separately for real-time and turn-based
 * battles. GetValueBonus scales the full value by level over MaxLevel, and both GetModifiers and
 * GetDescription build on it, so the applied bonus and the shown text agree.
 */
namespace Veldrun.Game.Data;

/// <summary>One account-wide bonus, which grows evenly up to its full value at its tier's level cap.</summary>
public sealed class TalentData
{
    public TalentID id;
    public Tier tier;
    public TalentCategory category;
    public Sprite? icon;
    [Localized] public string displayName = "";
    public StatsModifierType statsModifierType = StatsModifierType.NONE;
    public float maxValue;
    [Localized] public string formatDescription = "";
    public StatsModifierType statsModifierTypeTB = StatsModifierType.NONE;
    public float maxValueTB;

    public TalentTierData tierData => GameData.staticData.talents.Tiers[tier];

    /// <summary>
    /// Any tier other than R and SR gets the SSR cap.
    /// </summary>
    public int MaxLevel => tier switch
    {
        Tier.R => StaticValue.MAX_LEVEL_TALENT_TIER_R,
        Tier.SR => StaticValue.MAX_LEVEL_TALENT_TIER_SR,
        _ => StaticValue.MAX_LEVEL_TALENT_TIER_SSR,
    };

    public string GetName() => Loc.Get(displayName);

    /// <summary>
    /// The level is not clamped, so callers keep it between 0 and MaxLevel. With a full value of
    /// 0.4 and a cap of 20, level 5 gives 0.1.
    /// </summary>
    public float GetValueBonus(int level, StatsFold fold) => fold.Pick(maxValue, maxValueTB) / MaxLevel * level;

    /// <summary>The modifiers of both kinds of battle; each kind applies those it knows.</summary>
    public List<StatsModifier> GetModifiers(int level) => [.. ((StatsFold[])[StatsFold.RealTime, StatsFold.TurnBased])
        .Select(fold => new StatsModifier(fold.Pick(statsModifierType, statsModifierTypeTB), GetValueBonus(level, fold)))
        .Where(modifier => modifier.type != StatsModifierType.NONE)];

    public string GetDescription(int level)
    {
        string realTime = Loc.Format(formatDescription, GetValueBonus(level, StatsFold.RealTime).ToStringRate(ColorText.GREEN));
        // A talent without a turn-based modifier is described by its real-time text alone.
        if (statsModifierTypeTB == StatsModifierType.NONE || !StatsUtils.ShowsTurnBasedValues) return realTime;
        string bonus = GetValueBonus(level, StatsFold.TurnBased).ToStringRate(ColorText.GREEN);
        string turnBased = Loc.Format("Increase your team's {0} by {1}.", StatsUtils.GetStatName(statsModifierTypeTB), bonus);
        return StatsUtils.DescribeBothModes(realTime, turnBased);
    }
}
