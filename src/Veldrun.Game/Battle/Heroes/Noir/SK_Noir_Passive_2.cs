/*
 * Supplies a bonus by skill level against bleeding units as a stat modifier, so HeroNoir holds no
 * code of its own for it.
 */
namespace Veldrun.Game.Battle;

/// <summary>Noir's extra damage to bleeding enemies.</summary>
public sealed class SK_Noir_Passive_2 : BaseSkillDataRT
{
    public float[] extraDamageRate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(extraDamageRate.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.EXTRA_DAMAGE_TO_BLEEDING_UNIT, extraDamageRate.AtLevel(skillLevel))];
}
