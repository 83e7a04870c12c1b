/*
 * Applies item news and store changes from the server to the data in Hub, then redraws the windows
 * and badges that show them. ItemProcess is the way in for new and changed items: TakeIn stores a
 * new one, while a changed one is amended in place. Sorting replaces a whole store with a
 * reordered copy. InvenItemUpdate is the shared redraw, and Hub._bInventoryUpdateLock can hold it
 * back. Data is changed before the redraw in each path, because the windows are refreshed from it.
 */
namespace Sorvan.Client;

// Items that come or change, the order and size of the stores, and redrawing all that shows them.
public sealed partial class NetworkProcess
{
    private const int FoundAnItem = 4;

    public void ItemProcess(int type, ItemInfo itemInfo)
    {
        if (Tables.Items.Find(itemInfo.index) is not { } row)
            return;

        // The announcement is an amount added to the type, so it is taken off before the kind is
        // compared: Announced + New becomes New.
        if (type >= (int)ItemNews.Announced)
        {
            AddSystemLine(Localized("UI.NETWORK_PROCESS.ITEM_PROCESS").Replace("$", row.strItem_Name));
            type -= (int)ItemNews.Announced;
        }

        if (type == (int)ItemNews.New)
        {
            TakeIn(new ItemLiveData(itemInfo), row);
            SoulFireUIContainer.ItemArrived(row);
        }
        else if (type != (int)ItemNews.Unchanged && Hub.FindCarried(itemInfo.u64ItemUnique) is { } held)
        {
            (held.qtx, held.index, held.reinforcement) = (itemInfo.qtx, itemInfo.index, itemInfo.reinforcement);
            // A succession empties the slots of the item that gave its jewels, and says so only in this record.
            var told = new ItemLiveData(itemInfo);
            (held.iMetallurgyCount, held.bEngraved) = (told.iMetallurgyCount, told.bEngraved);
            // The slots are filled in place rather than replaced, and Zip stops at the shorter of
            // the two lists.
            foreach (var (slot, fresh) in held.MetallurgySlot.Zip(told.MetallurgySlot))
                (slot.byOpen, slot.byJewelryIndex, slot.i16Value) = (
                    fresh.byOpen,
                    fresh.byJewelryIndex,
                    fresh.i16Value
                );
        }

        // The badges are refreshed for every kind of news, Unchanged included, and also while the
        // lock keeps InvenItemUpdate from redrawing.
        SetDogamBadgeInfo(false);
        InvenItemUpdate();
        RefreshUpgradeBadges(itemInfo.index);
        RefreshCompanionMaterials();
        if (row.iItem_DetailType == ItemDetailType.Soul)
            Windows.BadgeManager.CheckSoulFireEngraveBadge();
    }

    /// <summary>Redraws every open window that shows what the bag holds or weighs.</summary>
    public void InvenItemUpdate()
    {
        // A skipped redraw is not remembered here, so after the lock is lifted the windows stay as
        // they were until the next call.
        if (Hub._bInventoryUpdateLock)
            return;

        Windows.IfOpen<InvenUIContainer>()?.ItemUpdate(false);
        Windows.IfOpen<NpcShopUIContainer>()?.NpcShopReset();
        if (Windows.IfOpen<ExchangeUIContainer>() is { IsSalePageMade: true } exchange)
            exchange.ExchangeInvenContainer.InvenReset();
        Windows.QuickSlotUIContainer.SetSlot();
        RefreshWeight();
        RefreshPotionCounts();
        Windows.IfOpen<ChukjiUIContainer>()?.UpdateCount();
    }

    /// <summary>The item itself comes by a record of its own.</summary>
    public void PickUpResult(int result, int index)
    {
        if (result != 0)
            InTheField("UI.NETWORKMAIN.ITEM_PICKUP.MESSAGE.CANT_GET", static key => Refuse(key));
        else if (Tables.Items.Find(index) is { } row)
            ShowLoot(row);

        // Runs on success and refusal alike; otherwise a failed pick-up would leave bIsPickingUp
        // set.
        Hub.playerControl.ClearAllAction(false);
        Windows.MainUIContainer.bIsPickingUp = false;
        RefreshWeight();
        RefreshUpgradeBadges(index);
    }

    /// <param name="iType">0 is the bag, and anything else the collection bag.</param>
    public void ItemSort(int iResult, int iType, ulong[] unique)
    {
        if (iResult != 0)
            return;

        // Hub must take the returned store, because Reordered empties the one it was given.
        if (iType == 0)
            Hub.inventoryItems = Reordered(Hub.inventoryItems, unique, "Same key :");
        else
            Hub.sujibItems = Reordered(Hub.sujibItems, unique, "Same key :");

        Windows.IfOpen<ItemDetailUIContainer>()?.Close();
        Windows.IfOpen<InvenUIContainer>()?.ItemUpdate(false);
    }

    public void StorageSort(int iResult, ulong[] unique)
    {
        if (iResult != 0)
            return;

        Hub.warehouseItems = Reordered(Hub.warehouseItems, unique, "Storage Same key :");
        Windows.IfOpen<WarehouseUIContainer>()?.WarehouseReset();
    }

