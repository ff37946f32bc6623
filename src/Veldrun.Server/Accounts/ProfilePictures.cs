using Microsoft.Extensions.Caching.Memory;

namespace Veldrun.Server.Accounts;

/// <summary>
/// Hands out profile pictures, each drawn once and kept until its account is deleted, to callers who ask within reason:
/// drawing one costs far more than answering any other request.
/// </summary>
internal sealed class ProfilePictures(AccountStore accounts, TimeProvider time)
{
    /// <summary>Enough for every face on a full leaderboard and the arena's opponents, several times over.</summary>
    private const int PER_CALLER_PER_MINUTE = 300;

    /// <summary>Some thousands of pictures; the least used give way.</summary>
    private const long KEPT_BYTES = 16 << 20;

    /// <summary>However many ask, drawing never takes more of the machine than this, and the other players go on unhindered.</summary>
    private const int DRAWN_AT_ONCE = 2;

    private readonly AttemptLimiter callers = new(PER_CALLER_PER_MINUTE, TimeSpan.FromMinutes(1), time);
    private readonly MemoryCache kept = new(new MemoryCacheOptions { SizeLimit = KEPT_BYTES });
    private readonly SemaphoreSlim drawing = new(DRAWN_AT_ONCE);

    public async Task<Png> Of(string id, string caller)
    {
        callers.Take(caller);
        // Asked every time: a picture kept a moment before its account's deletion must not outlive it.
        if (!accounts.Exists(id)) throw Refusal.NotFound("No such player.");
        if (kept.TryGetValue(id, out Png? picture)) return picture!;
        await drawing.WaitAsync();
        try
        {
            if (kept.TryGetValue(id, out picture)) return picture!;
            picture = ProfilePicture.Of(id);
            return kept.Set(id, picture, new MemoryCacheEntryOptions { Size = picture.Length });
        }
        finally
        {
            drawing.Release();
        }
    }

    public void Forget(string id) => kept.Remove(id);
}
