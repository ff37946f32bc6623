namespace Veldrun.Game.Battle;

/// <summary>A small wave of one kind of enemy.</summary>
/// <param name="interval">The seconds between its enemies.</param>
/// <param name="intervalNext">The seconds between its last enemy and the next wave.</param>
public readonly record struct EnemyWaveData(EnemyID enemyID, int level, int quantity, float interval, float intervalNext);
