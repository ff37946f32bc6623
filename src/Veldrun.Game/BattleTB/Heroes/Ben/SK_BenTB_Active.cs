/*
 * Holds the numbers of Ben's ultimate: HeroBenTB.ReleaseSkill reads damageMultiply for the blow
 * and attaches the list from GetCrowdControlDataTB to that same attack.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Ben's blow at the weakest front-liner, which may stun.</summary>
public sealed class SK_BenTB_Active : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] rateStun = [];
    public int durationStun = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(rateStun.AtLevel(skillLevel)), durationStun);

    /// <summary>
    /// Below level 1 the list is empty; otherwise it holds one stun, whose chance grows by level
    /// while its length does not.
    /// </summary>
    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, rateStun.AtLevel(skillLevel))];
}
