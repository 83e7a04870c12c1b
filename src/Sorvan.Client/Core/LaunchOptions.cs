namespace Sorvan.Client;

public enum BuildPlatform
{
    Android,
    iOS,
    macOS,
}

/// <summary>What a host decides about one run of the client.</summary>
/// <param name="Profile">The folder for preferences, secrets and downloaded bundles.</param>
/// <param name="BuiltInBundle">The file of the bundle that ships with the client.</param>
public sealed record LaunchOptions(string Profile, string BuiltInBundle)
{
    public const string DefaultVersionUrl = "http://127.0.0.1:7700/api/version";

    public string VersionUrl { get; init; } = DefaultVersionUrl;

    /// <summary>The services know only the phone builds, so the desktop client presents itself as one of those.</summary>
    public BuildPlatform Platform { get; init; } = BuildPlatform.Android;

    public string Identifier { get; init; } = DEFINE_STORE.GOOGLE_STORE_NAME;

    /// <summary>
    /// Set, the client opens the developers' scenes where the login screen would stand: the list of them when it is
    /// empty, else the scene of that name. Players' launches leave it unset.
    /// </summary>
    public string? DevScene { get; init; }
}
