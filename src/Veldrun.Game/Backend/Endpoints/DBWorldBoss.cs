namespace Veldrun.Game.Backend;

/// <summary>The world boss's weeks and requests.</summary>
public sealed class DBWorldBoss(DBService service)
    : DBLadder(service, new LadderCalendar(STARTED_DATE_WORLD_BOSS_IN_MILISECONDS, WORLD_BOSS_SEASON_DAYS))
{
    public const long STARTED_DATE_WORLD_BOSS_IN_MILISECONDS = 1617580800000;
    public const int WORLD_BOSS_SEASON_DAYS = 7;

    /// <summary>Last week's is always fetched anew, since it says whether the rewards have been claimed.</summary>
    public void GetLeaderboard(int numberPlayers, string weekRange, string league, Action<string>? callback,
        bool isForceRenew = false) =>
        GetCached(APIString.Fill(APIString.getRankingWorldBoss, weekRange, league, numberPlayers),
            isForceRenew || weekRange == GetPreviousSeasonString() ? 0 : LEADERBOARD_SECONDS, callback);

    /// <summary>The local player's record, whom the server knows by the token; empty when there is none.</summary>
    public void GetPlayerData(string userId, string weekRange, string league, Action<string>? callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.saveWorldBoss, weekRange, league), AsText(callback));

    public void SavePlayerData(Action<bool>? callback = null)
    {
        var challenges = GameData.userData.challenges;
        string path = APIString.Fill(APIString.saveWorldBoss, GetCurrentSeasonString(), challenges.GetCurrentLeagueStringBoss());
        dataBaseService.SendMethodPostString(path, challenges.ConvertToPlayerWorldBossData().GetJsonString(), AsFlag(callback));
    }

    /// <summary>Marks last week's record of the player as claimed, in whichever league it is.</summary>
    public void ClaimLastSeasonRewards(string userId, string league, Action<bool>? callback) =>
        dataBaseService.SendMethodPost(APIString.getRewardWorldBoss, AsFlag(callback));
}
