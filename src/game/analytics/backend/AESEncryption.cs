/*
 * Turns text into Base64 of a marker, a salt and AES-CBC ciphertext, and back. The string
 * overloads pass the shared passphrase to the byte overloads. Both directions derive key and IV
 * from password and salt in CreateCipher, so the salt travels with the ciphertext.
 */
using System.Security.Cryptography;
using System.Text;

namespace _GameCore.Scripts;

/// <summary>Encrypts settings fields in the salted format of <c>openssl enc -aes-128-cbc -md md5</c>.</summary>
public static class AESEncryption
{
    private const int SaltLength = 8;

    private static readonly byte[] Header = [.. "Salted__"u8];

    public static string password
    {
        // A value set in code wins over the setting, which is not stored here but looked up again
        // on each read.
        get => field ?? AppSettings.Text("eventBackend.passphrase") ?? throw new InvalidOperationException("No passphrase is set.");
        set;
    }

    public static string Encrypt(string plainText) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plainText), password));

    public static string Decrypt(string encryptedBase64Text) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedBase64Text), password));

    public static byte[] Encrypt(byte[] plainTextBytes, string password)
    {
        var salt = randomBytes(SaltLength);
        using var aes = CreateCipher(password, salt);
        // Five bytes of text are padded to one 16-byte block, so the result has 8 + 8 + 16 = 32
        // bytes.
        return [.. Header, .. salt, .. aes.EncryptCbc(plainTextBytes, aes.IV)];
    }

    public static byte[] Decrypt(byte[] encrypted, string password)
    {
        var prefixLength = Header.Length + SaltLength;
        // Input without the marker is taken as ciphertext from its first byte, with a key made
        // from the password alone.
        var isSalted = encrypted.Length > prefixLength && IsDataEqual(encrypted, 0, Header, 0, Header.Length);
        using var aes = CreateCipher(password, isSalted ? encrypted[Header.Length..prefixLength] : []);
        return aes.DecryptCbc(encrypted.AsSpan(isSalted ? prefixLength : 0), aes.IV);
    }

    public static bool IsDataEqual(byte[] a, int aOffset, byte[] b, int bOffset, int length) =>
        a.Length - aOffset >= length
        && b.Length - bOffset >= length
        && (length <= 0 || a.AsSpan(aOffset, length).SequenceEqual(b.AsSpan(bOffset, length)));

    public static byte[] randomBytes(int size) => RandomNumberGenerator.GetBytes(size);

    // One round of MD5 is weak, but it is what the format prescribes.
    private static Aes CreateCipher(string password, byte[] salt)
    {
        byte[] material = [.. Encoding.UTF8.GetBytes(password), .. salt];
        var aes = Aes.Create();
        aes.Key = MD5.HashData(material);
        // The IV hashes the key as well, so the key has to be derived first.
        aes.IV = MD5.HashData([.. aes.Key, .. material]);
        return aes;
    }
}
