namespace Sorvan.Harness;

// The login screens, as a player walks through them.
public sealed partial class Game
{
    /// <summary>Launches the real client against this game's sandbox, with the terms already accepted.</summary>
    public Game LaunchToTitle(Action? prepare = null) =>
        LaunchQuickly(() =>
        {
            Preferences.SetInt(Sorvan_login_title_Controler.AgreementKey, 1);
            prepare?.Invoke();
        });

    /// <summary>From the title, signs in to a local account. The server screen or a refusal follows.</summary>
    public Game SignIn(string account = "player") =>
        Tap("UI.LOGIN.SIGN_IN.NAMED").Type("UI.LOGIN.LOCAL.NAME", account).Tap("UI.LOGIN.LOCAL.SIGN_IN");

    /// <summary>From the server screen of an account that has characters, goes on to the last server's list of them.</summary>
    public Game OpenCharacters() => Tap("UI.SELECT_SERVER.MESSAGE.TOUCH").Expect("Choose Your Hero");

    /// <summary>On the creation screen, asks for a character of that name.</summary>
    public Game NameHero(string name) =>
        Tap("UI.CREATE_CHAR.CREATE").Type("UI.CREATE_CHAR.MESSAGE.INPUT_NAME", name).Tap("UI.CONFIRM.CHECK");
}
