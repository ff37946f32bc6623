using System.Collections.Concurrent;

namespace Veldrun.Server.Arena;

/// <summary>
/// The arena's simulated players, so that a lone player has teams to fight and rivals to climb past. Each league of the running
/// season gets its own the first time anyone looks at it; they are stored like anyone's entries, and a battle moves their points
/// as it moves a player's. A few of them raid each real player every day. Their ids begin with <see cref="ID_PREFIX"/> and their
/// names end with <see cref="MARK"/>, which no real player may take.
/// </summary>
internal sealed class SimulatedPlayers(Database database, TimeProvider time, bool isOn)
{
    public const string ID_PREFIX = "sim-";
    public const string MARK = "[sim]";

    public const int PER_LADDER = 60;
    public const int LOWEST_LEAGUE = 10;
    public const int HIGHEST_LEAGUE = 15;
    public const int RAIDS_PER_DAY = 3;
    private const int RAIDERS = 10;

    private const int TEAM = 6;
    private const int LOWEST_POINT = 760;
    private const int POINT_STEP = 38;
    private const int POINT_JITTER = 30;
    private const int ELO_FACTOR = 32;
    private const int MAPS = 10;
    private const int STAGE_IDS_PER_MAP = 100;
    private const int STAGES_PER_MAP = 15;

    /// <summary>The chance that a raid after a day's first is won by the raider; the first always is, so each day has a loss to avenge.</summary>
    private const double RAIDER_WINS = 0.6;

    /// <summary>Heroes that fight in turn-based battles, by the number that saves hold.</summary>
    private static readonly int[] heroes = [.. Enumerable.Range(1, 36)];

    /// <summary>
    /// For each league from the lowest, the quality and level of the weakest team and of the strongest; the rest lie between. The
    /// game puts a player in a league by the power of their best team, and these keep each league's teams in its band of power.
    /// </summary>
    private static readonly (int Quality, int Level, int TopQuality, int TopLevel)[] strength =
    [
        (1, 5, 4, 120),
        (5, 165, 6, 185),
        (7, 200, 9, 230),
        (9, 250, 9, 275),
        (11, 280, 11, 320),
        (11, 305, 11, 320),
    ];

    /// <summary>
    /// For each league from the lowest, about the power that the game reckons of its weakest team and of its strongest, which the
    /// campaign ranking shows of them, since the server cannot reckon a team's power; the game's tests hold those whom the ranking's
    /// first places show to the teams they fight with.
    /// </summary>
    private static readonly (int Weakest, int Strongest)[] powers =
    [
        (1_850, 16_500),
        (32_000, 47_000),
        (55_000, 93_000),
        (105_000, 140_000),
        (152_000, 225_000),
        (330_000, 380_000),
    ];

    // The strongest league's teams also have what quality and level alone stop short of: the highest VIP, every talent that
    // helps a hero at its top level, and a set of mythic gear each, by the keys that saves hold.
    private const int TOP_LEAGUE_VIP_POINTS = 100_000_000;
    private static readonly Dictionary<string, int> topLeagueTalents = new()
    {
        ["z1"] = 100,
        ["z2"] = 100,
        ["z3"] = 100,
        ["z50"] = 50,
        ["z53"] = 50,
        ["z100"] = 20,
        ["z101"] = 20,
        ["z103"] = 20,
    };
    private static readonly List<string> topLeagueGears = ["z620", "z621", "z622", "z623"];

    private static readonly string[] names =
    [
        "Aldric", "Brenna", "Caspian", "Dagny", "Eamon", "Fenna", "Garrick", "Hilde", "Ivor", "Jessa", "Kestrel", "Linnea",
        "Marek", "Nessa", "Osric", "Perrin", "Quilla", "Rurik", "Saoirse", "Torvin", "Ulla", "Varian", "Wren", "Yorick",
        "Zarya", "Anselm", "Bryndis", "Cormac", "Delphine", "Emrys", "Freya", "Gunnar", "Halvard", "Isolde", "Jorund",
        "Katla", "Leofric", "Maelis", "Njal", "Oriel", "Piers", "Ragna", "Sigrun", "Tamsin", "Ulric", "Vesna", "Wystan",
        "Ysolde", "Alaric", "Birgit", "Cedric", "Dervla", "Edda", "Finnian", "Gwenna", "Hakon", "Idony", "Jarl", "Kelda",
        "Lorcan",
    ];

    /// <summary>
    /// Four for each league, taken in turn down its ladder: a league's epithet marks it, so no two simulated players share a name,
    /// and neighbours on a ladder do not look like one family.
    /// </summary>
    private static readonly string[] epithets =
    [
        "Ashford", "Ironhand", "Swiftwater", "Stormborn", "Greymantle", "Dragonheart",
        "Oakenshield", "Brightspear", "Frostvale", "Emberfall", "Ravenscar", "Thornwood",
        "Stonebrook", "Wolfsbane", "Goldcrest", "Duskmere", "Highmoor", "Blackwater",
        "Hollowell", "Redmane", "Silverleaf", "Windhelm", "Copperfield", "Nightingale",
    ];

