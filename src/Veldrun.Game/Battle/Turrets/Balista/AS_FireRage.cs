/*
 * Supplies the numbers of TurretBalista's rage: attack and speed modifiers that hold while it
 * lasts, and a burn that the turret attaches to its arrows and bursts.
 */
namespace Veldrun.Game.Battle;

/// <summary>The Balista's rage.</summary>
public sealed class AS_FireRage : BaseActiveSkillData
{
    public float[] durationRage = [];
    public float attackIncrease;
    public float attackSpeedIncrease;
    public float durationBurn;

    /// <summary>A tick of the burn, as a share of the turret's damage a second.</summary>
    public float[] percentDamageBurn = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(attackIncrease), Rate(attackSpeedIncrease),
        durationRage.AtLevel(skillLevel), Rate(percentDamageBurn.AtLevel(skillLevel)), durationBurn);

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.ATTACK_PERCENT, attackIncrease), new(StatsModifierType.ATTACK_SPEED, attackSpeedIncrease)];

    /// <summary>
    /// The burn is worked out from the attacking unit's damage per second: 200 with a share of 0.1
    /// gives 20.
    /// </summary>
    protected override List<DamageOverTimeData> CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        [new(unit, DamageOverTimeType.BURN, durationBurn, unit.stats.DamagePerSecond * percentDamageBurn.AtLevel(skillLevel))];
}
