/*
 * Holds the storm's numbers by level and builds its text and paralysis. HeroRaidenTB reads the
 * bolt count and damage directly, and asks for a fresh paralysis list for each target.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Raiden's storm: bolts on random enemies that may paralyse them.</summary>
public sealed class SK_RaidenTB_Active : UltimateSkillDataTB
{
    /// <summary>
    /// Whole enemy counts by level, so the text shows them without Rate.
    /// </summary>
    public int[] targets = [];
    public float[] damageMultiply = [];
    public float[] rateParalyze = [];
    public int durationParalyze = 1;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets.AtLevel(skillLevel),
            Rate(rateParalyze.AtLevel(skillLevel)), durationParalyze);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.PARALYZE, durationParalyze, rateParalyze.AtLevel(skillLevel))];
}
