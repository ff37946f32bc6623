using Veldrun.Server.Arena;

namespace Veldrun.Server.Guilds;

/// <summary>
/// Ten guilds of the arena's simulated players, so that a lone player has guilds to find, join and climb past. They are made the
/// first time anyone asks for guilds or the chat, and stored like anyone's. Most take whoever asks while they have room, one
/// leader answers a request a while after it comes, and one guild is full. Their names end with <see cref="SimulatedPlayers.MARK"/>,
/// which no guild that a player founds may hold, and their descriptions begin with <see cref="DESCRIPTION_MARK"/>.
///
/// Every day their members check in and fight the guild boss, each at a time of the day that follows from the guild, the member
/// and the day, and twice a day one of the simulated players who are in no guild asks to join each player's guild. None of it
/// runs on a timer: each request for guilds or the chat first has the simulation catch up with the clock, today's and
/// yesterday's, so that asking again adds nothing. All of it goes through the rules of <see cref="GuildStore"/>, as a player's
/// requests would.
/// </summary>
internal sealed class SimulatedGuilds(Database database, TimeProvider time, GuildStore guilds, SimulatedPlayers players, bool isOn)
{
    public const string DESCRIPTION_MARK = "Simulated guild.";

    // The server does not read the game's content, so this follows the guild's table in content/Scriptable Objects/Guild.json, as
    // the boss's milestones in GameRules do, and the tests hold them to it.

    /// <summary>The experience at which each guild level begins, from level 1, as the recruitment card shows them.</summary>
    private static readonly int[] levelsFrom =
        [0, 300, 800, 1_500, 2_500, 4_000, 6_000, 8_500, 11_500, 15_000, 19_000, 24_000, 30_000, 37_000, 45_000, 54_000, 64_000,
         75_000, 87_000, 100_000];

    private const int DEAL_DAMAGE_GUILD_BOSS = 10;

    private const long MINUTE = 60_000;
    private const long HOUR = 60 * MINUTE;
    private const long DAY = 24 * HOUR;

    /// <summary>Catching up more often than this adds little and costs a write.</summary>
    private const long CATCH_UP_EVERY = MINUTE;

    /// <summary>The lock of the guilds' days, which one server at a time lives.</summary>
    private const string LIVING = "simulated guilds";

    private const double CHECKS_IN = 0.85;
    private const int APPLICANTS_PER_DAY = 2;
    private const long SOONEST_ANSWER = 10 * MINUTE;
    private const long LATEST_ANSWER = 40 * MINUTE;
    private const int LEAST_DAMAGE = 20_000;
    private const int MOST_DAMAGE = 1_800_000;
    private const string APPLICANTS = "applicants";

    private enum Kind
    {
        /// <summary>Takes whoever asks while it has room.</summary>
        Open,

        /// <summary>Its leader accepts a request a while after it comes.</summary>
        AnswersLater,

        /// <summary>Has no room.</summary>
        Full,
    }

    /// <summary>What the leader of every simulated guild has pinned for its members.</summary>
    private const string NOTICE = "Welcome! Check in each day and fight the guild boss twice: our orbs open the guild's chests.";

    private sealed record Founding(string Name, Kind Kind, int League, int Members, int Exp, string Motto);

    private static readonly Founding[] foundings =
    [
        new("Emberwatch", Kind.Open, 10, 18, 420, "New heroes welcome: we check in every day and learn the boss together."),
        new("Oakheart", Kind.Open, 10, 22, 950, "Slow and steady. Everyone checks in, nobody is left behind."),
        new("Ironhold", Kind.Full, 11, GuildStore.MAX_MEMBERS, 6_400, "Full for now. Say hello in the world chat!"),
        new("Frostgate", Kind.Open, 11, 14, 1_300, "A small, friendly guild. Join and help us grow."),
        new("Silverpine", Kind.Open, 12, 20, 2_600, "We fight the boss twice a day. Bring your best team."),
        new("Ravenmoor", Kind.Open, 12, 16, 3_400, "Night owls and early birds alike. Check in daily."),
        new("Duskwarden", Kind.AnswersLater, 13, 12, 5_200, "Ask to join and our leader answers within the hour."),
        new("Stormcrow", Kind.Open, 13, 24, 8_800, "Active every day. The boss fears our orbs."),
        new("Goldbanner", Kind.Open, 14, 19, 13_500, "Strong teams, kind words. Help each other climb."),
        new("Thornkeep", Kind.Open, 15, 26, 21_000, "The wall holds because we do. Top teams only, but all may ask."),
    ];

