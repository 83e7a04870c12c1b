/*
 * Lists the carried items by tab and lets the player pick one for the window's transfer, or tick
 * many to be stored with one request. In bundle state a tap goes to TogglePick instead of the
 * window, and ClickBundleSelect asks for confirmation before BundleSelect_ConfirmRecive sends the
 * ticked records. ClickAutoSet ticks records by itself and ends in the same confirmation. Fill
 * makes new records each time and restores their ticks from _listSelect, which holds only manual
 * picks; automatic ticks live on the records and in _lstAutoSetItems, so a refill drops them.
 */
namespace Sorvan.Client;

/// <summary>The bag, as the storage window lists it; and storing many of its items at once.</summary>
public sealed class WarehouseInvenUIContainer : View, IListsInvenItems
{
    private const int Columns = 5;
    private const int QuestStepForBundles = 21;

    private TabBar _tabs = null!;
    private RecyclingList<InvenListItem, Inven_Item> _grid = null!;
    private Label Text_Cnt = null!;
    private Node _arrWeights = null!;
    private Label _weight = null!;
    private Button _Button_Type1_BundleSelect = null!;
    private Button _Button_Type1_BundleSelectCancel = null!;
    private Node _BundleSelectBg = null!;
    private Node _goAutoSetBtn = null!;

    public InvenUIListType _ListType { get; private set; } = InvenUIListType.All;

    public ulong _SelectUnique { get; private set; }

    /// <summary>Bag items shown as out of reach.</summary>
    public HashSet<ulong> _listInActive { get; } = [];

    /// <summary>The items ticked to be stored together, in the order of ticking.</summary>
    public List<ulong> _listSelect { get; } = [];

    /// <summary>How many of the ticked items need a storage slot of their own.</summary>
    public int _SelectCount { get; private set; }

    /// <summary>
    /// While true, taps tick items rather than start a single transfer. Change it through
    /// SetBundleSelectState, which keeps the picks, the slot count and the buttons in step.
    /// </summary>
    public bool _bBundleState { get; private set; }
    public bool _bOnAutoSet { get; private set; }
    /// <summary>
    /// The records ticked by ClickAutoSet, remembered so that CancelAutoSet can untick exactly
    /// these.
    /// </summary>
    public List<Inven_Item> _lstAutoSetItems { get; } = [];

    public int _itemindex { get; private set; }

    public bool ShowsCollectionBag => _ListType == InvenUIListType.Sujib;

    public IReadOnlyList<Inven_Item> Records => _grid.Items;

    private WarehouseUIContainer Window => Node.FindAbove<WarehouseUIContainer>()!;

    public void Init()
    {
        foreach (var row in _grid.Rows)
            row.ItemInit();
        UpdateCapacity(0);
    }

    public void InvenTab(InvenUIListType list)
    {
        Window.DealContainerInit();
        // Shown before the fill because Fill only hides the weight, which it does for the
        // collection bag; the other way round, it would stay visible there.
        _arrWeights.Active = true;
        Fill(list, bFirst: true);
        UpdateCapacity(0);
    }

    public void ItemUpdate(bool bFirst)
    {
        // The grid exists only once Build has run, and an update that comes earlier has nothing to
        // fill.
        if (_grid is null)
            return;
        Fill(_ListType, bFirst);
        UpdateCapacity(0);
    }

    public void UpdateCapacity(int added)
    {
        // The two bags have separate limits: the collection bag a constant one, the ordinary bag
        // the current inventoryCnt.
        var (used, slots) = ShowsCollectionBag
            ? (Hub.sujibItems.Count + added, DEFINE.MAX_SUJIB_INVENTORY_COUNT)
            : (Hub.inventoryItems.Count + added, Hub.inventoryCnt);
        Text_Cnt.ShowSpace(used, slots);
        _weight.ShowWeight(Hub.GetInvenWeight());
    }

    public void InvenSelected(ulong unique)
    {
        // A unique that no row of the grid carries is turned into 0, so asking for an item that is
        // not listed clears the selection.
        _SelectUnique = _grid.Rows.Any(row => row.KeyUnique == unique && unique != 0) ? unique : 0;
        foreach (var row in _grid.Rows)
            row.ShowSelected(row.KeyUnique != 0 && row.KeyUnique == _SelectUnique);
    }

    public void InvenSelected(InvenListItem row) => InvenSelected(row.KeyUnique);

    public void DeSelect() => InvenSelected(0);

    public void ClickInvenItem(InvenListItem listItem)
    {
        // An empty slot, an item no longer carried and an item without a table row all stop here.
        if (Hub.FindCarried(listItem.KeyUnique) is not { Row: { } row } item)
            return;

        _itemindex = item.index;
        if (_bBundleState)
        {
            TogglePick(listItem, item, row);
            return;
        }

        // The description opens for an item out of reach too, but only one within reach goes on to
        // the window as a transfer.
        Window.SimpleExplainOpen(bInven: true, row, item.reinforcement, listItem.Node);
        if (listItem.Record is { _IsInActive: false })
            Window.ClickInvenItem(listItem);
    }

    // Storing many at once.

