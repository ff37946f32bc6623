/*
 * Pairs each stat with its values per level for the base class to apply; health grows by percent,
 * while block and speed use their plain kinds.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Alleria's footwork: block, health and speed.</summary>
public sealed class SK_AlleriaTB_Passive_1 : StatPassiveTB
{
    public float[] blockIncrease = [];
    public float[] hpIncrease = [];
    public float[] speedIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.BLOCK_TB, blockIncrease),
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease),
        (StatsModifierType.SPEED_TB, speedIncrease),
    ];
}
