/*
 * Turns a chosen count into a delete request for a carried stack: SetItem fills the dialog, and
 * ConfirmButton closes it and asks once more before sending.
 */
namespace Sorvan.Client;

/// <summary>Asks how many of a stack to destroy, and then whether the player means it.</summary>
public sealed class ItemDeleteUIContainer : ItemCountDialog
{
    public void SetItem(int index, ulong unique, int MaxCount)
    {
        if (Tables.Items.Find(index) is { } row)
            Present(row, unique, MaxCount);
    }

    public override void ConfirmButton()
    {
        // Copied before Close because the request runs later, on the player's answer, and must
        // carry the values shown in the question.
        var (index, unique, count) = (ItemIndex, ItemUnique, Count.ItemCount);
        Close();
        Ask(
            Localized("UI.ITEM_DELETE.CONFRIM.DELETE").Replace("$", $"{count}"),
            () => Network.ItemDelete((int)ItemStore.Carried, index, unique, count)
        );
    }

    protected override Node Build() =>
        Compose(
            Kit.Text("UI.ITEM_DELETE.TITLE", Theme.Heading),
            Kit.Text("UI.ITEM_DELETE.HOW_MANY", Theme.Quiet),
            "UI.INVEN.ITEM.DELETE",
            ButtonKind.Danger
        );
}
