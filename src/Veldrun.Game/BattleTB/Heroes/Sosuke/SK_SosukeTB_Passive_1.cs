/*
 * Gives HeroSosukeTB the stun that it attaches to a normal attack once the passive is at level 1
 * or more.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Each of Sosuke's normal hits may stun.</summary>
public sealed class SK_SosukeTB_Passive_1 : BaseSkillDataTB
{
    public int[] duration = [];
    public float[] chance = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(chance.AtLevel(skillLevel)), duration.AtLevel(skillLevel));

    /// <summary>
    /// Duration goes before chance here, the reverse of their order in the description.
    /// </summary>
    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, duration.AtLevel(skillLevel), chance.AtLevel(skillLevel))];
}
