/*
 * Asks for an account name and hands it to a callback. Ask creates the dialog and then sets the
 * callback; SignIn and Cancel both end in Answer, which removes the dialog before it calls back.
 * The sign-in button's Interactable state also records whether the name is usable, so pressing the
 * button and submitting the field follow one rule.
 */
namespace Sorvan.Client;

/// <summary>Asks which local account to sign in to.</summary>
public sealed class LocalAccountDialog : View
{
    private const int NameLimit = 24;

    private InputField _name = null!;
    private Button _signIn = null!;
    private Action<string?> _answered = null!;

    /// <param name="answered">Gets the account's name, or null if the player cancels.</param>
    public static void Ask(Action<string?> answered) =>
        Create<LocalAccountDialog>(Hub.LoginUIMnanger.Node)._answered = answered;

    protected override Node Build() =>
        Kit.Dialog(
                "UI.LOGIN.LOCAL.TITLE",
                Cancel,
                Kit.Text("UI.LOGIN.LOCAL.CONTENT").Centered().Height(112),
                Kit.Field(out _name, "UI.LOGIN.LOCAL.NAME", NameLimit),
                Kit.Actions(
                    Kit.Button("UI.CONFIRM.CANCEL", Cancel),
                    Kit.Button(out _signIn, "UI.LOGIN.LOCAL.SIGN_IN", SignIn, ButtonKind.Primary)
                )
            )
            .ClosesOnBack(close: Cancel);

    protected override void OnCreated()
    {
        // The field starts empty, so the button stays off until a change brings a name that is not
        // blank.
        _signIn.Interactable = false;
        _name.Changed += name => _signIn.Interactable = !string.IsNullOrWhiteSpace(name);
        _name.Submitted += _ => SignIn();
        _name.Focus();
    }

    private void SignIn()
    {
        // Submitted reaches this method without the button, so the state is checked here. Trimming
        // and lower-casing make " Test " and "test" the same account.
        if (_signIn.Interactable)
            Answer(_name.Text.Trim().ToLowerInvariant());
    }

    private void Cancel() => Answer(null);

    private void Answer(string? name)
    {
        Node.Destroy();
        _answered(name);
    }
}
