namespace Sorvan.Client;

/// <summary>A slot of the smelting window: the item, ticked when it is the one chosen and greyed when another is.</summary>
public sealed class SmeltInvenListItem : View
{
    private ItemIcon _icon = null!;
    private Node Image_InActive = null!;
    private Node Image_Check = null!;

    public ItemIcon ItemIcon => _icon;

    /// <summary>0 in an empty slot.</summary>
    public ulong KeyUnique { get; private set; }

    public int ObjArray { get; private set; }

    public bool IsTicked => Image_Check.Active;
    public bool IsGreyed => Image_InActive.Active;

    public void ItemInit()
    {
        (KeyUnique, ObjArray) = (0, 0);
        _icon.Init();
        Image_InActive.Active = Image_Check.Active = false;
    }

    /// <param name="chosen">The unique of the item chosen in the window, or 0.</param>
    public void SetListItem(Inven_Item? invenItem, ulong chosen)
    {
        ItemInit();
        if (invenItem is null || !Hub.inventoryItems.TryGetValue(invenItem._ui64ItemUnique, out var item))
            return;

        _icon.SetItemIcon(item);
        Image_Check.Active = chosen != 0 && chosen == item.unique;
        Image_InActive.Active = chosen != 0 && chosen != item.unique;
        (KeyUnique, ObjArray) = (invenItem._ui64ItemUnique, invenItem._objArrayNum);
    }

    public void ClickItem()
    {
        if (Hub.inventoryItems.ContainsKey(KeyUnique) && _icon.Image_ItemIcon.IsShown && !Image_InActive.Active)
            Node.FindAbove<SmeltUIContainer>()?.SetSelectItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out _icon).Size(0).Stretch(),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Icon("Mark_Ticked", 40).At(Align.Center).Hidden().Ref(out Image_Check)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickItem);
}
