namespace Veldrun.Server.Http;

/// <summary>
/// Allows each key so many requests in a window of time, counted in this server's memory: against a flood of what costs this
/// server's own time. What guards against guessing is an <see cref="AttemptLimiter"/>, which every server shares.
/// </summary>
internal sealed class FloodGuard(int allowed, TimeSpan window, TimeProvider time)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, (DateTimeOffset Until, int Count)> attempts = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts an attempt before it is made, so that parallel ones cannot slip past the limit.</summary>
    public void Take(string key)
    {
        var now = time.GetUtcNow();
        lock (gate)
        {
            if (now >= nextSweep) Sweep(now);
            if (!attempts.TryGetValue(key, out var entry) || entry.Until <= now) entry = (now + window, 0);
            if (entry.Count >= allowed) throw Refusal.Conflict("Too many attempts. Please try again later.");
            attempts[key] = (entry.Until, entry.Count + 1);
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        nextSweep = now + window;
        foreach (var (key, entry) in attempts)
        {
            if (entry.Until <= now) attempts.Remove(key);
        }
    }
}
