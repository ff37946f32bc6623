namespace Veldrun.Game.BattleTB;

/// <summary>A turn-based hit as its attacker builds it. The status lists are shared, never copied: victims copy what they accept.</summary>
public sealed class AttackDataTB(
    BaseUnitTB? attacker, AttackTypeTB attackType, DamageTypeTB damageType, float initialDamage = 0, float damageMultiply = 1,
    AttackCritType critType = AttackCritType.Critable, List<DamageOverTimeDataTB>? listDamageOverTimeData = null,
    List<StatsAdjustmentDataTB>? listStatsAdjustmentData = null, List<CrowdControlDataTB>? listCrowdControlData = null)
{
    public AttackDataTB() : this(null, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, 0, AttackCritType.None)
    {
    }

    public BaseUnitTB? attacker { get; } = attacker;
    public AttackTypeTB attackType { get; } = attackType;
    public DamageTypeTB damageType { get; } = damageType;
    public float initialDamage { get; } = initialDamage;

    /// <summary>A multiple of the attacker's turn-based attack.</summary>
    public float damageMultiply { get; private set; } = damageMultiply;

    public AttackCritType critType { get; } = critType;
    public List<DamageOverTimeDataTB>? listDamageOverTimeData { get; } = listDamageOverTimeData;
    public List<StatsAdjustmentDataTB>? listStatsAdjustmentData { get; } = listStatsAdjustmentData;
    public List<CrowdControlDataTB>? listCrowdControlData { get; } = listCrowdControlData;

    public bool isDamageOverTime => damageType.IsDamageOverTime();

    /// <summary>Rescales a record before it is handed to a victim; after that it does not change.</summary>
    public AttackDataTB SetDamageMultiply(float value)
    {
        damageMultiply = value;
        return this;
    }
}