    /// <param name="result">The item's new state, or a refusal.</param>
    public void ItemLockResult(int result, ulong iuid)
    {
        if (Hub.FindCarried(iuid) is not { } item)
            return;

        // Only a defined ItemLock value changes the item. Anything else is a refusal and goes
        // straight to the badge refresh below.
        if (Enum.IsDefined((ItemLock)result))
        {
            item.itemLock = (ItemLock)result;
            SetDogamBadgeInfo(false);
            Windows.IfOpen<ItemDetailUIContainer>()?.ItemDetailUpdate();
            Windows.IfOpen<InvenUIContainer>()?.ListItemUpdate(iuid);
            Windows.BadgeManager.CheckRelickLockOrDelete(iuid, result);
            Windows.QuickSlotUIContainer.SetSlot();
        }

        RefreshUpgradeBadges();
    }

    /// <summary>
    /// Acts on bag and storage slots only; a success of any other type changes nothing here and
    /// shows no message.
    /// </summary>
    public void IncreaceInvenResult(int result, int type, int cnt)
    {
        if (result != 0)
        {
            Tell(Localized("UI.NETWORK_PROCESS.INCREACE_INVEN.FAIL"));
        }
        else if (type == (int)Enlargement.Bag)
        {
            // The new total and the weight limit are set before the weight is redrawn, so that the
            // read-out does not use the old limit.
            Hub.inventoryCnt = cnt;
            Hub.SetInventoryLimitWeight();
            RefreshWeight();
            RefreshUpgradeBadges();
            Windows.Existing<InvenUIContainer>()?.SetAddInvenBtn(bIncrease: true);
            Tell(Localized("UI.NETWORK_PROCESS.INCREACE_INVEN.ITEM"));
        }
        else if (type == (int)Enlargement.Storage)
        {
            Hub.wherehouseCnt = cnt;
            Windows.WarehouseUIContainer?.WarehouseReset();
            Windows.WarehouseUIContainer?.SetAddInvenBtn(true);
            Tell(Localized("UI.NETWORK_PROCESS.INCREACE_INVEN.WAREHOUSE"));
        }
    }

    public void MainPotionRegist(int result, int[] id)
    {
        // A refusal keeps the potions registered before. On success the array must have three
        // entries, or the reads by position throw.
        if (result != 0)
            return;

        (Hub.mainHpIndex, Hub.mainMpIndex, Hub.cashPotionIndex) = (id[0], id[1], id[2]);
        Windows.MainUIContainer.SetMainPotion();
    }

    /// <summary>What the list does not name is dropped.</summary>
    private static OrderedDictionary<ulong, ItemLiveData> Reordered(
        OrderedDictionary<ulong, ItemLiveData> store,
        ulong[] order,
        string duplicateReport
    )
    {
        // With A, B and C stored and the order C, A, C, the result is C, A: the second C is logged
        // and B is dropped.
        OrderedDictionary<ulong, ItemLiveData> sorted = [];
        // Ids that are not in the store are passed over, so the lookup below cannot fail. The
        // filter runs during the loop, so the store must stay filled until it ends.
        foreach (var unique in order.Where(store.ContainsKey))
        {
            if (!sorted.TryAdd(unique, store[unique]))
                Debug.LogError($"{duplicateReport}{unique}");
        }

        // Anything still holding the old store now sees it empty.
        store.Clear();
        return sorted;
    }

    private static void TakeIn(ItemLiveData item, _TextData_ItemInfo row)
    {
        var (badges, isForCollection) = (Windows.BadgeManager, row.iItem_DetailType == ItemDetailType.Sujib);
        // Store uses Add, which throws on a key already present, so it is called only for an id
        // not yet carried. A duplicate is logged and the carried item stays as it is.
        if (Hub.FindCarried(item.unique) is null)
            Store(item, isForCollection);
        else
            Debug.LogError($"Same key :{item.unique}");

        // While m_bIsDecomp is set, the reveal window also collects the arriving items as the
        // yield of a breakdown.
        if (Windows.Existing<RandomResultUIContainer>() is { m_bIsDecomp: true } reveal)
            reveal.AddDecompItem(item);
        (isForCollection ? badges.List_SujibInvenBadgeUnique : badges.List_InvenBadgeUnique).Add(item.unique);
        badges.Image_Badge_Inven_Icon.SetActive(true);
    }

    private static void Store(ItemLiveData item, bool isForCollection)
    {
        // An item also found in the warehouse is reported, but still goes into the bag or the
        // collection bag.
        if (Hub.warehouseItems.ContainsKey(item.unique))
            Hub.ReportDuplicate(item.index, item.unique, PROTOCOL.SM_ITEM, "Warehouse");

        (isForCollection ? Hub.sujibItems : Hub.inventoryItems).Add(item.unique, item);
        if (isForCollection)
            Windows.InvenUIContainer._SujibBadge.SetActive(true);
        RefreshRelicBadge(item.index, wasGained: true);
    }

    private static void ShowLoot(_TextData_ItemInfo row)
    {
        // Only rows marked 1 for broadcast are announced in the system chat; the loot display
        // below does not depend on it.
        if (row.iItem_Broadcast == 1)
            Network.SendSystemChat(FoundAnItem, row.iItem_Index, 0);

        // With save mode open, the loot is shown there instead of in the usual display.
        if (Windows.IfOpen<Panel_BG_SaveMode>() is { } saveMode)
            saveMode.GetItem(row.iItem_Index);
        else
            Windows._LootDisplayUIManager.SetDisplayItem(row.iItem_Index);
    }
}
