/*
 * Runs the bag window: which tab is in front, when its list is rebuilt, and the gauges below it.
 * Open and ItemUpdate reach Rebuild unless Hub._bInventoryUpdateLock is set, while ClickTab calls
 * it directly. Rebuild makes fresh records from the live items and hands them to the grid, whose
 * rows are drawn through DrawRow and DrawEmptyRow. _ListType decides which items, capacity and
 * counts are used, and its value Close makes ItemUpdate do nothing. Sorting and enlarging only
 * send requests to the server; the list changes when it is next rebuilt.
 */
namespace Sorvan.Client;

/// <summary>What the bag window lists.</summary>
public enum InvenUIListType
{
    Close = 0,
    All = 1,
    Equip = 2,
    Etc = 3,

    /// <summary>The collection bag.</summary>
    Sujib = 5,
}

/// <summary>The bag and the collection bag. It keeps the server's order, and never changes an item itself.</summary>
public sealed partial class InvenUIContainer : Window, IListsInvenItems
{
    private const int MostSlots = DEFINE.MAX_INVENTORY;

    /// <summary>The collection bag was looked at since the window opened.</summary>
    private bool bSujibTab;

    /// <summary>
    /// Set by Open and ClickTab, and put back to Close when the window shuts.
    /// </summary>
    public InvenUIListType _ListType { get; private set; }

    /// <summary>One record for each item of the tab in front.</summary>
    public IReadOnlyList<Inven_Item> _InvenListItem => _grid.Items;

    /// <summary>The dot on the collection bag's tab.</summary>
    public Node _SujibBadge => _tabs[BagTabs.PositionOf(InvenUIListType.Sujib)].Badge;

    private bool ShowsCollectionBag => _ListType == InvenUIListType.Sujib;

    private IEnumerable<ItemLiveData> ListedItems => BagTabs.ItemsOn(_ListType);

    public void Open()
    {
        ClearUseEffect();
        SetBundleDeleteState(false);
        SetBundleDecompState(false);
        (_ListType, bSujibTab) = (InvenUIListType.All, false);
        // _ListType has to be set before this call, which does nothing while it is Close.
        ItemUpdate(true);
    }

    public override void Close()
    {
        var badges = Windows.BadgeManager;
        // New-item marks of the collection bag are dropped only if its tab was looked at, while
        // those of the bag go at every closing.
        if (bSujibTab)
            badges.List_SujibInvenBadgeUnique.Clear();
        badges.List_InvenBadgeUnique.Clear();
        badges.InventoryUIOff();

        (_ListType, bSujibTab) = (InvenUIListType.Close, false);
        // Details opened with bEquip set do not belong to the bag's list and stay open.
        if (Windows.IfOpen<ItemDetailUIContainer>() is { bEquip: false } detail)
            detail.Close();
        DeSelect();
        base.Close();
        // Lifts any hold on updates, so that the next Open can list the items.
        Hub._bInventoryUpdateLock = false;
    }

    /// <summary>Lists the tab in front again: from the top if <paramref name="bFirst"/>, else where it stands.</summary>
    public void ItemUpdate(bool bFirst)
    {
        if (!Hub._bInventoryUpdateLock && _ListType != InvenUIListType.Close)
            Rebuild(bFirst);
    }

    /// <summary>Redraws the slot of one item.</summary>
    public void ListItemUpdate(ulong unique)
    {
        // Does nothing if the item is not on this tab, is scrolled away or its slot is empty.
        if (RowOf(unique) is { Record: { } record } row)
            DrawRow(row, record);
    }

    public void SetCool()
    {
        foreach (var row in _grid.Rows)
            row.SetCool();
    }

    public void SetCoin() => _Text_Coin.Text = Hub.money.Grouped();

    public void ResetInvenScrollPos()
    {
        if (IsOpen)
            _grid.SetLine(0);
    }

    /// <summary>Scrolls the bag to a line, counting from 1.</summary>
    public void SetLine(int line) => _grid.SetLine(line);

    /// <summary>The slot that shows an item; none while it is scrolled away.</summary>
    public InvenListItem? RowOf(ulong unique) =>
        _InvenListItem.FirstOrDefault(record => record._ui64ItemUnique == unique) is { } listed
            ? _grid.RowAt(listed._objArrayNum)
            : null;

    public void ClickTab(InvenUIListType list)
    {
        // Emptied before Rebuild, which reads it to tick the records.
        _listDelete.Clear();
        // Once true it stays true through later tab changes, until Open or Close resets it. Close
        // relies on this.
        bSujibTab |= list == InvenUIListType.Sujib;
        Windows.IfOpen<ItemDetailUIContainer>()?.Close();

        if (list == _ListType)
        {
            _grid.SetLine(0);
        }
        else if (list != InvenUIListType.All || !Hub._bInventoryUpdateLock)
        {
            _ListType = list;
            Rebuild(fromTop: true);
        }
    }