    private const int LEAGUES = HIGHEST_LEAGUE - LOWEST_LEAGUE + 1;

    private readonly ConcurrentDictionary<Ladder, bool> made = new();

    /// <summary>
    /// The account experience at which a level begins, by the game's own curve of account levels, so that a simulated player's
    /// profile shows the level that their ladder entry gives.
    /// </summary>
    public static long ExpOfLevel(int level)
    {
        long total = 0;
        for (int from = 1; from < level; from++) total += (long)Math.Round((60 + 40 * Math.Pow(from, 1.55)) / 10) * 10;
        return total;
    }

    public static bool IsSimulated(string? id) => id?.StartsWith(ID_PREFIX, StringComparison.Ordinal) == true;

    /// <summary>The simulated player at a place of a league's ladder, counted from the weakest; the account lasts from season to season.</summary>
    public static string IdOf(int league, int place) => $"{ID_PREFIX}{league}-{place:00}";

    /// <summary>The account level of a simulated player, higher the higher their league and place.</summary>
    public static int LevelOf(string id)
    {
        var parts = id[ID_PREFIX.Length..].Split('-');
        return LevelOf(int.Parse(parts[0]), int.Parse(parts[1]));
    }

    private static int LevelOf(int league, int place) =>
        5 + (league - LOWEST_LEAGUE) * 12 + (int)Math.Round(place / (PER_LADDER - 1.0) * 30);

    /// <summary>Makes the ladder's simulated players when it is a league of the running season that has none yet.</summary>
    public async Task Ensure(Ladder ladder)
    {
        if (!isOn || made.ContainsKey(ladder) || LeagueOf(ladder) is not { } league) return;
        if (ladder.Season != SeasonCalendar.Arena.SeasonAt(time.GetUtcNow())) return;
        await database.Write(db => Make(db, ladder, league));
        made[ladder] = true;
    }

    /// <summary>Makes every league's simulated players of the running season, for what lists players outside the ladders.</summary>
    public async Task EnsureSeason()
    {
        string season = SeasonCalendar.Arena.SeasonAt(time.GetUtcNow());
        for (int league = LOWEST_LEAGUE; league <= HIGHEST_LEAGUE; league++) await Ensure(new Ladder(season, $"league-{league}"));
    }

    /// <summary>
    /// Fights the raids on a real player that have fallen due since their entry joined, today's and yesterday's. Each raid has a
    /// fixed time, so asking again adds nothing.
    /// </summary>
    public Task Raid(string player, Ladder ladder)
    {
        if (!isOn || IsSimulated(player) || LeagueOf(ladder) == null) return Task.CompletedTask;
        var now = time.GetUtcNow();
        if (ladder.Season != SeasonCalendar.Arena.SeasonAt(now)) return Task.CompletedTask;
        return database.Write(db =>
        {
            database.Dialect.Lock(db, $"raids {player} {ladder.Season} {ladder.League}");
            var entry = db.QuerySingleOrDefault<(long Joined, int Point)?>(
                "SELECT joined, point FROM arena_entries WHERE player = @player AND season = @Season AND league = @League",
                new { player, ladder.Season, ladder.League });
            if (entry is not var (joined, point)) return;

            // The nearest in points, as a player's own search finds them, so that each raid is worth something.
            var raiders = db.Query<string>("""
                SELECT player FROM arena_entries WHERE season = @Season AND league = @League AND player LIKE 'sim-%'
                ORDER BY abs(point - @point), player LIMIT @count
                """, new { ladder.Season, ladder.League, point, count = RAIDERS }).ToList();
            if (raiders.Count == 0) return;
            var today = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
            foreach (var day in new[] { today.AddDays(-1), today })
            {
                for (int raid = 0; raid < RAIDS_PER_DAY; raid++)
                {
                    var luck = new Random(StableHash($"{player} {day:yyyyMMdd} {raid}"));
                    long at = day.AddHours(24.0 / RAIDS_PER_DAY * (raid + luck.NextDouble())).ToUnixTimeMilliseconds();
                    if (at <= joined || at > now.ToUnixTimeMilliseconds() || IsFought(db, ladder, player, at)) continue;
                    string raider = raiders[luck.Next(raiders.Count)];
                    Fight(db, ladder, raider, player, at, raid == 0 || luck.NextDouble() < RAIDER_WINS);
                }
            }
        });
    }

    // By its time alone: the raiders nearest in points change as the raids move them.
    private static bool IsFought(DbConnection db, Ladder ladder, string player, long at) => db.ExecuteScalar<bool>(
        "SELECT EXISTS (SELECT 1 FROM arena_battles WHERE player = @player AND season = @Season AND league = @League AND time = @at)",
        new { player, ladder.Season, ladder.League, at });