    private readonly SemaphoreSlim gate = new(1, 1);
    private bool isMade;
    private long? livedAt;

    public bool IsMade => Volatile.Read(ref isMade);

    /// <summary>The guild's level at that experience.</summary>
    public static int LevelOf(int exp) => Array.FindLastIndex(levelsFrom, from => exp >= from) + 1;

    /// <summary>The orbs that a guild boss battle of that damage pays.</summary>
    private static int OrbsOf(int damage) => Math.Max(1, Array.FindLastIndex(GameRules.GuildBossMilestones, from => damage >= from));

    /// <summary>Makes the guilds when there are none yet, and has them live up to now.</summary>
    public async Task Live()
    {
        if (!isOn) return;
        // Once the guilds are made, a request that finds another catching them up goes on without waiting for it: they are never
        // more than a catch-up behind the clock anyway, and on a shared database the catch-up is a long write.
        if (Volatile.Read(ref isMade))
        {
            if (!await gate.WaitAsync(0)) return;
        }
        else
        {
            await gate.WaitAsync();
        }
        try
        {
            if (!isMade)
            {
                await players.EnsureSeason();
                await database.Write(Make);
                Volatile.Write(ref isMade, true);
            }
            long now = time.NowMilliseconds();
            if (livedAt is { } lived && now - lived < CATCH_UP_EVERY) return;
            await database.Write(db => LiveUntil(db, now));
            livedAt = now;
        }
        finally
        {
            gate.Release();
        }
    }

    /// <summary>The simulated members of the simulated guilds, who speak in the world's room.</summary>
    public List<string> Speakers() => database.Read(db => db.Query<string>("""
        SELECT m.player FROM guild_members m JOIN simulated_guilds s ON s.guild = m.guild WHERE m.player LIKE 'sim-%' ORDER BY m.player
        """).ToList());

    /// <summary>The simulated guilds that look for members and have room, with their leaders and experience.</summary>
    public List<(string Id, string Leader, int Exp)> Recruiting() => database.Read(db => db.Query<(string, string, int)>("""
        SELECT g.id, g.leader, g.exp FROM guilds g JOIN simulated_guilds s ON s.guild = g.id
        WHERE s.kind <> @full AND (SELECT count(*) FROM guild_members WHERE guild = g.id) < @most
        ORDER BY g.name
        """, new { full = (int)Kind.Full, most = GuildStore.MAX_MEMBERS }).ToList());

    private void Make(DbConnection db)
    {
        database.Dialect.Lock(db, LIVING);
        long now = time.NowMilliseconds();
        var taken = new Dictionary<int, int>();
        for (int i = 0; i < foundings.Length; i++)
        {
            var founding = foundings[i];
            // The strongest of a league's ladder lead, and each guild of a league takes the next of them.
            int first = taken.GetValueOrDefault(founding.League);
            taken[founding.League] = first + founding.Members;
            string id = IdOf(founding.Name);
            if (db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM simulated_guilds WHERE guild = @id)", new { id })) continue;

            var members = Enumerable.Range(first, founding.Members)
                .Select(place => SimulatedPlayers.IdOf(founding.League, SimulatedPlayers.PER_LADDER - 1 - place)).ToList();
            long created = now - (30 + 7 * i) * DAY;
            Attempt(db, () =>
            {
                guilds.Found(db, new GuildInfo(id, DateTime.UnixEpoch.AddMilliseconds(created), $"{founding.Name} {SimulatedPlayers.MARK}",
                    i, members[0], founding.Kind != Kind.AnswersLater, $"{DESCRIPTION_MARK} {founding.Motto}", NOTICE, "[]", "",
                    founding.Exp, 0, [], []));
                for (int joiner = 1; joiner < members.Count; joiner++)
                {
                    string member = members[joiner];
                    Attempt(db, () => guilds.Enroll(db, member, id, created + joiner * HOUR));
                }
                // A guild that a player first meets has lived its day so far: its log, check-ins and orbs.
                db.Execute("INSERT INTO simulated_guilds (guild, kind, lived) VALUES (@id, @kind, @lived)",
                    new { id, kind = (int)founding.Kind, lived = now / DAY * DAY });
            });
        }
    }

