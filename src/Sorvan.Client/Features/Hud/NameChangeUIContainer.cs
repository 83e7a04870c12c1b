/*
 * Renames a character in two trips to the server. ConfirmButtonClick sends the typed name to be
 * checked, and SetResult takes the replies. When the name is available it asks the player, and
 * NameConfirmed sends the answer back. Both trips carry i64ItemUnique, so it must be set before
 * the first click.
 */
namespace Sorvan.Client;

/// <summary>Renames the character with a rename item: the server checks the name, the player confirms, and it changes.</summary>
public sealed class NameChangeUIContainer : Window
{
    private const int LongestName = 8;

    private InputField NameField = null!;

    /// <summary>The name that the server has accepted.</summary>
    private string Name = "";

    public ulong i64ItemUnique { get; set; }

    /// <summary>
    /// An empty name or a prohibited word is stopped here, without a request to the server.
    /// </summary>
    public void ConfirmButtonClick()
    {
        if (NameField.Text == "")
            Tell(Localized("UI.NAME_CHANGE.CONFIRM.INPUT_NAME"));
        else if (Hub.CheckProhibitWords(NameField.Text))
            Tell(Localized("UI.NAME_CHANGE.CONFIRM.FORBIDDEN_WORD"));
        else
            Network.SendNameChange(i64ItemUnique, NameField.Text, NameChangeRequest.Check);
    }

    public void SetResult(SP_ChangeName reply)
    {
        switch ((NameChangeResult)reply.iResult)
        {
            case NameChangeResult.Available:
                // The name is taken from the reply and not from NameField, so that the name shown
                // in the question is the one that NameConfirmed later sends, whatever the field
                // holds by then.
                Name = reply.m_strChangeName;
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOrCancel,
                    Localized("UI.NAME_CHANGE.CONFIRM.ENABLE_CHANGE").Replace("$", Name),
                    NameConfirmed
                );
                break;
            case NameChangeResult.Taken:
                Tell(Localized("UI.NAME_CHANGE.CONFIRM.ALREADY_EXIST"));
                break;
            case NameChangeResult.Forbidden:
                Tell(Localized("UI.NAME_CHANGE.CONFIRM.FORBIDDEN_WORD"));
                break;
            case NameChangeResult.Changed:
                Name = reply.m_strChangeName;
                Tell(Localized("UI.NAME_CHANGE.CONFIRM.CHANGE").Replace("$", Name), Hub.GoCharSelect);
                break;
            default:
                ToastText(Localized("UI.NAME_CHANGE.CONFIRM.ERROR").Replace("$", $"{reply.iResult}"));
                break;
        }
    }

    protected override Node Build() =>
        Kit.Dialog(
            "UI.NAME_CHANGE.TITLE",
            Close,
            Kit.Text("UI.NAME_CHANGE.EXPLAIN", Theme.Quiet),
            Kit.Field(out NameField, "UI.NAME_CHANGE.PLACEHOLDER", LongestName),
            Kit.Actions(
                Kit.Button("UI.NAME_CHANGE.CANCEL", Close),
                Kit.Button("UI.NAME_CHANGE.RENAME", ConfirmButtonClick, ButtonKind.Primary)
            )
        );

    /// <summary>
    /// The field outlives a showing, so the text of the last one is cleared here.
    /// </summary>
    protected override void OnShown() => NameField.Text = "";

    /// <summary>
    /// A refusal is sent too, as Decline with the same item and name, so the server hears either
    /// answer.
    /// </summary>
    private void NameConfirmed(bool confirmed) =>
        Network.SendNameChange(i64ItemUnique, Name, confirmed ? NameChangeRequest.Confirm : NameChangeRequest.Decline);
}
