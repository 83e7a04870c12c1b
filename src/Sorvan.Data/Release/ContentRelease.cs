using System.Text;
using System.Text.Json;

namespace Sorvan.Data;

/// <summary>The version of a downloadable bundle, which rises whenever the hash of its bytes changes.</summary>
public sealed record BundleVersion(int Version, string Hash);

/// <summary>A folder of built content: the built-in bundle, the downloadable ones, and what a host must know of them.</summary>
public sealed class ContentRelease(string folder)
{
    public const string BuiltIn = "builtin";

    /// <summary>Names both the bundle that lists the others and the one text in it.</summary>
    public const string BundleList = "assetbundle_list";

    public string Folder => folder;

    public string BuiltInFile => Path.Combine(folder, BuiltIn + ".zip");

    public string ManifestFile => Path.Combine(folder, "release.json");

    /// <summary>The <c>content</c> folder beside the program, or the nearest above it, as in a development build.</summary>
    public static ContentRelease Nearby()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place is not null; place = place.Parent)
        {
            var release = new ContentRelease(Path.Combine(place.FullName, "content"));
            if (File.Exists(release.BuiltInFile))
                return release;
        }
        throw new FileNotFoundException("The content has not been built. Run ./dev content.");
    }

    public string BundleFile(string name) => Path.Combine(folder, "bundles", name);

    public Manifest ReadManifest() => JsonSerializer.Deserialize<Manifest>(File.ReadAllBytes(ManifestFile))!;

    /// <summary>The localisation documents and tables by asset name, for <see cref="TextDataHolder.Load"/>.</summary>
    public Dictionary<string, string> ReadTables()
    {
        using var outer = BundleArchive.Open(TableCipher.BundleName, BundleFile(TableCipher.BundleName));
        var sealedText = Encoding.UTF8.GetString(outer.Read(TableCipher.BundleName + AssetFormat.Text));
        using var tables = ReadManifest().Cipher.Open(sealedText);
        return tables.Paths.ToDictionary(
            path => Path.GetFileNameWithoutExtension(path),
            path => Encoding.UTF8.GetString(tables.Read(path))
        );
    }

    /// <param name="Stamp">A hash of everything the release was built from.</param>
    /// <param name="Bundles">Every downloadable bundle, the list included.</param>
    public sealed record Manifest(string Stamp, TableCipher Cipher, Dictionary<string, BundleVersion> Bundles)
    {
        public int ListVersion => Bundles[BundleList].Version;
    }
}
