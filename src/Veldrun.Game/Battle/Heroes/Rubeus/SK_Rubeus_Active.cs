namespace Veldrun.Game.Battle;

/// <summary>Rubeus's row of swords: it burns everyone it passes, and from the second level slows them.</summary>
public sealed class SK_Rubeus_Active : BaseActiveSkillData
{
    private const int SLOW_FROM_LEVEL = 2;

    /// <summary>Seconds of his damage that one sword deals to each enemy it passes.</summary>
    public float damageMultiply;

    public int[] numberOfSwords = [];

    /// <summary>Seconds of his damage that the burn deals each second.</summary>
    public float damageBurn;

    public float durationBurn;
    public float percentSlowMovement;
    public float durationSlow;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, numberOfSwords.AtLevel(skillLevel),
        Rate(percentSlowMovement), Rate(damageMultiply), Rate(damageBurn), durationBurn, durationSlow);

    protected override List<DamageOverTimeData> CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        [new(unit, DamageOverTimeType.BURN, durationBurn, unit.stats.DamagePerSecond * damageBurn)];

    protected override List<StatsAdjustmentData>? CreateDebuffs(int skillLevel, BaseUnit unit) => skillLevel < SLOW_FROM_LEVEL
        ? null
        : [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlowMovement), durationSlow)];
}
