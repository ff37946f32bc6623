/*
 * Pairs maximum health and accuracy with their per-level arrays for StatPassiveTB, which takes the
 * pairs through the overridden Stats property.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Nymbus's greater health and surer aim.</summary>
public sealed class SK_Nymbus_TB_Passive_1 : StatPassiveTB
{
    public float[] hpIncrease = [];
    public float[] accuracyIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease), (StatsModifierType.ACCURACY_TB, accuracyIncrease)];
}
