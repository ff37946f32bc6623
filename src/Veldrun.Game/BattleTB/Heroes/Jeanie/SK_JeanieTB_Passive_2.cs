/*
 * Supplies attack and health tables as percent modifiers through Stats; HeroJeanieTB does not look
 * this skill up itself.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Jeanie's build: attack and health.</summary>
public sealed class SK_JeanieTB_Passive_2 : StatPassiveTB
{
    public float[] attackIncrease = [];
    public float[] hpIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease),
        (StatsModifierType.MAX_HP_PERCENT_TB, hpIncrease),
    ];
}
