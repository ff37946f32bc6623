/*
 * Binds four arrays to stat types and exposes them to StatPassiveTB through Stats.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Lily's build: attack, health, crits and accuracy.</summary>
public sealed class SK_LilyPassiveTB_1 : StatPassiveTB
{
    public float[] attackIncrease = [];
    public float[] hpIncrease = [];
    public float[] critIncrease = [];
    public float[] accuracyIncrease = [];

    /// <summary>
    /// The arrays share one type, so swapping two of them here would still compile and put the
    /// values on the wrong stats.
    /// </summary>
    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease),
        (StatsModifierType.CRIT_RATE_TB, critIncrease),
        (StatsModifierType.ACCURACY_TB, accuracyIncrease),
    ];
}
