/*
 * Builds the bleed that HeroNidiaTB puts on each normal attack once this passive has a level; the
 * chance travels inside the data, and neither class rolls for it.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Each of Nidia's normal hits may make its victim bleed.</summary>
public sealed class SK_NidiaPassiveTB_2 : BaseSkillDataTB
{
    public float[] rateBleed = [];
    public float[] damageMultiply = [];
    public int duration = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(rateBleed.AtLevel(skillLevel)), Rate(damageMultiply.AtLevel(skillLevel)), duration);

    /// <summary>
    /// Below level 1 the list is empty and the arrays are not read.
    /// </summary>
    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BLEED, duration, damageMultiply.AtLevel(skillLevel), 0,
            rateBleed.AtLevel(skillLevel))];
}
