/*
 * Checks that AESEncryption reads what the openssl command writes, salted or not, and that its own
 * output is salted and can be read back. The passphrase is static state: the first test supplies
 * it through the settings of the app, the second sets it directly.
 */
namespace Pebblemoor.Tests;

public sealed class AESEncryptionTests
{
    [Fact]
    public void FieldsEncryptedByOpenSslAreRead()
    {
        using var app = TestApp.Start(TempFolder.Create(settings: new { eventBackend = new { passphrase = "plainletters" } }));

        // Made with: openssl enc -aes-128-cbc -md md5 -a -A, the second with -nosalt.
        var settings = new EventTrackingSettings
        {
            endPointUrl = "U2FsdGVkX1/Ql2T79JUXOOOfy0p7LEIBSuDVnBlzokvfqjGKnPzG2+QChruZ3K+k",
            token = "VRCfohEKwGNcZfXFXjJgDQ==",
        };
        // The fields are decrypted in place, so the same object holds the plain text afterwards.
        settings.DecryptSecretFields();

        Assert.Equal(("https://example.test/çay", "unsalted"), (settings.endPointUrl, settings.token));
    }

    [Fact]
    public void EveryEncryptionHasItsOwnSaltAndComesBack()
    {
        AESEncryption.password = "plainletters";

        var (first, second) = (AESEncryption.Encrypt("çay"), AESEncryption.Encrypt("çay"));

        // Equal texts under one passphrase can differ only through the salt.
        Assert.NotEqual(first, second);
        // OpenSSL's salted format opens with a fixed marker, and this is how it begins in Base64.
        Assert.StartsWith("U2FsdGVkX1", first);
        Assert.Equal("çay", AESEncryption.Decrypt(first));
    }

    [Fact]
    public void NoPassphraseIsBuiltIn() => Assert.Throws<InvalidOperationException>(() => AESEncryption.Encrypt("text"));
}
