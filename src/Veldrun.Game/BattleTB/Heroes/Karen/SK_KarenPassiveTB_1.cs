namespace Veldrun.Game.BattleTB;

/// <summary>Once a battle, brought low, Maren pierces armour.</summary>
public sealed class SK_KarenPassiveTB_1 : BaseSkillDataTB
{
    public float hpPercentTrigger = 0.3f;
    public float[] defPierceIncrease = [];
    public int durationBuff;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(hpPercentTrigger), Rate(defPierceIncrease.AtLevel(skillLevel)), durationBuff);

    /// <summary>The armour break she takes when the passive fires.</summary>
    public List<StatsAdjustmentDataTB> GetBuffWhenTrigger(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_BREAK_TB, defPierceIncrease.AtLevel(skillLevel)), durationBuff)];
}
