/*
 * Pairs three stats with their arrays for the base class; HeroNatishaTB never looks this skill up,
 * so its values reach her only by that way.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Natisha's sharper skills, greater health and surer aim.</summary>
public sealed class SK_NatishaTB_Passive_2 : StatPassiveTB
{
    public float[] buffSkillDamage = [];
    public float[] buffHp = [];
    public float[] buffAccuracy = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.SKILL_DAMAGE_TB, buffSkillDamage),
        (StatsModifierType.MAX_HP_PERCENT_TB, buffHp),
        (StatsModifierType.ACCURACY_TB, buffAccuracy),
    ];
}
