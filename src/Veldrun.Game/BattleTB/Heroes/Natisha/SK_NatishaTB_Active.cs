namespace Veldrun.Game.BattleTB;

/// <summary>Natisha's swords: a hit on each of a few random enemies, which may freeze the intelligent.</summary>
public sealed class SK_NatishaTB_Active : UltimateSkillDataTB
{
    public int targets = 6;
    public float[] damageMultiply = [];
    public float[] rateFreeze = [];
    public int durationFreeze = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(rateFreeze.AtLevel(skillLevel)), durationFreeze);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.FREEZE, durationFreeze, rateFreeze.AtLevel(skillLevel))];
}
