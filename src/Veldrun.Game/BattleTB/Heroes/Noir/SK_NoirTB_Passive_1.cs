/*
 * Turns a skill level into the passive's text, its bleed and its crit buff, reading the per-level
 * arrays through AtLevel. Below level 1 the text and both lists come out empty, so an unlearned
 * passive adds nothing.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Noir's normal hits make their target bleed, and each normal attack sharpens his crits.</summary>
public sealed class SK_NoirTB_Passive_1 : BaseSkillDataTB
{
    public float[] damageBleed = [];
    public int durationBleed = 3;
    public int bleedMaxStacks = 3;
    public float[] critIncrease = [];
    public int durationBuffCrit = 3;
    public int buffMaxStacks = 1;

    /// <summary>
    /// Names the bleed's length but neither the crit buff's length nor the stack caps, so changing
    /// those leaves the text as it was.
    /// </summary>
    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(critIncrease.AtLevel(skillLevel)), Rate(damageBleed.AtLevel(skillLevel)), durationBleed);

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, AttackTypeTB.PASSIVE_SKILL, DamageOverTimeType.BLEED, durationBleed, damageBleed.AtLevel(skillLevel),
                maxStacks: bleedMaxStacks),
        ];

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.CRIT_RATE_TB, critIncrease.AtLevel(skillLevel)), durationBuffCrit, 1, 0, buffMaxStacks)];
}
