/*
 * Lists four stats, each with the array that feeds it, and leaves the rest to StatPassiveTB; an
 * array left out of Stats would not reach the base class that way.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Tamarin's build: attack, health, skill damage and resistance to hindrances.</summary>
public sealed class SK_GokuPassiveTB_2 : StatPassiveTB
{
    public float[] buffAttack = [];
    public float[] buffHp = [];
    public float[] buffSkillDamage = [];
    public float[] buffResistance = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, buffAttack),
        (StatsModifierType.MAX_HP_PERCENT_TB, buffHp),
        (StatsModifierType.SKILL_DAMAGE_TB, buffSkillDamage),
        (StatsModifierType.CC_RESISTANCE_TB, buffResistance),
    ];
}
