/*
 * Turns text into Base64 cipher text and back, making a cipher for each call from the key that the
 * settings hold at that moment.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tomble.Game.vandrel;

/// <summary>Triple-DES, ECB, PKCS #7, as Base64. Errors reach the caller.</summary>
public static class ServerProtocolEncryption
{
    public static string key => GameSettings.Current.ProtocolKey;

    public static string EncryptString(string _value)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(_value), PaddingMode.PKCS7));
    }

    public static string DecryptString(string _value)
    {
        using var cipher = CreateCipher();
        // Text that is not Base64 throws FormatException; a wrong length or bad padding throws
        // CryptographicException.
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(_value), PaddingMode.PKCS7));
    }

    private static TripleDES CreateCipher()
    {
        var cipher = TripleDES.Create();
        // The key text must come to 16 or 24 bytes in UTF-8, or the setter throws.
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
