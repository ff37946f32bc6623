namespace Veldrun.Server.WorldBoss;

/// <summary>
/// World-boss records, kept as the JSON they are sent out as, so that a leaderboard is read without parsing any.
/// </summary>
internal sealed class WorldBossStore(Database database, TimeProvider time)
{
    public string? Record(string player, Ladder ladder) => database.Read(db => Find(db, player, ladder));

    public string Leaderboard(Ladder ladder, int places)
    {
        var members = database.Read(db => db.Query<string>("""
            SELECT json_quote(player) || ':' || data FROM boss_records WHERE season = @Season AND league = @League
            ORDER BY score DESC, scored, rowid LIMIT @places
            """, new { ladder.Season, ladder.League, places }));
        return $"{{{string.Join(',', members)}}}";
    }

    /// <summary>The player's card is always taken; the score and its team only when they beat the stored ones.</summary>
    public Task Save(string player, Ladder ladder, PlayerWorldBossData sent) => database.Write(db =>
    {
        sent.Check(player);
        var stored = Find(db, player, ladder) is { } json ? Wire.Read<PlayerWorldBossData>(json) : null;
        var best = stored?.Score >= sent.Score ? stored : sent;
        string data = Wire.Write(sent with
        {
            Id = player,
            Score = best.Score,
            TeamData = best.TeamData,
            IsClaimedRewards = stored?.IsClaimedRewards ?? false,
        });
        db.Execute("""
            INSERT INTO boss_records (player, season, league, score, scored, data)
            VALUES (@player, @Season, @League, @Score, @now, @data)
            ON CONFLICT DO UPDATE SET scored = iif(@Score > score, @now, scored), score = @Score, data = @data
            """, new { player, ladder.Season, ladder.League, best.Score, now = time.NowMilliseconds(), data });
    });

    public Task ClaimLastWeek(string player) => database.Write(db =>
    {
        const string lastWeek = "player = @player AND season = @season";
        var key = new { player, season = SeasonCalendar.WorldBoss.SeasonBefore(time.GetUtcNow()) };
        bool? claimed =
            db.ExecuteScalar<bool?>($"SELECT max(data ->> 'isClaimedRewards') FROM boss_records WHERE {lastWeek}", key);
        if (claimed == null) throw Refusal.NotFound("The player has no record of last week.");
        if (claimed.Value) throw Refusal.Conflict("The rewards were claimed before.");
        db.Execute($"UPDATE boss_records SET data = json_set(data, '$.isClaimedRewards', json('true')) WHERE {lastWeek}", key);
    });

    private static string? Find(SqliteConnection db, string player, Ladder ladder) => db.ExecuteScalar<string>(
        "SELECT data FROM boss_records WHERE player = @player AND season = @Season AND league = @League",
        new { player, ladder.Season, ladder.League });
}
