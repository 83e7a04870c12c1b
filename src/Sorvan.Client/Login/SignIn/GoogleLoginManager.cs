/*
 * Signs in with Google in two steps, each answered by a callback. Authorize obtains a token,
 * OnAuthenticationFinished passes it to the identity service, and OnFederatedLogin goes on to
 * VyxLogin or reports the failure.
 */
namespace Sorvan.Client;

/// <summary>The Google road: the provider picks an account, and its token signs in to the identity service.</summary>
public static class GoogleLoginManager
{
    private static LoginUIMnanger Login => Hub.LoginUIMnanger;

    public static void OnClickGoogleLogin() =>
        Identity.Service.Authorize(SocialLoginType.Google, hashedNonce: "", OnAuthenticationFinished);

    private static void OnAuthenticationFinished(IdentityResult result)
    {
        if (result.Outcome == IdentityOutcome.Done)
        {
            Identity.Service.SignIn(new Credential(SocialLoginType.Google, result.Token), OnFederatedLogin);
            return;
        }

        // Follows a cancelled and a failed authorization alike, but only a failure gets a message,
        // as cancelling was the player's own choice.
        Login.LoginProcessStart();
        if (result.Outcome == IdentityOutcome.Failed)
            Login.Tell("Google Login Fail");
    }

    private static void OnFederatedLogin(IdentityResult result)
    {
        if (result.Outcome == IdentityOutcome.Done)
            Login.VyxLogin(SocialLoginType.Google);
        else
            Login.SignInFailed("The credential sign-in", result);
    }
}
