namespace Sorvan.Client;

/// <summary>Asks how many of a stack to use at once.</summary>
public sealed class ItemsUseContainer : ItemCountDialog
{
    /// <summary>False, with nothing shown, when there is no more than one to use.</summary>
    public bool SetItem(int _ItemIndex, ulong _ItemUnique)
    {
        if (Tables.Items.Find(_ItemIndex) is not { } row || !Hub.inventoryItems.TryGetValue(_ItemUnique, out var stack))
            return false;

        var most = UseLimits.MostAtOnce(row, stack.qtx);
        if (most < 2)
            return false;

        Present(row, _ItemUnique, most, span: stack.qtx);
        return true;
    }

    public override void ConfirmButton()
    {
        Close();
        Network.ItemUse(ItemIndex, ItemUnique, Count.ItemCount, ItemActions.NoChoice);
    }

    protected override Node Build() =>
        Compose(
            Kit.Text("UI.ITEM_USE.TITLE", Theme.Heading),
            Kit.Text("UI.ITEM_USE.HOW_MANY", Theme.Quiet),
            "UI.INVEN.USE"
        );
}
