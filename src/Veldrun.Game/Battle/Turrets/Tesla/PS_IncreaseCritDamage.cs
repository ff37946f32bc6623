namespace Veldrun.Game.Battle;

/// <summary>Makes critical hits hurt more.</summary>
public sealed class PS_IncreaseCritDamage : BaseSkillData
{
    public float[] percentIncrease = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(percentIncrease.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.CRIT_DAMAGE, percentIncrease.AtLevel(skillLevel))];
}
