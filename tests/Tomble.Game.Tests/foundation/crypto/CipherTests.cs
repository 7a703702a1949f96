/*
 * Checks the ciphers from outside: the table cipher against ciphertexts made by another program,
 * the others by a round trip.
 */
using System.Text;
using Tomble.Game.vandrel;

namespace Tomble.Game.Tests;

public class CipherTests
{
    // Made with: openssl enc -aes-256-ecb -K (the table key in hexadecimal) -a -A
    [Theory]
    [InlineData("", "BMCaUEN7d6NSDsY+/9jeNg==")]
    [InlineData("sixteen bytes..!", "/E+PmRMdtFZA5o2DK2+/aATAmlBDe3ejUg7GPv/Y3jY=")]
    [InlineData("kẹo ngọt", "qhDLuWjYkfmHW1Yn0Wh6WQ==")]
    public void The_table_cipher_agrees_with_openssl(string plain, string cipher)
    {
        using var world = new World();
        Assert.Equal(cipher, DataEncryption.EncryptString(plain));
        Assert.Equal(plain, DataEncryption.DecryptString(cipher));
        // AES-256 takes a key of 32 bytes, so this one is valid but wrong, and decrypting yields
        // null instead of throwing.
        GameSettings.Current = GameSettings.Current with { TableKey = new string('k', 32) };
        Assert.Null(DataEncryption.DecryptString(cipher));
    }

    [Fact]
    public void The_other_ciphers_give_their_text_back()
    {
        using var world = new World();
        Assert.Equal("sweet", ServerProtocolEncryption.DecryptString(ServerProtocolEncryption.EncryptString("sweet")));
        // The text goes back upper-cased and between spaces, so decryption must tolerate both.
        string hex = AESWrapper.AESEncrypt128("sweet", "short key");
        Assert.Equal("sweet", Encoding.UTF8.GetString(AESWrapper.AESDecrypt128($" {hex.ToUpperInvariant()} ", "short key")));
    }
}
