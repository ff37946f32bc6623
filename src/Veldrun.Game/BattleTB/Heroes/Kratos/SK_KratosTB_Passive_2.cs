/*
 * Gives StatPassiveTB three stat types, each with its own array, by overriding Stats alone.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Brandr's build: health, attack and armour.</summary>
public sealed class SK_KratosTB_Passive_2 : StatPassiveTB
{
    public float[] buffHp = [];
    public float[] buffAttack = [];
    /// <summary>
    /// Paired with ARMOR_PERCENT_TB, the same modifier type that SK_KratosTB_Passive_1 stacks
    /// during battle.
    /// </summary>
    public float[] buffDeff = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, buffHp),
        (StatsModifierType.ATTACK_PERCENT_TB, buffAttack),
        (StatsModifierType.ARMOR_PERCENT_TB, buffDeff),
    ];
}
