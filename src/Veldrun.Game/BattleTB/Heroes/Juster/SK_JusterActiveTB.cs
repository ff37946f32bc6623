namespace Veldrun.Game.BattleTB;

/// <summary>His air raid: a plane crosses over the enemy team and drops a rocket on each of a few, which may silence them.</summary>
public sealed class SK_JusterActiveTB : UltimateSkillDataTB
{
    public int targets = 3;
    public float[] damageMultiply = [];
    public float[] rateSilent = [];
    public int durationSilent = 1;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets, Rate(rateSilent.AtLevel(skillLevel)), durationSilent);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.SILENT, durationSilent, rateSilent.AtLevel(skillLevel))];
}
