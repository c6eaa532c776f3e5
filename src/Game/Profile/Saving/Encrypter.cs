/*
 * Enciphers texts to Base64 and back with a key and IV held in the object.
 * ApplyConversionSettingData must run first, since Convert and ReverseConvert use whatever it
 * derived last; until then the key is empty and the cipher rejects it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vexlane.Game.Profile;

/// <summary>AES-256-CBC as Base64, with key and IV derived from a seed text and a salt.</summary>
public sealed class Encrypter : ITextConverter
{
    const int KeyBytes = 32;
    const int IvBytes = 16;
    const int Iterations = 1000;

    /// <summary>What the key is derived from.</summary>
    public sealed class Initer(string aRandomSeedForValue, byte[] aSaltBytes)
    {
        public readonly string aRandomSeedForValue = aRandomSeedForValue;
        public readonly byte[] aSaltBytes = aSaltBytes;
    }

    string? lastSeed;
    byte[] key = [];
    byte[] iv = [];

    public void ApplyConversionSettingData(object? settingData)
    {
        if (settingData is not Initer initer)
            throw new ArgumentException($"Expected an {nameof(Initer)}.", nameof(settingData));
        // Derivation is slow by design, so a repeated seed reuses the key and IV.
        if (initer.aRandomSeedForValue == lastSeed)
            return;

        lastSeed = initer.aRandomSeedForValue;
        // Of the 48 bytes, the first 32 become the key and the last 16 the IV. Changing the
        // iterations, hash or lengths makes stored texts unreadable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            lastSeed,
            initer.aSaltBytes,
            Iterations,
            HashAlgorithmName.SHA1,
            KeyBytes + IvBytes
        );
        key = derived[..KeyBytes];
        iv = derived[KeyBytes..];
    }

    public string Convert(string text)
    {
        using var aes = CreateCipher();
        return System.Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    /// <summary>
    /// Invalid Base64 throws a FormatException, and bad padding a CryptographicException.
    /// </summary>
    public string ReverseConvert(string text)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(System.Convert.FromBase64String(text), iv));
    }

    Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
