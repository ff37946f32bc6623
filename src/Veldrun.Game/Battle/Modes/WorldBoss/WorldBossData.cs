namespace Veldrun.Game.Battle;

/// <summary>The length and the chests of a world boss fight, and the three dragons.</summary>
public sealed class WorldBossData
{
    public const string PATH = "Battle/Modes/WorldBoss";

    public float timeSessionMode;

    /// <summary>Ascending. The first is the starting point, and each later one that is passed earns a chest.</summary>
    public List<long> rewardMilestones = [];

    public List<DragonBody> dragons = [];

    public static WorldBossData Load() => Resources.Load<WorldBossData>(PATH);

    public DragonBody DragonOf(WorldBossElement element) => dragons.Find(dragon => dragon.element == element) ?? dragons[0];

    /// <summary>A milestone counts once it is exceeded; the last one as soon as it is reached.</summary>
    public int ChestsFor(long score)
    {
        if (score >= rewardMilestones[^1]) return rewardMilestones.Count - 1;
        int chests = 0;
        while (rewardMilestones[chests + 1] < score) chests++;
        return chests;
    }
}
