/*
 * Gives StatPassiveTB two stats, each paired with its own per-level array; swapping the arrays
 * would feed one stat the other's values.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Noir's edge: armour break and attack.</summary>
public sealed class SK_NoirTB_Passive_2 : StatPassiveTB
{
    public float[] defPierceIncrease = [];
    public float[] attackIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ARMOR_BREAK_TB, defPierceIncrease),
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
    ];
}
