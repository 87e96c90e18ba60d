/*
 * Encrypts text to Base64 and back under a password, which is the one from CipherSettings unless
 * the caller gives another. Each call derives key and vector afresh through
 * GenerateKeyFromPassword, so nothing is kept between calls. Both directions need the same
 * password, salt and iteration count.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumaris.Basic;

/// <summary>AES-256-CBC over UTF-8 text. Key and vector are derived from the password alone, which stored values rely on.</summary>
public static class Security
{
    /// <summary>
    /// Part of the derivation: another count gives another key, and values stored before could no
    /// longer be read.
    /// </summary>
    private const int Iterations = 1000;
    private const int KeyBits = 256;
    private const int BlockBits = 128;

    public static string Password => CipherSettings.Instance.Password;

    /// <summary>
    /// An empty text is valid and gives one padded block, 24 chars in Base64.
    /// </summary>
    public static string EncryptString(string sourceString, string? password = null)
    {
        using var aes = Cipher(password ?? Password);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(sourceString), aes.IV));
    }

    public static string DecryptString(string sourceString, string? password = null)
    {
        using var aes = Cipher(password ?? Password);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(sourceString), aes.IV));
    }

    /// <summary>The sizes are in bits.</summary>
    public static void GenerateKeyFromPassword(
        string password,
        int keySize,
        out byte[] key,
        int blockSize,
        out byte[] iv
    )
    {
        // With 256 and 128 bits, (256 + 128) / 8 = 48 bytes are derived: the first 32 are the key,
        // the last 16 the vector.
        byte[] salt = Encoding.UTF8.GetBytes(CipherSettings.Instance.Salt);
        byte[] stream = Rfc2898DeriveBytes.Pbkdf2(
            password,
            salt,
            Iterations,
            HashAlgorithmName.SHA1,
            (keySize + blockSize) / 8
        );
        (key, iv) = (stream[..(keySize / 8)], stream[(keySize / 8)..]);
    }

    /// <summary>
    /// The caller disposes the result.
    /// </summary>
    private static Aes Cipher(string password)
    {
        GenerateKeyFromPassword(password, KeyBits, out byte[] key, BlockBits, out byte[] iv);
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (key, iv);
        return aes;
    }
}
