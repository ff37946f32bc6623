/*
 * Holds the game server's paths as format strings and fills them in. A path without numbered
 * places can be sent as it stands; one with {0} and so on goes through Fill first, which
 * URL-escapes each value and puts it in by position. Values must come in the order of the numbers,
 * since nothing checks their meaning: a swapped pair still gives a well-formed path. Too few
 * values throw a FormatException, surplus ones are dropped, and a null among them becomes empty
 * text.
 */
namespace Veldrun.Game.Backend;

/// <summary>The game server's paths; docs/server.md says what each takes and answers.</summary>
public static class APIString
{
    public static readonly string loginFacebook = "/login/facebook";
    public static readonly string refreshToken = "/refresh-token";
    /// <summary>
    /// DBService.DeleteAccount posts here with an empty body, so only the bearer token tells the
    /// server which account is meant.
    /// </summary>
    public static readonly string deleteData = "/users/delete";
    public static readonly string dataUser = "/users";
    public static readonly string searchUserByName = "/users?name={0}";
    public static readonly string campaignRanking = "/ranking/campaign?limit={0}";
    public static readonly string getRewardWorldBoss = "/users/claim";
    public static readonly string giftCodeGet = "/giftcode/{0}";
    public static readonly string giftCodeUse = "/giftcode/used";
    public static readonly string getTime = "/time";
    /// <summary>
    /// Also the starting value of PingManager.defaultUrl and of RemoteConfigResponse.url_ping, so a
    /// configuration that leaves the address out keeps this path.
    /// </summary>
    public static readonly string ping = "/ping";
    public static readonly string remoteConfig = "/static/remote_config.txt";
    public static readonly string saveWorldBoss = "/worldboss/{0}/{1}";
    public static readonly string getRankingWorldBoss = "/leaderboard/worldboss/{0}/{1}?limit={2}";
    /// <summary>
    /// Takes week, then league. DBArena.SavePoint puts only the points here; the player is known by
    /// the token.
    /// </summary>
    public static readonly string userArenaData = "/arenas/{0}/{1}";
    public static readonly string saveLocalArenaData = "/v2/arenas/{0}/{1}";
    /// <summary>
    /// Here the user comes before the week, the reverse of the by-id paths below, where the user id
    /// is last.
    /// </summary>
    public static readonly string getArenaData = "/arenas?user={0}&week={1}";
    public static readonly string getArenaDataById = "/arenas/{0}/{1}?user_id={2}";
    public static readonly string getArenaPointById = "/arenas/point/{0}/{1}/{2}";
    /// <summary>
    /// With week "w1", league "gold" and 50 players, Fill gives
    /// "/leaderboard/arenas/w1/gold?limit=50".
    /// </summary>
    public static readonly string getArenaRanking = "/leaderboard/arenas/{0}/{1}?limit={2}";
    public static readonly string findArenaOpponents = "/arenas/opponents/{0}/{1}";
    /// <summary>
    /// One path for both directions: DBArena reads the battles with GET and saves a new one with
    /// POST.
    /// </summary>
    public static readonly string arenaRecord = "/arenas/record/{0}/{1}";
    public static readonly string saveArenaTeam = "/arenas/team/{0}/{1}";
    public static readonly string saveArenaTalents = "/arenas/talents/{0}/{1}";
    public static readonly string saveArenaRevenge = "/arenas/revenge/{0}/{1}";
    public static readonly string searchGuildByName = "/guilds/search?q={0}";
    public static readonly string searchGuildById = "/guilds?guild_id={0}";
    public static readonly string searchRandomGuild = "/guilds/random";
    public static readonly string getTopGuild = "/guilds/top";
    public static readonly string getCurrentUserGuild = "/guilds";
    public static readonly string createGuild = "/guilds/create";
    public static readonly string leaveGuild = "/guilds/leave";
    public static readonly string disbandGuild = "/guilds/disband";
    public static readonly string updateGuildLogo = "/guilds/update/logo";
    public static readonly string updateGuildNotice = "/guilds/update/notice";
    public static readonly string updateGuildDesc = "/guilds/update/description";
    public static readonly string updateGuildAutoAccept = "/guilds/update/auto-accept";
    public static readonly string updateGuildBuffs = "/guilds/update/buffs";
    public static readonly string updateGuildLog = "/guilds/update/log";
    public static readonly string getGuildLog = "/guilds/log";
    public static readonly string applyJoinGuild = "/guilds/request-join";
    public static readonly string responseJoinGuild = "/guilds/response-join";
    public static readonly string declineAllRequests = "/guilds/decline-all-requests";
    public static readonly string changeGuildLeader = "/guilds/member/leader";
    public static readonly string kickGuildMember = "/guilds/member/kick";
    public static readonly string increaseGuildExp = "/guilds/exp/increase";
    public static readonly string guildToken = "/guilds/daily-boss-token";
    public static readonly string signInGuild = "/guilds/checkin";
    /// <summary>
    /// Ends at the equals sign with no numbered place, as does the next path, so Fill would return
    /// it without the date; the value has to be appended, already escaped.
    /// </summary>
    public static readonly string getListMemberSignedIn = "/guilds/checkin/users?date=";
    public static readonly string getNumberMemberSignedIn = "/guilds/checkin/count?date=";
    public static readonly string chatRoom = "/chat/{0}";

    /// <summary>Fills a path's places, encoded so that a value can neither leave its segment nor add to the query.</summary>
    public static string Fill(string path, params object[] values) =>
        string.Format(path, [.. values.Select(value => Uri.EscapeDataString($"{value}"))]);
}
