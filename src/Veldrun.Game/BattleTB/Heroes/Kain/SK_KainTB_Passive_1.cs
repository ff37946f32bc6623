/*
 * Gives StatPassiveTB two per-level tables through Stats, one for crit rate and one for crit
 * damage.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Kain's sharper crits.</summary>
public sealed class SK_KainTB_Passive_1 : StatPassiveTB
{
    public float[] critRateIncrease = [];
    public float[] critDamageIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.CRIT_RATE_TB, critRateIncrease), (StatsModifierType.CRIT_DAMAGE_TB, critDamageIncrease)];
}
