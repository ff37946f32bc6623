namespace Veldrun.Game.Battle;

/// <summary>An attack on its way to any number of victims. It is a value: derive another from it by <c>with</c>.</summary>
/// <param name="initialDamage">Flat damage.</param>
/// <param name="damageMultiply">How many times the attacker's attack is added to that, read when the attack lands.</param>
/// <param name="isPureDamage">The hit ignores defence.</param>
/// <param name="listStatsAdjustmentData">The debuffs that it may inflict.</param>
public readonly record struct AttackData(
    BaseUnit attacker,
    DamageType type,
    float initialDamage = 0,
    float damageMultiply = 0,
    AttackCritType critType = AttackCritType.None,
    bool isPureDamage = false,
    List<DamageOverTimeData>? listDamageOverTimeData = null,
    List<StatsAdjustmentData>? listStatsAdjustmentData = null,
    List<CrowdControlData>? listCrowdControlData = null)
{
    /// <summary>The same attack with a share of its multiplier. Flat damage and status effects stay whole.</summary>
    public AttackData Scaled(float share) => this with { damageMultiply = damageMultiply * share };
}
