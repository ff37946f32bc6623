namespace Veldrun.Game.Backend;

/// <summary>
/// The guild's requests. The server knows the player by the token and acts on the player's own guild; a few answers are also
/// kept for the run: the player's guild, its log and boss tokens, and today's check-ins.
/// </summary>
public sealed class DBGuild(DBService service) : DBDefault(service)
{
    private const string YESTERDAY = "yesterday";

    public void SearchGuildByName(string guildName, Action<bool, string>? callback) =>
        Get(APIString.Fill(APIString.searchGuildByName, guildName), callback);

    public void SearchGuildById(string guildId, Action<bool, string>? callback) =>
        Get(APIString.Fill(APIString.searchGuildById, guildId), callback);

    public void SearchRandomGuilds(Action<bool, string>? callback) => Get(APIString.searchRandomGuild, callback);

    public void GetTopGuild(Action<bool, string>? callback) => Get(APIString.getTopGuild, callback);

    /// <summary>An empty text on success means that the player has no guild.</summary>
    public void GetUserGuild(Action<bool, string>? callback) => Get(APIString.getCurrentUserGuild, (isSuccess, text) =>
    {
        if (isSuccess)
        {
            var run = DynamicValue.Current;
            run.playerGuildInfo = null;
            run.isGettingUserGuild = true;
            if (text.Length > 0) run.playerGuildInfo = SaveFormat.Read<GuildInfo>(text);
        }
        callback?.Invoke(isSuccess, text);
    });

    public void CreateGuild(string name, int logoId, string description, bool isAutoAccept, string notice,
        Action<bool, string>? callback) =>
        Form(APIString.createGuild, [("name", name), ("logoId", $"{logoId}"), ("description", description),
            ("isAutoAccept", Flag(isAutoAccept)), ("notice", notice)], callback);

    public void LeaveGuild(Action<bool, string>? callback) => Post(APIString.leaveGuild, callback);

    public void DisbandGuild(Action<bool, string>? callback) => Post(APIString.disbandGuild, callback);

    public void UpdateLogo(int logoId, Action<bool, string>? callback) => Form(APIString.updateGuildLogo, ("logoId", $"{logoId}"), callback);

    public void UpdateNotice(string newNotice, Action<bool, string>? callback) =>
        Form(APIString.updateGuildNotice, ("notice", newNotice), callback);

    public void UpdateDescription(string newDesc, Action<bool, string>? callback) =>
        Form(APIString.updateGuildDesc, ("description", newDesc), callback);

    public void UpdateAutoAccept(bool isAutoAccept, Action<bool, string>? callback) =>
        Form(APIString.updateGuildAutoAccept, ("isAutoAccept", Flag(isAutoAccept)), callback);

    public void UpdateBuffs(string buffs, Action<bool>? callback) => Form(APIString.updateGuildBuffs, ("buffs", buffs), callback);

    /// <param name="logs">The whole log, as the JSON text of its lines.</param>
    public void UpdateLog(string logs, Action<bool>? callback) => Form(APIString.updateGuildLog, ("log", logs), callback);

    /// <summary>Also keeps the log in the player's guild.</summary>
    public void GetLog(Action<bool, string>? callback) => Get(APIString.getGuildLog, (isSuccess, text) =>
    {
        if (isSuccess && DynamicValue.Current.playerGuildInfo is { } guild && GuildInfo.LogTextOf(text) is { } log) guild.log = log;
        callback?.Invoke(isSuccess, text);
    });

    public void RequestJoinGuild(string guildId, Action<bool, string>? callback) =>
        Form(APIString.applyJoinGuild, [("guildId", guildId)], callback);

    public void ResponseJoinGuild(string userId, bool isAccept, Action<bool, string>? callback) =>
        Form(APIString.responseJoinGuild, [("accept", Flag(isAccept)), ("userId", userId)], callback);

    public void DeclineAllRequests(Action<bool, string>? callback) => Post(APIString.declineAllRequests, callback);

