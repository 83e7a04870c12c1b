/*
 * Posts the authorization code to the token address and keeps the refresh token from the answer in
 * Secrets. AppleLogin is a routine that waits for the reply, and RefreshTokenIn reads it. If any
 * step yields nothing, the routine ends and Secrets stays as it was.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>Trades the code of an Apple sign-in for a refresh token. The player never hears how it went.</summary>
public sealed class AppleTokenExchange
{
    public static AppleTokenExchange Current => Stage.Current.GetOrCreate<AppleTokenExchange>();

    public string TokenUrl { get; set; } = "https://appleid.apple.com/auth/token";
    public string ServiceId { get; set; } = DEFINE_STORE.APPLE_STORE_NAME;

    public IEnumerable<Wait> AppleLogin(string authorizationCode)
    {
        yield return Wait.Frame;
        if (Tables.Define.Find("SecretKey") is not { } secret)
            yield break;

        var reply = Web.Post(
            TokenUrl,
            ("client_id", ServiceId),
            ("client_secret", secret),
            ("grant_type", "authorization_code"),
            ("code", authorizationCode)
        );
        yield return reply.Finished;
        // What is kept under "AccessKey" is the refresh token.
        if (!reply.Failed && RefreshTokenIn(reply.Text) is { } token)
            Secrets.Set("AccessKey", token);
    }

    /// <summary>
    /// Gives null for text that isn't JSON, for JSON that isn't an object and for an object without
    /// the field, such as an error answer.
    /// </summary>
    private static string? RefreshTokenIn(string reply)
    {
        try
        {
            return (JsonNode.Parse(reply) as JsonObject)?["refresh_token"]?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
