/*
 * Holds three bonuses per level and turns them into description rates and stat modifiers, reading
 * both from the same arrays.
 */
namespace Veldrun.Game.Battle;

/// <summary>Tamarin's lasting crit rate, attack speed and attack.</summary>
public sealed class PS_GokuIncreaseStats : BaseSkillDataRT
{
    public float[] bonusCritRate = [];
    public float[] bonusFireRate = [];
    public float[] bonusAttack = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(bonusCritRate.AtLevel(skillLevel)),
        Rate(bonusFireRate.AtLevel(skillLevel)), Rate(bonusAttack.AtLevel(skillLevel)));

    /// <summary>
    /// Level 0 or below gives an empty list before any array is read, so a locked skill adds
    /// nothing.
    /// </summary>
    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) => skillLevel <= 0
        ? []
        : AboveZero(
            new(StatsModifierType.ATTACK_SPEED, bonusFireRate.AtLevel(skillLevel)),
            new(StatsModifierType.CRIT_RATE, bonusCritRate.AtLevel(skillLevel)),
            new(StatsModifierType.ATTACK_PERCENT, bonusAttack.AtLevel(skillLevel)));
}
