namespace Veldrun.Game.BattleTB;

/// <summary>A turn-based buff or debuff: a modifier that holds for a number of rounds. It does not change once made.</summary>
public sealed class StatsAdjustmentDataTB(
    BaseUnitTB? attacker, StatsModifier modifier, int duration, float chance = 1, float initialDamage = 0, int maxStacks = 1)
    : IStatusDataTB
{
    /// <summary>Who put it on: the attacker of a debuff, the giver of a buff.</summary>
    public BaseUnitTB? attacker { get; } = attacker;

    public StatsModifier modifier { get; } = modifier;
    public int duration { get; } = duration;
    public float chance { get; } = chance;
    public float initialDamage { get; } = initialDamage;

    /// <summary>How many like entries one source may keep on the carrier.</summary>
    public int maxStacks { get; } = maxStacks;
}
