/*
 * Supplies per-level tables for attack and block, each paired with its modifier type, which
 * StatPassiveTB gets through Stats.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>His build: attack and block.</summary>
public sealed class SK_JusterPassiveTB_2 : StatPassiveTB
{
    public float[] attackIncrease = [];
    public float[] blockIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.BLOCK_TB, blockIncrease),
    ];
}
