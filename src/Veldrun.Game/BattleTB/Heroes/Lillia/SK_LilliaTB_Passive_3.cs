namespace Veldrun.Game.BattleTB;

/// <summary>Once a battle, when Nerine's health falls low, every enemy may be stunned.</summary>
public sealed class SK_LilliaTB_Passive_3 : BaseSkillDataTB
{
    public float[] hpTrigger = [];
    public float[] rateStun = [];
    public int durationStun = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(hpTrigger.AtLevel(skillLevel)), Rate(rateStun.AtLevel(skillLevel)), durationStun);

    /// <summary>The stun each enemy rolls for.</summary>
    public List<CrowdControlDataTB> GetCCWhenTrigger(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, rateStun.AtLevel(skillLevel))];
}
