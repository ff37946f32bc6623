/*
 * Supplies the attack and crit buffs that HeroGokuTB takes on himself after the base release of a
 * normal attack, while the passive is at level 1 or more.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Each of Tamarin's normal attacks raises his attack and crit rate, each up to a few stacks.</summary>
public sealed class SK_GokuPassiveTB_3 : BaseSkillDataTB
{
    public float[] buffAttack = [];
    public float[] buffCrit = [];
    public int duration;
    public int maxStacks = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(buffAttack.AtLevel(skillLevel)), Rate(buffCrit.AtLevel(skillLevel)), duration, maxStacks);

    /// <summary>
    /// The two buffs are separate entries given the same duration and maxStacks, so one change to
    /// either field affects both.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, buffAttack.AtLevel(skillLevel)), duration, 1, 0, maxStacks),
            new(unit, new StatsModifier(StatsModifierType.CRIT_RATE_TB, buffCrit.AtLevel(skillLevel)), duration, 1, 0, maxStacks),
        ];
}
