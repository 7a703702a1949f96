/*
 * Encrypts text or bytes to lowercase hexadecimal or raw bytes, and decrypts hexadecimal to raw
 * bytes. Each public encrypting method ends in Encrypt, and both directions take their cipher from
 * CreateCipher, so they shape the key text alike.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tomble.Game;

/// <summary>AES-128, ECB, PKCS #7, as hexadecimal text. The key text is cut or zero-filled to 16 bytes.</summary>
public static class AESWrapper
{
    private const int KeyBytes = 16;

    public static string AESEncrypt128(byte[] Input, string key) => Convert.ToHexStringLower(Encrypt(Input, key));

    public static string AESEncrypt128(string Input, string key) => AESEncrypt128(Encoding.UTF8.GetBytes(Input), key);

    public static byte[] AESEncryptByte128(string Input, string key) => Encrypt(Encoding.UTF8.GetBytes(Input), key);

    public static byte[] AESDecrypt128(string Input, string key)
    {
        using var aes = CreateCipher(key);
        return aes.DecryptEcb(toByteArray(Input.Trim()), PaddingMode.PKCS7);
    }

    public static byte[] AESDecryptByte128(string Input, string key) => AESDecrypt128(Input, key);

    /// <summary>
    /// Two digits make a byte: "1f" is raised to "1F" and gives 16 * 1 + 15 = 31. A last unpaired
    /// digit is dropped.
    /// </summary>
    public static byte[] toByteArray(string hex)
    {
        string digits = hex.ToUpperInvariant();
        var bytes = new byte[digits.Length / 2];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(16 * GetHexVal(digits[2 * i]) + GetHexVal(digits[2 * i + 1]));
        return bytes;
    }

    /// <summary>
    /// Holds for digits and upper-case A to F, which is why toByteArray raises the case first.
    /// </summary>
    public static int GetHexVal(char hex) => hex <= '9' ? hex - '0' : hex - 'A' + 10;

    private static byte[] Encrypt(byte[] plain, string key)
    {
        using var aes = CreateCipher(key);
        return aes.EncryptEcb(plain, PaddingMode.PKCS7);
    }

    private static Aes CreateCipher(string key)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(key);
        // The length counts UTF-8 bytes, so a letter outside ASCII fills more than one.
        Array.Resize(ref bytes, KeyBytes);
        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
