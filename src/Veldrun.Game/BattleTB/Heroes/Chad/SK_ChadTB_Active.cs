namespace Veldrun.Game.BattleTB;

/// <summary>Chad's barrage: three waves of rockets on each enemy of the back line, one blow a target that may paralyse it.</summary>
public sealed class SK_ChadTB_Active : UltimateSkillDataTB
{
    public float[] damageMultiply = [];
    public float[] rateParalyze = [];
    public int duration = 1;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(rateParalyze.AtLevel(skillLevel)), duration);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.PARALYZE, duration, rateParalyze.AtLevel(skillLevel))];
}
