/*
 * Holds the numbers for HeroJannaTB.ReleaseSkill, which uses the two effects apart: the stun goes
 * first, only to a target already burning, and the burn travels inside the hit.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Janna's phoenixes: hits on random enemies that burn them, and stun those already burning.</summary>
public sealed class SK_JannaTB_Active : UltimateSkillDataTB
{
    public int[] numberTargets = [];
    public float[] damageMultiply = [];
    public float[] damageMultiplyBurn = [];
    public int durationBurn;
    public float rateStun;
    public int durationStun;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(damageMultiplyBurn.AtLevel(skillLevel)), durationBurn,
            Rate(rateStun), durationStun);

    /// <summary>
    /// Nothing here asks whether the target burns; the caller must check that first, or the stun
    /// would reach unburnt targets too.
    /// </summary>
    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, rateStun)];

    /// <summary>
    /// No rate is passed, unlike the burn of SK_JannaTB_Passive_1.
    /// </summary>
    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BURN, durationBurn, damageMultiplyBurn.AtLevel(skillLevel))];
}
