/*
 * Supplies a standing modifier that raises damage against poisoned units, by a rate chosen by
 * level.
 */
namespace Veldrun.Game.Battle;

/// <summary>Nerine's extra damage to poisoned enemies.</summary>
public sealed class SK_Lillia_Passive_2 : BaseSkillDataRT
{
    public float[] extraDamageRate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(extraDamageRate.AtLevel(skillLevel)));

    /// <summary>
    /// Below level 1 the skill is not learned, so the list is empty.
    /// </summary>
    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        skillLevel < 1 ? [] : [new(StatsModifierType.EXTRA_DAMAGE_TO_POISON_UNIT, extraDamageRate.AtLevel(skillLevel))];
}
