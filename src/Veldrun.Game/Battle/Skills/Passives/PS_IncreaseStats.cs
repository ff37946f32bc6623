/*
 * Turns three arrays, read by skill level through AtLevel, into the description's rates and into
 * the matching stat modifiers, so the text and the effect share their numbers.
 */
namespace Veldrun.Game.Battle;

/// <summary>Raises attack speed, crit damage and attack: one more of them at each level.</summary>
public sealed class PS_IncreaseStats : BaseSkillDataRT
{
    public float[] bonusFireRate = [];
    public float[] bonusCritDamage = [];
    public float[] bonusAttack = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(bonusFireRate.AtLevel(skillLevel)), Rate(bonusCritDamage.AtLevel(skillLevel)),
        Rate(bonusAttack.AtLevel(skillLevel)));

    /// <summary>
    /// Below level 1 the list is empty and no array is read.
    /// </summary>
    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) => skillLevel < 1 ? [] : AboveZero(
        new(StatsModifierType.ATTACK_SPEED, bonusFireRate.AtLevel(skillLevel)),
        new(StatsModifierType.CRIT_DAMAGE, bonusCritDamage.AtLevel(skillLevel)),
        new(StatsModifierType.ATTACK_PERCENT, bonusAttack.AtLevel(skillLevel)));
}
