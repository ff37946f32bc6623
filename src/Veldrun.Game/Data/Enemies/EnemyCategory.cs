namespace Veldrun.Game.Data;

/// <summary>An enemy's role, which decides how it grows with its level.</summary>
public enum EnemyCategory
{
    BALANCE = 0,
    FAST_MOVE = 1,
    RANGED = 2,
    TANKER = 3,
    BIG_BOSS = 4,
}
