/*
 * Draws one Inven_Item record and passes taps on to the nearest owner that implements
 * IListsInvenItems. SetListItem empties the slot, looks the item up among those carried, then sets
 * the icon, tick, badge, shade and cool-down. The record is shared with the owning list: the slot
 * reads its tick and writes back whether it is barred. The selection frame is separate and comes
 * from ShowSelected.
 */
namespace Sorvan.Client;

/// <summary>One slot of a grid of the player's own items: in the bag, the shop, the storage or the exchange.</summary>
public sealed class InvenListItem : View
{
    private ItemIcon _icon = null!;
    private Node Image_Badge = null!;
    private Node Image_InActive = null!;
    private Node _tick = null!;
    private Node _selection = null!;
    private Label _action = null!;
    private SimpleVerticalCool Image_TypeCool = null!;

    public ItemIcon ItemIcon => _icon;

    /// <summary>The whole slot is the item's button.</summary>
    public Button Button_Item => Content.Get<Button>();
    public Node Image_Check => _tick;

    /// <summary>None in an empty slot.</summary>
    public Inven_Item? Record { get; private set; }

    /// <summary>
    /// An empty slot reads as unique 0, place 0 and the bag's list.
    /// </summary>
    public ulong KeyUnique => Record?._ui64ItemUnique ?? 0;
    public int ObjArray => Record?._objArrayNum ?? 0;
    public InvenListType ListItemType => Record?._ListItemType ?? InvenListType.Bag;

    /// <summary>Leaves an empty socket.</summary>
    public void ItemInit()
    {
        Record = null;
        _icon.Init();
        Image_TypeCool.TimeOff();
        // The frame goes too, so a slot that is filled again needs ShowSelected after SetListItem.
        Image_Badge.Active = Image_InActive.Active = _tick.Active = _selection.Active = false;
    }

    public void SetListItem(Inven_Item? invenItem, bool bBundleDeleteState = false, bool bBundleDecompState = false)
    {
        ItemInit();
        // A record whose item is no longer carried leaves the slot empty.
        if (invenItem is null || Hub.FindCarried(invenItem._ui64ItemUnique) is not { } item)
            return;

        var badges = Windows.BadgeManager;
        // Must come before the badge, CanBePicked and SetCool, which read KeyUnique or
        // ListItemType from it; without it they would see unique 0 and the bag.
        Record = invenItem;
        _icon.SetItemIcon(item);
        _tick.Active = invenItem._IsCheck;
        Image_Badge.Active =
            badges.List_InvenBadgeUnique.Contains(KeyUnique) || badges.List_SujibInvenBadgeUnique.Contains(KeyUnique);

        var isBarred = item.Row is { } row && !CanBePicked(item, row, bBundleDeleteState, bBundleDecompState);
        // The mark is only added here, never lifted.
        invenItem._IsInActive |= isBarred;
        // The bag shades by the present check alone, so an older mark on the record does not show
        // there. Other lists also respect a mark that the record already carried.
        Image_InActive.Active = ListItemType == InvenListType.Bag ? isBarred : invenItem._IsInActive;
        SetCool();
    }

    /// <summary>Frames the slot, and says what a second tap would do.</summary>
    public void ShowSelected(bool isSelected, string action = "")
    {
        (_selection.Active, _action.Text) = (isSelected, action);
        // The label's parent is its plate, which would otherwise show empty over the slot.
        _action.Node.Parent!.Active = action != "";
    }

    /// <summary>Covers a bag item for what is left of its group's cool-down.</summary>
    public void SetCool()
    {
        const float MillisecondsPerSecond = 1000;

        // Every early return below relies on this to leave no cover behind.
        Image_TypeCool.TimeOff();
        if (
            ListItemType != InvenListType.Bag
            || Hub.inventoryItems.GetValueOrDefault(KeyUnique)?.Row is not { iItem_ReuseTime: > 0 } row
        )
            return;

        // Both values go on in seconds: a reuse time of 30000 with 12 seconds left passes 12 and
        // 30.
        var remaining = Hub.SharedCoolUntil(row.iItem_ShareReuseTime) - Time.Now;
        if (remaining > 0)
            Image_TypeCool.ActiveSet(remaining, row.iItem_ReuseTime / MillisecondsPerSecond);
    }

    public void ClickItem()
    {
        // The item is looked up again because it may have gone since the slot was filled.
        if (Hub.FindCarried(KeyUnique) is not null && _icon.Image_ItemIcon.IsShown && !Image_InActive.Active)
            Node.FindOwner<IListsInvenItems>()?.ClickInvenItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out _icon).Size(0).Stretch(),
                Kit.View(out Image_TypeCool),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Icon("Mark_Ticked", 40).At(Align.Center).Hidden().Ref(out _tick),
                Kit.Selection(out _selection)
                    .With(
                        Kit.Plate(Kit.Text(out _action, Theme.SmallOverlay.In(Theme.Gold)).OneLine())
                            .Pad(Theme.Unit / 2, 0)
                            .At(Align.Center)
                    ),
                Kit.Badge(out Image_Badge)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickItem);

    /// <summary>
    /// The kind of list decides first; the two modes count only for the remaining kinds, deletion
    /// before decomposing. A locked item is thus barred in the shop, yet can be picked in the bag
    /// outside both modes.
    /// </summary>
    private bool CanBePicked(ItemLiveData item, _TextData_ItemInfo row, bool toDelete, bool toDecompose)
    {
        var isFree = !item.IsLocked && !Hub.IsEquipItem(item.unique);
        return ListItemType switch
        {
            InvenListType.NpcShop => Allows(ItemDeal.SellToNpc),
            InvenListType.Storage => Allows(ItemDeal.Warehouse),
            InvenListType.Exchange => Allows(ItemDeal.Exchange),
            _ when toDelete => Allows(ItemDeal.Delete),
            _ when toDecompose => isFree && IsOfChosenKind(row.iItem_DecompType),
            _ => true,
        };

        bool Allows(ItemDeal deal) => isFree && row.iItem_DealType.HasFlag(deal);
    }

    /// <summary>
    /// An item with no kind is always refused. With none chosen, any other kind passes.
    /// </summary>
    private static bool IsOfChosenKind(ItemDecompType kind)
    {
        var chosen = Windows.InvenUIContainer._itemDecompType;
        return kind != ItemDecompType.None && (chosen == ItemDecompType.None || chosen == kind);
    }
}
