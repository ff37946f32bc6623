/*
 * Feeds three per-level arrays to StatPassiveTB through Stats, each tied to a percent modifier;
 * HeroBrunTB looks up her other skills but not this one.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Brun's build: attack, health and armour.</summary>
public sealed class SK_BrunPassiveTB_1 : StatPassiveTB
{
    public float[] attackIncrease = [];
    public float[] hpIncrease = [];
    public float[] defIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease),
        (StatsModifierType.ARMOR_PERCENT_TB, defIncrease),
    ];
}