    private static void Fight(DbConnection db, Ladder ladder, string raider, string defender, long at, bool raiderWins)
    {
        var attacker = ArenaStore.Require(db, raider, ladder);
        var defending = ArenaStore.Require(db, defender, ladder);
        double expected = 1 / (1 + Math.Pow(10, (defending.Point - attacker.Point) / 400.0));
        int attackerChange = (int)Math.Round(ELO_FACTOR * Math.Abs((raiderWins ? 1 : 0) - expected));
        int defenderChange = (int)Math.Round(ELO_FACTOR * Math.Abs((raiderWins ? 0 : 1) - (1 - expected)));
        BattleStore.Settle(db, ladder, attacker, defending, at, lost: !raiderWins, attackerChange);
        BattleStore.Settle(db, ladder, defending, attacker, at, lost: raiderWins, defenderChange);
    }

    private void Make(DbConnection db, Ladder ladder, int league)
    {
        int existing = db.ExecuteScalar<int>(
            "SELECT count(*) FROM arena_entries WHERE season = @Season AND league = @League AND player LIKE 'sim-%'",
            new { ladder.Season, ladder.League });
        if (existing >= PER_LADDER) return;
        var luck = new Random(StableHash($"{ladder.Season} {ladder.League}"));
        var (quality, level, topQuality, topLevel) = strength[league - LOWEST_LEAGUE];
        for (int place = 0; place < PER_LADDER; place++)
        {
            // The weakest hold the fewest points, so a newcomer meets some teams it can beat.
            double share = place / (PER_LADDER - 1.0);
            string id = IdOf(league, place);
            var team = heroes.OrderBy(_ => luck.Next()).Take(TEAM).ToList();
            int heroQuality = quality + (int)Math.Round(share * (topQuality - quality));
            int heroLevel = level + (int)Math.Round(share * (topLevel - level));
            var entry = new PlayerArenaData
            {
                Id = id,
                AvatarId = team[0],
                NickName = $"{names[(place * 7 + league) % names.Length]} {epithets[league - LOWEST_LEAGUE + LEAGUES * (place % (epithets.Length / LEAGUES))]} {MARK}",
                Level = LevelOf(league, place),
                Point = LOWEST_POINT + place * POINT_STEP + luck.Next(POINT_JITTER),
                VipPoints = league == HIGHEST_LEAGUE ? TOP_LEAGUE_VIP_POINTS : 0,
                Talents = league == HIGHEST_LEAGUE ? new(topLeagueTalents) : [],
                Heroes = [.. team.Select((hero, slot) => new TurnBasedHeroData
                {
                    Id = hero,
                    Quality = heroQuality,
                    Level = Math.Max(1, heroLevel - luck.Next(4)),
                    Index = slot,
                    Gears = league == HIGHEST_LEAGUE ? [.. topLeagueGears] : [],
                })],
            };
            db.Execute("INSERT INTO accounts (id, name, password, avatar) VALUES (@id, @id, '', @AvatarId) ON CONFLICT DO NOTHING",
                new { id, entry.AvatarId });

            // Each season's, so that the ranking shows what the ladder's team has.
            string profile = Wire.Write(new Players.Backup.ProfileSection(entry.NickName, entry.AvatarId,
                Exp: ExpOfLevel(entry.Level), VipPoints: entry.VipPoints));
            long now = time.NowMilliseconds();
            Players.PlayerStore.Store(db, id, entry.NickName!, now, "{}", profile, CardOf(entry, league, share), stageAt: now);
            ArenaStore.Insert(db, id, ladder, entry, time.NowMilliseconds());
        }
    }

    /// <summary>
    /// How far a simulated player has come in the campaign, further the higher their league and points, with the VIP and talents
    /// of their team, and a power between their league's weakest and strongest teams', as high as they are on its ladder.
    /// </summary>
    private static Players.RankCard CardOf(PlayerArenaData entry, int league, double share)
    {
        int map = Math.Clamp(1 + (int)Math.Round((league - LOWEST_LEAGUE + share) * 1.6), 1, MAPS);
        return new Players.RankCard
        {
            AvatarId = entry.AvatarId,
            Level = entry.Level,
            VipPoints = entry.VipPoints,
            UserName = entry.NickName,
            TalentLevels = entry.Talents.Values.Sum(),
            Power = PowerOf(league, share),
            CampaignStage = map * STAGE_IDS_PER_MAP + 1 + (int)Math.Round(share * (STAGES_PER_MAP - 1)),
        };
    }

    private static int PowerOf(int league, double share)
    {
        var (weakest, strongest) = powers[league - LOWEST_LEAGUE];
        return weakest + (int)Math.Round(share * (strongest - weakest));
    }

    private static int? LeagueOf(Ladder ladder) =>
        int.TryParse(ladder.League.AsSpan(ladder.League.IndexOf('-') + 1), out int league)
        && league is >= LOWEST_LEAGUE and <= HIGHEST_LEAGUE ? league : null;

    /// <summary>The same on every run, unlike a string's own hash.</summary>
    public static int StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text) hash = (hash ^ c) * 16777619;
        return (int)(hash & int.MaxValue);
    }
}
