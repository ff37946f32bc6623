namespace Veldrun.Game.Battle;

/// <summary>
/// A mode that never ends and pays nothing: small random waves follow each other, whatever is left of the last.
/// </summary>
public abstract class ModeEndless : BaseModeController
{
    private const int LEAST_IN_WAVE = 2;
    private const float SHORTEST_INTERVAL = 0.3f;
    private const float LONGEST_INTERVAL = 1.2f;
    private const float SHORTEST_GAP = 1;
    private const float LONGEST_GAP = 2.5f;

    public EnemyWaveData waveData { get; private set; }

    public override void StartGame() => StartSpawnEnemy();

    protected static EnemyWaveData RandomWave(EnemyID id, int level, int mostEnemies) => new(id, level,
        quantity: Rand.Rules.Range(LEAST_IN_WAVE, mostEnemies + 1),
        interval: Rand.Rules.Range(SHORTEST_INTERVAL, LONGEST_INTERVAL),
        intervalNext: Rand.Rules.Range(SHORTEST_GAP, LONGEST_GAP));

    protected override void StartSpawnEnemy() => StartRoutine(RoutineSpawn());

    protected abstract EnemyWaveData GenerateRandomWave();

    /// <returns>False when the enemy has to wait for another turn.</returns>
    protected abstract bool SpawnEnemy(EnemyID id, int level);

    // With nothing to win, remainingEnemies counts those of the wave who are yet to enter.
    private IEnumerator<Wait> RoutineSpawn()
    {
        while (true)
        {
            waveData = GenerateRandomWave();
            for (int left = waveData.quantity; left > 0;)
            {
                if (!isPause && SpawnEnemy(waveData.enemyID, waveData.level)) left--;
                remainingEnemies = left;
                yield return Wait.Seconds(waveData.interval);
            }

            yield return Wait.Seconds(waveData.intervalNext);
        }
    }
}
