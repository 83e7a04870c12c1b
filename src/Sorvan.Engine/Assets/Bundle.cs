using System.Text;
using System.Text.Json;

namespace Sorvan.Engine;

/// <summary>A named text from a bundle.</summary>
public sealed record TextAsset(string Name, string Text);

/// <summary>
/// Named assets, each read when first asked for. An asset's name is its entry's path without the extension, and a
/// name that the bundle lacks gives null.
/// </summary>
public sealed class Bundle(BundleArchive archive) : IDisposable
{
    private readonly HashSet<string> _paths = [.. archive.Paths];
    private readonly Dictionary<(Type, string), object> _loaded = [];

    public string Name => archive.Name;

    public bool IsOpen { get; private set; } = true;

    public IReadOnlyList<Atlas> Atlases =>
        field ??= [
            .. PathsOf(AssetFormat.Sheet)
                .GroupBy(path => path.Split('/')[0])
                .Select(sheets => new Atlas(sheets.Key, archive, [.. sheets])),
        ];

    public IEnumerable<string> ScenePaths => PathsOf(AssetFormat.Scene);

    public IEnumerable<TextAsset> Texts => NamesOf(AssetFormat.Text).Select(name => new TextAsset(name, Text(name)!));

    /// <summary>Those not named for a clip set or a record. The others are many and large, and their sprites' names repeat.</summary>
    public IReadOnlyList<Atlas> SharedAtlases =>
        field ??= [
            .. Atlases.Where(atlas =>
                !_paths.Contains(atlas.Name + AssetFormat.Clips) && !_paths.Contains(atlas.Name + AssetFormat.Json)
            ),
        ];

    /// <summary>The names of the assets of one kind, in the order in which they were packed.</summary>
    public IEnumerable<string> NamesOf(string extension) =>
        PathsOf(extension).Select(path => path[..^extension.Length]);

    /// <summary>Whether an entry was packed, by its path with the extension.</summary>
    public bool Has(string path) => _paths.Contains(path);

    /// <summary>An entry as it was packed, by its path with the extension.</summary>
    public byte[]? Bytes(string path) => _paths.Contains(path) ? archive.Read(path) : null;

    public string? Text(string name) =>
        Bytes(name + AssetFormat.Text) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>A fresh copy of a record; whoever needs it often keeps it.</summary>
    public T? Json<T>(string name)
        where T : class =>
        Bytes(name + AssetFormat.Json) is { } bytes
            ? JsonSerializer.Deserialize<T>(bytes, AssetFormat.JsonOptions)
            : null;

    public Atlas? Atlas(string name) => Atlases.FirstOrDefault(atlas => atlas.Name == name);

    /// <summary>The sprite from whichever of the <see cref="SharedAtlases"/> has it.</summary>
    public Sprite? Sprite(string name)
    {
        for (var i = 0; i < SharedAtlases.Count; i++)
        {
            if (SharedAtlases[i].Sprite(name) is { } sprite)
                return sprite;
        }
        return null;
    }

    public AudioClip? Sound(string name) =>
        Load(name + AssetFormat.Sound, wav => AudioClip.FromWav(Path.GetFileName(name), wav));

    public VideoClip? Video(string name) => Bytes(name + AssetFormat.Video) is { } bytes ? VideoClip.Read(bytes) : null;

    /// <summary>The animations of one look, made of this bundle's sprites.</summary>
    public ClipSet? ClipSet(string name) =>
        Load(
            name + AssetFormat.Clips,
            json => JsonSerializer.Deserialize<ClipSheet>(json, AssetFormat.JsonOptions)!.ToClipSet(name, this)
        );

    /// <summary>An asset made from an entry's bytes the first time, and the same object after that.</summary>
    public T? Load<T>(string path, Func<byte[], T> read)
        where T : class
    {
        if (!_loaded.TryGetValue((typeof(T), path), out var asset) && Bytes(path) is { } bytes)
            asset = _loaded[(typeof(T), path)] = read(bytes);
        return (T?)asset;
    }

    /// <summary>Unloads the bundle. Its sprites can no longer be drawn.</summary>
    public void Dispose()
    {
        IsOpen = false;
        archive.Dispose();
    }

    private IEnumerable<string> PathsOf(string extension) =>
        archive.Paths.Where(path => path.EndsWith(extension, StringComparison.Ordinal));
}
