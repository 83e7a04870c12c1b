/*
 * Shows a start-up message with a confirm button and, if wanted, a cancel button, and hands the
 * answer to the callback as true or false. SetConfirm fills the nodes that Build made, so Build
 * must have run first. Both buttons and the keys lead to Answer.
 */
namespace Sorvan.Client;

/// <summary>The start-up's dialog: the result of the version check, or a lost connection.</summary>
public sealed class ConfirmManager_UpdateScene : View
{
    private Label Text_Title = null!;
    private Label Text_Content = null!;
    private Node Button_Cancel = null!;
    private Action<bool>? Receive;

    /// <summary>A <paramref name="btnType"/> of 0 offers no way to cancel.</summary>
    public void SetConfirm(int btnType, string content, Action<bool>? callback, string title = "")
    {
        Text_Title.Text = title.Length > 0 ? title : Localized("UI.CONFIRM.ALARM");
        Text_Content.Text = content;
        // Set on each call, so a button hidden for one question comes back for the next that
        // allows cancelling.
        Button_Cancel.Active = btnType != 0;
        Receive = callback;
    }

    public void ClickConfirm() => Answer(true);

    public void ClickCancel() => Answer(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), onClose: null),
                        Kit.Stack(Kit.Text(out Text_Content).Centered().Width(Kit.DialogWidth - 12 * Theme.Unit))
                            .Pad(0, 4 * Theme.Unit),
                        Kit.Actions(
                            Kit.Button("UI.SCENE_PROCESS.LATER", ClickCancel).Ref(out Button_Cancel),
                            Kit.Button("UI.SCENE_PROCESS.OK", ClickConfirm, ButtonKind.Primary)
                        )
                    )
                    .Width(Kit.DialogWidth)
            )
            .HearsKeysBeforePlay(ClickConfirm, CancelIfOffered);

    /// <summary>
    /// The key stays bound while the button is hidden, so this test keeps it from answering false
    /// to a question that offers only a confirmation.
    /// </summary>
    private void CancelIfOffered()
    {
        if (Button_Cancel.Active)
            ClickCancel();
    }

    private void Answer(bool confirmed)
    {
        Receive?.Invoke(confirmed);
        SetActive(false);
    }
}
