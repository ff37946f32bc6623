using System.Security.Cryptography;
using System.Text;

namespace Veldrun.Server.Accounts;

/// <summary>
/// Random, expiring tokens. Only their hashes are stored, so a copy of the database signs nobody in. The bearer and refresh
/// tokens of a sign-in belong to its access token: when that is revoked, lapses or gives way, they end with it.
/// </summary>
internal static class Tokens
{
    private const int HEX_DIGITS = 64;

    /// <summary>Of each kind. The oldest give way, so that signing in over and over cannot fill the disk.</summary>
    private const int MOST_PER_PLAYER = 32;

    /// <summary>A sign-in is the hash of the access token that the new one is bought with; an access token has none.</summary>
    public static string Issue(DbConnection db, TokenKind kind, string player, long now, string? signIn = null)
    {
        string token = RandomNumberGenerator.GetHexString(HEX_DIGITS, lowercase: true);
        // So that of sign-ins side by side, the last sees all the others' tokens, and the oldest give way.
        Dialect.Of(db).Lock(db, $"tokens {player}");
        db.Execute("""
            DELETE FROM tokens WHERE player = @player AND expires <= @now;
            INSERT INTO tokens (hash, kind, player, expires, sign_in) VALUES (@hash, @kind, @player, @expires, @signIn);
            DELETE FROM tokens WHERE player = @player AND kind = @kind AND rowid NOT IN (
                SELECT rowid FROM tokens WHERE player = @player AND kind = @kind
                ORDER BY expires DESC, rowid DESC LIMIT @kept)
            """, new { hash = Hash(token), kind, player, now, expires = Expiry(kind, now), kept = MOST_PER_PLAYER, signIn });
        return token;
    }

    /// <summary>Null unless the token, and the access token of its sign-in, are live.</summary>
    public static Holder? Owner(DbConnection db, TokenKind kind, string token, long now) =>
        db.QuerySingleOrDefault<Holder>("""
            SELECT id, name, coalesce(t.sign_in, t.hash) AS signIn FROM tokens t JOIN accounts ON id = t.player
            WHERE t.hash = @hash AND t.kind = @kind AND t.expires > @now
              AND (t.sign_in IS NULL OR EXISTS (SELECT 1 FROM tokens s WHERE s.hash = t.sign_in AND s.expires > @now))
            """, new { hash = Hash(token), kind, now });

    public static void Extend(DbConnection db, TokenKind kind, string token, long now) =>
        db.Execute("UPDATE tokens SET expires = @expires WHERE hash = @hash",
            new { hash = Hash(token), expires = Expiry(kind, now) });

    /// <summary>How many tokens it took away: none when another write took it first.</summary>
    public static int Revoke(DbConnection db, string token) =>
        db.Execute("DELETE FROM tokens WHERE hash = @hash", new { hash = Hash(token) });

    /// <summary>A token's owner, and the sign-in that further tokens bought with it belong to.</summary>
    internal sealed record Holder(string Id, string Name, string SignIn)
    {
        public User User => new(Id, Name);
    }

    private static long Expiry(TokenKind kind, long now) =>
        now + TimeSpan.MillisecondsPerDay * kind switch { TokenKind.Access => 365, TokenKind.Refresh => 30, _ => 1 };

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
