using System.Security.Cryptography;

namespace Sorvan.Data;

/// <summary>Wraps the tables for the download: a bundle, enciphered with RC2 in CBC mode and written as Base64.</summary>
/// <param name="Key">Hexadecimal digit pairs, as is <paramref name="Iv"/>. All the key's bits are effective.</param>
public sealed record TableCipher(string Key, string Iv)
{
    /// <summary>Names both the bundle and the one text in it.</summary>
    public const string BundleName = "en_textdata";

    public string Seal(byte[] bundle)
    {
        using var cipher = Create();
        return Convert.ToBase64String(cipher.EncryptCbc(bundle, Convert.FromHexString(Iv)));
    }

    /// <exception cref="BundleException">The text was not sealed with this key.</exception>
    public BundleArchive Open(string text)
    {
        try
        {
            using var cipher = Create();
            var plain = cipher.DecryptCbc(Convert.FromBase64String(text), Convert.FromHexString(Iv));
            return new BundleArchive(BundleName, new MemoryStream(plain));
        }
        catch (Exception cause) when (cause is CryptographicException or FormatException or ArgumentException)
        {
            throw new BundleException(BundleName, "cannot be deciphered with the key that came for it", cause);
        }
    }

    private RC2 Create()
    {
        var cipher = RC2.Create();
        cipher.Key = Convert.FromHexString(Key);
        return cipher;
    }
}
