using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Sorvan.Content;

/// <summary>Collects what one painter makes. It may be filled from several threads.</summary>
public sealed class PaintOutput(string painter)
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    /// <summary>The bundle that ships with the client and is there before anything is downloaded.</summary>
    public BundleWriter BuiltIn => To(ContentRelease.BuiltIn);

    /// <summary>A downloadable bundle; <c>content/bundles.tsv</c> must list it.</summary>
    public BundleWriter To(string bundle) => new(this, bundle);

    internal IEnumerable<PackedFile> Files =>
        _files.OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => new PackedFile(file.Key, file.Value));

    internal string Painter => painter;

    internal void Add(string path, byte[] bytes)
    {
        if (!_files.TryAdd(path, bytes))
            throw new ContentException($"{path} is written twice.");
    }
}

/// <summary>Adds named assets to one bundle.</summary>
public sealed class BundleWriter(PaintOutput output, string bundle)
{
    /// <param name="path">The asset's name with the extension of its kind (see <see cref="AssetFormat"/>).</param>
    public void File(string path, byte[] bytes) => output.Add($"{bundle}/{path}", bytes);

    public void Text(string name, string text) => File(name + AssetFormat.Text, Encoding.UTF8.GetBytes(text));

    public void Json<T>(string name, T value, string extension = AssetFormat.Json) =>
        File(name + extension, Serialize(value));

    public void Clips(string name, ClipSheet clips) => File(name + AssetFormat.Clips, Serialize(clips));

    /// <summary>Packs pictures into an atlas. Other painters may add to the same atlas; each does so in one call.</summary>
    /// <param name="apart">
    /// Each picture on a sheet of its own, for large pictures that are shown one at a time, such as portraits: a window
    /// then decodes only the one it shows when it first opens.
    /// </param>
    /// <param name="sheetOf">Pictures of different keys go on different sheets.</param>
    /// <param name="coarse">Art of the field, which the client may hold with fewer bits a channel.</param>
    public void Sprites(
        string atlas,
        IEnumerable<Picture> pictures,
        bool apart = false,
        Func<Picture, string>? sheetOf = null,
        bool coarse = false
    ) =>
        Parallel.ForEach(
            AtlasPage.Pack(pictures, apart, sheetOf).Index(),
            numbered =>
            {
                var (number, page) = numbered;
                var name = $"{atlas}/{output.Painter}.{number}";
                var (extension, bytes) = page.Encode();
                File(name + extension, bytes);
                File(name + AssetFormat.Sheet, Serialize(page.Describe(name + extension, coarse)));
            }
        );

    private static byte[] Serialize<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, AssetFormat.JsonOptions);
}
