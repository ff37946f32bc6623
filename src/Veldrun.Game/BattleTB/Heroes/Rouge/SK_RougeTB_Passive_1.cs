/*
 * Ties three per-level arrays to maximum health, attack and crit rate, and leaves the rest of the
 * passive to StatPassiveTB through Stats.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Carmine's build: health, attack and crit rate.</summary>
public sealed class SK_RougeTB_Passive_1 : StatPassiveTB
{
    public float[] increaseHp = [];
    public float[] increaseAttack = [];
    public float[] increaseCrit = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, increaseHp),
        (StatsModifierType.ATTACK_PERCENT_TB, increaseAttack),
        (StatsModifierType.CRIT_RATE_TB, increaseCrit),
    ];
}
