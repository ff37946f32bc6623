/*
 * Names one table by level; StatPassiveTB makes the modifier and the description from it.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Sosuke's greater health.</summary>
public sealed class SK_SosukeTB_Passive_2 : StatPassiveTB
{
    public float[] increaseHpPercent = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.MAX_HP_PERCENT_TB, increaseHpPercent)];
}
