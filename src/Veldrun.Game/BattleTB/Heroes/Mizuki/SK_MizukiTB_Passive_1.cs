/*
 * Hands the base class a single pair: the armour-break stat and the array of its values.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Mizuki's hits break through armour.</summary>
public sealed class SK_MizukiTB_Passive_1 : StatPassiveTB
{
    public float[] defPierceIncrease = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.ARMOR_BREAK_TB, defPierceIncrease)];
}