    public void ChangeLeader(string leaderId, Action<bool, string>? callback) =>
        Form(APIString.changeGuildLeader, ("leaderId", leaderId), callback);

    public void KickMember(string userId, Action<bool, string>? callback) => Form(APIString.kickGuildMember, ("userId", userId), callback);

    public void IncreaseGuildExp(int exp, Action<bool>? callback) => Form(APIString.increaseGuildExp, ("exp", $"{exp}"), callback);

    public void IncreaseGuildToken(int tokens, Action<bool>? callback) => Form(APIString.guildToken, ("token", $"{tokens}"), callback);

    /// <summary>Also keeps the tokens in the player's guild.</summary>
    public void GetDailyToken(Action<bool, string>? callback) => Get(APIString.guildToken, (isSuccess, text) =>
    {
        if (isSuccess && DynamicValue.Current.playerGuildInfo is { } guild && SaveFormat.Read<ResponseGetGuildToken>(text) is { } answer)
            guild.dailyBossToken = answer.dailyBossToken;
        callback?.Invoke(isSuccess, text);
    });

    public void SignInToday(Action<bool, string>? callback) => Post(APIString.signInGuild, callback);

    /// <summary>Today's list is also kept as the run's checked-in members; yesterday's is only handed on.</summary>
    public void GetListMemberSignedIn(bool isToday, Action<bool, string>? callback) =>
        Get(APIString.getListMemberSignedIn + (isToday ? "" : YESTERDAY), (isSuccess, text) =>
        {
            if (isSuccess && isToday && SaveFormat.Read<GuildCheckInData>(text) is { } list) GuildInfo.checkedInMembers = list.users;
            callback?.Invoke(isSuccess, text);
        });

    public void GetNumberMemberSignedIn(bool isToday, Action<bool, string>? callback) =>
        Get(APIString.getNumberMemberSignedIn + (isToday ? "" : YESTERDAY), callback);

    private static string Flag(bool value) => value ? "true" : "false";

    private void Get(string path, Action<bool, string>? callback) =>
        dataBaseService.SendMethodGet(path, Answer(AsFlagAndText(callback)));

    private void Post(string path, Action<bool>? callback) => dataBaseService.SendMethodPost(path, Answer(AsFlag(callback)));

    private void Post(string path, Action<bool, string>? callback) =>
        dataBaseService.SendMethodPost(path, Answer(AsFlagAndText(callback)));

    private void Form(string path, (string Name, string Value) field, Action<bool>? callback) =>
        dataBaseService.SendMethodPostForm(path, [field], Answer(AsFlag(callback)));

    private void Form(string path, (string Name, string Value) field, Action<bool, string>? callback) =>
        dataBaseService.SendMethodPostForm(path, [field], Answer(AsFlagAndText(callback)));

    private void Form(string path, IEnumerable<(string Name, string Value)> form, Action<bool, string>? callback) =>
        dataBaseService.SendMethodPostForm(path, form, Answer(AsFlagAndText(callback)));

    /// <summary>
    /// A refusal that says the player is in no guild, as after being removed from it on another device or by the leader, empties
    /// the guild held before the caller hears it, and tells the screens, so that none goes on showing a guild the player left.
    /// </summary>
    private static Action<WebStatus, string> Answer(Action<WebStatus, string> callback) => (status, text) =>
    {
        if (status != WebStatus.SUCCESS && GuildDatabase.IsOutOfGuild(text)) LoseGuild();
        callback(status, text);
    };

    /// <summary>The run holds no guild, and the screens that showed one turn to the way to find one.</summary>
    public static void LoseGuild()
    {
        DynamicValue.Current.playerGuildInfo = null;
        EventDispatcher.Post(EventID.GuildNotFound);
    }
}

/// <summary>The answer of the guild's daily boss tokens.</summary>
public sealed class ResponseGetGuildToken
{
    public int dailyBossToken;
}

/// <summary>The answer of the top guilds.</summary>
public sealed class ResponseGetTopGuild
{
    public List<GuildInfo> guilds = [];
}
