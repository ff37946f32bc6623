namespace Veldrun.Game.BattleTB;

/// <summary>Once a battle, brought low, Nymbus gains attack.</summary>
public sealed class SK_Nymbus_TB_Passive_2 : BaseSkillDataTB
{
    public float hpPercentTrigger = 0.3f;
    public float[] buffAttack = [];
    public int durationBuff;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(hpPercentTrigger), Rate(buffAttack.AtLevel(skillLevel)), durationBuff);

    /// <summary>The attack he takes when the passive fires.</summary>
    public List<StatsAdjustmentDataTB> GetBuffWhenTrigger(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, buffAttack.AtLevel(skillLevel)), durationBuff, 1, 0, 1)];
}
