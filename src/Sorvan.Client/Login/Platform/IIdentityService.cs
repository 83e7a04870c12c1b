namespace Sorvan.Client;

public enum IdentityOutcome
{
    Done,
    Cancelled,
    Failed,
}

/// <summary>How a step of the identity service ended, with whatever it yields.</summary>
public sealed record IdentityResult(
    IdentityOutcome Outcome,
    string Token = "",
    string AuthorizationCode = "",
    string Error = ""
);

/// <summary>A provider's proof of who the player is. Without a token, the service asks the provider itself.</summary>
public sealed record Credential(
    SocialLoginType Provider,
    string Token = "",
    string RawNonce = "",
    string AuthorizationCode = ""
);

/// <summary>Whoever vouches for the player. Every callback and event comes on the main thread.</summary>
public interface IIdentityService
{
    /// <summary>Someone has signed in or out.</summary>
    event Action? StateChanged;

    /// <summary>The id of the signed-in user, which outlasts the run; null for nobody.</summary>
    string? CurrentUser { get; }

    /// <summary>Has a provider name the player's account, and yields its token for a <see cref="Credential"/>.</summary>
    void Authorize(SocialLoginType provider, string hashedNonce, Action<IdentityResult> done);

    void SignIn(Credential credential, Action<IdentityResult> done);

    /// <summary>Yields a fresh identity token of the current user.</summary>
    void RefreshToken(Action<IdentityResult> done);

    void DeleteUser(Action<IdentityResult> done);

    void SignOut();
}

public static class Identity
{
    /// <summary>The stage's identity service: the local accounts, unless the host has set another.</summary>
    public static IIdentityService Service =>
        Stage.Current.Find<IIdentityService>()
        ?? Stage.Current.Set<IIdentityService>(new Node("Identity", Stage.Current.Root).Add<LocalIdentity>());
}
