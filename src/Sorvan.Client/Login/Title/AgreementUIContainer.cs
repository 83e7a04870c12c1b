/*
 * Asks for the player's consents and holds the title sequence until they are given. Open shows the
 * window with every box ticked, each change of a required box re-evaluates the confirm button, and
 * Confirm passes the push choice to Hub before the title records the acceptance and moves on.
 */
namespace Sorvan.Client;

/// <summary>The terms: two consents that are required, and one to push messages that is not.</summary>
public sealed class AgreementUIContainer : LoginView
{
    private Toggle _terms = null!;
    private Toggle _privacy = null!;
    private Toggle _push = null!;
    private Button _confirm = null!;

    public void Open()
    {
        SetActive(true);
        _terms.IsOn = _privacy.IsOn = _push.IsOn = true;
    }

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        "UI.AGREEMENT.TITLE",
                        onClose: null,
                        Kit.Row(
                                Document(
                                    "UI.AGREEMENT.TERMS",
                                    "UI.AGREEMENT.TERMS.TEXT",
                                    Kit.Toggle(out _terms, "UI.AGREEMENT.TERMS.AGREE", ClickCheckmark)
                                ),
                                Document(
                                    "UI.AGREEMENT.PRIVACY",
                                    "UI.AGREEMENT.PRIVACY.TEXT",
                                    Kit.Toggle(out _privacy, "UI.AGREEMENT.PRIVACY.AGREE", ClickCheckmark)
                                )
                            )
                            .Gap(3 * Theme.Unit),
                        Kit.Divider(),
                        Kit.Row(
                            Kit.Toggle(out _push, "UI.AGREEMENT.PUSH.AGREE"),
                            Kit.Spacer(),
                            Kit.Button(out _confirm, "UI.AGREEMENT.CONFIRM", Confirm, ButtonKind.Primary).Width(360)
                        )
                    )
                    .Width(1400)
            )
            // Enter agrees once both consents are ticked; the back key asks whether to leave, as with nothing open.
            .AsksLikeADialog(AgreeIfAllowed, EscapeController.AskToLeave);

    /// <summary>
    /// Two columns of 664 take 1328 of the window's 1400, which leaves 72 for the gap between them
    /// and the window's own margins.
    /// </summary>
    private static Node Document(string titleKey, string textKey, Node consent) =>
        Kit.Column(Kit.Section(titleKey), Kit.Well(Kit.Scroll(Kit.Text(textKey)).Grow()).Height(440), consent)
            .Width(664);

    /// <summary>
    /// The argument tells only of the box that changed, so both are read afresh. The push box has
    /// no such callback and cannot hold up the button.
    /// </summary>
    private void ClickCheckmark(bool _) => _confirm.Interactable = _terms.IsOn && _privacy.IsOn;

    /// <summary>
    /// The Enter key does not pass through the button, so the button's state is checked here;
    /// otherwise Enter would accept with a consent unticked.
    /// </summary>
    private void AgreeIfAllowed()
    {
        if (_confirm.Interactable)
            Confirm();
    }

    private void Confirm()
    {
        // The push choice is passed on whether it is on or off, so unticking the box reaches Hub
        // as well.
        Hub.SetFcm(_push.IsOn);
        Login.Sorvan_login_title.AgreementOK();
    }
}
