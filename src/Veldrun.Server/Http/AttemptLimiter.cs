namespace Veldrun.Server.Http;

/// <summary>Allows each key so many attempts in a window of time, against guessing and flooding.</summary>
internal sealed class AttemptLimiter(int allowed, TimeSpan window, TimeProvider time)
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

    /// <summary>Takes back an attempt that proved honest.</summary>
    public void Refund(string key)
    {
        lock (gate)
        {
            if (attempts.TryGetValue(key, out var entry)) attempts[key] = (entry.Until, Math.Max(0, entry.Count - 1));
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
