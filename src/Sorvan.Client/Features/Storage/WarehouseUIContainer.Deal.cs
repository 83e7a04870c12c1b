/*
 * Builds the list of items about to change sides and sends it as one trade. bOut gives the
 * direction: true takes items out of storage, false puts carried ones in. Fixed steps go through
 * DeadItemAdd, while a chosen count goes from SelectCountClick through the popup to SelectCount;
 * both look for an existing entry before they add one. KeepOrOut asks, and ConfirmRecive_KeepOrOut
 * then copies the list into slots and sends it. An entry's ObjArray has to equal its position in
 * DealItemList, so a removal must be followed by DealContainerReset.
 */
namespace Sorvan.Client;

// The list of items about to move, and the request that moves them.
public sealed partial class WarehouseUIContainer
{
    /// <summary>
    /// Caps the list and also sets the length of the slot array in the request, so the two stay
    /// equal.
    /// </summary>
    private const int MostEntries = 20;

    /// <summary>As a count to add: the whole stack.</summary>
    public const int All = 1000;

    public List<DealItem> DealItemList { get; } = [];

    /// <summary>The free weight of the bag, after what the list already adds.</summary>
    private float RemainingWeight => Hub.inventoryLimitWeight - (Hub.GetInvenTotalWeight() + AdjustWeight);

    /// <summary>Adds units of an item to the list, or more to its entry. <see cref="All"/> adds the whole stack.</summary>
    public void DeadItemAdd(int iAddType, ulong unique)
    {
        if (bOut)
            AddToTakeOut(iAddType, unique);
        else
            AddToKeep(iAddType, unique);
    }

    /// <summary>Adds some of what is selected, on the side that the window is turned to.</summary>
    public void DealAdd(int iAddType)
    {
        // A selection on the opposite side is ignored, because its unique would be looked up among
        // the wrong items.
        if (SelectedType == WarehouseSelectedType.Deal || SelectedType == SelectedSide)
            DeadItemAdd(iAddType, Selected_Unique);
    }

    /// <summary>Asks how many of the selected item to move.</summary>
    public void SelectCountClick()
    {
        if (SelectedType != WarehouseSelectedType.Deal && SelectedType != SelectedSide)
            return;
        if (bOut)
            AskCountToTakeOut();
        else
            AskCountToKeep();
    }

    /// <summary>The count popup's answer.</summary>
    public void SelectCount(int iAddCount, ulong unique)
    {
        if (SelectedType != WarehouseSelectedType.Deal && SelectedType != SelectedSide)
            return;

        if (EntryOf(unique) is { } entry)
        {
            // The popup's count replaces the entry's count, unlike DeadItemAdd, which adds to it.
            // An item that does not stack keeps its count and is only selected.
            if (Tables.Items.Find(entry.Index) is { Stacks: true })
            {
                entry.Cnt = iAddCount;
                _bagPane.ItemUpdate(false);
                SetWeight();
            }

            DealSelected(entry);
            return;
        }

        if (DealItemList.Count >= MostEntries)
        {
            if (bOut)
                Toast("SYSTEM.WAREHOUSE.CANT.KEEP");
            return;
        }

        // The item is looked up on the side it leaves; if it is no longer there, nothing is added.
        var index = bOut ? Hub.warehouseItems.GetValueOrDefault(unique)?.index : Hub.FindCarried(unique)?.index;
        if (index is null)
            return;
        var added = Append(
            new DealItem
            {
                Unique = unique,
                Index = index.Value,
                Cnt = iAddCount,
            }
        );
        DealSelected(added);
        SetWeight();
    }

    /// <summary>One tap selects an entry, and a tap on the selected entry takes it out of the list.</summary>
    public void ClickDealItem(int ListArrNum)
    {
        if (ListArrNum < 0 || ListArrNum >= DealItemList.Count)
            return;

        var entry = DealItemList[ListArrNum];
        // Both parts are needed: Selected_DealArr means something only while the selection is in
        // the list, so a first tap on that same position still just selects.
        if (SelectedType != WarehouseSelectedType.Deal || Selected_DealArr != ListArrNum)
        {
            DealSelected(entry);
            return;
        }

        // The tick and the inactive marks are undone by unique, and the reset comes after the
        // removal to close the gap in the numbering. Taking out position 1 of three entries moves
        // the last one from 2 to 1.
        _listCheck.Remove(entry.Unique);
        WarehouseItemCheckBoxOff(entry.Unique);
        DealRemoveActiveCheck(entry.Unique);
        DealItemList.Remove(entry);
        _bagPane.ItemUpdate(false);
        DealContainerReset();
        SetBundleBtn();
    }