    /// <summary>Everything that fell due since the last catch-up, today's and yesterday's, in the order it fell due.</summary>
    private void LiveUntil(DbConnection db, long now)
    {
        // Of servers that share a database, one lives the days at a time, and the next finds them lived.
        database.Dialect.Lock(db, LIVING);
        long earliest = now / DAY * DAY - DAY;
        foreach (var (id, kind, lived) in db.Query<(string, int, long)>("SELECT guild, kind, lived FROM simulated_guilds").ToList())
        {
            // A server that read the clock before another lived past it has nothing to do, and takes nothing back.
            if (lived >= now || guilds.ById(db, id) is not { } guild) continue;
            var due = Days(db, guild, Math.Max(lived, earliest), now);
            if ((Kind)kind == Kind.AnswersLater) due.AddRange(Answers(db, guild, now));
            Run(db, due);
            db.Execute("UPDATE simulated_guilds SET lived = @now WHERE guild = @id", new { id, now });
        }
        SendApplicants(db, Math.Max(Progress(db, APPLICANTS) ?? now, earliest), now);
        Progressed(db, APPLICANTS, now);
    }

    /// <summary>Each simulated member's check-in and guild boss battles of the days between the two times.</summary>
    private List<(long At, Action Act)> Days(DbConnection db, GuildInfo guild, long after, long until)
    {
        int league = foundings.FirstOrDefault(founding => IdOf(founding.Name) == guild.Id)?.League ?? SimulatedPlayers.LOWEST_LEAGUE;
        var due = new List<(long At, Action Act)>();
        for (long day = after / DAY; day <= until / DAY; day++)
        {
            foreach (var member in guild.Members.Where(member => SimulatedPlayers.IsSimulated(member.Id)))
            {
                var luck = new Random(SimulatedPlayers.StableHash($"{guild.Id} {member.Id} {day}"));
                string id = member.Id, name = member.Profile.UserName ?? id;
                if (luck.NextDouble() < CHECKS_IN)
                {
                    long at = TimeOfDay(day, luck);
                    due.Add((at, () => CheckIn(id, at)));
                }
                // Two battles a day are free; most play both.
                int battles = luck.NextDouble() switch { < 0.15 => 0, < 0.45 => 1, _ => 2 };
                for (int battle = 0; battle < battles; battle++)
                {
                    long at = TimeOfDay(day, luck);
                    int orbs = Math.Clamp((int)(1 + (league - SimulatedPlayers.LOWEST_LEAGUE) * 0.75 + luck.NextDouble() * 1.5), 1,
                        GameRules.GuildBossMilestones.Length - 1);
                    int least = orbs == 1 ? LEAST_DAMAGE : GameRules.GuildBossMilestones[orbs];
                    int most = orbs == GameRules.GuildBossMilestones.Length - 1 ? MOST_DAMAGE : GameRules.GuildBossMilestones[orbs + 1];
                    int damage = least + (int)(luck.NextDouble() * (most - least));
                    due.Add((at, () => FightBoss(id, name, at, damage)));
                }
            }
        }
        return [.. due.Where(one => one.At > after && one.At <= until)];

        void CheckIn(string member, long at)
        {
            guilds.CheckIn(db, member, at);
            guilds.AddExp(db, member, GameRules.EXP_CHECK_IN, at);
        }

        void FightBoss(string member, string name, long at, int damage)
        {
            int orbs = OrbsOf(damage);
            guilds.AddBossTokens(db, member, orbs, at);
            guilds.AddExp(db, member, orbs, at);
            guilds.AddLogLine(db, member, new GuildLog(DateTime.UnixEpoch.AddMilliseconds(at), name, DEAL_DAMAGE_GUILD_BOSS, damage));
        }
    }