    public void ClickBundleSelect()
    {
        // One button serves two steps: outside bundle state it enters that state, and inside it
        // asks to store what is ticked. The quest check comes first and blocks both.
        if (Hub.mainQuest.iQuestIndex < QuestStepForBundles)
        {
            Toast("SYSTEM.INVEN.POSSIBLE_END_LAND");
        }
        else if (_bBundleState && CheckBundleSelect())
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.WAREHOUSE.CONFIRM.ARCHIVE.ITEM"),
                BundleSelect_ConfirmRecive
            );
        }
        else if (_bBundleState)
        {
            Tell(Localized("SYSTEM.WAREHOUSE.CONFIRM.NO.ITEM"));
        }
        else
        {
            SetBundleSelectState(true);
            ItemUpdate(false);
        }
    }

    public void SetBundleSelectState(bool state)
    {
        // Entering and leaving both discard the picks. The ticks already on the records remain
        // until the list is refilled, which is why callers follow this with ItemUpdate.
        _listSelect.Clear();
        _SelectCount = 0;
        _bBundleState = state;
        if (state)
        {
            Window.SetBundleSelect();
            DeSelect();
            Windows.IfOpen<ItemDetailUIContainer>()?.Close();
        }

        _Button_Type1_BundleSelectCancel.Node.Active = _BundleSelectBg.Active = state;
        _goAutoSetBtn.Active = !state;
        // Runs after the state has changed, because the button's rule depends on it.
        SetBundleButton();
    }

    public void ClickBundleSelectCencel()
    {
        SetBundleSelectState(false);
        ItemUpdate(false);
    }

    /// <summary>
    /// A ticked record that is out of reach does not count, matching the filter used when sending.
    /// </summary>
    public bool CheckBundleSelect() => Records.Any(record => record._IsCheck && !record._IsInActive);

    /// <summary>Sends the ticked items of the tab shown. A talisman's quick slot waits for the next of its kind.</summary>
    public void BundleSelect_ConfirmRecive(bool bConfirm)
    {
        // Declining removes automatic ticks, while manual picks stay ticked so that the player can
        // go on changing them.
        if (!bConfirm)
        {
            if (_bOnAutoSet)
                CancelAutoSet();
            return;
        }

        // Copied into a list of its own, in the order of the grid rather than of ticking, before
        // the refill below replaces the records.
        var picked = Records.Where(record => record._IsCheck && !record._IsInActive).ToList();
        // The request carries an array of fixed length with the picks at its front: with 3 picked,
        // positions 0 to 2 are filled and the rest stay 0. There must be no more picks than
        // MAX_INVENTORY.
        var uniques = new ulong[DEFINE.MAX_INVENTORY];
        foreach (var (position, record) in picked.Index())
            uniques[position] = record._ui64ItemUnique;

        foreach (var record in picked)
        {
            if (Hub.FindCarried(record._ui64ItemUnique)?.Row is not { iItem_DetailType: var kind })
                continue;
            if (kind is not (ItemDetailType.BuJeog or ItemDetailType.SinSuSummon or ItemDetailType.Doongapsul))
                continue;
            // Looks through every page and does not stop at the first match, so each quick slot
            // holding this item is set to waiting.
            foreach (var slot in Hub.quickSlotItem.Values.SelectMany(page => page.Values))
                if (slot.dwItem_Unique == record._ui64ItemUnique)
                    slot.iType = QuickSlotKind.Waiting;
        }

        Network.SendItemStorageBundle(ShowsCollectionBag ? 1 : 0, uniques);
        SetBundleSelectState(false);
        // The sent items are still listed after this refill, since nothing here removes them from
        // the bag; the reply that carries the new list does so.
        ItemUpdate(false);
    }

    /// <summary>Ticks every stack of a kind that the storage already holds, and asks to store them.</summary>
    public void ClickAutoSet()
    {
        // Only the exact text "0" in the define table turns the feature off.
        if (Tables.Get<TextData_Define>().Find("CanUseAutoSetBtn") == "0")
        {
            Toast("SYSTEM.MESSAGE.CONNOT_USE_BUTTON_NOW");
            return;
        }

        _bOnAutoSet = true;
        _lstAutoSetItems.Clear();
        foreach (var record in Records)
        {
            // Empty records, items no longer carried and locked items are passed over.
            if (record._ui64ItemUnique == 0 || Hub.FindCarried(record._ui64ItemUnique) is not { } item || item.IsLocked)
                continue;
            if (item.Row is not { } row)
            {
                Debug.Log($"Error : 존재하지 않는 아이템{item.index}");
                return;
            }

            // Only a stacking kind with a stack already in storage qualifies, so no free slots are
            // counted here as they are in TogglePick.
            if (!row.Stacks || !Hub.CheckWarehouseItem(item.index))
                continue;
            record._IsCheck = true;
            _lstAutoSetItems.Add(record);
        }

        // Redraws the existing records. A refill would rebuild them from _listSelect, which does
        // not know these ticks, and lose them.
        _grid.SetData();
        // Can be lower than the number in _lstAutoSetItems, because records out of reach are
        // ticked too but are not sent.
        var picked = Records.Count(record => record._IsCheck && !record._IsInActive);
        if (picked > 0)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.WAREHOUSE.AUTOSET_CONFIRM").Replace("$!", $"{picked}"),
                BundleSelect_ConfirmRecive,
                Localized("UI.WAREHOUSE.AUTOSET"),
                confirmBtn: Localized("UI.WAREHOUSE.SET")
            );
        else
            Tell(Localized("UI.WAREHOUSE.AUTOSET_FAIL"));
    }

    public void CancelAutoSet()
    {
        _bOnAutoSet = false;
        foreach (var record in _lstAutoSetItems)
            record._IsCheck = false;
        _lstAutoSetItems.Clear();
        _grid.SetData();
    }

    public void ConfirmRecive(bool bConfirm) { }

    protected override Node Build() =>
        Kit.Column(
                Kit.Tabs(out _tabs, BagTabs.Buttons(list => Window.ClickBagTab(list))),
                Kit.Stack(
                        Kit.Tiles(out _grid, Columns, Draw, row => row.ItemInit()).Stretch(),
                        Kit.Plate(Kit.Text("UI.WAREHOUSE.BUNDLE_SET.EXPLAIN", Theme.Small).OneLine())
                            .At(Align.Bottom, 0, -Theme.Unit)
                            .Hidden()
                            .Ref(out _BundleSelectBg)
                    )
                    .Grow(),
                Kit.Row(
                    Kit.Text(out Text_Cnt, Theme.Small).OneLine(),
                    Kit.Spacer(),
                    Kit.Text(out _weight, Theme.Small).OneLine().Ref(out _arrWeights)
                ),
                Kit.Row(
                    Kit.Button(out _Button_Type1_BundleSelect, "UI.WAREHOUSE.BUNDLE_SET", ClickBundleSelect).Grow(),
                    Kit.Button(out _Button_Type1_BundleSelectCancel, "UI.CONFIRM.CANCEL", ClickBundleSelectCencel)
                        .Hidden(),
                    Kit.SmallButton("UI.WAREHOUSE.AUTOSET", ClickAutoSet).Ref(out _goAutoSetBtn)
                )
            )
            .Gap(2 * Theme.Unit);

    private void Fill(InvenUIListType list, bool bFirst)
    {
        (_ListType, _tabs.Selected) = (list, BagTabs.PositionOf(list));
        // The records are new on every fill, so inactive marks and manual ticks are copied back
        // from the sets that outlive them.
        var records = BagTabs
            .ItemsOn(list)
            .Select(
                (item, position) =>
                    new Inven_Item(item.unique, position, InvenListType.Storage)
                    {
                        _IsInActive = _listInActive.Contains(item.unique),
                        _IsCheck = _listSelect.Contains(item.unique),
                    }
            )
            .ToList();
        // Sets the minimum number of tiles to the bag's slots, so that free slots can appear as
        // well as items.
        _grid.MinItemCount = ShowsCollectionBag ? DEFINE.MAX_SUJIB_INVENTORY_COUNT : Hub.inventoryCnt;
        if (bFirst)
            _grid.Show(records);
        else
            _grid.Refresh(records);
        if (ShowsCollectionBag)
            _arrWeights.Active = false;
        SetBundleButton();
    }

    /// <summary>A stack that joins a stored stack of its kind needs no slot of the storage.</summary>
    private void TogglePick(InvenListItem listItem, ItemLiveData item, _TextData_ItemInfo row)
    {
        if (listItem.Record is not { _IsInActive: false } record)
            return;

        // With 20 slots and 18 stored items, two picks that need a slot are accepted and a third
        // is refused, while a stack of a kind already stored can still be ticked. Two stacks of
        // one new kind count as two slots.
        var needsSlot = !(row.Stacks && Hub.CheckWarehouseItem(item.index));
        if (!record._IsCheck)
        {
            if (needsSlot && _SelectCount >= Hub.wherehouseCnt - Hub.warehouseItems.Count)
            {
                Toast("SYSTEM.WAREHOUSE.NOT_ENOUGH_STORAGE_SPACE");
                return;
            }

            record._IsCheck = listItem.Image_Check.Active = true;
            // Kept beside the record's own tick so that the pick survives a refill.
            _listSelect.Add(item.unique);
            _SelectCount += needsSlot ? 1 : 0;
        }
        else
        {
            record._IsCheck = listItem.Image_Check.Active = false;
            _listSelect.Remove(item.unique);
            _SelectCount -= needsSlot ? 1 : 0;
        }

        SetBundleButton();
    }

    /// <summary>
    /// Outside bundle state the button has to stay usable, since it is the way in; inside, it needs
    /// at least one ticked item within reach.
    /// </summary>
    private void SetBundleButton() => _Button_Type1_BundleSelect.Interactable = !_bBundleState || CheckBundleSelect();

    private void Draw(InvenListItem row, Inven_Item record)
    {
        row.SetListItem(record);
        row.ShowSelected(record._ui64ItemUnique != 0 && record._ui64ItemUnique == _SelectUnique);
    }
}
