/*
 * Holds the numbers of Janna's phoenix skill and turns them into effects: a knock-back and a burn
 * for the enemies, and an attack speed buff that HeroJanna takes herself when she releases the
 * birds.
 */
namespace Veldrun.Game.Battle;

/// <summary>The phoenixes, which burn and knock back, and the haste that their queen gains by them.</summary>
public sealed class SK_Janna_Active : BaseActiveSkillData
{
    private const int HASTE_FROM_LEVEL = 2;
    private const float KNOCK_BACK_RANGE = 0.35f;

    public float damageMultiply = 2.25f;
    public float percentDamageBurn = 0.25f;
    public float durationBurn = 4;
    public float durationFireRate = 4;
    public float[] increaseFireRate = [];
    public int[] numberBullet = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(damageMultiply), Rate(percentDamageBurn),
        Rate(increaseFireRate.AtLevel(skillLevel)), durationFireRate, numberBullet.AtLevel(skillLevel));

    /// <summary>
    /// Level 1 gives null rather than an empty list; the haste starts at level 2.
    /// </summary>
    public List<StatsAdjustmentData>? GetBuffs(int skillLevel, BaseUnit unit) => skillLevel < HASTE_FROM_LEVEL
        ? null
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_SPEED, increaseFireRate.AtLevel(skillLevel)), durationFireRate)];

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [CrowdControlData.KnockBack(unit, KNOCK_BACK_RANGE)];

    /// <summary>
    /// The burn is sized from the unit's DamagePerSecond as it stands when the list is made: 100
    /// gives 25 at the default share.
    /// </summary>
    protected override List<DamageOverTimeData> CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        [new(unit, DamageOverTimeType.BURN, durationBurn, unit.stats.DamagePerSecond * percentDamageBurn)];
}
