namespace Veldrun.Server.Arena;

/// <summary>The arena's entries. Once one exists only a battle can raise its points.</summary>
internal sealed class ArenaStore(Database database, TimeProvider time)
{
    private const int OPPONENTS = 20;

    /// <summary>In stored characters: a full leaderboard of such entries must still be small enough for a game to take.</summary>
    private const int LARGEST_ENTRY = 32 * 1024;

    private const string IN_LADDER = "season = @Season AND league = @League";
    private const string OFFER = """
        INSERT INTO arena_offers (player, season, league, opponent) VALUES (@player, @Season, @League, @Id) ON CONFLICT DO NOTHING
        """;
    private const string OFFERED = $"""
        SELECT EXISTS (SELECT 1 FROM arena_offers WHERE {IN_LADDER} AND player = @player AND opponent = @opponent)
            OR EXISTS (SELECT 1 FROM arena_battles WHERE {IN_LADDER} AND player = @player AND opponent = @opponent)
        """;
    private const string LAST_SEASON = "SELECT point FROM arena_entries WHERE player = @player AND season = @season ORDER BY saved DESC LIMIT 1";

    public static PlayerArenaData? Find(DbConnection db, string player, Ladder ladder) =>
        Select(db, Chosen.Own, new { player, ladder.Season, ladder.League }).SingleOrDefault();

    public static PlayerArenaData Require(DbConnection db, string player, Ladder ladder) =>
        Find(db, player, ladder) ?? throw Refusal.NotFound("The player has no entry in this league.");

    /// <summary>By the change, not to a total read before, which a battle in another write may have moved since.</summary>
    public static void MovePoint(DbConnection db, string player, Ladder ladder, int change) => db.Execute(
        $"UPDATE arena_entries SET point = point + @change WHERE player = @player AND {IN_LADDER}",
        new { player, ladder.Season, ladder.League, change });

    /// <summary>Inside a write, before the entry is read for a change that depends on it.</summary>
    public static void Lock(Database database, DbConnection db, string player, Ladder ladder) =>
        database.Dialect.Lock(db, $"arena {player} {ladder.Season} {ladder.League}");

    public PlayerArenaData? Entry(string player, Ladder ladder) => database.Read(db => Find(db, player, ladder));

    public IEnumerable<PlayerArenaData> EntriesInSeason(string player, string season) =>
        database.Read(db => Select(db, Chosen.OwnInSeason, new { player, season }));

    public OrderedDictionary<string, PlayerArenaData> Leaderboard(Ladder ladder, int places) => new(database
        .Read(db =>
            Select(db, Chosen.Best, new { ladder.Season, ladder.League, places }))
        .Select(entry => KeyValuePair.Create(entry.Id!, entry)));

    /// <summary>The nearest in points, whom the player may then fight: a battle against anyone else does not count.</summary>
    public Task<List<PlayerArenaData>> Opponents(string player, Ladder ladder) => database.WriteAndGet(db =>
    {
        var offered = Select(db, Chosen.Nearest,
            new { player, ladder.Season, ladder.League, point = Find(db, player, ladder)?.Point ?? 0, limit = OPPONENTS })
            .Where(entry => entry.Heroes.Count > 0).ToList();
        foreach (var opponent in offered) db.Execute(OFFER, new { player, ladder.Season, ladder.League, opponent.Id });
        return offered;
    });

    /// <summary>Whether the arena offered the opponent to the player, or they fought before, which a revenge answers.</summary>
    public static bool IsOffered(DbConnection db, string player, Ladder ladder, string opponent) =>
        db.ExecuteScalar<bool>(OFFERED, new { player, ladder.Season, ladder.League, opponent });

    /// <summary>
    /// An existing entry keeps its points: the sender's copy knows nothing of defences fought since it was read. A new one starts
    /// with the season's points, by where the player's last season ended, whatever the sender says. It takes the entry's lock, so
    /// that a change of its team or talents that read it before does not write the old entry back over it.
    /// </summary>
    public Task Save(string player, Ladder ladder, PlayerArenaData entry) =>
        database.Write(db =>
        {
            Lock(database, db, player, ladder);
            Store(db, player, ladder, entry with { Point = Find(db, player, ladder)?.Point ?? StartPoint(db, player, ladder) });
        });