    /// <summary>The stored item's own button: a stack asks for a count by the key pad, a single item asks at once.</summary>
    public void ClickGet()
    {
        if (Hub.warehouseItems.GetValueOrDefault(Selected_Unique) is { } stored)
            MoveOne(stored, "SYSTEM.WAREHOUSE.CONFIRM.FIND");
    }

    public void ClickSet()
    {
        // The bag on show decides where the selected unique is searched.
        var bag = _bagPane.ShowsCollectionBag ? Hub.sujibItems : Hub.inventoryItems;
        if (bag.GetValueOrDefault(Selected_Unique) is { } carried)
            MoveOne(carried, "SYSTEM.WAREHOUSE.CONFIRM.KEEP");
    }

    public void KeepOrOut()
    {
        var isEmpty = DealItemList.Count == 0;
        if (isEmpty)
            Tell(Localized(bOut ? "SYSTEM.WAREHOUSE.FIND_ITEM" : "SYSTEM.WAREHOUSE.KEEP_ITEM"));
        else
            Ask(
                Localized(bOut ? "SYSTEM.WAREHOUSE.CONFIRM.FIND" : "SYSTEM.WAREHOUSE.CONFIRM.KEEP"),
                () => ConfirmRecive_KeepOrOut(true)
            );
    }

    /// <summary>Sends the list, each entry in its own slot, and remembers it for the answer.</summary>
    public void ConfirmRecive_KeepOrOut(bool bConfirm)
    {
        if (!bConfirm)
            return;

        // The request carries 20 slots however short the list is; those without an entry stay as
        // constructed.
        var slots = Enumerable.Range(0, MostEntries).Select(_ => new ItemStorageSlot()).ToArray();
        var withCurios = false;
        foreach (var (position, entry) in DealItemList.Index().Take(MostEntries))
        {
            // An entry with no count, unique or index is skipped but keeps its position, so its
            // slot stays blank and later entries do not move up.
            if (entry is not { Cnt: > 0, Unique: not 0, Index: not 0 })
                continue;
            (slots[position].iItemIndex, slots[position].iItemCnt, slots[position].u64ItemUnique) = (
                entry.Index,
                entry.Cnt,
                entry.Unique
            );
            // One curio among the entries is enough to add the collection bag flag to the whole
            // trade.
            withCurios |= Tables.Items.Find(entry.Index) is { IsCurio: true };
        }

        var type =
            (bOut ? StorageTrade.TakeOut : StorageTrade.Keep) | (withCurios ? StorageTrade.WithCollectionBag : 0);
        // The copy is made from the filled slots, so it holds what is really sent, without the
        // skipped entries, and it is stored before the request goes out.
        Hub.SentStorageTrade =
        [
            .. slots
                .Where(slot => slot.u64ItemUnique != 0)
                .Select(slot => new DealItem
                {
                    Unique = slot.u64ItemUnique,
                    Index = slot.iItemIndex,
                    Cnt = slot.iItemCnt,
                }),
        ];
        Network.WarehouseTrade((int)type, slots);
    }

    public void ConfirmRecive(bool bConfirm) { }

    /// <summary>Empties the list, and shows the bag without what it held back.</summary>
    public void DealContainerInit(bool bOut = false)
    {
        // The marks go first, because the entries are what name the items to release.
        foreach (var entry in DealItemList)
        {
            _bagPane._listInActive.Remove(entry.Unique);
            _storagePane._listInActive.Remove(entry.Unique);
        }

        DealItemList.Clear();
        _bagPane.ItemUpdate(false);
        SetWeight();
    }

    public void DealContainerReset()
    {
        NoneSelected();
        // Closes the gaps left by removed entries. Selected_DealArr is compared with ObjArray, so
        // a position selected earlier could point to another entry afterwards; that is why
        // NoneSelected runs first.
        foreach (var (position, entry) in DealItemList.Index())
            entry.ObjArray = position;
        SetWeight();
    }

    public void DealRemoveActiveCheck(ulong unique)
    {
        _bagPane._listInActive.Remove(unique);
        _storagePane._listInActive.Remove(unique);
        _storagePane.ItemUpdate(false);
    }

