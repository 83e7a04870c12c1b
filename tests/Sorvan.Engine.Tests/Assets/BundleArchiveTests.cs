/*
 * Checks that the bundle cache refuses a zip that would unpack to too much, before spending memory
 * or disk on it, and keeps one within the limits. Bomb builds the zips in memory, and a temporary
 * folder, deleted after the test, takes what is stored.
 */
using System.IO.Compression;

namespace Sorvan.Engine.Tests;

public sealed class BundleArchiveTests : IDisposable
{
    private const int Megabyte = 1024 * 1024;

    private readonly string _folder = Directory.CreateTempSubdirectory("sorvan-").FullName;

    private BundleCache Cache => new Profile(_folder).Bundles;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// One entry of 65 MB breaks the limit of 64 MB for an entry. Nine of 60 MB pass that one but
    /// total 540 MB, over the 512 MB for a bundle.
    /// </summary>
    [Theory]
    [InlineData(1, 65, "more than the 67108864 that an entry may unpack to")]
    [InlineData(9, 60, "more than the 536870912 that a bundle may hold")]
    public void A_bundle_that_unpacks_to_more_than_a_bundle_holds_is_refused_before_it_is_unpacked(
        int entries,
        int megabytesEach,
        string problem
    )
    {
        var bomb = Bomb(entries, megabytesEach);
        // Read after the zip is built, so that its making is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var refusal = Assert.Throws<BundleException>(() => Cache.Store("pc_parts", 1, bomb));

        Assert.Contains(problem, refusal.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 * Megabyte);
        Assert.Empty(Directory.GetFiles(_folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_bundle_within_the_limits_is_kept_and_reads_whole()
    {
        Cache.Store("pc_parts", 1, Bomb(entries: 2, megabytesEach: 8));
        using var archive = Cache.Open("pc_parts", 1)!;
        Assert.Equal(8 * Megabyte, archive.Read("part1.txt").Length);
    }

    /// <summary>A small zip of zeros that unpacks to many megabytes.</summary>
    private static byte[] Bomb(int entries, int megabytesEach)
    {
        var zeros = new byte[Megabyte];
        using var buffer = new MemoryStream();
        // The zip must be closed before the buffer is read, since closing writes its directory.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            for (var entry = 0; entry < entries; entry++)
            {
                using var stream = zip.CreateEntry($"part{entry}.txt", CompressionLevel.SmallestSize).Open();
                for (var written = 0; written < megabytesEach; written++)
                    stream.Write(zeros);
            }
        }
        return buffer.ToArray();
    }
}
