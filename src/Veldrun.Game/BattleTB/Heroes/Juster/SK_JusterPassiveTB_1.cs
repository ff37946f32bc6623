/*
 * HeroJusterTB attaches the crowd control built here to his normal attacks from passive level 1
 * on; below that he keeps the base attack.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Each of his normal shots may paralyse.</summary>
public sealed class SK_JusterPassiveTB_1 : BaseSkillDataTB
{
    public float[] rateParalyze = [];
    public int durationDebuff = 2;

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(rateParalyze.AtLevel(skillLevel)), durationDebuff);

    /// <summary>
    /// The chance travels inside the record; nothing is rolled here.
    /// </summary>
    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.PARALYZE, durationDebuff, rateParalyze.AtLevel(skillLevel))];
}
