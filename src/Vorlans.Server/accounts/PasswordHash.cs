/*
 * Turns a password into a salted hash for storage and later checks a password against it. Create
 * packs the rounds and the salt beside the hash, and Matches reads both back to repeat the same
 * derivation.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Server;

/// <summary>Salted PBKDF2, stored as "rounds:salt:hash" so that the rounds can be raised without locking anyone out.</summary>
internal static class PasswordHash
{
    private const int Rounds = 220_000;
    private const int SaltBytes = 16;
    /// <summary>
    /// The stored text does not record this length, so after a change the existing hashes would no
    /// longer match.
    /// </summary>
    private const int HashBytes = 32;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Rounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, Rounds))}";
    }

    /// <summary>
    /// A text without exactly three parts gives false, while bad hex or a malformed round count
    /// throws.
    /// </summary>
    public static bool Matches(string stored, string password) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Convert.FromHexString(hash),
            Derive(password, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture)));

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashBytes);
}
