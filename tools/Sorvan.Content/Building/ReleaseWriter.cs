/*
 * Turns the painters' parts into a release: one zip for each catalogued bundle, a bundle list, the
 * built-in bundle and a manifest. A caller can first ask whether the release on disk matches the
 * stamp, which is computed on construction. Writing gathers the files by bundle, then numbers each
 * bundle through the ledger held in memory, and saves the ledger and the manifest last.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Sorvan.Content;

/// <summary>Puts the painters' parts together into bundles, numbers their versions and writes the bundle list.</summary>
internal sealed class ReleaseWriter(ContentFolder content, ContentRelease release, IReadOnlyList<string> parts)
{
    private const string Catalogue = "bundles.tsv";
    private const double Megabyte = 1024 * 1024;

    /// <summary>
    /// Only the names of the parts count here, not their bytes, so a changed part is noticed only
    /// if its file name changes.
    /// </summary>
    private readonly string _stamp = Fingerprint.Of([
        content.Read(Catalogue),
        .. parts.Select(part => Path.GetFileName(part)),
    ]);

    /// <summary>
    /// Kept beside the release, not in it: a client takes one name and version to mean one content for ever, so
    /// deleting the release must not hand a number out again.
    /// </summary>
    private string LedgerFile => release.Folder + ".versions.json";

    /// <summary>
    /// The order matters: the manifest is read only once its file is known to exist.
    /// </summary>
    public bool IsUpToDate() =>
        File.Exists(release.ManifestFile)
        && File.Exists(release.BuiltInFile)
        && release.ReadManifest() is var manifest
        && manifest.Stamp == _stamp
        && manifest.Bundles.Keys.All(name => File.Exists(release.BundleFile(name)));

    public void Write()
    {
        var titles = ReadCatalogue();
        var files = GatherFiles();
        // This check comes before anything is deleted, so a bundle missing from the catalogue
        // leaves the earlier release as it was.
        if (
            files.FirstOrDefault(bundle => bundle.Key != ContentRelease.BuiltIn && !titles.ContainsKey(bundle.Key)) is
            { } unlisted
        )
            throw new ContentException($"{Catalogue} does not list the bundle \"{unlisted.Key}\".");

        // The manifest goes first and comes back last, so a run that breaks off in between does
        // not pass for up to date.
        File.Delete(release.ManifestFile);
        var ledger = File.Exists(LedgerFile)
            ? JsonSerializer.Deserialize<Dictionary<string, BundleVersion>>(File.ReadAllBytes(LedgerFile))!
            : [];
        var list = new StringBuilder(";name\tversion\tmegabytes\tdownload text\tloading text\n");
        foreach (var (name, title) in titles)
        {
            // A listed bundle for which no painter made a file yields an empty sequence here, and
            // so an empty zip.
            var bytes = Zip.Pack(files[name]);
            var version = Publish(name, bytes, ledger);
            list.Append(
                CultureInfo.InvariantCulture,
                $"{name}\t{version}\t{bytes.Length / Megabyte:0.000}\tDownloading {title} (&/@)   # / $ MB\tPreparing {title}\n"
            );
        }

        var listFile = new PackedFile(
            ContentRelease.BundleList + AssetFormat.Text,
            Encoding.UTF8.GetBytes(list.ToString())
        );
        // The list holds the versions of the other bundles, so it can be packed only after the
        // loop. Its own version is found in the manifest alone.
        Publish(ContentRelease.BundleList, Zip.Pack([listFile]), ledger);
        AtomicFile.Write(release.BuiltInFile, Zip.Pack(files[ContentRelease.BuiltIn]));
        AtomicFile.Write(LedgerFile, JsonSerializer.SerializeToUtf8Bytes(ledger));

        var versions = titles.Keys.Append(ContentRelease.BundleList).ToDictionary(name => name, name => ledger[name]);
        var manifest = new ContentRelease.Manifest(_stamp, TablePainter.CipherOf(content), versions);
        AtomicFile.Write(release.ManifestFile, JsonSerializer.SerializeToUtf8Bytes(manifest));
    }

    /// <summary>
    /// Raises the version only when the hash differs from the last one: 3 stays 3 for the same
    /// bytes and becomes 4 for others, and a new name gets 1. The file is written either way.
    /// </summary>
    private int Publish(string name, byte[] bytes, Dictionary<string, BundleVersion> ledger)
    {
        var hash = Fingerprint.Of(bytes);
        var last = ledger.GetValueOrDefault(name, new BundleVersion(0, ""));
        if (last.Hash != hash)
            ledger[name] = new BundleVersion(last.Version + 1, hash);
        AtomicFile.Write(release.BundleFile(name), bytes);
        return ledger[name].Version;
    }

    /// <summary>
    /// The first cell is the name and the last one the title; a line without tabs uses its one cell
    /// for both. A repeated name throws.
    /// </summary>
    private OrderedDictionary<string, string> ReadCatalogue() =>
        new(
            content
                .Read(Catalogue)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Where(line => !line.StartsWith('#'))
                .Select(line => line.Split('\t'))
                .Select(cells => KeyValuePair.Create(cells[0], cells[^1]))
        );

    /// <summary>The files of all parts by bundle, which is the first folder of their path in a part.</summary>
    private ILookup<string, PackedFile> GatherFiles()
    {
        var files = parts.SelectMany(Zip.Unpack).ToList();
        if (files.CountBy(file => file.Path).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new ContentException($"{repeated} is made by more than one painter.");
        // For example, "ui/icons/a.json" goes to the bundle "ui" as "icons/a.json".
        return files.ToLookup(file => file.Path.Split('/')[0], file => file with { Path = file.Path.Split('/', 2)[1] });
    }
}
