namespace Veldrun.Game.BattleTB;

/// <summary>Raiden's build: health, attack, crits and armour break.</summary>
public sealed class SK_RaidenTB_Passive_1 : StatPassiveTB
{
    public float[] increaseHpPercent = [];
    public float[] increaseAttackPercent = [];
    public float[] increaseCritRate = [];
    public float[] increaseArmorBreak = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, increaseHpPercent),
        (StatsModifierType.ATTACK_PERCENT_TB, increaseAttackPercent),
        (StatsModifierType.CRIT_RATE_TB, increaseCritRate),
        (StatsModifierType.ARMOR_BREAK_TB, increaseArmorBreak),
    ];
}
