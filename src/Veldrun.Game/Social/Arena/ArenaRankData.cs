namespace Veldrun.Game.Social;

/// <summary>One rank of the arena's ladder, and what it pays.</summary>
public sealed class ArenaRankData
{
    private const int STEPS_PER_TIER = 5;
    private const int MIN_GEMS = 5;

    public ArenaRankID rankId;
    public Color colorText;
    public Sprite? icon;
    public int minPoint;

    /// <summary>The points that a player who ends a season in this rank starts the next with.</summary>
    public int returnPoint;

    /// <summary>As the highest league gets them, like the season's.</summary>
    public List<RewardData> dailyRewards = [];

    public List<RewardData> seasonRewards = [];

    /// <summary>The share of the gems that a league gets.</summary>
    public static float GetRewardRatioByLeague(int leagueIndex) => (leagueIndex - Leagues.LOWEST) switch
    {
        0 => 0.3f,
        1 => 0.4f,
        2 => 0.5f,
        3 => 0.6f,
        4 => 0.8f,
        _ => 1,
    };

    public string GetRankName()
    {
        string step = Numerals.Roman(STEPS_PER_TIER - (int)rankId % STEPS_PER_TIER);
        return rankId switch
        {
            <= ArenaRankID.BRONZE_1 => Loc.Format("Bronze {0}", step),
            <= ArenaRankID.SILVER_1 => Loc.Format("Silver {0}", step),
            <= ArenaRankID.GOLD_1 => Loc.Format("Gold {0}", step),
            <= ArenaRankID.PLATINUM_1 => Loc.Format("Platinum {0}", step),
            < ArenaRankID.CHALLENGER => Loc.Format("Diamond {0}", step),
            _ => Loc.Get("Challenger"),
        };
    }

    public List<RewardData> GetDailyRewards(int leagueIndex) => ForLeague(dailyRewards, leagueIndex);

    public List<RewardData> GetSeasonRewards(int leagueIndex) => ForLeague(seasonRewards, leagueIndex);

    private static List<RewardData> ForLeague(List<RewardData> rewards, int leagueIndex)
    {
        var scaled = rewards.Clone();
        foreach (var gems in scaled.Where(reward => reward.type == ItemType.GEMS))
            gems.quantity = Math.Max(Numbers.Round(GetRewardRatioByLeague(leagueIndex) * gems.quantity), MIN_GEMS);
        return scaled;
    }
}
