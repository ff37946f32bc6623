/*
 * Pairs four level tables with the stats they raise; StatPassiveTB turns each pair into a modifier
 * and a line of the description, in the order listed, skipping an empty table.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Rubeus's greater health, attack, accuracy and crit rate.</summary>
public sealed class SK_RubeusTB_Passive_1 : StatPassiveTB
{
    public float[] hpIncrease = [];
    public float[] attackIncrease = [];
    public float[] accuracyIncrease = [];
    public float[] critIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease), (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.ACCURACY_TB, accuracyIncrease), (StatsModifierType.CRIT_RATE_TB, critIncrease),
    ];
}
