namespace Veldrun.Game.BattleTB;

/// <summary>Once a battle, when Jake falls low, his whole team's armour rises for a few rounds.</summary>
public sealed class SK_JakePassiveTB_3 : BaseSkillDataTB
{
    public float hpPercentTrigger = 0.5f;
    public float[] defenseIncrease = [];
    public int duration;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(hpPercentTrigger), Rate(defenseIncrease.AtLevel(skillLevel)), duration);

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, defenseIncrease.AtLevel(skillLevel)), duration)];
}