    /// <summary>
    /// Asks for a sort of the bag, or of the collection bag if that is in front. Nothing is
    /// reordered here.
    /// </summary>
    public void SortClick() => Network.ItemSort(IsInven: !ShowsCollectionBag);

    public void ClickInvenIncreace()
    {
        if (Hub.inventoryCnt >= MostSlots)
        {
            // At the limit this call rebuilds the list, which hides the button, before the player
            // is told.
            SetAddInvenBtn(bIncrease: false);
            Tell(Localized("SYSTEM.INVEN.CANT.INCREASE_SLOT"));
            return;
        }

        // Nothing is bought yet. The answer goes to ExchangePurchase_ConfirmRecive, which sends
        // the request only if the player agreed.
        Windows.ConfirmManager.SetConfirm_SlotCost(
            ENUM_SLOT_TYPE.INVENTORY,
            Localized("UI.INVEN.COST.INCREASE_SLOT"),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            Hub.rubies,
            Localized("UI.INVEN.INCREASE_BAG"),
            ExchangePurchase_ConfirmRecive
        );
    }

    /// <summary>Follows a change of the bag's size, and scrolls to the slots that were just bought.</summary>
    public void SetAddInvenBtn(bool bIncrease)
    {
        // The list is updated before scrolling, so that the grid already counts the new slots.
        ItemUpdate(false);
        if (bIncrease || Hub.inventoryCnt >= MostSlots)
            _grid.ShowItemAt(MostSlots);
    }

    private static void ExchangePurchase_ConfirmRecive(bool bConfirm, int packs)
    {
        if (bConfirm)
            Network.IncreaceInven((int)Enlargement.Bag, packs);
    }

    private void Rebuild(bool fromTop)
    {
        var records = Inven_Item.ListOf(ListedItems);
        // Records are made anew at each rebuild, so ticks would be lost if they were not copied
        // back from the two sets of picked ids.
        foreach (var record in records)
            record._IsCheck =
                _listDelete.Contains(record._ui64ItemUnique)
                || _setSelectedDecompItems.Contains(record._ui64ItemUnique);

        _tabs.Selected = BagTabs.PositionOf(_ListType);
        // This can only put the dot out, never light it.
        _SujibBadge.Active &= !ShowsCollectionBag;
        _ListItem_AddInven.Active = !ShowsCollectionBag && Hub.inventoryCnt < MostSlots;
        // Set before the list is shown, so that slots beyond the items are drawn empty. ShowGauges
        // also reads it as the capacity, so it must run after this line.
        _grid.MinItemCount = ShowsCollectionBag ? DEFINE.MAX_SUJIB_INVENTORY_COUNT : Hub.inventoryCnt;
        if (fromTop)
            _grid.Show(records);
        else
            _grid.Refresh(records);

        SetCoin();
        ShowGauges();
    }

    private void ShowGauges()
    {
        var hud = Windows.MainUIContainer;
        // Counts the whole bag, not just the tab in front. With 12 items in 40 slots the Equip tab
        // also reads 12 / 40, and the cast below makes the share 0.3 where whole-number division
        // would give 0.
        var (count, capacity) = ((ShowsCollectionBag ? Hub.sujibItems : Hub.inventoryItems).Count, _grid.MinItemCount);
        _Text_Count.Text = $"{Localized("UI.INVEN.SPACE")} : {count} / {capacity}";
        _Text_Count.Color = hud.GetWeightColor((float)count / capacity);

        var load = Hub.GetInvenWeight();
        // The % in the format multiplies by 100, so a load of 0.5 reads 50.00%. The collection bag
        // shows no weight.
        _Text_Weight.Text = ShowsCollectionBag ? "" : $"{Localized("UI.INVEN.WEIGHT")} : {load:0.00%}";
        _Text_Weight.Color = hud.GetWeightColor(load);
    }

    private void DrawRow(InvenListItem row, Inven_Item record)
    {
        // The row takes its record first, because the two calls after it go by the row's
        // KeyUnique.
        row.SetListItem(record, _bBundleDeleteState, _bBundleDecompState);
        ShowSelection(row);
        ShowUseEffect(row);
    }

    private void DrawEmptyRow(InvenListItem row)
    {
        row.ItemInit();
        // An emptied slot may still carry the flash of the item it showed before, and this takes
        // it off.
        ShowUseEffect(row);
    }
}
