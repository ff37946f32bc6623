namespace Veldrun.Game.Data;

/// <summary>Enemies of one kind that enter one after another.</summary>
public sealed class GroupSpawnData
{
    public EnemyID id = EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD;
    public EnemyType type;
    public int level;

    /// <summary>Seconds from the start of the wave to the first enemy.</summary>
    public float timeStart;

    public float intervalSpawn = 1;
    public int totalMonsters = 1;
    public LineSpawn lineSpawn = LineSpawn.NONE;
}
