namespace Veldrun.Game.BattleTB;

/// <summary>Each enemy death raises Maren's attack for a few rounds.</summary>
public sealed class SK_KarenPassiveTB_2 : BaseSkillDataTB
{
    public float[] attackIncrease = [];
    public int durationBuff = 3;

    /// <summary>An enemy team has at most six heroes.</summary>
    public int maxBuffStacks = 6;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(attackIncrease.AtLevel(skillLevel)), durationBuff, maxBuffStacks);

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, attackIncrease.AtLevel(skillLevel)), durationBuff,
                maxStacks: maxBuffStacks),
        ];
}
