/*
 * Holds the numbers of the ultimate that HeroGilTB.ReleaseSkill plays out: the stun goes with each
 * hit, while the armour buff is taken when the ultimate finishes, if he is still alive.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Gil's blast at the enemy front line, which may stun, and the armour he takes after it.</summary>
public sealed class SK_GilTB_Active : UltimateSkillDataTB
{
    /// <summary>
    /// Sets how many random enemies are hit when the enemy front line is empty; a living front line
    /// is hit whole, whatever this says.
    /// </summary>
    public int targets = 2;
    public float[] damageMultiply = [];
    public float rateStun = 0.3f;
    public int durationStun = 2;
    public float[] defIncrease = [];
    public int durationBuff = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(defIncrease.AtLevel(skillLevel)), Rate(rateStun),
            durationStun, targets, durationBuff);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) =>
        skillLevel < 1 ? [] : [new(unit, CrowdControlType.STUN, durationStun, rateStun)];

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, defIncrease.AtLevel(skillLevel)), durationBuff)];
}
