/*
 * Packs files into zips in memory and reads them back from bundle files on disk. Entries keep the
 * order they are given in, so equal bytes also need an equal order from the caller.
 */
using System.IO.Compression;

namespace Sorvan.Content;

public sealed record PackedFile(string Path, byte[] Bytes);

/// <summary>Zips in which the same files always give the same bytes.</summary>
public static class Zip
{
    /// <summary>
    /// Each entry stores a time, and the current one would make every zip differ.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<PackedFile> files, bool compress = true)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in files)
            {
                // Only the text-like kinds are compressed; other extensions are stored as they
                // are.
                var shrinks =
                    compress
                    && Path.GetExtension(path)
                        is AssetFormat.Text
                            or AssetFormat.Json
                            or AssetFormat.Sheet
                            or AssetFormat.Clips;
                var entry = zip.CreateEntry(path, shrinks ? CompressionLevel.Fastest : CompressionLevel.NoCompression);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        // The archive writes its directory when it is disposed, so the buffer is complete only
        // after the inner block.
        return buffer.ToArray();
    }

    /// <summary>Every file of every bundle of a release, the built-in one last.</summary>
    public static IEnumerable<PackedFile> UnpackAll(ContentRelease release) =>
        release.ReadManifest().Bundles.Keys.Select(release.BundleFile).Append(release.BuiltInFile).SelectMany(Unpack);

    /// <summary>
    /// Reads everything into a list before the archive is closed.
    /// </summary>
    public static List<PackedFile> Unpack(string file)
    {
        using var archive = BundleArchive.Open(Path.GetFileName(file), file);
        return [.. archive.Paths.Select(path => new PackedFile(path, archive.Read(path)))];
    }
}
