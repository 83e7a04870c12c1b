/*
 * Carries the player from the opening of the login scene to a stored game token, and then starts
 * Hub.MainProcess. LoginStart picks one of two flows; each may go on with a stored token that has
 * not expired, and otherwise repeats the platform sign-in or shows the title. A platform sign-in
 * passes through VyxLogin, GetToken, ReadTokenReply and AcceptToken, each handing its result to
 * the next. The steps share their state through StoredSignIn, so what one clears or writes there
 * decides what the next may do.
 */
using System.Text.Json.Nodes;

namespace Sorvan.Client;

// From the start of the scene to the game server: who is playing, and the game token that proves it.
public sealed partial class LoginUIMnanger
{
    private const float SignInDelay = 0.5f;

    private Routine? _gameStart;

    /// <summary>
    /// The numbers are those of the reply's result field. A number without a name here, such as 1,
    /// is handled as a general failure in ReadTokenReply.
    /// </summary>
    private enum TokenResult
    {
        Issued = 0,
        Maintenance = 2,
        TooManyAccounts = 3,
        AddressBlocked = 4,
    }

    /// <summary>
    /// A missing or malformed token has no expiry, and a comparison with null is false, so such a
    /// token counts as expired. So does one whose expiry equals the present second.
    /// </summary>
    public static bool JWTExpCheck() => JsonText.ExpiryOf(StoredSignIn.GameToken) > Hub.GetTimestampNow();

    /// <summary>Decides how much of the sign-in the player must go through.</summary>
    public void LoginStart()
    {
        RedundantConnectUI.Active = Panel_Loading.Active = Panel_Confirm_DisConnect.Active = false;
        // The presence of the LoginStart_old entry chooses the flow; its value is not read.
        if (Tables.Define.Has("LoginStart_old"))
            LoginStart_old();
        else
            LoginStart_new();
    }

    /// <summary>Starts the title over. A return from the world that has come to this began without its backdrop.</summary>
    public void LoginProcessStart()
    {
        SetLoginBGEffects(true);
        Sorvan_login_title.LoginProcessStart();
    }

    /// <summary>Turns a platform sign-in that has just succeeded into the game token.</summary>
    public void VyxLogin(SocialLoginType type) => Run(_VyxLogin(type));

    public void GetToken(SocialLoginType type, string identityToken, string userId) =>
        Run(_GetToken(type, identityToken, userId));

    /// <summary>Reports a step of the identity service that did not succeed, and offers the title's buttons again.</summary>
    public void SignInFailed(string step, IdentityResult result)
    {
        Debug.LogError($"{step} ended as {result.Outcome}. {result.Error}");
        LoginProcessStart();
        if (result.Outcome == IdentityOutcome.Failed)
            Tell(Localized("UI.LOGIN.MESSAGE.SIGN_IN_FAILED"));
    }

    public void LoginOKGameStart()
    {
        Sorvan_login_title.SocialLoginControler.SetActive(false);
        Panel_Loading.Active = true;
        // The address and port come from the preferences, so they must be stored before this
        // method is called, as ClickTestServiceLogin does.
        Network.network_manager.SERVER_IP = Preferences.GetString(SceneProcess.ServerAddressKey);
        Network.network_manager.SERVER_PORT = Preferences.GetInt(SceneProcess.ServerPortKey);
        Restart(ref _gameStart, Hub.MainProcess());
    }

    /// <summary>Gives the server time to close the account's other login, then starts over.</summary>
    public void RedundantConnectWait(float fTime) => Run(_RedundantConnectWait(fTime));

    private void LoginStart_new()
    {
        if (StoredSignIn.Provider is not { } provider)
        {
            // A return flag left standing would let a later start with a valid token skip the
            // sign-in.
            StoredSignIn.ForgetReturn();
            LoginProcessStart();
            return;
        }

        // A valid token is not enough in this flow: the player must also be coming back from the
        // world. A fresh start signs in again even when the token has hours left.
        if (JWTExpCheck() && (StoredSignIn.GoCharSelect || StoredSignIn.GoServerSelect))
        {
            LoginOKGameStart();
            return;
        }

        StoredSignIn.GameToken = "";
        StoredSignIn.ForgetReturn();
        SetLoginBGEffects(true);
        // VyxLogin only refreshes the identity of a user who is already present, so without one
        // the provider's own sign-in has to run. Google takes that way in either case.
        if (Identity.Service.CurrentUser is null || provider == SocialLoginType.Google)
            AutoSocialLogin();
        else
            VyxLogin(provider);
    }

