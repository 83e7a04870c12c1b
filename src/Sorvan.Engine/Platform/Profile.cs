namespace Sorvan.Engine;

/// <summary>Everything a client keeps on the device, in one folder. A stage without one keeps its values in memory.</summary>
public sealed class Profile
{
    private readonly string? _folder;

    public Profile()
        : this(null) { }

    public Profile(string? folder)
    {
        _folder = folder;
        Preferences = new KeyValueFile(folder is null ? null : PathOf("preferences.json"));
        Secrets = new KeyValueFile(folder is null ? null : PathOf("secrets.json"), ownerOnly: true);
    }

    public static Profile Current => Stage.Current.GetOrCreate<Profile>();

    public KeyValueFile Preferences { get; }

    public KeyValueFile Secrets { get; }

    public BundleCache Bundles => new(PathOf("bundles"));

    public string PathOf(string name) =>
        Path.Combine(_folder ?? throw new InvalidOperationException("This stage has no profile folder."), name);
}