    public void DealAddActiveCheck(ulong unique, int cnt, bool bOut) => _bagPane.ItemUpdate(false);

    private WarehouseSelectedType SelectedSide => bOut ? WarehouseSelectedType.Whrehouse : WarehouseSelectedType.Inven;

    private void MoveOne(ItemLiveData stack, string questionKey)
    {
        // A single unit goes straight to the question, and a yes sends DealItemList as it stands,
        // so the item must already be in the list.
        if (stack.qtx > 1)
            _keyPad.Open(bOut, stack);
        else
            Ask(Localized(questionKey), () => ConfirmRecive_KeepOrOut(true));
    }

    private void AddToTakeOut(int n, ulong unique)
    {
        if (!Hub.warehouseItems.TryGetValue(unique, out var stack) || Tables.Items.Find(stack.index) is not { } row)
            return;

        // The button is switched on up front, and refusals of a new entry that leave nothing to
        // move switch it off again.
        OnOffGetButton(true);
        var free = RemainingWeight;
        if (EntryOf(unique) is { } entry)
        {
            GrowTakeOut(entry, stack, row, n, free);
            return;
        }

        if (DealItemList.Count >= MostEntries)
        {
            RefuseTakeOut("SYSTEM.WAREHOUSE.CANT.KEEP");
            return;
        }

        // Room is checked before the entry joins the list, so the occupied count covers the other
        // entries only.
        if (!HasBagRoomFor(row, switchOff: true))
            return;

        // bInven_Occupied is worked out once, when the entry is made; the room checks for later
        // items count it from here.
        var added = new DealItem
        {
            Unique = unique,
            Index = stack.index,
            ObjArray = DealItemList.Count,
            bInven_Occupied = row.IsCurio ? Sujib_Occupied(stack.index) : Inventory_Occupied(stack.index),
        };
        if (AdjustWeight == 0)
            free = Hub.inventoryLimitWeight - (Hub.GetInvenTotalWeight() + row.iItem_Weight);

        if (!row.IsEquipment)
        {
            // Weight limits neither curios nor weightless items, which leaves the stack size as
            // the limit. The cast drops the fraction: free 25 at weight 10 gives 2, even from a
            // stack of 5. An overfull bag gives zero or less and is refused below.
            var most = !row.IsCurio && row.iItem_Weight > 0 ? (int)(free / row.iItem_Weight) : stack.qtx;
            most = Math.Min(most, stack.qtx);
            if (most <= 0)
            {
                RefuseTakeOut("SYSTEM.WAREHOUSE.WEIGHT_OVER");
                OnOffGetButton(false);
                return;
            }

            // All is compared by value and not used as an amount here, so it yields the full limit
            // even for a stack above 1000.
            added.Cnt = n == All || n >= most ? most : n;
            if (n < 1)
            {
                Toast("SYSTEM.WAREHOUSE.CANT.KEEP");
                OnOffGetButton(false);
                return;
            }
        }
        else
        {
            added.Cnt = 1;
            if (free <= 0)
            {
                RefuseTakeOut("SYSTEM.WAREHOUSE.WEIGHT_OVER");
                OnOffGetButton(false);
                return;
            }
        }

        DealItemList.Add(added);
        _bagPane.ItemUpdate(false);
        SetWeight();
        DealSelected(added);
    }

    private void GrowTakeOut(DealItem entry, ItemLiveData stack, _TextData_ItemInfo row, int n, float free)
    {
        // An item that does not stack cannot grow, so adding it again only selects its entry.
        if (!row.Stacks)
        {
            DealSelected(entry);
            return;
        }

        // The free weight already has this entry taken off, so its share is given back before the
        // new ceiling is worked out. With free 5, weight 10 and a count of 3, the ceiling is (5 +
        // 30) / 10, cut to 3, and the entry cannot grow.
        free += row.iItem_Weight * entry.Cnt;
        int ceiling;
        if (row.IsCurio)
        {
            ceiling = stack.qtx;
            entry.Cnt = entry.Cnt + n < ceiling ? entry.Cnt + n : ceiling;
        }
        else
        {
            ceiling = row.iItem_Weight > 0 ? Math.Min((int)(free / row.iItem_Weight), stack.qtx) : stack.qtx;
            // The ceiling applies to the total, not to the step: with a count of 2, a step of 5
            // and a ceiling of 4, the entry ends at 4.
            entry.Cnt = n == All ? ceiling : Math.Min(entry.Cnt + Math.Min(n, ceiling), ceiling);
        }

        if (ceiling > 0)
        {
            _bagPane.ItemUpdate(false);
            SetWeight();
            DealSelected(entry);
        }
        else
        {
            RefuseTakeOut("SYSTEM.WAREHOUSE.WEIGHT_OVER");
        }
    }

