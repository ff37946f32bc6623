/*
 * Turns one rate per level into both the description's figure and a single crit damage modifier,
 * so the two always agree.
 */
namespace Veldrun.Game.Battle;

/// <summary>Gil's extra crit damage.</summary>
public sealed class SK_Gil_Passive_2 : BaseSkillDataRT
{
    public float[] rateIncrease = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rateIncrease.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.CRIT_DAMAGE, rateIncrease.AtLevel(skillLevel))];
}
