/*
 * Offers the sign-in buttons and starts what they stand for. On shows either the provider buttons
 * or the test accounts, depending on the service. A provider button hands over to that provider's
 * login manager, while a test button stores a ready token and a server address and goes straight
 * to LoginOKGameStart. Build must have run before On, since it fills the node fields.
 */
namespace Sorvan.Client;

/// <summary>The sign-in buttons at the foot of the title.</summary>
public sealed class SocialLoginControler : LoginView
{
    private const int TestAccounts = 5;
    private const int TestServicePort = 15001;

    private Node ButtonContainer = null!;
    private Node Button_Social = null!;
    private Node Button_TestService = null!;

    public void On()
    {
        var isTest = Hub.sceneProcess._IsTestService;
        (ButtonContainer.Active, Button_Social.Active, Button_TestService.Active) = (true, !isTest, isTest);
    }

    /// <summary>Starts a provider's sign-in. Only Google and Apple have one.</summary>
    public void SignInWith(SocialLoginType? provider)
    {
        // No provider, or one without a button here, leaves the panels as they are.
        if (provider is not (SocialLoginType.Google or SocialLoginType.Apple))
            return;

        Login.Panel_Loading.Active = true;
        // On makes the container visible again, once the title sequence has come round to the
        // buttons.
        ButtonContainer.Active = false;
        if (provider == SocialLoginType.Google)
            GoogleLoginManager.OnClickGoogleLogin();
        else
            AppleLoginManager.OnClickSignInWithApple();
    }

    /// <summary>No test token ships with the game: a tester stores them as the secrets TestJWT0 to TestJWT4.</summary>
    public void ClickTestServiceLogin(int Account)
    {
        // An account outside 0 to 4 falls back to the last one, so both 7 and -1 read TestJWT4.
        StoredSignIn.GameToken = Secrets.Get(
            $"TestJWT{(Account is >= 0 and < TestAccounts ? Account : TestAccounts - 1)}"
        );
        Preferences.SetString(SceneProcess.ServerAddressKey, Hub.sceneProcess.GetTestServiceServerIP());
        Preferences.SetInt(SceneProcess.ServerPortKey, TestServicePort);
        // This comes last because it reads the address and port back from the preferences written
        // above.
        Login.LoginOKGameStart();
    }

    protected override Node Build() =>
        Kit.Layer(
            LoadingUIManager
                .Footer(ProviderButtons().Ref(out Button_Social), TestButtons().Ref(out Button_TestService))
                .FadingIn()
                .Hidden()
                .Ref(out ButtonContainer)
        );

    private Node ProviderButtons() =>
        Kit.Column(
                Kit.Button("UI.LOGIN.SIGN_IN.NAMED", () => SignInWith(SocialLoginType.Google), ButtonKind.Primary)
                    .Size(560, 80),
                Kit.Button("UI.LOGIN.SIGN_IN.DEVICE", () => SignInWith(SocialLoginType.Apple)).Size(560, 80),
                Kit.Text("UI.LOGIN.SIGN_IN.NOTE", Theme.SmallOverlay).Centered()
            )
            .Gap(2 * Theme.Unit)
            .Centered();

    /// <summary>
    /// Accounts count from 0 in the secrets but from 1 on the buttons: the button labelled with 1
    /// reads TestJWT0.
    /// </summary>
    private Node TestButtons() =>
        Kit.Actions(
            Enumerable
                .Range(0, TestAccounts)
                .Select(account =>
                    Kit.Button(
                        () => ClickTestServiceLogin(account),
                        ButtonKind.Plain,
                        Kit.Literal(Localized("UI.LOGIN.SIGN_IN.TEST", account + 1), Theme.Strong).OneLine()
                    )
                )
        );
}
