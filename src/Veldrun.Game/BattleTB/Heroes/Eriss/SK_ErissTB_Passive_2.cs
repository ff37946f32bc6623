/*
 * Hands its one array to StatPassiveTB as a percentage change to maximum health.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Eriss's greater health.</summary>
public sealed class SK_ErissTB_Passive_2 : StatPassiveTB
{
    public float[] hpIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease)];
}
