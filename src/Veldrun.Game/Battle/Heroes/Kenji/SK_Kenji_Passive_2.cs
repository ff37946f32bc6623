/*
 * Turns a level into two stat modifiers, the second of which pays off on enemies that
 * SK_Kenji_Passive_1 has set bleeding.
 */
namespace Veldrun.Game.Battle;

/// <summary>Kenji's attack, and his extra damage to those who bleed.</summary>
public sealed class SK_Kenji_Passive_2 : BaseSkillDataRT
{
    public float[] increaseAttack = [];
    public float[] extraBleedDamage = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(increaseAttack.AtLevel(skillLevel)), Rate(extraBleedDamage.AtLevel(skillLevel)));

    /// <summary>
    /// Both arrays are read at the same level, so extend them together.
    /// </summary>
    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
    [
        new(StatsModifierType.ATTACK_PERCENT, increaseAttack.AtLevel(skillLevel)),
        new(StatsModifierType.EXTRA_DAMAGE_TO_BLEEDING_UNIT, extraBleedDamage.AtLevel(skillLevel)),
    ];
}
