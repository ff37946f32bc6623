using System.Security.Cryptography;
using System.Text;

namespace Veldrun.Server.Accounts;

/// <summary>Random, expiring tokens. Only their hashes are stored, so a copy of the database signs nobody in.</summary>
internal static class Tokens
{
    private const int HEX_DIGITS = 64;

    /// <summary>Of each kind. The oldest give way, so that signing in over and over cannot fill the disk.</summary>
    private const int MOST_PER_PLAYER = 32;

    public static string Issue(SqliteConnection db, TokenKind kind, string player, long now)
    {
        string token = RandomNumberGenerator.GetHexString(HEX_DIGITS, lowercase: true);
        db.Execute("""
            DELETE FROM tokens WHERE player = @player AND expires <= @now;
            INSERT INTO tokens (hash, kind, player, expires) VALUES (@hash, @kind, @player, @expires);
            DELETE FROM tokens WHERE rowid IN (
                SELECT rowid FROM tokens WHERE player = @player AND kind = @kind
                ORDER BY expires DESC, rowid DESC LIMIT -1 OFFSET @kept)
            """, new { hash = Hash(token), kind, player, now, expires = Expiry(kind, now), kept = MOST_PER_PLAYER });
        return token;
    }

    public static User? Owner(SqliteConnection db, TokenKind kind, string token, long now) => db.QuerySingleOrDefault<User>(
        "SELECT id, name FROM tokens JOIN accounts ON id = player WHERE hash = @hash AND kind = @kind AND expires > @now",
        new { hash = Hash(token), kind, now });

    public static void Extend(SqliteConnection db, TokenKind kind, string token, long now) =>
        db.Execute("UPDATE tokens SET expires = @expires WHERE hash = @hash",
            new { hash = Hash(token), expires = Expiry(kind, now) });

    public static void Revoke(SqliteConnection db, string token) =>
        db.Execute("DELETE FROM tokens WHERE hash = @hash", new { hash = Hash(token) });

    private static long Expiry(TokenKind kind, long now) =>
        now + TimeSpan.MillisecondsPerDay * kind switch { TokenKind.Access => 365, TokenKind.Refresh => 30, _ => 1 };

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
