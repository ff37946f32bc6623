namespace Veldrun.Game.BattleTB;

/// <summary>Once a battle, brought low, Annie tries to stun every enemy.</summary>
public sealed class SK_AnnieTB_Passive_3 : BaseSkillDataTB
{
    public float[] percentHpTrigger = [];
    public float[] rateStun = [];
    public int duration = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(percentHpTrigger.AtLevel(skillLevel)), Rate(rateStun.AtLevel(skillLevel)), duration);

    /// <summary>The stun that every enemy may take when the passive fires.</summary>
    public List<CrowdControlDataTB> GetCCWhenTrigger(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, duration, rateStun.AtLevel(skillLevel))];
}
