namespace Veldrun.Game.Battle;

/// <summary>A passive that raises one stat for the whole battle.</summary>
public abstract class StatPassive(StatsModifierType stat) : BaseSkillDataRT
{
    public float[] percentIncrease = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(percentIncrease.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) => [new(stat, percentIncrease.AtLevel(skillLevel))];
}
