using System.Text.Json.Nodes;

namespace Veldrun.Game.Backend;

/// <summary>
/// The arena's requests. The server knows the local player by the token, so only reads of others send a player id.
/// </summary>
public sealed class DBArena(DBService service) : DBLadder(service, ArenaSeason.Calendar)
{
    private const double RECORD_SECONDS = 60;

    public bool IsPrepareNewSeason() => ArenaSeason.IsPrepareNewSeason();

    public void GetLeaderboard(int numberPlayers, string weekRange, string league, Action<string>? callback,
        bool isForceRenew = false) =>
        GetCached(APIString.Fill(APIString.getArenaRanking, weekRange, league, numberPlayers),
            isForceRenew ? 0 : LEADERBOARD_SECONDS, callback);

    public void GetDataInCurrentWeek(string userId, Action<bool, string>? callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.getArenaData, userId, GetCurrentSeasonString()),
            AsFlagAndText(callback));

    /// <summary>A success with an empty text means that the player has no entry there.</summary>
    public void GetPlayerData(string userId, string weekRange, string league, Action<bool, string>? callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.getArenaDataById, weekRange, league, userId),
            AsFlagAndText(callback));

    public void SaveLocalPlayerData(PlayerArenaData data, string weekRange, string league, Action<bool>? callback = null) =>
        Post(APIString.saveLocalArenaData, weekRange, league, data.GetJsonString(), callback);

    public void GetPoint(string userId, string weekRange, string league, Action<bool, string>? callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.getArenaPointById, weekRange, league, userId),
            AsFlagAndText(callback));

    public void SavePoint(string userId, string weekRange, string league, int point, Action<bool>? callback = null) =>
        Put(APIString.userArenaData, weekRange, league, new JsonObject { ["point"] = point }, callback);

    /// <summary>A failure is an empty list. The server knows the player's own record, which is not sent.</summary>
    public void FindOpponents(string weekRange, string league, PlayerArenaData? playerData,
        Action<List<PlayerArenaData>>? callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.findArenaOpponents, weekRange, league), AsText(text =>
            callback?.Invoke([.. SaveFormat.Read<List<PlayerArenaData?>>(text)?.OfType<PlayerArenaData>() ?? []])));

    /// <summary>The local player's newest battles; the server knows whose they are by the token.</summary>
    public void GetRecord(string userId, string weekRange, string league, Action<string>? callback) =>
        GetCached(APIString.Fill(APIString.arenaRecord, weekRange, league), RECORD_SECONDS, callback);

    /// <summary>This is what moves the points of both players.</summary>
    public void SaveRecord(string weekRange, string league, ArenaRecordDataBDService data, Action<bool>? callback = null)
    {
        ForgetCached();
        Post(APIString.arenaRecord, weekRange, league, data.GetJsonString(), callback);
    }

    public void SaveTeam(string userId, string weekRange, string league, List<TurnBasedHeroData> heroes,
        Action<bool>? callback = null) =>
        Put(APIString.saveArenaTeam, weekRange, league, heroes, callback);

    public void SaveTalents(string userId, string weekRange, string league, Dictionary<string, int> talents,
        Action<bool>? callback = null) =>
        Post(APIString.saveArenaTalents, weekRange, league, Json.Write(talents), callback);

    /// <summary>Like a battle's record, it makes the kept records and leaderboards stale.</summary>
    public void RevengeDone(string userId, string weekRange, string league, long battleTime, Action<bool>? callback = null)
    {
        ForgetCached();
        Put(APIString.saveArenaRevenge, weekRange, league,
            new JsonObject { ["battleTime"] = $"{battleTime}", ["userId"] = userId }, callback);
    }

    private void Post(string path, string weekRange, string league, string json, Action<bool>? callback) =>
        dataBaseService.SendMethodPostString(APIString.Fill(path, weekRange, league), json, AsFlag(callback));

    private void Put(string path, string weekRange, string league, object body, Action<bool>? callback) =>
        dataBaseService.SendMethodPut(APIString.Fill(path, weekRange, league), Json.Write(body), AsFlag(callback));
}
