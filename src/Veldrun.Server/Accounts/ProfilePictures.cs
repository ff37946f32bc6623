using Microsoft.Extensions.Caching.Memory;

namespace Veldrun.Server.Accounts;

/// <summary>
/// Hands out profile pictures, each drawn once and kept until its account is deleted or chooses another hero, to callers who
/// ask within reason: drawing one costs far more than answering any other request. A picture is the chosen hero's portrait,
/// drawn by <c>drawPortrait</c>, or else the account's coat of arms.
/// </summary>
internal sealed class ProfilePictures(AccountStore accounts, TimeProvider time, Func<int, int, byte[]?>? drawPortrait)
{
    /// <summary>Enough for every face on a full leaderboard and the arena's opponents, several times over.</summary>
    private const int PER_CALLER_PER_MINUTE = 300;

    /// <summary>Some thousands of pictures; the least used give way.</summary>
    private const long KEPT_BYTES = 16 << 20;

    /// <summary>However many ask, drawing never takes more of the machine than this, and the other players go on unhindered.</summary>
    private const int DRAWN_AT_ONCE = 2;

    private readonly FloodGuard callers = new(PER_CALLER_PER_MINUTE, TimeSpan.FromMinutes(1), time);
    private readonly MemoryCache kept = new(new MemoryCacheOptions { SizeLimit = KEPT_BYTES });
    private readonly SemaphoreSlim drawing = new(DRAWN_AT_ONCE);

    public async Task<Png> Of(string id, string caller)
    {
        callers.Take(caller);
        // Asked every time: a picture kept a moment before its account's deletion or new avatar must not outlive it. A picture is
        // kept under its avatar too, so that one drawn from the old avatar while the new one was being saved is never handed out.
        int avatar = accounts.AvatarOf(id) ?? throw Refusal.NotFound("No such player.");
        if (kept.TryGetValue(id, out (int Avatar, Png Picture) entry) && entry.Avatar == avatar) return entry.Picture;
        await drawing.WaitAsync();
        try
        {
            if (kept.TryGetValue(id, out entry) && entry.Avatar == avatar) return entry.Picture;
            var picture = Draw(id, avatar);
            kept.Set(id, (avatar, picture), new MemoryCacheEntryOptions { Size = picture.Length });
            return picture;
        }
        finally
        {
            drawing.Release();
        }
    }

    public void Forget(string id) => kept.Remove(id);

    private Png Draw(string id, int avatar) =>
        avatar > 0 && drawPortrait?.Invoke(avatar, ProfilePicture.SIZE) is { } portrait ? Png.Of(portrait) : ProfilePicture.Of(id);
}
