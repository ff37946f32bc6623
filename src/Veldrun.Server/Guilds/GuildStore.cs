using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Veldrun.Server.Players;

namespace Veldrun.Server.Guilds;

/// <summary>
/// Guilds and what their members do together. Each change checks the caller's place in the guild inside its own write, so that
/// changes that race see each other: of two joins for the last place, one succeeds. The arena's simulated players use these
/// methods as any player's requests do, and the simulated guilds the versions that act inside a write they already hold, at a
/// time they give. Every server on the database hears, as <see cref="LEFT_ROOM"/>, that a player (or, for null, everyone) no
/// longer belongs in the chat room of the guild of that name. A change that depends on what it reads of a guild first takes the
/// guild's lock, so that of two joins racing for the last place, the second counts the members after the first has joined.
/// </summary>
internal sealed partial class GuildStore(Database database, TimeProvider time)
{
    public const string LEFT_ROOM = "guild-room-left";

    public const int MAX_MEMBERS = 30;

    // The game recognises these refusals by their words: the last three empty the guild it holds or drop a guild it listed.
    public const string NAME_TAKEN = "guild's name exists";
    public const string FULL = "guild was full member";
    public const string IN_OTHER_GUILD = "user already exists in other guild";
    public const string NOT_MEMBER = "You are in no guild.";
    public const string NOT_IN_ROOM = "Only a guild's members use its room.";
    public const string NO_GUILD = "No such guild.";

    /// <summary>More than a player id's 16, which is how the game's search tells an id from a name.</summary>
    private const int ID_DIGITS = 24;

    private const int LONGEST_TEXT = 200;
    private const int LONGEST_BUFFS = 4096;
    private const int LOG_LINES = 50;

    /// <summary>How many lines a member's game keeps when it adds one to the log.</summary>
    private const int LOG_LINES_KEPT = 21;

    private const int MOST_REQUESTS = 50;
    private const int FOUND = 20;
    private const int RECOMMENDED = 10;
    private const long DAY_MILLISECONDS = 24 * 60 * 60 * 1000;

    // The kinds of log line, as the game numbers them.
    private const int JOIN = 1;
    private const int KICK = 3;
    private const int PROMOTE = 4;
    private const int DEAL_DAMAGE_GUILD_BOSS = 10;

    /// <summary>How far from the server's time a member's game may date the line of a battle it has just fought.</summary>
    private const long LINE_BEFORE = 15 * 60 * 1000;
    private const long LINE_AFTER = 5 * 60 * 1000;

    private const string SPEND_EXP = """
        INSERT INTO guild_allowances (player, day, exp) VALUES (@player, @day, @amount)
        ON CONFLICT (player, day) DO UPDATE SET exp = guild_allowances.exp + excluded.exp RETURNING exp
        """;
    private const string SPEND_TOKENS = """
        INSERT INTO guild_allowances (player, day, tokens) VALUES (@player, @day, @amount)
        ON CONFLICT (player, day) DO UPDATE SET tokens = guild_allowances.tokens + excluded.tokens RETURNING tokens
        """;
    private const string SPEND_BATTLES = """
        INSERT INTO guild_allowances (player, day, battles) VALUES (@player, @day, @amount)
        ON CONFLICT (player, day) DO UPDATE SET battles = guild_allowances.battles + excluded.battles RETURNING battles
        """;

    private const string SELECT = """
        SELECT id, name, leader, created, logo, auto_accept AS autoAccept, description, notice, log, buffs, exp,
               boss_day AS bossDay, boss_tokens AS bossTokens
        FROM guilds
        """;

    private long Now => time.NowMilliseconds();
    private long Today => Now / DAY_MILLISECONDS;

    /// <summary>Guilds whose names hold the text, ignoring case, most experienced first; all guilds for the empty text.</summary>
    public List<GuildInfo> Search(string text) =>
        database.Read(db => Select(db, Chosen.Named, new { text, limit = FOUND }));

    /// <summary>The most experienced guilds, the newest first among equals.</summary>
    public List<GuildInfo> Top() => Search("");

    public GuildInfo? ById(string id) => database.Read(db => ById(db, id));

    public GuildInfo? ById(DbConnection db, string id) => Select(db, Chosen.ById, new { id }).SingleOrDefault();

    public GuildInfo? OfPlayer(string player) => database.Read(db => Find(db, player));

