/*
 * Supplies what HeroNatishaTB needs as it builds a normal attack: one roll at or below the rate
 * brings both effects, the debuff carried by the hit and the buff taken by her at once.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Now and then a normal hit of Natisha's blunts its target's crits and sharpens her attack.</summary>
public sealed class SK_NatishaTB_Passive_3 : BaseSkillDataTB
{
    public float[] rate = [];
    public float[] debuffCritRate = [];
    public float[] buffAttack = [];
    public int duration = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(rate.AtLevel(skillLevel)), Rate(debuffCritRate.AtLevel(skillLevel)),
            Rate(buffAttack.AtLevel(skillLevel)), duration);

    /// <summary>
    /// Stored positive and negated here, so 0.1 becomes -0.1; the closing 1 keeps it to one stack.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.CRIT_RATE_TB, -debuffCritRate.AtLevel(skillLevel)), duration, 1, 0, 1)];

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, buffAttack.AtLevel(skillLevel)), duration, 1, 0, 1)];
}
