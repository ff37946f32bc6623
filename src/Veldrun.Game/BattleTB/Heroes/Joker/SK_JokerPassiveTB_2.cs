/*
 * Turns per-level tables into the skill's text, an armour debuff and a stun, each list built anew
 * on request; below level 1 the text and both lists are empty.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Motley's normal card picks off a back-line enemy, lowering its armour, and may stun it.</summary>
public sealed class SK_JokerPassiveTB_2 : BaseSkillDataTB
{
    public float[] damageMultiply = [];
    public float[] defenseDecrease = [];
    public int durationDebuff = 2;
    public float[] rateStun = [];
    public int durationStun = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(defenseDecrease.AtLevel(skillLevel)),
            Rate(rateStun.AtLevel(skillLevel)), durationStun);

    /// <summary>
    /// Enter the amounts as positive, since the minus sign makes them a cut: 0.2 in defenseDecrease
    /// becomes an ARMOR_PERCENT_TB modifier of -0.2.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, -defenseDecrease.AtLevel(skillLevel)), durationDebuff)];

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, rateStun.AtLevel(skillLevel))];
}
