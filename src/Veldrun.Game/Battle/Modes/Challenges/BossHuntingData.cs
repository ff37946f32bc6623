namespace Veldrun.Game.Battle;

/// <summary>One difficulty of boss hunting: who comes, and what a full win pays.</summary>
public sealed class BossHuntingData
{
    public const string PATH = "Battle/Modes/BossHunting";

    public bool isHard;

    /// <summary>For each boss, the lanes on which it may enter.</summary>
    public List<List<int>> bossLanes = [];

    /// <summary>How far the bosses are below the strongest enemy of the player's stage.</summary>
    public int levelBossReduce;

    /// <summary>The escort comes in bursts of this many, and fewer than <see cref="randomBonusSpawnEnemy"/> more.</summary>
    public int quantityEnemyImmediate;

    public int randomBonusSpawnEnemy;
    public int gems;
    public float hoursOfGold;
    public float hoursOfExp;
    public float hoursOfTokens;
}
