/*
 * Acts as the identity service with account names stored in Secrets and a web endpoint that issues
 * their tokens. Authorize settles on a name, SignIn sends it and stores it as CurrentUser once the
 * request succeeds, and RefreshToken and DeleteUser make their requests for the stored user. All
 * requests run through the Call routine, which reports failure or success to done.
 */
namespace Sorvan.Client;

/// <summary>
/// The sandbox's local accounts, which have names and no passwords. In Google's place the player names an account; in
/// Apple's, the profile has one of its own.
/// </summary>
public sealed class LocalIdentity : Component, IIdentityService
{
    public const string UserKey = "LocalUser";

    private const string ProfileAccountKey = "LocalProfileAccount";

    public event Action? StateChanged;

    public string? CurrentUser
    {
        // Signing out stores an empty string, which reads back here as null.
        get => Secrets.Get(UserKey) is { Length: > 0 } user ? user : null;
        private set
        {
            Secrets.Set(UserKey, value ?? "");
            Stage.Post(() => StateChanged?.Invoke());
        }
    }

    public void Authorize(SocialLoginType provider, string hashedNonce, Action<IdentityResult> done)
    {
        // Apple gets the profile's account without asking. Otherwise the remembered user is
        // reused, unless it is the profile's account, and only then does the dialog ask for a
        // name.
        if (provider == SocialLoginType.Apple)
            done(new(IdentityOutcome.Done, ProfileAccount()));
        else if (CurrentUser is { } remembered && remembered != Secrets.Get(ProfileAccountKey))
            done(new(IdentityOutcome.Done, remembered));
        else
            LocalAccountDialog.Ask(name =>
                done(name is null ? new(IdentityOutcome.Cancelled) : new(IdentityOutcome.Done, name))
            );
    }

    public void SignIn(Credential credential, Action<IdentityResult> done)
    {
        // The credential's token is the account's name, as Authorize yields it. An empty one
        // stands for the profile's account.
        var user = credential.Token.Length > 0 ? credential.Token : ProfileAccount();
        Run(Call("token", user, done, onSuccess: () => CurrentUser = user));
    }

    public void RefreshToken(Action<IdentityResult> done) => Run(Call("token", CurrentUser, done));

    /// <summary>
    /// SignOut runs only if the request succeeds, so a failed deletion leaves the player signed in.
    /// </summary>
    public void DeleteUser(Action<IdentityResult> done) => Run(Call("delete", CurrentUser, done, onSuccess: SignOut));

    public void SignOut() => CurrentUser = null;

    /// <summary>
    /// Makes a random id on first use and stores it, so later calls return the same account.
    /// </summary>
    private static string ProfileAccount()
    {
        if (Secrets.Get(ProfileAccountKey).Length == 0)
            Secrets.Set(ProfileAccountKey, $"{Guid.NewGuid()}");
        return Secrets.Get(ProfileAccountKey);
    }

    private static IEnumerable<Wait> Call(
        string action,
        string? user,
        Action<IdentityResult> done,
        Action? onSuccess = null
    )
    {
        // Trimming the slash gives one separator whether or not the base address ends in one. With
        // nobody signed in, the user is sent as an empty string.
        var request = Web.Post($"{DEFINE_URL.instance.strWebURL.TrimEnd('/')}/identity/{action}", ("user", user ?? ""));
        yield return request.Finished;
        if (request.Error is { } error)
        {
            done(new(IdentityOutcome.Failed, Error: error));
            yield break;
        }

        // Comes before done, so that the callback already sees the changed CurrentUser.
        onSuccess?.Invoke();
        done(new(IdentityOutcome.Done, request.Text));
    }
}