    private void LoginStart_old()
    {
        // Here an unexpired token suffices, whether or not the player is returning from the world.
        if (JWTExpCheck())
        {
            LoginOKGameStart();
            return;
        }

        // Both answers are taken before the token and flags are cleared below. An expired token
        // with a stored provider and no flag repeats the sign-in; the same token with GoCharSelect
        // set leads to the title.
        var isReturn = StoredSignIn.GoCharSelect || StoredSignIn.GoServerSelect;
        var repeatsSignIn = StoredSignIn.GameToken.Length > 0 && !isReturn && StoredSignIn.Provider is not null;
        StoredSignIn.GameToken = "";
        StoredSignIn.ForgetReturn();
        if (repeatsSignIn)
            AutoSocialLogin();
        else
            LoginProcessStart();
    }

    private void AutoSocialLogin()
    {
        var buttons = Sorvan_login_title.SocialLoginControler;
        // AllOff hides the button view along with the other panels, so the view is switched on
        // only after it.
        Sorvan_login_title.AllOff();
        buttons.SetActive(true);
        CallAfter(SignInDelay, () => buttons.SignInWith(StoredSignIn.Provider));
    }

    private IEnumerable<Wait> _VyxLogin(SocialLoginType type)
    {
        yield return Wait.Seconds(SignInDelay);
        Identity.Service.RefreshToken(result =>
        {
            if (result.Outcome == IdentityOutcome.Done && Identity.Service.CurrentUser is { } user)
                GetToken(type, result.Token, user);
            else
                SignInFailed("The identity token request", result);
        });
    }

    private IEnumerable<Wait> _GetToken(SocialLoginType type, string identityToken, string userId)
    {
        List<(string, string)> form =
        [
            ("gtoken", identityToken),
            ("userId", userId),
            ("device_id", StoredSignIn.GetDeviceUID()),
        ];
        // Google to Guest are the values 1 to 4 and are sent by name. For None the field is left
        // out.
        if (type is >= SocialLoginType.Google and <= SocialLoginType.Guest)
            form.Add(("loginType", $"{type}"));
        form.Add(("os", "ANDROID"));

        var request = Web.Post(DEFINE_URL.instance.strVerifyTokenURL, [.. form]);
        yield return request.Finished;
        if (request.Failed)
            Tell(Localized("UI.LOGIN.MESSAGE.CANT_CONNECT_SERVER"), LoginProcessStart);
        else
            ReadTokenReply(type, JsonText.ObjectIn(request.Text) ?? []);
    }

    private void ReadTokenReply(SocialLoginType type, JsonObject reply)
    {
        // WholeNumber takes 0 and "0" alike. A reply that was no JSON object arrives here empty,
        // its result is null, and the default case returns the player to the title.
        switch ((TokenResult?)JsonText.WholeNumber(reply["result"]))
        {
            case TokenResult.Issued:
                AcceptToken(type, $"{reply["acc_jwt"]}");
                break;
            case TokenResult.Maintenance:
                Tell(Localized("UI.LOGIN.MESSAGE.CHECK_SERVER.2"), Stage.Quit);
                break;
            case TokenResult.TooManyAccounts:
                Tell(Localized("UI.LOGIN.MESSAGE.CANT_CREATE_LIMIT_IP"), Stage.Quit);
                break;
            case TokenResult.AddressBlocked:
                Tell(Localized("UI.LOGIN.MESSAGE.CANT_ACCESS_LIMIT_IP"), Stage.Quit);
                break;
            default:
                Tell(Localized("SYSTEM.MESSAGE.FAIL"), LoginProcessStart);
                break;
        }
    }

    private void AcceptToken(SocialLoginType type, string token)
    {
        (StoredSignIn.GameToken, StoredSignIn.Provider) = (token, type);
        // JWTExpCheck reads the stored token, so the new one has to be saved first. A reply
        // without acc_jwt yields no expiry and ends at the title with the error.
        if (JWTExpCheck())
        {
            LoginOKGameStart();
            return;
        }

        LoginProcessStart();
        Tell("Access Token Error");
    }

    private IEnumerable<Wait> _RedundantConnectWait(float fTime)
    {
        RedundantConnectUI.Active = true;
        // The loop is entered only for a time above zero, which also keeps the division below
        // sound: 2 s waited of 5 fills the bar to 0.4.
        for (var waited = 0f; waited < fTime; waited += Time.Delta)
        {
            ProgressBar_RedundantConnect.Fill = waited / fTime;
            yield return Wait.Frame;
        }
        LoginStart();
    }
}
