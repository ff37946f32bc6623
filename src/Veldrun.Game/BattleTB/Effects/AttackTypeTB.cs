namespace Veldrun.Game.BattleTB;

/// <summary>What produced a turn-based hit.</summary>
public enum AttackTypeTB
{
    NORMAL_ATTACK = 0,
    ACTIVE_SKILL = 1,
    PASSIVE_SKILL = 2,
    COUNTER_ATTACK = 3,
}
