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

    private readonly AttemptLimiter callers = new(PER_CALLER_PER_MINUTE, TimeSpan.FromMinutes(1), time);
    private readonly MemoryCache kept = new(new MemoryCacheOptions { SizeLimit = KEPT_BYTES });

    public Png Of(string id, string caller)
    {
        callers.Take(caller);
        // Asked every time: a picture kept a moment before its account's deletion must not outlive it.
        if (!accounts.Exists(id)) throw Refusal.NotFound("No such player.");
        return kept.GetOrCreate(id, entry =>
        {
            var picture = ProfilePicture.Of(id);
            entry.Size = picture.Length;
            return picture;
        })!;
    }

    public void Forget(string id) => kept.Remove(id);
}
