/*
 * Lists four stats for StatPassiveTB, each tied to the array that holds its values by level. The
 * arrays start empty, so the numbers must be filled in from outside this class.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Raiden's build: health, attack, crits and armour break.</summary>
public sealed class SK_RaidenTB_Passive_1 : StatPassiveTB
{
    public float[] hpIncrease = [];
    public float[] attackIncrease = [];
    public float[] critIncrease = [];
    public float[] defPierceIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease),
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.CRIT_RATE_TB, critIncrease),
        (StatsModifierType.ARMOR_BREAK_TB, defPierceIncrease),
    ];
}
