/*
 * Holds the volley's numbers: HeroSosukeTB reads the target count and multiplier, and takes the
 * stun from here for agile targets only, as nothing in this class checks the attribute.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Sosuke's volley: a shot at each of a few enemies, which stuns the agile.</summary>
public sealed class SK_SosukeTB_Active : UltimateSkillDataTB
{
    /// <summary>
    /// Not passed to Describe, so changing it alters no figure in the description.
    /// </summary>
    public int targets = 3;
    public int[] duration = [];
    public float[] chance = [];
    public float[] multiDamge = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(multiDamge.AtLevel(skillLevel)), Rate(chance.AtLevel(skillLevel)), duration.AtLevel(skillLevel));

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, duration.AtLevel(skillLevel), chance.AtLevel(skillLevel))];
}
