/*
 * Supplies the two armour changes that HeroErissTB ties to her normal attack: the debuff travels
 * in the attack data, and the buff is taken by Eriss herself after the release, if she still
 * lives.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Eriss's shots lower their target's armour, and each attack raises her own.</summary>
public sealed class SK_ErissTB_Passive_1 : BaseSkillDataTB
{
    public float[] defDecrease = [];
    public int durationDebuff = 3;
    public float[] defIncrease = [];
    public int durationBuff = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(defDecrease.AtLevel(skillLevel)), Rate(defIncrease.AtLevel(skillLevel)), durationBuff);

    /// <summary>
    /// The table holds positive shares and the sign is turned here, so 0.2 becomes -0.2.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, -defDecrease.AtLevel(skillLevel)), durationDebuff, 1, 0, 1)];

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, defIncrease.AtLevel(skillLevel)), durationBuff, 1, 0, 1)];
}
