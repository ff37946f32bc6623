/*
 * Pairs three stat types with per-level arrays and hands them to StatPassiveTB through Stats;
 * nothing here depends on the state of the battle.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Annie's greater health, attack and accuracy.</summary>
public sealed class SK_AnnieTB_Passive_1 : StatPassiveTB
{
    public float[] buffHp = [];
    public float[] buffAttack = [];
    public float[] buffAccuracy = [];

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
    [
        (StatsModifierType.MAX_HP_PERCENT_TB, buffHp), (StatsModifierType.ATTACK_PERCENT_TB, buffAttack),
        (StatsModifierType.ACCURACY_TB, buffAccuracy),
    ];
}
