/*
 * Raises Rubeus's damage to burning units by a rate for each level, which GetModifierWhenActive
 * hands over as a stat modifier and GetDescription shows.
 */
namespace Veldrun.Game.Battle;

/// <summary>Rubeus's extra damage to burning enemies.</summary>
public sealed class SK_Rubeus_Passive_2 : BaseSkillDataRT
{
    public float[] extraDamageRate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(extraDamageRate.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.EXTRA_DAMAGE_TO_BURNING_UNIT, extraDamageRate.AtLevel(skillLevel))];
}
