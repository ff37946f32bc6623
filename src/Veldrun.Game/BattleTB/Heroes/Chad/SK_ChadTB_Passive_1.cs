/*
 * Ties attack and armour break to per-level arrays and hands the pairs to StatPassiveTB through
 * Stats, with no trigger or duration.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Chad's build: attack and armour break.</summary>
public sealed class SK_ChadTB_Passive_1 : StatPassiveTB
{
    public float[] attackIncrease = [];
    public float[] defPierceIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.ARMOR_BREAK_TB, defPierceIncrease),
    ];
}
