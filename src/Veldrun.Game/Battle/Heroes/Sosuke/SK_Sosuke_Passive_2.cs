namespace Veldrun.Game.Battle.Heroes.Sosuke;

/// <summary>Sosuke's extra damage to bosses and elites.</summary>
public sealed class SK_Sosuke_Passive_2 : BaseSkillData
{
    public float[] percentIncrease = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(percentIncrease.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.EXTRA_DAMAGE_TO_BOSS, percentIncrease.AtLevel(skillLevel))];
}
