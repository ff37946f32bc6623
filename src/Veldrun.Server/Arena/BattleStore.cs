namespace Veldrun.Server.Arena;

/// <summary>Arena battles: the one place where a player's request changes another's points.</summary>
internal sealed class BattleStore(Database database, TimeProvider time)
{
    private const int LISTED = 20;

    /// <summary>A player's battles in a ladder beyond the newest of these are dropped.</summary>
    private const int KEPT = 50;

    // The statements are constants, whose every part the compiler holds to be one.
    private const string OWN = "player = @player AND season = @Season AND league = @League";
    private const string NEWEST = $"SELECT avenged, data FROM arena_battles WHERE {OWN} ORDER BY time DESC LIMIT @limit";
    private const string AVENGE = $"UPDATE arena_battles SET avenged = TRUE WHERE {OWN} AND time = @time";
    private const string OLDEST_KEPT = $"""
        SELECT CASE WHEN count(*) >= @kept THEN min(time) END
        FROM (SELECT time FROM arena_battles WHERE {OWN} ORDER BY time DESC LIMIT @kept) AS newest
        """;
    private const string DROP_OLDEST = $"""
        DELETE FROM arena_battles WHERE {OWN} AND time < (
          SELECT min(time) FROM (SELECT time FROM arena_battles WHERE {OWN} ORDER BY time DESC LIMIT @kept) AS newest)
        """;

    /// <summary>The game's 30 battles a day, twice over: one window of the count can straddle two of the game's days.</summary>
    private const int ATTACKS_PER_DAY = 60;

    private readonly AttemptLimiter attacks = new("attacks", ATTACKS_PER_DAY, TimeSpan.FromDays(1), database, time);

    public Dictionary<string, ArenaRecordData> Records(string player, Ladder ladder) => database
        .Read(db => db.Query<(bool Avenged, string Data)>(
            NEWEST,
            new { player, ladder.Season, ladder.League, limit = LISTED }))
        .Select(row => Wire.Read<ArenaRecordData>(row.Data) with { IsRevenge = row.Avenged })
        .ToDictionary(record => $"{record.Time}-{record.Id}");

    /// <summary>
    /// The outcome is the attacker's game's to tell, but not what it is worth: both sides move as the arena's rule has it from
    /// the points the server holds, whatever changes the report names, and only against an opponent the arena offered. The
    /// changes are applied rather than totals, so that two attacks on one defender both count.
    /// </summary>
    public Task Record(string player, Ladder ladder, BattleReport report) => database.Write(db =>
    {
        Refusal.Unless(report.OpponentId != player, "A player cannot fight themselves.");
        Refusal.Unless(report is { PointChanged: >= 0 and <= GameRules.ELO_FACTOR, OpponentPointChanged: >= 0 and <= GameRules.ELO_FACTOR },
            "The change of points is out of range.");

        // A battle from the future would stay at the top of the defender's list.
        Refusal.Unless(report.Time > 0 && report.Time <= time.NowMilliseconds() + TimeSpan.MillisecondsPerDay,
            "That is no time.");
        // Both entries, in one order whoever attacks whom, so that a battle reckons from points no other has moved meanwhile.
        foreach (string side in new[] { player, report.OpponentId }.Order(StringComparer.Ordinal))
            ArenaStore.Lock(database, db, side, ladder);
        var attacker = ArenaStore.Require(db, player, ladder);
        var defender = ArenaStore.Require(db, report.OpponentId, ladder);
        if (!ArenaStore.IsOffered(db, player, ladder, report.OpponentId))
            throw Refusal.Conflict("The arena did not offer that opponent.");
        // A battle older than either side's kept ones was reckoned before they went, or is no new one: it moves nobody again.
        if (IsForgotten(db, ladder, player, report.Time) || IsForgotten(db, ladder, report.OpponentId, report.Time)) return;
        attacks.Take(db, player);
        bool attackerWon = !report.IsOpponentWin;
        var (attackerPoint, defenderPoint) = GameRules.NewPoints(attacker.Point, defender.Point, attackerWon);
        Settle(db, ladder, attacker, defender, report.Time, !attackerWon, Math.Abs(attackerPoint - attacker.Point));
        Settle(db, ladder, defender, attacker, report.Time, attackerWon, Math.Abs(defenderPoint - defender.Point));
    });

    private static bool IsForgotten(DbConnection db, Ladder ladder, string player, long time) =>
        db.ExecuteScalar<long?>(OLDEST_KEPT, new { player, ladder.Season, ladder.League, kept = KEPT }) is { } oldest && time < oldest;

    public Task MarkAvenged(string player, Ladder ladder, long time) => database.Write(db =>
    {
        int marked = db.Execute(AVENGE, new { player, ladder.Season, ladder.League, time });
        if (marked == 0) throw Refusal.NotFound("There is no such battle.");
    });

    /// <summary>One side's record of a battle, and its points moved by it when the record is new.</summary>
    public static void Settle(
        DbConnection db, Ladder ladder, PlayerArenaData side, PlayerCard other, long time, bool lost, int change)
    {
        string data = Wire.Write(new ArenaRecordData
        {
            Id = other.Id,
            AvatarId = other.AvatarId,
            FrameId = other.FrameId,
            NickName = other.NickName,
            Level = other.Level,
            Time = time,
            IsOpponentWin = lost,
            PointChanged = change,
        });
        bool isNew = 1 == db.Execute("""
            INSERT INTO arena_battles (player, season, league, time, opponent, data)
            VALUES (@player, @Season, @League, @time, @opponent, @data) ON CONFLICT DO NOTHING
            """, new { player = side.Id, ladder.Season, ladder.League, time, opponent = other.Id, data });
        if (!isNew) return;
        ArenaStore.MovePoint(db, side.Id!, ladder, lost ? -change : change);
        db.Execute(DROP_OLDEST, new { player = side.Id, ladder.Season, ladder.League, kept = KEPT });
    }
}
