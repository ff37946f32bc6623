/*
 * Supplies health and armour tables as percent modifiers through Stats; HeroJakeTB does not look
 * this skill up itself.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Jake's build: health and armour.</summary>
public sealed class SK_JakePassiveTB_1 : StatPassiveTB
{
    public float[] hpIncrease = [];
    public float[] defIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease),
        (StatsModifierType.ARMOR_PERCENT_TB, defIncrease),
    ];
}
