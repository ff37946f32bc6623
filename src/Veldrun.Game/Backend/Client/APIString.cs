namespace Veldrun.Game.Backend;

/// <summary>The game server's paths; docs/server.md says what each takes and answers.</summary>
public static class APIString
{
    public static readonly string loginFacebook = "/login/facebook";
    public static readonly string refreshToken = "/refresh-token";
    public static readonly string deleteData = "/users/delete";
    public static readonly string dataUser = "/users";
    public static readonly string searchUserByName = "/users?name={0}";
    public static readonly string campaignRanking = "/ranking/campaign?limit={0}";
    public static readonly string getRewardWorldBoss = "/users/claim";
    public static readonly string giftCodeGet = "/giftcode/{0}";
    public static readonly string giftCodeUse = "/giftcode/used";
    public static readonly string getTime = "/time";
    public static readonly string ping = "/ping";
    public static readonly string remoteConfig = "/static/remote_config.txt";
    public static readonly string saveWorldBoss = "/worldboss/{0}/{1}";
    public static readonly string getRankingWorldBoss = "/leaderboard/worldboss/{0}/{1}?limit={2}";
    public static readonly string userArenaData = "/arenas/{0}/{1}";
    public static readonly string saveLocalArenaData = "/v2/arenas/{0}/{1}";
    public static readonly string getArenaData = "/arenas?user={0}&week={1}";
    public static readonly string getArenaDataById = "/arenas/{0}/{1}?user_id={2}";
    public static readonly string getArenaPointById = "/arenas/point/{0}/{1}/{2}";
    public static readonly string getArenaRanking = "/leaderboard/arenas/{0}/{1}?limit={2}";
    public static readonly string findArenaOpponents = "/arenas/opponents/{0}/{1}";
    public static readonly string arenaRecord = "/arenas/record/{0}/{1}";
    public static readonly string saveArenaTeam = "/arenas/team/{0}/{1}";
    public static readonly string saveArenaTalents = "/arenas/talents/{0}/{1}";
    public static readonly string saveArenaRevenge = "/arenas/revenge/{0}/{1}";

    /// <summary>Fills a path's places, encoded so that a value can neither leave its segment nor add to the query.</summary>
    public static string Fill(string path, params object[] values) =>
        string.Format(path, [.. values.Select(value => Uri.EscapeDataString($"{value}"))]);
}
