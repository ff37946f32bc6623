/*
 * Hands the base class two pairs, armour break and attack percent, each with its own array;
 * HeroNidiaTB reads neither itself.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Nidia's armour pierce and attack.</summary>
public sealed class SK_NidiaPassiveTB_1 : StatPassiveTB
{
    public float[] defPierceIncrease = [];
    public float[] attackIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.ARMOR_BREAK_TB, defPierceIncrease), (StatsModifierType.ATTACK_PERCENT_TB, attackIncrease)];
}
