namespace Veldrun.Game.BattleTB;

/// <summary>The first time her health falls to a share of its maximum, she takes less damage for a few rounds; once a fight.</summary>
public sealed class SK_DrStrangePassiveTB_3 : BaseSkillDataTB
{
    public float hpPercentTrigger = 0.7f;
    public float[] damageReductionIncrease = [];
    public int duration = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(hpPercentTrigger), Rate(damageReductionIncrease.AtLevel(skillLevel)), duration);

    public List<StatsAdjustmentDataTB> GetBuffWhenTrigger(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.DAMAGE_REDUCTION_TB, damageReductionIncrease.AtLevel(skillLevel)), duration)];
}