    /// <summary>
    /// Works like AddToTakeOut but checks neither weight nor bag slots, since the items leave the
    /// bag; the stack size and the 20 entries are the limits.
    /// </summary>
    private void AddToKeep(int n, ulong unique)
    {
        OnOffSetButton(true);
        if (Hub.FindCarried(unique) is not { Row: { } row } stack)
            return;

        if (EntryOf(unique) is { } entry)
        {
            if (row.Stacks)
            {
                // The total is held to the stack size: a count of 3 plus a step of 1 on a stack of
                // 3 stays 3.
                entry.Cnt = n == All ? stack.qtx : Math.Min(entry.Cnt + Math.Min(n, stack.qtx), stack.qtx);
                _bagPane.ItemUpdate(false);
                SetWeight();
            }

            DealSelected(entry);
            return;
        }

        if (DealItemList.Count >= MostEntries)
            return;

        var added = new DealItem
        {
            Unique = unique,
            Index = stack.index,
            ObjArray = DealItemList.Count,
        };
        if (!row.IsEquipment)
        {
            added.Cnt = n == All ? stack.qtx : Math.Min(n, stack.qtx);
            // Catches a step of zero or less as well as an empty stack, so no entry without units
            // gets into the list.
            if (added.Cnt < 1)
            {
                Toast("SYSTEM.WAREHOUSE.CANT.KEEP");
                OnOffSetButton(false);
                return;
            }
        }
        else
        {
            added.Cnt = 1;
        }

        DealItemList.Add(added);
        _bagPane.ItemUpdate(false);
        SetWeight();
        DealSelected(added);
    }

    /// <summary>
    /// Works out the largest count the popup may offer, by limits like those of a direct add, but
    /// leaves the list alone; the list changes only when SelectCount gets the answer.
    /// </summary>
    private void AskCountToTakeOut()
    {
        if (
            !Hub.warehouseItems.TryGetValue(Selected_Unique, out var stack)
            || Tables.Items.Find(stack.index) is not { } row
        )
            return;

        OnOffGetButton(true);
        var free = RemainingWeight;
        int most;
        if (EntryOf(Selected_Unique) is { } entry)
        {
            if (!row.Stacks)
            {
                // Zero is below the two units that AskCount needs, so it ends in the toast and no
                // popup.
                most = 0;
            }
            else if (row.IsCurio)
            {
                most = stack.qtx;
            }
            else
            {
                free += row.iItem_Weight * entry.Cnt;
                most = row.iItem_Weight > 0 ? Math.Min((int)(free / row.iItem_Weight), stack.qtx) : stack.qtx;
                // Caught here so that the player reads about the weight and not the count limit
                // that AskCount would report.
                if (most <= 0 && row.iItem_Weight > 0)
                {
                    Toast("SYSTEM.WAREHOUSE.WEIGHT_OVER");
                    return;
                }
            }

            AskCount(row, stack, most);
            return;
        }

        if (DealItemList.Count >= MostEntries)
        {
            Toast("SYSTEM.WAREHOUSE.CANT.KEEP");
            return;
        }

        if (!HasBagRoomFor(row, switchOff: true))
            return;

        if (row.IsEquipment)
        {
            RefuseTakeOut("SYSTEM.WAREHOUSE.CANT.LIMIT_COUNT");
            OnOffGetButton(false);
            return;
        }

        most = !row.IsCurio && row.iItem_Weight > 0 ? (int)(free / row.iItem_Weight) : stack.qtx;
        most = Math.Min(most, stack.qtx);
        if (most < 1)
        {
            Toast("SYSTEM.WAREHOUSE.WEIGHT_OVER");
            OnOffGetButton(false);
        }
        else if (most == 1)
        {
            Toast("SYSTEM.WAREHOUSE.CANT.LIMIT_COUNT");
            OnOffGetButton(false);
        }
        else
        {
            AskCount(row, stack, most);
        }
    }

