namespace Veldrun.Game.Battle;

/// <summary>More bolts in each of Rubeus's volleys, a chance that a hit splashes, and at the top level a burn with it.</summary>
public sealed class SK_Rubeus_Passive_1 : BaseSkillDataRT
{
    public int[] numberBulletIncrease = [];
    public float[] rateSplash = [];

    /// <summary>A share of the hit's damage.</summary>
    public float damageSplash;

    public float radiusSplash;

    /// <summary>Seconds of his damage that the burn deals each second.</summary>
    public float damageBurn;

    public float durationBurn;

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        numberBulletIncrease.AtLevel(skillLevel) + 1, Rate(rateSplash.AtLevel(skillLevel)), Rate(damageSplash),
        Rate(damageBurn), durationBurn);

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.INCREASE_BULLET, numberBulletIncrease.AtLevel(skillLevel))];

    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        skillLevel < SkillUtils.MAX_SKILL_LEVEL
            ? null
            : [new(unit, DamageOverTimeType.BURN, durationBurn, unit.stats.DamagePerSecond * damageBurn)];
}
