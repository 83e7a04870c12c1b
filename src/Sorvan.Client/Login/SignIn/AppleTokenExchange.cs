namespace Sorvan.Client;

/// <summary>Trades the code of an Apple sign-in for a refresh token. The player never hears how it went.</summary>
public sealed class AppleTokenExchange
{
    public static AppleTokenExchange Current => Stage.Current.GetOrCreate<AppleTokenExchange>();

    public string TokenUrl { get; set; } = "https://appleid.apple.com/auth/token";
    public string RevokeUrl { get; set; } = "https://appleid.apple.com/auth/revoke";
    public string ServiceId { get; set; } = DEFINE_STORE.APPLE_STORE_NAME;

    /// <summary>Where the profile's secret store keeps the service's client secret, which the operators supply.</summary>
    public const string ClientSecretKey = "SecretKey";

    /// <summary>Never read from a table: those are downloaded, and anyone can read them.</summary>
    private static string? ClientSecret => Secrets.Get(ClientSecretKey) is { Length: > 0 } secret ? secret : null;

    public IEnumerable<Wait> AppleLogin(string authorizationCode)
    {
        yield return Wait.Frame;
        if (ClientSecret is not { } secret)
            yield break;

        var reply = Web.Post(
            TokenUrl,
            ("client_id", ServiceId),
            ("client_secret", secret),
            ("grant_type", "authorization_code"),
            ("code", authorizationCode)
        );
        yield return reply.Finished;
        if (!reply.Failed && JsonText.ObjectIn(reply.Text)?["refresh_token"] is { } token)
            Secrets.Set(StoredSignIn.AppleRefreshTokenKey, $"{token}");
    }

    /// <summary>Gives a refresh token back. Nothing is sent unless the operators have supplied the client secret.</summary>
    public WebRequest? Revoke(string refreshToken) =>
        ClientSecret is { } secret
            ? Web.Post(
                RevokeUrl,
                ("client_id", ServiceId),
                ("client_secret", secret),
                ("token", refreshToken),
                ("token_type_hint", "refresh_token")
            )
            : null;
}
