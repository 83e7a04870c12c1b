namespace Sorvan.Engine;

/// <summary>Everything a client keeps on the device, in one folder. A stage without one keeps its values in memory.</summary>
public sealed class Profile
{
    private readonly string? _folder;
    private bool _hasFailed;

    public Profile()
        : this(null) { }

    public Profile(string? folder)
    {
        _folder = folder;
        Preferences = new KeyValueFile(folder is null ? null : PathOf("preferences.json"));
        Secrets = new KeyValueFile(folder is null ? null : PathOf("secrets.json"), ownerOnly: true);
        Preferences.SaveFailed += Failed;
        Secrets.SaveFailed += Failed;
    }

    /// <summary>
    /// Raised once, at the first change of the preferences or the secrets that could not be written, with the reason.
    /// From then on what has not been written holds only until the game quits.
    /// </summary>
    public event Action<Exception>? Unsaved;

    public static Profile Current => Stage.Current.GetOrCreate<Profile>();

    public KeyValueFile Preferences { get; }

    public KeyValueFile Secrets { get; }

    public BundleCache Bundles => new(PathOf("bundles"));

    public string PathOf(string name) =>
        Path.Combine(_folder ?? throw new InvalidOperationException("This stage has no profile folder."), name);

    private void Failed(Exception failure)
    {
        if (_hasFailed)
            return;
        _hasFailed = true;
        Unsaved?.Invoke(failure);
    }
}
