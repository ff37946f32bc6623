/*
 * Holds the numbers for HeroJeanieTB.ReleaseSkill, which strikes one enemy with damageMultiply and
 * gives the buffs to each ally from GetBuffTargets.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Jeanie's anthem: a strike on the weakest enemy, and attack and speed for her back line.</summary>
public sealed class SK_JeanieTB_Active : UltimateSkillDataTB
{
    /// <summary>
    /// A single value for every level, so only the buffs change as the ultimate levels up.
    /// </summary>
    public float damageMultiply = 1.4f;
    public int targets = 4;
    public float[] attackIncrease = [];
    public float[] speedIncrease = [];
    public int durationBuff;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(attackIncrease.AtLevel(skillLevel)), Rate(speedIncrease.AtLevel(skillLevel)), durationBuff);

    /// <summary>
    /// Attack and speed are separate adjustments with the same duration, handed over together in
    /// one TakeBuffs call.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, attackIncrease.AtLevel(skillLevel)), durationBuff),
            new(unit, new StatsModifier(StatsModifierType.SPEED_PERCENT_TB, speedIncrease.AtLevel(skillLevel)), durationBuff),
        ];
}
