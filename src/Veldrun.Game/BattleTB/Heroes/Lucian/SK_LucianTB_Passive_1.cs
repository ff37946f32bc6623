namespace Veldrun.Game.BattleTB;

/// <summary>Lucian's build: health, armour break and crits, the same at every level.</summary>
public sealed class SK_LucianTB_Passive_1 : StatPassiveTB
{
    public float buffHp = 0.2f;
    public float buffDefPierce = 0.2f;
    public float buffCrit = 0.1f;

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, [buffHp]),
        (StatsModifierType.ARMOR_BREAK_TB, [buffDefPierce]),
        (StatsModifierType.CRIT_RATE_TB, [buffCrit]),
    ];
}
