/*
 * Pairs five stat types with five float arrays and hands them to StatPassiveTB through Stats; the
 * class holds data only and has no battle logic of its own.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Kenji's training: attack, crits, block, speed and resistance to hindrances.</summary>
public sealed class SK_KenjiTB_Passive_1 : StatPassiveTB
{
    public float[] attackIncrease = [];
    public float[] critIncrease = [];
    public float[] blockIncrease = [];
    public float[] speedIncrease = [];
    public float[] ccResistanceIncrease = [];

    /// <summary>
    /// Built anew at each read, so an array assigned after construction is the one handed over.
    /// </summary>
    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.CRIT_RATE_TB, critIncrease),
        (StatsModifierType.BLOCK_TB, blockIncrease),
        (StatsModifierType.SPEED_TB, speedIncrease),
        (StatsModifierType.CC_RESISTANCE_TB, ccResistanceIncrease),
    ];
}
