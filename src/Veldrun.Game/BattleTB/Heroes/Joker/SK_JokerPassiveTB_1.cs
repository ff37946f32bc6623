/*
 * Pairs three per-level value tables with the stat each one modifies and hands the pairs to
 * StatPassiveTB through Stats.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Motley's hand: attack, crit rate and crit damage.</summary>
public sealed class SK_JokerPassiveTB_1 : StatPassiveTB
{
    public float[] attackIncrease = [];
    public float[] critIncrease = [];
    public float[] critDamageIncrease = [];

    /// <summary>
    /// Whole tables go out here; no level is picked.
    /// </summary>
    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.CRIT_RATE_TB, critIncrease),
        (StatsModifierType.CRIT_DAMAGE_TB, critDamageIncrease),
    ];
}