    /// <summary>Guilds with room, other than the player's own, in no order.</summary>
    public List<GuildInfo> Recommended(string player) => database.Read(db =>
        Select(db, Chosen.WithRoom, new { player, most = MAX_MEMBERS, limit = RECOMMENDED }));

    public string Log(string player) => database.Read(db => Member(db, player)).Log;

    public int DailyBossToken(string player) => database.Read(db => Member(db, player)).DailyBossToken;

    /// <summary>The members who checked in today, or yesterday, in the order they did.</summary>
    public GuildCheckInData CheckIns(string player, bool isYesterday) => database.Read(db =>
    {
        var guild = Member(db, player);
        return new GuildCheckInData(db.Query<(string Id, long Time)>(
                "SELECT player, time FROM guild_check_ins WHERE guild = @Id AND day = @day ORDER BY time, rowid",
                new { guild.Id, day = Today - (isYesterday ? 1 : 0) })
            .Select(row => new MemberCheckInData(row.Id, DateTime.UnixEpoch.AddMilliseconds(row.Time)))
            .ToList());
    });

    public Task<GuildInfo> Create(string player, string name, int logoId, string description, bool isAutoAccept, string notice)
    {
        Refusal.Unless(GuildName().IsMatch(name), "A guild's name is 3 to 16 letters, digits, dashes or underscores.");
        Refusal.Unless(logoId >= 0, "There is no such logo.");
        CheckText(description);
        CheckText(notice);
        string id = RandomNumberGenerator.GetHexString(ID_DIGITS, lowercase: true);
        return database.WriteAndGet(db =>
        {
            Found(db, new(id, DateTime.UnixEpoch.AddMilliseconds(Now), name, logoId, player, isAutoAccept, description, notice,
                "[]", "", 0, 0, [], []));
            return Find(db, player)!;
        });
    }

    /// <summary>
    /// Founds the guild with its leader as its only member, taking the id, name, leader, time, logo, switch, texts and
    /// experience from <paramref name="guild"/>; what a name may be is the caller's to check.
    /// </summary>
    public void Found(DbConnection db, GuildInfo guild)
    {
        string player = guild.LeaderId;
        LockPlace(db, player);
        if (Find(db, player) != null) throw Refusal.Conflict(IN_OTHER_GUILD);
        long now = new DateTimeOffset(DateTime.SpecifyKind(guild.CreatedAt, DateTimeKind.Utc)).ToUnixTimeMilliseconds();
        int added = db.Execute("""
            INSERT INTO guilds (id, name, leader, created, logo, auto_accept, description, notice, exp)
            VALUES (@Id, @Name, @player, @now, @LogoId, @IsAutoAccept, @Description, @Notice, @Exp)
            ON CONFLICT DO NOTHING
            """, new { guild.Id, guild.Name, player, now, guild.LogoId, guild.IsAutoAccept, guild.Description, guild.Notice, guild.Exp });
        if (added == 0) throw Refusal.Conflict(NAME_TAKEN);
        Enter(db, player, guild.Id, now);
    }

    public Task Leave(string player) => Change(player, (db, guild) =>
    {
        if (guild.LeaderId == player) throw Refusal.Conflict("A leader hands the guild over, or disbands it.");
        return Remove(db, guild, player);
    });

    public Task Disband(string player) => Lead(player, (db, guild) =>
    {
        db.Execute("DELETE FROM guilds WHERE id = @Id", new { guild.Id });
        database.Announce(db, LEFT_ROOM, Wire.Write(new RoomLeft(guild.Name, null)));
        return null;
    });

    public Task SetLogo(string player, int logoId)
    {
        Refusal.Unless(logoId >= 0, "There is no such logo.");
        return Set(player, Column.Logo, logoId);
    }

    public Task SetNotice(string player, string notice) => Set(player, Column.Notice, CheckText(notice));

    public Task SetDescription(string player, string description) => Set(player, Column.Description, CheckText(description));

    public Task SetAutoAccept(string player, bool isAutoAccept) => Set(player, Column.AutoAccept, isAutoAccept);

    public Task SetBuffs(string player, string buffs)
    {
        Refusal.Unless(buffs.Length <= LONGEST_BUFFS, "The buffs are too long.");
        return Set(player, Column.Buffs, buffs);
    }

