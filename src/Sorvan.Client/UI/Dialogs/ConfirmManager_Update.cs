/*
 * Asks for a yes or no before a download, naming either its size or the lighter set. Build puts
 * both bodies into one dialog and must run before SetConfirm, whose overloads each show one body
 * and hide the other without showing the dialog itself. Buttons and keys all end in Answer.
 */
namespace Sorvan.Client;

/// <summary>Asks for the player's consent to a download.</summary>
public sealed class ConfirmManager_Update : View
{
    private Node DownLoadContnets = null!;
    private Node LowBundleContents = null!;
    private Label Text_Size = null!;
    private Action<bool>? Receive;

    public void SetConfirm(float fSize, Action<bool>? callback)
    {
        (DownLoadContnets.Active, LowBundleContents.Active) = (true, false);
        // The number is printed as given, with no conversion: 12.34 reads 12.3MB.
        Text_Size.Text = $"{fSize:f1}MB";
        Receive = callback;
    }

    /// <summary>Offers the lighter set of pictures instead of naming a size.</summary>
    public void SetConfirm(Action<bool>? callback)
    {
        (DownLoadContnets.Active, LowBundleContents.Active) = (false, true);
        Receive = callback;
    }

    public void ClickConfirm() => Answer(true);

    public void ClickCancel() => Answer(false);

    protected override Node Build() =>
        Kit.Dialog(
                "UI.DOWNLOAD.TITLE",
                onClose: null,
                Kit.Column(
                        Kit.Text("UI.DOWNLOAD.CONTENT").Centered(),
                        Kit.Well(Kit.Text(out Text_Size, Theme.Title).Centered())
                    )
                    .Gap(2 * Theme.Unit)
                    .Ref(out DownLoadContnets),
                Kit.Text("UI.DOWNLOAD.LOW_BUNDLE").Centered().Ref(out LowBundleContents),
                Kit.Actions(
                    Kit.Button("UI.DOWNLOAD.QUIT", ClickCancel),
                    Kit.Button("UI.DOWNLOAD.START", ClickConfirm, ButtonKind.Primary)
                )
            )
            .HearsKeysBeforePlay(ClickConfirm, ClickCancel);

    /// <summary>
    /// The dialog is hidden before the callback runs, so a callback that shows it again with
    /// another question is not undone by the hiding.
    /// </summary>
    private void Answer(bool confirmed)
    {
        SetActive(false);
        Receive?.Invoke(confirmed);
    }
}
