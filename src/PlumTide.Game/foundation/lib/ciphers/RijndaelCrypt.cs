/*
 * Encrypts text to Base64 and back with a key held in Password. Text becomes UTF-16 bytes, then
 * AES blocks, then Base64, and decryption runs the same steps in reverse. A password must be set,
 * by constructor, property or ConvertPasswordToBytes, before any of these calls, or Cipher throws.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace PlumTide.Foundation;

/// <summary>AES-256-CBC over UTF-16 text. Key and vector are the password's first bytes, which stored values rely on.</summary>
public sealed class RijndaelCrypt
{
    public const int KeyLength = 32;
    private const int BlockLength = 16;

    public RijndaelCrypt() { }

    public RijndaelCrypt(byte[] password) =>
        Password =
            password.Length >= BlockLength
                ? password
                : throw new ArgumentException("Password must be at least 16 bytes long", nameof(password));

    public RijndaelCrypt(string password)
    {
        ConvertPasswordToBytes(password);
        // ConvertPasswordToBytes ignores a short text silently, so the missing key is turned into
        // an exception here.
        if (Password is null)
            throw new ArgumentException("Password must be at least 16 char long", nameof(password));
    }

    /// <summary>
    /// Reads as null until a key is set, but null may not be assigned.
    /// </summary>
    [DisallowNull]
    public byte[]? Password
    {
        get;
        set
        {
            const string TooShort = "Password must be at least 32 byte in length";
            if (value.Length < KeyLength)
            {
                Log.Error(TooShort);
                throw new ArgumentException(TooShort);
            }
            // The slice is a copy of the first 32 bytes, so later changes to the caller's array do
            // not reach the key.
            field = value[..KeyLength];
        }
    }

    /// <summary>A text that is too short sets nothing.</summary>
    public void ConvertPasswordToBytes(string password)
    {
        // UTF-16 takes two bytes per char, so 32 / 2 = 16 chars fill the key exactly. Chars after
        // the sixteenth have no effect.
        if (password.Length >= KeyLength / sizeof(char))
            Password = Encoding.Unicode.GetBytes(password);
    }

    /// <summary>
    /// An empty text is passed on as null and so throws, just like a null one.
    /// </summary>
    public string EncryptToString(string? plaintext) =>
        EncryptToString(string.IsNullOrEmpty(plaintext) ? null : Encoding.Unicode.GetBytes(plaintext));

    public string EncryptToString(byte[]? plaintext) =>
        Convert.ToBase64String(
            EncryptToBytes(plaintext ?? throw new ArgumentNullException(nameof(plaintext), "Plaintext is null"))
        );

    /// <summary>
    /// Padding always adds 1 to 16 bytes: "ab" is 4 bytes, becomes one block of 16, and 24 chars in
    /// Base64.
    /// </summary>
    public byte[] EncryptToBytes(byte[] plaintext)
    {
        using var aes = Cipher();
        return aes.EncryptCbc(plaintext, aes.Key[..BlockLength]);
    }

    public string DecryptToString(string? encdata) =>
        DecryptToString(string.IsNullOrEmpty(encdata) ? null : Convert.FromBase64String(encdata));

    public string DecryptToString(byte[]? encdata) =>
        Encoding.Unicode.GetString(
            DecryptToBytes(encdata ?? throw new ArgumentNullException(nameof(encdata), "Encrypted data is null"))
        );

    public byte[] DecryptToBytes(byte[] encdata)
    {
        using var aes = Cipher();
        // The vector must be the same first 16 bytes of the key that EncryptToBytes uses, or the
        // first block comes out wrong.
        return aes.DecryptCbc(encdata, aes.Key[..BlockLength]);
    }

    /// <summary>
    /// The caller owns the returned cipher and must dispose it.
    /// </summary>
    private Aes Cipher()
    {
        byte[] key = Password ?? throw new NullReferenceException("Password is null or is less than 16 bytes");
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
