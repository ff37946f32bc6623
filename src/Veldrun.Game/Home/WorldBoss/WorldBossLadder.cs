namespace Veldrun.Game.Home;

/// <summary>The player's dealings with the world boss leaderboards. They go on if the screen closes.</summary>
public static class WorldBossLadder
{
    private static DBWorldBoss Server => DBService.Instance.dbWorldBoss;

    private static UserChallengeData Challenges => GameData.userData.challenges;

    /// <summary>Answers with this season's best of the player's league, in order; null when nothing readable came.</summary>
    public static void GetLeaderboard(Action<List<PlayerWorldBossData>?> callback) =>
        GetLeaderboard(Server.GetCurrentSeasonString(), Challenges.currentBossLeague, callback);

    /// <summary>Pays the player's place of last season, once. After any failure the next call tries again.</summary>
    public static void CheckLastSeason()
    {
        var challenges = Challenges;
        if (!FbController.Instance.IsLoggedIn() || challenges.isCheckedLastSeason) return;
        var (playerId, league) = (FbController.Instance.GetID(), challenges.lastBossLeague);
        GetLeaderboard(Server.GetPreviousSeasonString(), league, records =>
        {
            if (records == null) return;
            int place = records.FindIndex(record => record.id == playerId && !record.isClaimedRewards);
            if (place < 0) challenges.CheckRewardLastSeason();
            else Server.ClaimLastSeasonRewards(playerId, Leagues.GetLeagueString(league), isClaimed => Pay(isClaimed, place));
        });

        void Pay(bool isClaimed, int place)
        {
            if (!isClaimed || challenges != Challenges || challenges.isCheckedLastSeason) return;
            challenges.CheckRewardLastSeason();
            ItemUtils.Receive(WorldBossSeasonData.Load().GetTopReward(place, league), showPopup: true,
                trackingSource: "world_boss_last_season_rewards");
        }
    }

    /// <summary>
    /// Merges the server's record into the local best, and sends the result when the server is behind. Answers with the
    /// player's row as it was before the merge, or null before any score, and whether the server had a record of them.
    /// </summary>
    public static void SyncLocalPlayer(Action<PlayerWorldBossData?, bool> callback)
    {
        var challenges = Challenges;
        string season = Server.GetCurrentSeasonString();
        Server.GetPlayerData(FbController.Instance.GetID(), season, challenges.GetCurrentLeagueStringBoss(), text =>
        {
            Json.TryRead<PlayerWorldBossData>(text, out var record);
            var shown = record != null || challenges.worldBossBestScore > 0 ? challenges.ConvertToPlayerWorldBossData() : null;
            if (record != null) challenges.SaveLocalWorldBossHighScore(record.score, record.teamData ?? new WorldBossTeamData());
            if (shown != null && (record == null || IsNeedUpdateData(record, challenges.ConvertToPlayerWorldBossData())))
                Server.SavePlayerData();
            callback(shown, record != null);
        });
    }

    private static void GetLeaderboard(string season, int league, Action<List<PlayerWorldBossData>?> callback) =>
        Server.GetLeaderboard(WorldBossSeasonData.REWARDED_PLACES, season, Leagues.GetLeagueString(league), text =>
            callback(Json.TryRead<Dictionary<string, PlayerWorldBossData?>>(text, out var records)
                ? [.. records.Values.OfType<PlayerWorldBossData>().OrderByDescending(record => record.score)]
                : null));

    private static bool IsNeedUpdateData(PlayerWorldBossData server, PlayerWorldBossData local) => server.score < local.score
        || (server.avatarId, server.frameId, server.nickName, server.level, server.vipPoints)
        != (local.avatarId, local.frameId, local.nickName, local.level, local.vipPoints);
}
