using System.Text.RegularExpressions;

namespace Sorvan.Engine;

/// <summary>Downloaded bundles on disk, one file for each name and version.</summary>
public sealed partial class BundleCache(string directory)
{
    /// <summary>True for a name that means the same as a file name, in an address and as a key.</summary>
    public static bool IsPlainName(string name) => PlainName().IsMatch(name);

    /// <summary>The cached copy, or null if there is none. A copy that has gone bad is thrown away.</summary>
    public BundleArchive? Open(string name, int version)
    {
        var file = FileOf(name, version);
        if (!File.Exists(file))
            return null;
        try
        {
            return BundleArchive.Open(name, file);
        }
        catch (BundleException)
        {
            File.Delete(file);
            return null;
        }
    }

    /// <exception cref="BundleException">The bytes are not a sound bundle; nothing is written.</exception>
    public void Store(string name, int version, byte[] bytes)
    {
        var file = FileOf(name, version);
        using (var archive = new BundleArchive(name, new MemoryStream(bytes)))
        {
            foreach (var path in archive.Paths)
                archive.Read(path);
        }

        // A crash in the middle of an earlier store of this copy left its draft, which is as large as the bundle.
        AtomicFile.DeleteDrafts(file);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>Removes every cached version of a bundle.</summary>
    public void Remove(string name)
    {
        var folder = FolderOf(name);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public string FileOf(string name, int version) => Path.Combine(FolderOf(name), $"{version}.zip");

    private string FolderOf(string name) =>
        IsPlainName(name) ? Path.Combine(directory, name) : throw new BundleException(name, "has no plain name");

    [GeneratedRegex(@"\A[A-Za-z0-9][A-Za-z0-9_-]{0,99}\z")]
    private static partial Regex PlainName();
}
