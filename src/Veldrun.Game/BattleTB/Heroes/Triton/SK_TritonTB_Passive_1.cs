/*
 * Lists health before armour, the order in which StatPassiveTB adds the modifiers and writes the
 * description's lines; an empty table adds neither.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Triton's build: health and armour.</summary>
public sealed class SK_TritonTB_Passive_1 : StatPassiveTB
{
    public float[] buffHp = [];
    public float[] buffDef = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, buffHp),
        (StatsModifierType.ARMOR_PERCENT_TB, buffDef),
    ];
}