    /// <summary>
    /// The game sends the whole log with its new line last, but the server writes the log itself, of what it carried out: it
    /// takes from what a member sends only the line of a guild boss battle the member has just fought, within what one battle
    /// can deal and the battles of a day. A line of a join, a kick or a promotion is the server's own already, and any other is
    /// refused, as is every change to the lines before.
    /// </summary>
    public Task SetLog(string player, string log)
    {
        List<GuildLog?> lines;
        try
        {
            lines = Wire.Read<List<GuildLog?>>(log);
        }
        catch (System.Text.Json.JsonException)
        {
            throw Refusal.BadRequest("The log is not a list of log lines.");
        }
        // The lines before the new one are the log the game read, which the server does not take: only the new one is checked.
        Refusal.Unless(lines.Count <= LOG_LINES, $"A log is up to {LOG_LINES} lines.");
        Refusal.Unless(lines.Count == 0 || IsSound(lines[^1]), "A name in the log is too long or holds markup.");
        return Change(player, (db, guild) =>
        {
            if (lines is [.., { } sent]) TakeLine(db, guild, player, sent);
            return null;
        });
    }

    private void TakeLine(DbConnection db, GuildInfo guild, string player, GuildLog sent)
    {
        var stored = ReadLog(guild.Log);
        long now = Now, at = Milliseconds(sent.Time);
        if (stored.Exists(line => Milliseconds(line.Time) == at && line.ActionId == sent.ActionId && line.UserName == sent.UserName
            && line.Value == sent.Value)) return;
        switch (sent.ActionId)
        {
            case DEAL_DAMAGE_GUILD_BOSS:
                Refusal.Unless(at >= now - LINE_BEFORE && at <= now + LINE_AFTER, "A battle's line is dated when it was fought.");
                Refusal.Unless(sent.Value is >= 0 and <= GameRules.GUILD_BOSS_MOST_DAMAGE, "No team deals that much damage in one battle.");
                Spend(db, SPEND_BATTLES, player, now, 1, GameRules.GUILD_BOSS_BATTLES, "The day's guild boss battles are fought.");
                AppendLog(db, guild.Id, sent with { UserName = NameOf(db, player) });
                return;
            case JOIN or KICK or PROMOTE when stored.Exists(line => line.ActionId == sent.ActionId && line.UserName == sent.UserName
                && Milliseconds(line.Time) >= now - LINE_BEFORE):
                return;
            default:
                throw Refusal.Conflict("The guild's log tells what the guild did; a member adds only their own guild boss battle.");
        }
    }

    /// <summary>Adds a line to the guild's log as a member's game does: the newest lines, the new one last.</summary>
    public void AddLogLine(DbConnection db, string player, GuildLog line) => AppendLog(db, Locked(db, Member(db, player), player).Id, line);

    /// <summary>
    /// Inside a write that holds the guild's lock. A line that members' games wrote before the server wrote the log, with a name
    /// it would not write, goes.
    /// </summary>
    private static void AppendLog(DbConnection db, string guild, GuildLog line)
    {
        var lines = ReadLog(db.ExecuteScalar<string>("SELECT log FROM guilds WHERE id = @guild", new { guild }) ?? "[]")
            .Where(IsSound).Append(line).ToList();
        db.Execute("UPDATE guilds SET log = @log WHERE id = @guild",
            new { guild, log = CheckLog([.. lines.Skip(Math.Max(0, lines.Count - LOG_LINES_KEPT))]) });
    }

