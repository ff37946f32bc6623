/*
 * Supplies the frenzy's figures: attack and attack speed gains are the same at each level, while
 * duration and crit rate vary. HeroIshii reads the duration for its timer and adds the modifiers
 * while the frenzy runs.
 */
namespace Veldrun.Game.Battle;

/// <summary>What Ishii gains while his frenzy lasts.</summary>
public sealed class SK_Ishii_Active : BaseActiveSkillData
{
    public float attackIncrease;
    public float attackSpeedIncrease;
    public float[] duration = [];
    public float[] critIncrease = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(attackSpeedIncrease), Rate(attackIncrease), duration.AtLevel(skillLevel), Rate(critIncrease.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
    [
        new(StatsModifierType.ATTACK_PERCENT, attackIncrease),
        new(StatsModifierType.ATTACK_SPEED, attackSpeedIncrease),
        new(StatsModifierType.CRIT_RATE, critIncrease.AtLevel(skillLevel)),
    ];
}
