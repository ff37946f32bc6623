namespace Veldrun.Game.Battle;

/// <summary>Gives each of the Balista's arrows a chance to push its victim back.</summary>
public sealed class PS_KnockBackShot : BaseSkillDataRT
{
    private const float DISTANCE = 0.25f;

    public float[] rate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rate.AtLevel(skillLevel)));

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [CrowdControlData.KnockBack(unit, DISTANCE, rate.AtLevel(skillLevel))];
}
