/*
 * Hands StatPassiveTB a single table, which yields one modifier from level 1 up.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Triton takes less damage.</summary>
public sealed class SK_TritonTB_Passive_3 : StatPassiveTB
{
    public float[] buffDamageReduction = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.DAMAGE_REDUCTION_TB, buffDamageReduction)];
}