    /// <summary>By the points of the player's entry of the season before, the last one they saved when they had several.</summary>
    private static int StartPoint(DbConnection db, string player, Ladder ladder) =>
        GameRules.SeasonStartPoint(SeasonCalendar.Arena.SeasonBefore(ladder.Season) is { } season
            ? db.ExecuteScalar<int?>(LAST_SEASON, new { player, season })
            : null);

    public Task Change(string player, Ladder ladder, Func<PlayerArenaData, PlayerArenaData> change) =>
        database.Write(db =>
        {
            Lock(database, db, player, ladder);
            Store(db, player, ladder, change(Require(db, player, ladder)));
        });

    /// <summary>
    /// The penalty for leaving a battle: checked and set in one statement, since a battle in another write moves the points
    /// without the entry's lock.
    /// </summary>
    public Task LowerPoint(string player, Ladder ladder, int point) => database.Write(db =>
    {
        Refusal.Unless(point >= 0, "The points are negative.");
        int lowered = db.Execute(
            $"UPDATE arena_entries SET point = @point WHERE player = @player AND {IN_LADDER} AND point >= @point",
            new { player, ladder.Season, ladder.League, point });
        if (lowered == 0 && Require(db, player, ladder) != null) throw Refusal.Conflict("Only a battle can raise the points.");
    });

    private static IEnumerable<PlayerArenaData> Select(DbConnection db, Chosen chosen, object parameters) =>
        db.Query<(int Point, string Data)>($"SELECT point, data FROM arena_entries WHERE {Sql(chosen)}", parameters)
            .Select(row => (Wire.Read<PlayerArenaData>(row.Data) with { Point = row.Point }).Fightable());

    private void Store(DbConnection db, string player, Ladder ladder, PlayerArenaData entry)
    {
        entry.Check(player);
        Insert(db, player, ladder, entry with { NickName = Players.PlayerStore.Shown(db, player, entry.NickName) }, time.NowMilliseconds());
    }

    /// <summary>Creates the entry, or replaces all but its points and when it joined.</summary>
    public static void Insert(DbConnection db, string player, Ladder ladder, PlayerArenaData entry, long now)
    {
        string data = Wire.Write(entry with { Id = player, Records = [] });
        Refusal.Unless(data.Length <= LARGEST_ENTRY, "The entry is too large.");
        bool hasTeam = entry.Heroes.Count > 0;
        db.Execute("""
            INSERT INTO arena_entries (player, season, league, point, has_team, saved, joined, data)
            VALUES (@player, @Season, @League, @Point, @hasTeam, @now, @now, @data)
            ON CONFLICT (player, season, league) DO UPDATE SET has_team = excluded.has_team, saved = excluded.saved, data = excluded.data
            """,
            new { player, ladder.Season, ladder.League, entry.Point, hasTeam, now, data });
    }

    private static string Sql(Chosen chosen) => chosen switch
    {
        Chosen.Own => $"player = @player AND {IN_LADDER}",
        Chosen.OwnInSeason => "player = @player AND season = @season ORDER BY saved, rowid",
        Chosen.Best => $"{IN_LADDER} ORDER BY point DESC, rowid LIMIT @places",
        Chosen.Nearest => $"{IN_LADDER} AND player <> @player AND has_team ORDER BY abs(point - @point), random() LIMIT @limit",
        _ => throw new ArgumentOutOfRangeException(nameof(chosen)),
    };

    /// <summary>Which entries a read takes, and in what order: the SQL is only ever one of these.</summary>
    private enum Chosen
    {
        /// <summary>The player's in the ladder.</summary>
        Own,

        /// <summary>The player's in every league of a season, the last saved last.</summary>
        OwnInSeason,

        /// <summary>The ladder's most points first, @places of them.</summary>
        Best,

        /// <summary>Others in the ladder with a team, nearest to @point first, @limit of them.</summary>
        Nearest,
    }
}
