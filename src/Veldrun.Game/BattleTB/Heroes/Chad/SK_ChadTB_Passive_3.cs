/*
 * Gives StatPassiveTB one per-level bonus against paralysed units, a state that SK_ChadTB_Active's
 * barrage can cause.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Chad hits paralysed enemies harder.</summary>
public sealed class SK_ChadTB_Passive_3 : StatPassiveTB
{
    public float[] extraDamage = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.EXTRA_DAMAGE_TO_PARALYZED_UNIT_TB, extraDamage)];
}
