/*
 * Shows one stored item as a tile and passes taps on it to the window. SetListItem empties the
 * tile through ItemInit, then fills it from the record's item in Hub.warehouseItems; without a
 * match KeyUnique stays 0. ClickItem later relies on that KeyUnique and on the shade that
 * SetListItem left, so what is drawn also decides what can be tapped.
 */
namespace Sorvan.Client;

/// <summary>One slot of the storage.</summary>
public sealed class WarehouseListItem : View
{
    private ItemIcon _icon = null!;
    private Node ActiveCon = null!;
    private Node Image_InActive = null!;
    private Node _check = null!;
    private Node Image_Potential = null!;
    private Node _selection = null!;

    public ItemIcon ItemIcon => _icon;
    public Node Image_Check => _check;
    public ulong KeyUnique { get; private set; }
    public int ObjArray { get; private set; }

    public void ItemInit()
    {
        (KeyUnique, ObjArray) = (0, 0);
        _icon.Init();
        Image_InActive.Active = _check.Active = ActiveCon.Active = Image_Potential.Active = _selection.Active = false;
    }

    /// <summary>Shows a stored item. What may not be stored, and anything while several are picked, is greyed.</summary>
    public void SetListItem(Inven_Item? record, bool bBundle, WarehouseUIContainer window)
    {
        // Clearing comes before the checks, so an early return leaves an empty slot rather than
        // parts of the previous item.
        ItemInit();
        if (
            record is null
            || !Hub.warehouseItems.TryGetValue(record._ui64ItemUnique, out var item)
            || item.Row is not { } row
        )
            return;

        // The record's own inactive mark counts only outside bundle picking; an item whose deal
        // type lacks the Warehouse flag is shaded in both modes.
        Image_InActive.Active =
            !row.iItem_DealType.HasFlag(ItemDeal.Warehouse) || (!window._bBundleState && record._IsInActive);
        ActiveCon.Active = true;
        _icon.SetItemIcon(item, ItemIconPlace.Storage);
        (KeyUnique, ObjArray) = (record._ui64ItemUnique, record._objArrayNum);
        Image_Potential.Active = item.bEngraved;
        // The mark is written to the record too, so a later redraw outside bundle picking still
        // shades it.
        if (bBundle)
            Image_InActive.Active = record._IsInActive = true;
        // The tick is read from the window's list, so it survives a redraw.
        _check.Active = window._listCheck.Contains(KeyUnique);
    }

    public void ShowSelected(bool isSelected) => _selection.Active = isSelected;

    public void ClickItem()
    {
        if (
            Hub.warehouseItems.ContainsKey(KeyUnique)
            && Node.FindAbove<WarehouseUIContainer>() is { } window
            && !Image_InActive.Active
        )
            window.ClickWarehouseItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out _icon).Size(0).Stretch(),
                Kit.Stack(
                        Kit.Icon("Icon_Star", 28)
                            .Tinted(Theme.Gold)
                            .At(Align.TopRight, -4, 4)
                            .Hidden()
                            .Ref(out Image_Potential)
                    )
                    .Stretch()
                    .Ref(out ActiveCon),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Icon("Mark_Ticked", 64).At(Align.Center).Hidden().Ref(out _check),
                Kit.Selection(out _selection)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickItem);
}
