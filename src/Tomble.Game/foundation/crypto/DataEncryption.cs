using System.Security.Cryptography;
using System.Text;

namespace Tomble.Game.vandrel;

/// <summary>
/// The cipher of stored tables: AES-256, ECB, PKCS #7, as Base64. It deters casual edits and is no protection of secrets.
/// </summary>
public static class DataEncryption
{
    public static string key => GameSettings.Current.TableKey;

    /// <summary>Empty text on failure.</summary>
    public static string EncryptString(string? toEncrypt) =>
        Guarded(nameof(EncryptString), aes => Convert.ToBase64String(Encrypt(aes, Encoding.UTF8.GetBytes(toEncrypt!)))) ?? "";

    /// <summary>Null for a text that is cut short, damaged or made with another key.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string? DecryptString(string? toDecrypt)
    {
        if (string.IsNullOrEmpty(toDecrypt))
            return "";
        if (toDecrypt.Length % 4 != 0)
            return null;
        byte[] cipher = Convert.FromBase64String(toDecrypt);
        return Guarded(nameof(DecryptString), aes => Encoding.UTF8.GetString(Decrypt(aes, cipher)));
    }

    public static byte[]? EncryptBytes(byte[]? toEncryptArray) =>
        Guarded(nameof(EncryptBytes), aes => Encrypt(aes, toEncryptArray!));

    public static byte[]? DecryptBytes(byte[]? toEncryptArray) =>
        Guarded(nameof(DecryptBytes), aes => Decrypt(aes, toEncryptArray!));

    private static byte[] Encrypt(Aes aes, byte[] plain) => aes.EncryptEcb(plain, PaddingMode.PKCS7);

    private static byte[] Decrypt(Aes aes, byte[] cipher) => aes.DecryptEcb(cipher, PaddingMode.PKCS7);

    private static T? Guarded<T>(string operation, Func<Aes, T> run) where T : class
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(key);
            return run(aes);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Log.Warning($"Kelvane DataEncryption.{operation} ex: {error.Message}");
            return null;
        }
    }
}
