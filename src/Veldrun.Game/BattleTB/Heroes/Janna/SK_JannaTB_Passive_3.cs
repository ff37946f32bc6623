/*
 * Supplies crit rate, attack and health tables as stat modifiers through Stats.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Janna's build: crits, attack and health.</summary>
public sealed class SK_JannaTB_Passive_3 : StatPassiveTB
{
    public float[] increaseCrit = [];
    public float[] increaseAttack = [];
    public float[] increaseHp = [];

    /// <summary>
    /// The tables share one type, so pairing one with the wrong modifier would still compile and
    /// raise the wrong stat.
    /// </summary>
    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.CRIT_RATE_TB, increaseCrit),
        (StatsModifierType.ATTACK_PERCENT_TB, increaseAttack),
        (StatsModifierType.MAX_HP_PERCENT_TB, increaseHp),
    ];
}