    /// <summary>Whatever the text holds that is no list of lines reads as an empty log, as a member's game reads it.</summary>
    private static List<GuildLog> ReadLog(string text)
    {
        try
        {
            return [.. Wire.Read<List<GuildLog?>>(text).OfType<GuildLog>()];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }

    private void Log(DbConnection db, string guild, string player, int action, long now) =>
        AppendLog(db, guild, new GuildLog(DateTime.UnixEpoch.AddMilliseconds(now), NameOf(db, player), action, 0));

    /// <summary>The name the guild shows of a player: their profile's, or their account's.</summary>
    private static string? NameOf(DbConnection db, string player) => db.QuerySingleOrDefault<(string Account, string? Profile)?>(
        "SELECT a.name, b.profile FROM accounts a LEFT JOIN backups b ON b.player = a.id WHERE a.id = @player", new { player })
        is var (account, profile) ? Backup.ProfileSection.Of(profile, account).UserName : null;

    private static long Milliseconds(DateTime time) =>
        new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)).ToUnixTimeMilliseconds();

    /// <summary>
    /// Counts what the player adds on the day of <paramref name="now"/>, refusing what goes past the day's allowance: counted and
    /// checked in one statement, so that requests at once, on any server, take no more than the allowance between them.
    /// </summary>
    private static void Spend(DbConnection db, string sql, string player, long now, int amount, int allowed, string refusal)
    {
        if (db.ExecuteScalar<long>(sql, new { player, day = now / DAY_MILLISECONDS, amount }) > allowed)
            throw Refusal.Conflict(refusal);
    }

    private static string CheckLog(List<GuildLog> lines)
    {
        Refusal.Unless(lines.Count <= LOG_LINES && lines.All(IsSound), "A name in the log is too long or holds markup.");
        return Wire.Write(lines);
    }

    private static bool IsSound(GuildLog? line) =>
        line != null && line.UserName is null or { Length: <= PlayerCard.LONGEST_NAME } && !HasMarkup(line.UserName);

    /// <summary>
    /// Joins at once when the guild accepts everyone, and otherwise asks its leader. Asking again changes nothing.
    /// </summary>
    public Task RequestJoin(string player, string guildId) => database.Write(db => RequestJoin(db, player, guildId, Now));

    public void RequestJoin(DbConnection db, string player, string guildId, long now)
    {
        Lock(db, guildId);
        LockPlace(db, player);
        if (Find(db, player) != null) throw Refusal.Conflict(IN_OTHER_GUILD);
        var guild = Select(db, Chosen.ById, new { id = guildId }).SingleOrDefault() ?? throw NoGuild();
        if (guild.Members.Count >= MAX_MEMBERS) throw Refusal.Conflict(FULL);
        if (guild.IsAutoAccept)
        {
            Enter(db, player, guild.Id, now);
            Log(db, guild.Id, player, JOIN, now);
            return;
        }
        Refusal.Unless(guild.PendingRequests.Count < MOST_REQUESTS || guild.PendingRequests.Any(asker => asker.Id == player),
            "The guild has too many requests waiting.");
        db.Execute("INSERT INTO guild_requests (guild, player, asked) VALUES (@guildId, @player, @now) ON CONFLICT DO NOTHING",
            new { guildId, player, now });
    }

    /// <summary>Makes the player a member at once, as an accepted request does: for the members that found a guild.</summary>
    public void Enroll(DbConnection db, string player, string guildId, long now)
    {
        Lock(db, guildId);
        LockPlace(db, player);
        if (Find(db, player) != null) throw Refusal.Conflict(IN_OTHER_GUILD);
        var guild = ById(db, guildId) ?? throw NoGuild();
        if (guild.Members.Count >= MAX_MEMBERS) throw Refusal.Conflict(FULL);
        Enter(db, player, guild.Id, now);
    }

    public Task Answer(string player, string applicant, bool isAccepted) =>
        database.Write(db => Answer(db, player, applicant, isAccepted, Now));

    public void Answer(DbConnection db, string player, string applicant, bool isAccepted, long now)
    {
        var guild = Leader(db, player);
        Lock(db, guild.Id);
        LockPlace(db, applicant);
        guild = Leader(db, player);
        // Checked first: the request of a player who joined elsewhere went when they joined.
        if (isAccepted && Find(db, applicant) != null) throw Refusal.Conflict(IN_OTHER_GUILD);
        if (db.Execute("DELETE FROM guild_requests WHERE guild = @Id AND player = @applicant", new { guild.Id, applicant }) == 0)
            throw Refusal.NotFound("No such request.");
        if (!isAccepted) return;
        if (guild.Members.Count >= MAX_MEMBERS) throw Refusal.Conflict(FULL);
        Enter(db, applicant, guild.Id, now);
        Log(db, guild.Id, applicant, JOIN, now);
    }

    public Task DeclineAll(string player) => Lead(player, (db, guild) =>
    {
        db.Execute("DELETE FROM guild_requests WHERE guild = @Id", new { guild.Id });
        return null;
    });

    public Task HandOver(string player, string member) => Lead(player, (db, guild) =>
    {
        if (member == player) throw Refusal.Conflict("The leader leads already.");
        RequireMember(db, guild, member);
        Log(db, guild.Id, member, PROMOTE, Now);
        return Update(db, guild, Column.Leader, member);
    });

    public Task Kick(string player, string member) => Lead(player, (db, guild) =>
    {
        if (member == player) throw Refusal.Conflict("A leader cannot kick themselves; hand the guild over first.");
        RequireMember(db, guild, member);
        Log(db, guild.Id, member, KICK, Now);
        return Remove(db, guild, member);
    });

    public Task AddExp(string player, int exp) => database.Write(db => AddExp(db, player, exp, Now));

    /// <summary>
    /// A member's game adds experience for its check-in and for each guild boss battle, which the server cannot see: no more at
    /// once than one of them pays, nor in a day than the check-in the player made and the day's battles pay.
    /// </summary>
    public void AddExp(DbConnection db, string player, int exp, long now)
    {
        Refusal.Unless(exp > 0 && exp <= Math.Max(GameRules.EXP_CHECK_IN, GameRules.MostOrbs),
            "That is more experience than a check-in or a battle pays.");
        var guild = Member(db, player);
        long day = now / DAY_MILLISECONDS;
        bool checkedIn = db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM guild_check_ins WHERE player = @player AND day = @day)", new { player, day });
        Spend(db, SPEND_EXP, player, now, exp, (checkedIn ? GameRules.EXP_CHECK_IN : 0) + GameRules.GUILD_BOSS_BATTLES * GameRules.MostOrbs,
            "That is more experience than the day's check-in and battles pay.");
        db.Execute("UPDATE guilds SET exp = CASE WHEN exp + @exp > @most THEN @most ELSE exp + @exp END WHERE id = @Id",
            new { guild.Id, exp, most = int.MaxValue });
    }

    /// <summary>The tokens are the day's: the first of a new day starts again from nothing.</summary>
    public Task AddBossTokens(string player, int tokens) => database.Write(db => AddBossTokens(db, player, tokens, Now));

    /// <summary>
    /// Tokens of a day before the guild's last are too late to count. No more at once than one guild boss battle pays, nor in a
    /// day than the day's battles pay.
    /// </summary>
    public void AddBossTokens(DbConnection db, string player, int tokens, long now)
    {
        Refusal.Unless(tokens > 0 && tokens <= GameRules.MostOrbs, "That is more tokens than a battle pays.");
        var guild = Member(db, player);
        Spend(db, SPEND_TOKENS, player, now, tokens, GameRules.GUILD_BOSS_BATTLES * GameRules.MostOrbs,
            "That is more tokens than the day's battles pay.");
        db.Execute("""
            UPDATE guilds SET boss_day = @day, boss_tokens = CASE
                WHEN (CASE WHEN boss_day = @day THEN boss_tokens ELSE 0 END) + @tokens > @most THEN @most
                ELSE (CASE WHEN boss_day = @day THEN boss_tokens ELSE 0 END) + @tokens END
            WHERE id = @Id AND boss_day <= @day
            """, new { guild.Id, tokens, day = now / DAY_MILLISECONDS, most = int.MaxValue });
    }

    /// <summary>Once a day, in whichever guild the player is in; the game adds the experience itself.</summary>
    public Task CheckIn(string player) => database.Write(db => CheckIn(db, player, Now));

    public void CheckIn(DbConnection db, string player, long now)
    {
        var guild = Member(db, player);
        long day = now / DAY_MILLISECONDS;
        int added = db.Execute("""
            INSERT INTO guild_check_ins (player, day, guild, time) VALUES (@player, @day, @Id, @now) ON CONFLICT DO NOTHING
            """, new { player, day, guild.Id, now });
        if (added == 0) throw Refusal.Conflict("You have checked in today.");
        db.Execute("DELETE FROM guild_check_ins WHERE day < @day - 1", new { day });
        db.Execute("DELETE FROM guild_allowances WHERE day < @day - 1", new { day });
    }

    private static Refusal NoGuild() => Refusal.NotFound(NO_GUILD);

    private static bool HasMarkup(string? text) => text?.Any(c => c == '<' || (char.IsControl(c) && c != '\n')) == true;

    private static string CheckText(string text)
    {
        Refusal.Unless(text.Length <= LONGEST_TEXT, $"A guild's texts are up to {LONGEST_TEXT} characters.");
        Refusal.Unless(!HasMarkup(text), "The text holds markup.");
        return text;
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{3,16}$")]
    private static partial Regex GuildName();

    private GuildInfo? Find(DbConnection db, string player) =>
        Select(db, Chosen.OfPlayer, new { player }).SingleOrDefault();

    private GuildInfo Member(DbConnection db, string player) =>
        Find(db, player) ?? throw Refusal.NotFound(NOT_MEMBER);

    private GuildInfo Leader(DbConnection db, string player)
    {
        var guild = Member(db, player);
        if (guild.LeaderId != player) throw Refusal.Conflict("Only the guild's leader may do that.");
        return guild;
    }

    private void RequireMember(DbConnection db, GuildInfo guild, string member)
    {
        if (Find(db, member)?.Id != guild.Id) throw Refusal.NotFound("No such member.");
    }

    private List<GuildInfo> Select(DbConnection db, Chosen chosen, object parameters)
    {
        var rows = db.Query<Row>($"{SELECT} {Sql(chosen)}", parameters).ToList();
        if (rows.Count == 0) return [];
        string inGuilds = database.Dialect.IsAmong("guild", "@ids");
        var people = db.Query<(long Kind, string Guild, string Player, string Account, string? Profile)>($"""
            SELECT p.kind, p.guild, p.player, a.name, b.profile
            FROM (SELECT 0 AS kind, guild, player, joined AS since, rowid AS n FROM guild_members WHERE {inGuilds}
                  UNION ALL SELECT 1, guild, player, asked, rowid FROM guild_requests WHERE {inGuilds}) p
            JOIN accounts a ON a.id = p.player LEFT JOIN backups b ON b.player = p.player
            ORDER BY p.since, p.kind, p.n
            """, new { ids = rows.Select(row => row.Id).ToArray() })
            .ToLookup(person => (person.Guild, person.Kind),
                person => new GuildMemberInfo(person.Player, SeenToday(person.Player, Backup.ProfileSection.Of(person.Profile, person.Account))));
        long today = Today;
        return [.. rows.Select(row => new GuildInfo(row.Id, DateTime.UnixEpoch.AddMilliseconds(row.Created), row.Name, row.Logo,
            row.Leader, row.AutoAccept, row.Description, row.Notice, row.Log, row.Buffs, row.Exp,
            row.BossDay == today ? row.BossTokens : 0, [.. people[(row.Id, 0)]], [.. people[(row.Id, 1)]]))];
    }

    /// <summary>A simulated player plays every day, so their profile says they were seen today.</summary>
    private Backup.ProfileSection SeenToday(string player, Backup.ProfileSection profile) => Arena.SimulatedPlayers.IsSimulated(player)
        ? profile with { LastDayLogin = DateTime.UnixEpoch.AddMilliseconds(Today * DAY_MILLISECONDS) }
        : profile;

    /// <summary>A member is in one guild and asks to join none.</summary>
    private static void Enter(DbConnection db, string player, string guild, long now)
    {
        db.Execute("DELETE FROM guild_requests WHERE player = @player", new { player });
        db.Execute("INSERT INTO guild_members (player, guild, joined) VALUES (@player, @guild, @now)", new { player, guild, now });
    }

    private Action? Remove(DbConnection db, GuildInfo guild, string member)
    {
        db.Execute("DELETE FROM guild_members WHERE player = @member AND guild = @Id", new { member, guild.Id });
        database.Announce(db, LEFT_ROOM, Wire.Write(new RoomLeft(guild.Name, member)));
        return null;
    }

    private static Action? Update(DbConnection db, GuildInfo guild, Column column, object value)
    {
        db.Execute($"UPDATE guilds SET {Sql(column)} = @value WHERE id = @Id", new { guild.Id, value });
        return null;
    }

    private Task Set(string player, Column column, object value) => Lead(player, (db, guild) => Update(db, guild, column, value));

    /// <summary>A change by a member of their guild, all in one write; what it returns runs once the write is on disk.</summary>
    private async Task Change(string player, Func<DbConnection, GuildInfo, Action?> change, bool leads = false)
    {
        var done = await database.WriteAndGet(db =>
        {
            var guild = Locked(db, Member(db, player), player);
            if (leads && guild.LeaderId != player) throw Refusal.Conflict("Only the guild's leader may do that.");
            return change(db, guild);
        });
        done?.Invoke();
    }

    /// <summary>Inside a write, before what a change depends on is read.</summary>
    private void Lock(DbConnection db, string guild) => database.Dialect.Lock(db, $"guild {guild}");

    /// <summary>
    /// Inside a write, takes the guild's lock and refuses unless the player is still its member, and its leader when
    /// <paramref name="leads"/>: for what the player does in the guild's name outside the guild's own rows, as in its chat rooms.
    /// </summary>
    public void RequireStill(DbConnection db, string player, string guild, bool leads)
    {
        Lock(db, guild);
        string? leader = db.ExecuteScalar<string?>(
            "SELECT g.leader FROM guild_members m JOIN guilds g ON g.id = m.guild WHERE m.player = @player AND m.guild = @guild",
            new { player, guild });
        if (leader == null) throw Refusal.Conflict(NOT_IN_ROOM);
        if (leads && leader != player) throw Refusal.Conflict("Only a guild's leader posts its card.");
    }

    /// <summary>
    /// Inside a write, after the guild's lock, before what the player asks or where they are is read: a player who asks one guild
    /// while joining another must not be left asking, since joining drops their requests.
    /// </summary>
    private void LockPlace(DbConnection db, string player) => database.Dialect.Lock(db, $"guild place {player}");

    /// <summary>
    /// Inside a write, takes the lock of the player's guild, if any, before the player's going changes its members and maybe its
    /// leader, so that no change of the guild that read them comes between.
    /// </summary>
    public void LockGuildOf(DbConnection db, string player)
    {
        for (string? locked = null; ;)
        {
            string? guild = db.ExecuteScalar<string?>("SELECT guild FROM guild_members WHERE player = @player", new { player });
            if (guild == null || guild == locked) return;
            Lock(db, guild);
            // Read again once locked: the player may have moved to another guild meanwhile.
            locked = guild;
        }
    }

    /// <summary>The player's guild read again once it is locked, so that no other change of it comes between.</summary>
    private GuildInfo Locked(DbConnection db, GuildInfo guild, string player)
    {
        Lock(db, guild.Id);
        return Member(db, player);
    }

    private Task Lead(string player, Func<DbConnection, GuildInfo, Action?> change) => Change(player, change, leads: true);

    private static string Sql(Column column) => column switch
    {
        Column.Logo => "logo",
        Column.Notice => "notice",
        Column.Description => "description",
        Column.AutoAccept => "auto_accept",
        Column.Buffs => "buffs",
        Column.Log => "log",
        Column.Leader => "leader",
        _ => throw new ArgumentOutOfRangeException(nameof(column)),
    };

    private static string Sql(Chosen chosen) => chosen switch
    {
        Chosen.Named => "WHERE instr(lower(name), lower(@text)) > 0 ORDER BY exp DESC, created DESC LIMIT @limit",
        Chosen.ById => "WHERE id = @id",
        Chosen.OfPlayer => "WHERE id = (SELECT guild FROM guild_members WHERE player = @player)",
        Chosen.WithRoom => """
            WHERE NOT EXISTS (SELECT 1 FROM guild_members WHERE player = @player AND guild = guilds.id)
              AND (SELECT count(*) FROM guild_members WHERE guild = guilds.id) < @most
            ORDER BY random() LIMIT @limit
            """,
        _ => throw new ArgumentOutOfRangeException(nameof(chosen)),
    };

    /// <summary>What a change sets of a guild, one column at a time; the SQL names only these.</summary>
    private enum Column
    {
        Logo,
        Notice,
        Description,
        AutoAccept,
        Buffs,
        Log,
        Leader,
    }

    /// <summary>
    /// Which guilds a read takes, and in what order: the SQL is only ever one of these, so that no caller's text becomes part of it.
    /// <see cref="Named"/> takes @text and @limit; <see cref="ById"/> @id; <see cref="OfPlayer"/> @player; <see cref="WithRoom"/>,
    /// in no order, those not of @player with fewer than @most members, @limit of them.
    /// </summary>
    private enum Chosen
    {
        Named,
        ById,
        OfPlayer,
        WithRoom,
    }

    /// <summary>What <see cref="LEFT_ROOM"/> says: the guild's name, and the player who left it, or null for all.</summary>
    internal sealed record RoomLeft(string Guild, string? Player);

    private sealed class Row
    {
        public string Id { get; init; } = "";
        public string Name { get; init; } = "";
        public string Leader { get; init; } = "";
        public long Created { get; init; }
        public int Logo { get; init; }
        public bool AutoAccept { get; init; }
        public string Description { get; init; } = "";
        public string Notice { get; init; } = "";
        public string Log { get; init; } = "";
        public string Buffs { get; init; } = "";
        public int Exp { get; init; }
        public long BossDay { get; init; }
        public int BossTokens { get; init; }
    }
}
