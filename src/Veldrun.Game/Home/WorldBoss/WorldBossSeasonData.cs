namespace Veldrun.Game.Home;

/// <summary>What the places of a world boss season earn. The highest league gets it all, the others a share.</summary>
public sealed class WorldBossSeasonData
{
    public const string PATH = "Scriptable Objects/World Boss Season";
    public const int REWARDED_PLACES = 50;

    /// <summary>From the lowest league on.</summary>
    public List<float> leagueRatios = [];
    public List<RewardData> rewardTop1 = [];
    public List<RewardData> rewardTop2 = [];
    public List<RewardData> rewardTop3 = [];
    public List<RewardData> rewardTop4To10 = [];
    public List<RewardData> rewardTop11To20 = [];
    public List<RewardData> rewardTop21To50 = [];

    /// <summary>The places of each tier, counted from 1.</summary>
    public IReadOnlyList<(int First, int Last, List<RewardData> Rewards)> Tiers =>
    [
        (1, 1, rewardTop1), (2, 2, rewardTop2), (3, 3, rewardTop3), (4, 10, rewardTop4To10), (11, 20, rewardTop11To20),
        (21, REWARDED_PLACES, rewardTop21To50),
    ];

    public static WorldBossSeasonData Load() => Resources.Load<WorldBossSeasonData>(PATH);

    public float GetRewardRatioByLeague(int leagueIndex) =>
        leagueIndex - Leagues.LOWEST is >= 0 and var step && step < leagueRatios.Count ? leagueRatios[step] : 1;

    /// <param name="rankIndex">From 0 for the winner.</param>
    public List<RewardData> GetTopReward(int rankIndex, int leagueIndex)
    {
        int place = rankIndex + 1;
        var rewards = Tiers.Where(tier => place >= tier.First && place <= tier.Last)
            .SelectMany(tier => tier.Rewards).Select(reward => reward.Clone()).ToList();
        foreach (var reward in rewards) reward.quantity = Numbers.Round(GetRewardRatioByLeague(leagueIndex) * reward.quantity);
        return rewards;
    }
}
