namespace Veldrun.Game.Data;

/// <summary>The rank that an enemy is spawned with.</summary>
public enum EnemyType
{
    NORMAL = 0,
    ELITE = 1,
    BOSS = 2,
}
