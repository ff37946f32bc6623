/*
 * Overrides Stats to give StatPassiveTB three arrays with their stat types.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Nerine's build: health, speed and damage reduction.</summary>
public sealed class SK_LilliaTB_Passive_2 : StatPassiveTB
{
    public float[] buffHp = [];
    public float[] buffSpeed = [];
    /// <summary>
    /// Passed on with its sign unchanged, unlike defReduce in SK_LilliaTB_Passive_1, which is
    /// negated when its modifier is built.
    /// </summary>
    public float[] buffDamageReduction = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, buffHp),
        (StatsModifierType.SPEED_TB, buffSpeed),
        (StatsModifierType.DAMAGE_REDUCTION_TB, buffDamageReduction),
    ];
}
