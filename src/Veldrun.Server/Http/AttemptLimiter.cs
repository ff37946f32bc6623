namespace Veldrun.Server.Http;

/// <summary>
/// Allows each key so many attempts in a window of time, against guessing and flooding. The counts are in the database, so every
/// server on it counts the same attempts, and a restart forgets none.
/// </summary>
internal sealed class AttemptLimiter(string name, int allowed, TimeSpan window, Database database, TimeProvider time)
{
    private long nextSweep;

    /// <summary>Counts an attempt, in a write of its own, before it is made.</summary>
    public Task Take(string key) => database.Write(db => Take(db, key));

    /// <summary>
    /// Counts an attempt inside a write, which it refuses when the key has none left: a refused write counts nothing, and parallel
    /// ones cannot slip past the limit, since the count is taken and raised in one statement.
    /// </summary>
    public void Take(DbConnection db, string key)
    {
        long now = time.NowMilliseconds();
        if (now >= Volatile.Read(ref nextSweep))
        {
            Volatile.Write(ref nextSweep, now + (long)window.TotalMilliseconds);
            db.Execute("DELETE FROM attempts WHERE limiter = @name AND ends <= @now", new { name, now });
        }
        long used = db.ExecuteScalar<long>("""
            INSERT INTO attempts (limiter, caller, ends, used) VALUES (@name, @key, @ends, 1)
            ON CONFLICT (limiter, caller) DO UPDATE SET
              used = CASE WHEN attempts.ends <= @now THEN 1 ELSE attempts.used + 1 END,
              ends = CASE WHEN attempts.ends <= @now THEN excluded.ends ELSE attempts.ends END
            RETURNING used
            """, new { name, key, now, ends = now + (long)window.TotalMilliseconds });
        if (used > allowed) throw Refusal.Conflict("Too many attempts. Please try again later.");
    }

    /// <summary>Takes back, inside a write, an attempt that proved honest.</summary>
    public void Refund(DbConnection db, string key) =>
        db.Execute("UPDATE attempts SET used = used - 1 WHERE limiter = @name AND caller = @key AND used > 0", new { name, key });
}
