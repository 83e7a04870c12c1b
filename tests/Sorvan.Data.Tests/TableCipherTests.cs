/*
 * Checks the platform's RC2 against known results, then seals a small zip archive with TableCipher
 * and opens it again. The first test covers the bare algorithm, the second the whole path from
 * bytes to text and back, including its failures.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Sorvan.Data.Tests;

public sealed class TableCipherTests
{
    /// <summary>
    /// The published RC2 vectors whose effective length is the whole key, the only kind that the cipher here offers and
    /// the kind that the bundle host seals with.
    /// </summary>
    [Theory]
    [InlineData("ffffffffffffffff", "ffffffffffffffff", "278b27e42e2f0d49")]
    [InlineData("3000000000000000", "1000000000000001", "30649edf9be7d2c2")]
    [InlineData("88bca90e90875a7f0f79c384627bafb2", "0000000000000000", "2269552ab0f85ca6")]
    public void The_cipher_matches_the_published_vectors(string key, string plain, string sealedBlock)
    {
        using var cipher = RC2.Create();
        cipher.Key = Convert.FromHexString(key);
        // One block without padding gives exactly one block back; padding would add a second and
        // the comparison would fail.
        var block = cipher.EncryptEcb(Convert.FromHexString(plain), PaddingMode.None);
        Assert.Equal(sealedBlock, Convert.ToHexStringLower(block));
    }

    [Fact]
    public void A_sealed_bundle_opens_with_its_key_and_with_no_other()
    {
        var bundle = new MemoryStream();
        // The archive writes its directory when disposed, so this using has to end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bundle, ZipArchiveMode.Create, leaveOpen: true))
            zip.CreateEntry("table.txt");
        var cipher = new TableCipher("00112233445566778899AABBCCDDEEFF", "0102030405060708");
        var text = cipher.Seal(bundle.ToArray());

        using (var opened = cipher.Open(text))
            Assert.Equal(["table.txt"], opened.Paths);

        // Only the key differs in the copy. A wrong key and text that is not base64 must both
        // surface as BundleException.
        var wrong = cipher with { Key = "FFEEDDCCBBAA99887766554433221100" };
        Assert.Throws<BundleException>(() => wrong.Open(text));
        Assert.Throws<BundleException>(() => cipher.Open("not base64!"));
    }
}
