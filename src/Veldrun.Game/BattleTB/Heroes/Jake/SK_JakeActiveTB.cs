/*
 * Holds the numbers for the shell that HeroJakeTB.ReleaseSkill fires: how many enemies it seeks,
 * how hard it hits and the freeze it carries.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Jake's frost shell: a hit on the fastest enemies that may freeze them.</summary>
public sealed class SK_JakeActiveTB : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] rateFreeze = [];
    public int durationFreeze;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(rateFreeze.AtLevel(skillLevel)), durationFreeze);

    /// <summary>
    /// The freeze goes inside the hit's own attack data; its rate depends on the level, its
    /// duration does not.
    /// </summary>
    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.FREEZE, durationFreeze, rateFreeze.AtLevel(skillLevel))];
}