    /// <summary>The leader's answers to the requests waiting, each a while after it came; one that cannot be accepted is declined.</summary>
    private List<(long At, Action Act)> Answers(DbConnection db, GuildInfo guild, long until)
    {
        return [.. db.Query<(string Player, long Asked)>("SELECT player, asked FROM guild_requests WHERE guild = @Id", new { guild.Id })
            .Select(request => (At: request.Asked + SOONEST_ANSWER + SimulatedPlayers.StableHash(request.Player) % (LATEST_ANSWER - SOONEST_ANSWER),
                request.Player))
            .Where(answer => answer.At <= until)
            .Select(answer => (answer.At, (Action)(() =>
            {
                // Accepting writes the newcomer into the log.
                if (!Attempt(db, () => guilds.Answer(db, guild.LeaderId, answer.Player, isAccepted: true, answer.At)))
                    guilds.Answer(db, guild.LeaderId, answer.Player, isAccepted: false, answer.At);
            })))];
    }

    /// <summary>
    /// A few times a day, a simulated player who is in no guild and asks to join none asks to join each player's guild, which
    /// takes them as it would take anyone.
    /// </summary>
    private void SendApplicants(DbConnection db, long after, long until)
    {
        var due = new List<(long At, Action Act)>();
        var players = db.Query<(string Id, string Name, long Created)>(
            "SELECT id, name, created FROM guilds WHERE id NOT IN (SELECT guild FROM simulated_guilds)").ToList();
        for (long day = after / DAY; day <= until / DAY; day++)
        {
            foreach (var (id, name, created) in players)
            {
                var luck = new Random(SimulatedPlayers.StableHash($"{name.ToLowerInvariant()} {day} applicants"));
                // One in each part of the day, so that a day always brings the same number.
                for (int applicant = 0; applicant < APPLICANTS_PER_DAY; applicant++)
                {
                    long at = day * DAY + (long)((applicant + luck.NextDouble()) * DAY / APPLICANTS_PER_DAY);
                    int pick = luck.Next();
                    if (at > Math.Max(after, created) && at <= until) due.Add((at, () => Apply(id, at, pick)));
                }
            }
        }
        Run(db, due);

        void Apply(string guild, long at, int pick)
        {
            var free = db.Query<string>("""
                SELECT id FROM accounts WHERE id LIKE 'sim-%'
                  AND id NOT IN (SELECT player FROM guild_members) AND id NOT IN (SELECT player FROM guild_requests)
                ORDER BY id
                """).ToList();
            if (free.Count > 0) guilds.RequestJoin(db, free[pick % free.Count], guild, at);
        }
    }

    private static void Run(DbConnection db, List<(long At, Action Act)> due)
    {
        foreach (var (_, act) in due.OrderBy(one => one.At)) Attempt(db, act);
    }

    /// <summary>Does what a player would, or nothing where the rules refuse it, as they would refuse the player.</summary>
    private static bool Attempt(DbConnection db, Action act)
    {
        db.Run("SAVEPOINT simulated");
        try
        {
            act();
            db.Run("RELEASE simulated");
            return true;
        }
        catch (Refusal)
        {
            db.Run("ROLLBACK TO simulated; RELEASE simulated");
            return false;
        }
    }

    /// <summary>The time up to which a routine of the simulation has done what fell due, or null before its first time.</summary>
    public static long? Progress(DbConnection db, string routine) =>
        db.ExecuteScalar<long?>("SELECT until FROM simulation_progress WHERE routine = @routine", new { routine });

    /// <summary>Never back: another server on the database may have come further with a clock read later.</summary>
    public static void Progressed(DbConnection db, string routine, long until) =>
        db.Execute("""
            INSERT INTO simulation_progress (routine, until) VALUES (@routine, @until)
            ON CONFLICT (routine) DO UPDATE SET until =
              CASE WHEN excluded.until > simulation_progress.until THEN excluded.until ELSE simulation_progress.until END
            """, new { routine, until });

    /// <summary>A time of the day away from midnight, so that a day's doings stay on their day.</summary>
    private static long TimeOfDay(long day, Random luck) => day * DAY + HOUR / 4 + (long)(luck.NextDouble() * (DAY - HOUR / 2));

    /// <summary>The same on every server, and as long as a player's guild's id.</summary>
    private static string IdOf(string name) => string.Concat(Enumerable.Range(1, 3)
        .Select(part => SimulatedPlayers.StableHash($"{name} {part}").ToString("x8", System.Globalization.CultureInfo.InvariantCulture)));
}
