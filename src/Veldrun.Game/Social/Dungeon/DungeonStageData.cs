namespace Veldrun.Game.Social;

/// <summary>One stage of the dungeon: a battle with its pay, or a pick of reward cards.</summary>
public sealed class DungeonStageData
{
    public const int CARD_COUNT = 3;

    public int stageIndex;
    public int gold = 1000;
    public int stone = 1;
    public int tokens = 5;
    public bool isRewardStage;
    public List<RewardData> poolRewards = [];

    public List<RewardData> GetCompleteRewards()
    {
        if (isRewardStage) return [];
        List<RewardData> rewards =
            [new(ItemType.GOLD, gold), new(ItemType.DUNGEON_STONE, stone), new(ItemType.DUNGEON_TOKEN, tokens)];
        return rewards.FindAll(reward => reward.quantity > 0);
    }

    /// <summary>Three rewards of the pool. On the dungeon's last stage, two of the three are halved.</summary>
    public List<RewardData> GetCardRewards()
    {
        var pool = poolRewards.Clone();
        if (!isRewardStage) return pool;
        if (stageIndex >= DungeonData.TOTAL_STAGES - 1) return [DrawHalved(), DrawHalved(), Rand.Rules.Pick(pool)];
        pool.Shuffle();
        return [.. pool.Take(CARD_COUNT)];
    }

    private RewardData DrawHalved()
    {
        var reward = Rand.Rules.Pick(poolRewards.FindAll(candidate => candidate.type != ItemType.GEARS_CHEST)).Clone();
        reward.quantity /= 2;
        return reward;
    }
}
