/*
 * Pairs each of its four arrays with the stat it changes and hands the pairs to StatPassiveTB
 * through Stats, so a new bonus needs both an array and an entry in that list.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Her build: health, speed, crits and a stun she shrugs off.</summary>
public sealed class SK_DrStrangePassiveTB_2 : StatPassiveTB
{
    public float[] hpIncrease = [];
    public float[] speedIncrease = [];
    public float[] critIncrease = [];
    public float[] stunImmunity = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease),
        (StatsModifierType.SPEED_TB, speedIncrease),
        (StatsModifierType.CRIT_RATE_TB, critIncrease),
        (StatsModifierType.IMMUNITY_STUN_TB, stunImmunity),
    ];
}
