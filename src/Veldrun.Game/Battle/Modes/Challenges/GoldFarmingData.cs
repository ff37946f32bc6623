namespace Veldrun.Game.Battle;

/// <summary>How the waves of gold farming grow. Each step is already taken for the first wave.</summary>
public sealed class GoldFarmingData
{
    public const string PATH = "Battle/Modes/GoldFarming";

    public float timeSessionMode;

    /// <summary>How far the first wave is below the strongest enemy of the player's stage.</summary>
    public int levelReduceWithLevelMax;

    public int levelUpEnemy;
    public int quantityEnemyOneWave;
    public int quantityEnemyUp;
    public float timeDistanceSpawnWave;
    public float timeDistanceSpawnWaveMin;
    public float timeDistanceSpawnReduce;
    public float intervalSpawnMin;
    public float intervalSpawnMax;
    public float distanceRandomInterval;
    public float intervalReduce;

    /// <summary>The hours of idle gold that a full match pays at least, like those of experience below.</summary>
    public float hoursOfGold;

    public float hoursOfExp;
}
