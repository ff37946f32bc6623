namespace Veldrun.Server.WorldBoss;

/// <summary>
/// World-boss records, kept as the JSON they are sent out as, so that a leaderboard is read without parsing any.
/// </summary>
internal sealed class WorldBossStore(Database database, TimeProvider time)
{
    public string? Record(string player, Ladder ladder) => database.Read(db => Find(db, player, ladder));

    public string Leaderboard(Ladder ladder, int places)
    {
        var members = database.Read(db => db.Query<(string Player, string Data)>("""
            SELECT player, data FROM boss_records WHERE season = @Season AND league = @League AND score <= @most
            ORDER BY score DESC, scored, rowid LIMIT @places
            """, new { ladder.Season, ladder.League, places, most = GameRules.WORLD_BOSS_MOST_SCORE }));
        return $"{{{string.Join(',', members.Select(member => $"{Wire.Write(member.Player)}:{member.Data}"))}}}";
    }

    /// <summary>The player's card is always taken; the score and its team only when they beat the stored ones.</summary>
    public Task Save(string player, Ladder ladder, PlayerWorldBossData sent) => database.Write(db =>
    {
        sent.Check(player);
        LockWeek(db, player, ladder.Season);
        var stored = Find(db, player, ladder) is { } json ? Wire.Read<PlayerWorldBossData>(json) : null;
        // A score stored before scores were bounded is no score to keep.
        var best = stored is { Score: <= GameRules.WORLD_BOSS_MOST_SCORE } && stored.Score >= sent.Score ? stored : sent;
        string data = Wire.Write(sent with
        {
            Id = player,
            NickName = Players.PlayerStore.Shown(db, player, sent.NickName),
            Score = best.Score,
            TeamData = best.TeamData,
            IsClaimedRewards = stored?.IsClaimedRewards ?? false,
        });
        db.Execute("""
            INSERT INTO boss_records (player, season, league, score, scored, data)
            VALUES (@player, @Season, @League, @Score, @now, @data)
            ON CONFLICT (player, season, league) DO UPDATE
            SET scored = CASE WHEN excluded.score > boss_records.score THEN excluded.scored ELSE boss_records.scored END,
                score = excluded.score, data = excluded.data
            """, new { player, ladder.Season, ladder.League, best.Score, now = time.NowMilliseconds(), data });
    });

    public Task ClaimLastWeek(string player) => database.Write(db =>
    {
        // Constants, whose every part the compiler holds to be one.
        const string lastWeek = "player = @player AND season = @season";
        const string read = $"SELECT league, data FROM boss_records WHERE {lastWeek}";
        const string claim = $"UPDATE boss_records SET data = @data WHERE {lastWeek} AND league = @league";
        var key = new { player, season = SeasonCalendar.WorldBoss.SeasonBefore(time.GetUtcNow()) };
        LockWeek(db, player, key.season);
        var records = db.Query<(string League, string Data)>(read, key)
            .Select(row => (row.League, Record: Wire.Read<PlayerWorldBossData>(row.Data)))
            .ToList();
        if (records.Count == 0) throw Refusal.NotFound("The player has no record of last week.");
        if (records.Any(row => row.Record.IsClaimedRewards)) throw Refusal.Conflict("The rewards were claimed before.");
        foreach (var (league, record) in records)
            db.Execute(claim, new { key.player, key.season, league, data = Wire.Write(record with { IsClaimedRewards = true }) });
    });

    /// <summary>
    /// Before a player's records of a week are read for a change: a score saved in the hour of grace and the claim of its rewards
    /// each write the whole record, so each must read what the other wrote.
    /// </summary>
    private void LockWeek(DbConnection db, string player, string season) => database.Dialect.Lock(db, $"boss {player} {season}");

    private static string? Find(DbConnection db, string player, Ladder ladder) => db.ExecuteScalar<string>(
        "SELECT data FROM boss_records WHERE player = @player AND season = @Season AND league = @League",
        new { player, ladder.Season, ladder.League });
}
