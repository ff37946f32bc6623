namespace Veldrun.Game.BattleTB;

/// <summary>
/// Rubeus's falling swords: blows harder by the target's maximum health that heal him, a bleed on every enemy and a frenzy on random
/// heroes of his team that pays off in attack and health when a bleeding enemy strikes them.
/// </summary>
public sealed class SK_RubeusTB_Active : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];

    /// <summary>The most a blow may deal, multiplier and extra together, as a share of the target's maximum health.</summary>
    public float maxDamageCapacity = 15.0f;

    public float[] extraDamageByHpPercent = [];
    public float[] hpRestoreByDamageDealt = [];
    public int bleedTargets = 6;
    public float[] damageBleed = [];
    public int durationBleed = 3;
    public int frenzyTargets = 3;
    public int durationFrenzy = 3;
    public float[] buffAttack = [];
    public int durationBuffAttack = 3;
    public float[] percentHpLostRestore = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(extraDamageByHpPercent.AtLevel(skillLevel)),
            Rate(maxDamageCapacity), Rate(hpRestoreByDamageDealt.AtLevel(skillLevel)), Rate(damageBleed.AtLevel(skillLevel)),
            durationBleed, frenzyTargets, durationFrenzy, Rate(buffAttack.AtLevel(skillLevel)), durationBuffAttack,
            Rate(percentHpLostRestore.AtLevel(skillLevel)));

    /// <summary>The attack that a frenzied hero gains when the frenzy pays off.</summary>
    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, buffAttack.AtLevel(skillLevel)), durationBuffAttack)];

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BLEED, durationBleed, damageBleed.AtLevel(skillLevel))];

    /// <summary>The frenzy: only a mark, which changes no stat by itself.</summary>
    public override List<EffectOverTimeDataTB>? GetEffectOverTimeDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, EffectOverTimeType.RUBEUS_FRENZY, durationFrenzy, 1, isUnique: true)];
}
