namespace Sorvan.Engine;

/// <summary>The bundles that one stage has open, and the look-up of sprites across all of them.</summary>
public sealed class Assets : IDisposable
{
    private readonly List<Bundle> _bundles = [];
    private Bundle? _builtIn;

    public static Assets Current => Stage.Current.GetOrCreate<Assets>();

    /// <summary>The bundle that ships with the client.</summary>
    public static Bundle BuiltIn =>
        Current._builtIn ?? throw new InvalidOperationException("The built-in bundle has not been opened.");

    /// <summary>Whoever knows where atlases come from; it answers now, later or never.</summary>
    public event Action<string, Action<Atlas>>? AtlasRequested;

    public static void OpenBuiltIn(string file) => Current._builtIn = Open(BundleArchive.Open("builtin", file));

    /// <summary>Keeps a bundle open until it is disposed, at the latest with the stage.</summary>
    public static Bundle Open(BundleArchive archive)
    {
        var bundle = new Bundle(archive);
        Current._bundles.RemoveAll(earlier => !earlier.IsOpen);
        Current._bundles.Add(bundle);
        return bundle;
    }

    public static Bundle? Bundle(string name) =>
        Current._bundles.FindLast(bundle => bundle.IsOpen && bundle.Name == name);

    /// <summary>A sprite that must exist: a missing one is reported as an error.</summary>
    public static Sprite? Sprite(string name)
    {
        var sprite = FindSprite(name);
        if (sprite is null)
            Stage.Current.Log.Error($"There is no sprite named \"{name}\".");
        return sprite;
    }

    /// <summary>The sprite from the first bundle opened that has it, or null.</summary>
    public static Sprite? FindSprite(string name)
    {
        foreach (var bundle in Current._bundles)
        {
            if (bundle.IsOpen && bundle.Sprite(name) is { } sprite)
                return sprite;
        }
        return null;
    }

    /// <summary>Asks for an atlas that may not have been loaded yet.</summary>
    public static void RequestAtlas(string name, Action<Atlas> bind) => Current.AtlasRequested?.Invoke(name, bind);

    public void Dispose() => _bundles.ForEach(bundle => bundle.Dispose());
}
