/*
 * Hands StatPassiveTB four arrays, each tied to its stat type in Stats.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Lapis's build: health, attack, armour break and block.</summary>
public sealed class SK_LapisTB_Passive_1 : StatPassiveTB
{
    public float[] increaseHp = [];
    public float[] increaseAttack = [];
    /// <summary>
    /// Goes out as ARMOR_BREAK_TB, the type Stats gives it, not as one of the armour percent
    /// modifiers.
    /// </summary>
    public float[] increaseDefPierce = [];
    public float[] increaseBlock = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, increaseHp),
        (StatsModifierType.ATTACK_PERCENT_TB, increaseAttack),
        (StatsModifierType.ARMOR_BREAK_TB, increaseDefPierce),
        (StatsModifierType.BLOCK_TB, increaseBlock),
    ];
}
