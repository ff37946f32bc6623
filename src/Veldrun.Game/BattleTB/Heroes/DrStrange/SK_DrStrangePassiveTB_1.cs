namespace Veldrun.Game.BattleTB;

/// <summary>Whenever an ally releases an ultimate, she strikes a random enemy, who may be stunned.</summary>
public sealed class SK_DrStrangePassiveTB_1 : BaseSkillDataTB
{
    public float[] damageMultiply = [];
    public float rateStun;
    public int durationStun = 1;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(rateStun), durationStun);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, rateStun)];
}
