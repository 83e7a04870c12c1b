using System.IO.Compression;

namespace Sorvan.Engine;

/// <summary>A bundle is truncated, is no zip, or holds something that a bundle may not.</summary>
public sealed class BundleException(string bundle, string problem, Exception? cause = null)
    : Exception($"Bundle \"{bundle}\" {problem}.", cause);

/// <summary>
/// The zip under a <see cref="Bundle"/>. Entries are read in place and never extracted. A bundle is refused as a whole
/// if one entry, or all of them together, would unpack to more than a bundle can hold.
/// </summary>
public sealed class BundleArchive : IDisposable
{
    /// <summary>The largest entry that is built, a painted sheet, is some 4 MB; a video, which only ships, 9 MB.</summary>
    public const long MostEntryBytes = 64L * 1024 * 1024;

    /// <summary>The largest bundle that is built unpacks to some 27 MB.</summary>
    public const long MostBytes = 512L * 1024 * 1024;

    private readonly ZipArchive _zip;

    /// <summary>Takes over the stream.</summary>
    /// <exception cref="BundleException">It is not a whole, well-formed bundle.</exception>
    public BundleArchive(string name, Stream stream)
    {
        Name = name;
        try
        {
            _zip = new ZipArchive(stream, ZipArchiveMode.Read);
            Paths = [.. _zip.Entries.Select(entry => entry.FullName)];
        }
        catch (InvalidDataException cause)
        {
            stream.Dispose();
            throw new BundleException(name, "is truncated or is not a bundle", cause);
        }

        if (Problem() is { } problem)
        {
            _zip.Dispose();
            throw new BundleException(name, problem);
        }
    }

    public string Name { get; }

    /// <summary>Every entry, in the order in which it was packed.</summary>
    public IReadOnlyList<string> Paths { get; }

    public static BundleArchive Open(string name, string file) =>
        new(name, new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

    /// <summary>
    /// The entry as it unpacks. It fills a buffer of the size that the zip gives, and no more is ever read, so a zip that
    /// understates an entry gives no more than it said.
    /// </summary>
    public byte[] Read(string path)
    {
        try
        {
            var entry = _zip.GetEntry(path) ?? throw new BundleException(Name, $"lacks the entry \"{path}\"");
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception cause) when (cause is InvalidDataException or EndOfStreamException or OverflowException)
        {
            throw new BundleException(Name, $"is damaged at the entry \"{path}\"", cause);
        }
    }

    public void Dispose() => _zip.Dispose();

    /// <summary>What makes the zip no bundle, before any entry is unpacked; null if nothing does.</summary>
    private string? Problem()
    {
        if (Paths.FirstOrDefault(path => !IsContained(path)) is { } escaping)
            return $"holds the entry \"{escaping}\", which points outside it";
        if (_zip.Entries.FirstOrDefault(entry => entry.Length is < 0 or > MostEntryBytes) is { } huge)
            return $"holds the entry \"{huge.FullName}\" of {huge.Length} bytes, more than the {MostEntryBytes} that an entry may unpack to";
        var total = _zip.Entries.Sum(entry => entry.Length);
        return total > MostBytes
            ? $"would unpack to {total} bytes, more than the {MostBytes} that a bundle may hold"
            : null;
    }

    private static bool IsContained(string path) =>
        !path.AsSpan().ContainsAny('\\', ':') && path.Split('/').All(part => part is not ("" or "." or ".."));
}
