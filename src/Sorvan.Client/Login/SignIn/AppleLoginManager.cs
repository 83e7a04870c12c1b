/*
 * Signs in with Apple in one of two ways, chosen by platform. On iOS, AuthorizeOnDevice gets a
 * token and passes it on as a credential; elsewhere the identity service runs the whole flow. Both
 * end in VyxLogin on success and in SignInFailed when the identity service does not accept the
 * sign-in.
 */
using System.Security.Cryptography;
using System.Text;

namespace Sorvan.Client;

/// <summary>The Apple road: the identity service's own flow, or on iOS a credential bound to a nonce.</summary>
public static class AppleLoginManager
{
    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    private const int NonceLength = 32;

    private static LoginUIMnanger Login => Hub.LoginUIMnanger;

    public static void OnClickSignInWithApple()
    {
        if (Stage.Current.Get<LaunchOptions>().Platform == BuildPlatform.iOS)
            AuthorizeOnDevice();
        else
            coLogin();
    }

    public static string GenerateRandomString(int length) => RandomNumberGenerator.GetString(NonceAlphabet, length);

    /// <summary>
    /// Gives 64 lower-case hex digits, whatever the length of the input.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    private static void AuthorizeOnDevice()
    {
        // The authorization gets only the hash, while the credential carries the raw value, so
        // that whoever checks the token can hash it and compare. Both must therefore come from
        // this one string.
        var rawNonce = GenerateRandomString(NonceLength);
        Identity.Service.Authorize(
            SocialLoginType.Apple,
            GenerateSHA256NonceFromRawNonce(rawNonce),
            result =>
            {
                if (result.Outcome == IdentityOutcome.Done)
                    coLogin(new Credential(SocialLoginType.Apple, result.Token, rawNonce, result.AuthorizationCode));
                // Reached on every outcome, also after coLogin has been called.
                Login.LoginProcessStart();
            }
        );
    }

    private static void coLogin() =>
        Identity.Service.SignIn(
            new Credential(SocialLoginType.Apple),
            result =>
            {
                if (result.Outcome == IdentityOutcome.Done)
                    Login.VyxLogin(SocialLoginType.Apple);
                else
                    Login.SignInFailed("The provider sign-in", result);
            }
        );

    private static void coLogin(Credential credential) =>
        Identity.Service.SignIn(
            credential,
            result =>
            {
                if (result.Outcome == IdentityOutcome.Done)
                {
                    Login.VyxLogin(SocialLoginType.Apple);
                    // The authorization code is handed on only once the sign-in has succeeded.
                    Hub.SetAppleLogin(credential.AuthorizationCode);
                    return;
                }

                // A failed credential sign-in also drops the refresh token of an earlier one. The
                // other overload leaves it alone.
                Secrets.Delete(StoredSignIn.AppleRefreshTokenKey);
                Login.SignInFailed("The credential sign-in", result);
            }
        );
}
