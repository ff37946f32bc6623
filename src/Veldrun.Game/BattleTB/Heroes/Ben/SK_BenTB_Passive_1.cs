namespace Veldrun.Game.BattleTB;

/// <summary>Each of Ben's normal attacks raises his crit rate for a few rounds.</summary>
public sealed class SK_BenTB_Passive_1 : BaseSkillDataTB
{
    public float[] buffCritRate = [];
    public int durationBuff = 3;

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(buffCritRate.AtLevel(skillLevel)), durationBuff);

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.CRIT_RATE_TB, buffCritRate.AtLevel(skillLevel)), durationBuff)];
}
