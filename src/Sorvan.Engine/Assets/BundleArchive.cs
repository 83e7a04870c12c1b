using System.IO.Compression;

namespace Sorvan.Engine;

/// <summary>A bundle is truncated, is no zip, or holds something that a bundle may not.</summary>
public sealed class BundleException(string bundle, string problem, Exception? cause = null)
    : Exception($"Bundle \"{bundle}\" {problem}.", cause);

/// <summary>The zip under a <see cref="Bundle"/>. Entries are read in place and never extracted.</summary>
public sealed class BundleArchive : IDisposable
{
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

        if (Paths.FirstOrDefault(path => !IsContained(path)) is { } escaping)
        {
            _zip.Dispose();
            throw new BundleException(name, $"holds the entry \"{escaping}\", which points outside it");
        }
    }

    public string Name { get; }

    /// <summary>Every entry, in the order in which it was packed.</summary>
    public IReadOnlyList<string> Paths { get; }

    public static BundleArchive Open(string name, string file) =>
        new(name, new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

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

    private static bool IsContained(string path) =>
        !path.AsSpan().ContainsAny('\\', ':') && path.Split('/').All(part => part is not ("" or "." or ".."));
}