    private void AskCountToKeep()
    {
        OnOffSetButton(true);
        if (Hub.FindCarried(Selected_Unique) is not { Row: { } row } stack)
            return;

        // An item already in the list has its entry's count replaced, so a full list does not
        // matter here and is checked only for new items.
        if (EntryOf(Selected_Unique) is not null)
        {
            if (!row.Stacks || stack.qtx < 2)
                Toast("SYSTEM.WAREHOUSE.CANT.LIMIT_COUNT");
            else
                AskCount(row, stack, stack.qtx);
            return;
        }

        if (DealItemList.Count >= MostEntries)
            return;
        if (!row.IsEquipment && stack.qtx > 1)
        {
            AskCount(row, stack, stack.qtx);
            return;
        }

        Toast("SYSTEM.WAREHOUSE.CANT.LIMIT_COUNT");
        OnOffSetButton(false);
    }

    private void AskCount(_TextData_ItemInfo row, ItemLiveData stack, int most)
    {
        // With fewer than two units there is nothing to choose.
        if (most < 2)
        {
            Toast("SYSTEM.WAREHOUSE.CANT.LIMIT_COUNT");
            return;
        }

        // The callback holds the unique of this stack, so the answer goes to it even if another
        // item is selected by then.
        _TradeItemCountCon.SetItem(row, stack, most, count => SelectCount(count, stack.unique));
    }

    /// <summary>A new entry needs a free slot, unless it joins a stack of its kind. A toast says when there is none.</summary>
    private bool HasBagRoomFor(_TextData_ItemInfo row, bool switchOff)
    {
        // Curios and other items have separate bags and limits. Slots in use and new slots claimed
        // by the list are added up: with 48 items, 2 claimed slots and a limit of 50 the bag is
        // full, unless the item stacks and its kind is already carried.
        var (key, isFull) = row.IsCurio
            ? (
                "SYSTEM.WAREHOUSE.NOT_ENOUGH_SUJIB",
                GetActuallySujibOccupiedCnt() + Hub.sujibItems.Count > DEFINE.MAX_SUJIB_INVENTORY_COUNT - 1
                    && (!row.Stacks || !Hub.CheckSujibItem(row.iItem_Index))
            )
            : (
                "SYSTEM.NOT_ENOUGH_BAG_SPACE",
                GetActuallyInventoryOccupiedCnt() + Hub.inventoryItems.Count >= Hub.inventoryCnt
                    && (!row.Stacks || !Hub.CheckInvenItem(row.iItem_Index))
            );
        if (!isFull)
            return true;

        RefuseTakeOut(key);
        if (switchOff)
            OnOffGetButton(false);
        return false;
    }

    /// <summary>Whether an item taken out needs a bag slot of its own, rather than joining a stack of its kind.</summary>
    public static bool Inventory_Occupied(int index) =>
        Tables.Items.Find(index) is not { Stacks: true } || !Hub.CheckInvenItem(index);

    /// <summary>
    /// An index missing from the table counts as needing its own slot, the cautious answer for the
    /// room check.
    /// </summary>
    public static bool Sujib_Occupied(int index) =>
        Tables.Items.Find(index) is not { Stacks: true } || !Hub.CheckSujibItem(index);

    /// <summary>
    /// An entry whose index is not in the table is counted here and not among the curios.
    /// </summary>
    public int GetActuallyInventoryOccupiedCnt() =>
        DealItemList.Count(entry => entry.bInven_Occupied && Tables.Items.Find(entry.Index) is not { IsCurio: true });

    public int GetActuallySujibOccupiedCnt() =>
        DealItemList.Count(entry => entry.bInven_Occupied && Tables.Items.Find(entry.Index) is { IsCurio: true });

    /// <summary>Also unticks the stored item that was being picked.</summary>
    private void RefuseTakeOut(string key)
    {
        // Works on Selected_Unique and not on the item being added, so a caller has to select the
        // item first, as ToggleBundlePick does.
        Toast(key);
        _listCheck.Remove(Selected_Unique);
        WarehouseItemCheckBoxOff(Selected_Unique);
    }

    private DealItem? EntryOf(ulong unique) => DealItemList.Find(entry => entry.Unique == unique);

    /// <summary>
    /// The count before the add is the position that the entry is about to take.
    /// </summary>
    private DealItem Append(DealItem entry)
    {
        entry.ObjArray = DealItemList.Count;
        DealItemList.Add(entry);
        return entry;
    }
}
