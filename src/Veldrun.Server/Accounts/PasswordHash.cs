/*
 * Turns a password into one string that carries its own salt and iteration count, and checks a
 * password by deriving again with those stored values.
 */
using System.Security.Cryptography;

namespace Veldrun.Server.Accounts;

/// <summary>
/// Salted PBKDF2-SHA256, stored as "iterations.salt.hash" so that the cost can rise without locking anyone out.
/// </summary>
internal static class PasswordHash
{
    private const int SALT_BYTES = 16;

    public static string Create(string password, int iterations)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SALT_BYTES);
        return $"{iterations}.{Convert.ToHexString(salt)}.{Convert.ToHexString(Derive(password, salt, iterations))}";
    }

    /// <summary>
    /// A stored value without exactly three parts matches nothing, but three parts with a malformed
    /// number or hex throw. The comparison's time does not tell where the hashes differ.
    /// </summary>
    public static bool Matches(string password, string stored) =>
        stored.Split('.') is [var iterations, var salt, var hash] && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations)), Convert.FromHexString(hash));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
