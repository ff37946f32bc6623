namespace Veldrun.Game.BattleTB;

/// <summary>A turn-based buff or debuff: a modifier that holds for some rounds.</summary>
public sealed class StatsAdjustmentDataTB(
    BaseUnitTB attacker, StatsModifier modifier, int duration, float chance = 1, float initialDamage = 0, int maxStacks = 1)
{
    public BaseUnitTB attacker { get; set; } = attacker;
    public StatsModifier modifier { get; set; } = modifier;

    /// <summary>Rounds left.</summary>
    public int duration { get; set; } = duration;

    public float chance { get; set; } = chance;

    /// <summary>Flat damage added to later hits on the carrier.</summary>
    public float initialDamage { get; set; } = initialDamage;

    public int maxStacks { get; set; } = maxStacks;

    public StatsAdjustmentDataTB Clone() => (StatsAdjustmentDataTB)MemberwiseClone();

    public void ReduceDuration(int turn = 1) => duration -= turn;
}
