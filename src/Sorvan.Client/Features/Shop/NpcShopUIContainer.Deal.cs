/*
 * Builds the list of entries that a purchase or a sale is made from. DeadItemAdd adds to the entry
 * of the selected item, whereas SelectCount, which serves the count dialog and the automatic
 * purchase, replaces the entry's count. bBuy decides how an entry is read, so at most one of
 * SelectedProduct and SelectedOwned is non-null. Purchases take weight, money, bag slots and the
 * product's allowance into account; sales look only at the stack and the number of entries.
 */
namespace Sorvan.Client;

// Filling the deal. An entry to buy names a shop row; an entry to sell names an own item and its table index.
public sealed partial class NpcShopUIContainer
{
    private const int MostEntries = DEFINE.MAX_USE_STORE;

    /// <summary>As a count to add: as many as possible.</summary>
    private const int All = 1000;

    private readonly List<DealItem> DealItemList = [];

    private _TextData_NPCShopInfo? SelectedProduct => bBuy ? Tables.Shops.Find(Selected_Index) : null;

    private ItemLiveData? SelectedOwned => bBuy ? null : Hub.FindCarried(Selected_Unique);

    /// <summary>How many of a shop row the deal is to buy.</summary>
    public int CountInDeal(_TextData_NPCShopInfo product) =>
        bBuy ? DealItemList.Where(entry => entry.Index == product.iNPCShop_Index).Sum(entry => entry.Cnt) : 0;

    /// <summary>Part of a stack can still be tapped; what is wholly in the deal cannot.</summary>
    public bool IsWhollyInDeal(ItemLiveData owned) => EntryOf(owned)?.Cnt >= owned.qtx;

    /// <summary>The deal takes over from the popup.</summary>
    private void DealAdd(int iAddType)
    {
        _NpcShopDetailContainer.SetActive(false);
        DeadItemAdd(iAddType);
    }

    /// <summary>Adds some of what is selected. A count of 0 only gives it an entry.</summary>
    private void DeadItemAdd(int count)
    {
        // A tap on goods or on an own item comes here with 0. Even so, what does not stack gets
        // its one piece if the weight allows, and equipment to sell goes in whole, since both
        // ignore the count.
        if (SelectedProduct is { Item: { } item } product)
            AddToPurchase(product, item, count);
        else if (SelectedOwned is { } owned)
            AddToSale(owned, count);
        Redraw();
    }

    private void AddToPurchase(_TextData_NPCShopInfo product, _TextData_ItemInfo item, int count)
    {
        var freeWeight = Hub.WeightHeadroom - AdjustWeight;
        if (freeWeight < 0)
        {
            Toast("SYSTEM.WAREHOUSE.WEIGHT_EXCEEDED");
            return;
        }

        var grown = StackEntryOf(product);
        if (grown is null && !HasRoomForEntry(item))
            return;

        var fitting = item.CountWithin(freeWeight, ifWeightless: count);
        // A first entry takes the asked count even when nothing fits the weight; an existing one
        // grows only by what fits. With room for 0 more, adding 1 gives a new entry 1 and an old
        // entry nothing.
        var added =
            !item.Stacks || count == All ? MostToBuy(product, item, freeWeight)
            : grown is null && fitting <= 0 ? count
            : Math.Min(count, fitting);
        // The allowance covers all entries of the product together: with 5 allowed and 3 in the
        // deal, at most 2 are added.
        added = Math.Min(added, Hub.AllowanceFor(product) - CountInDeal(product));
        (grown ?? AddEntry(product, item)).Cnt += added;
    }

    private void AddToSale(ItemLiveData owned, int count)
    {
        // A full deal yields no entry, and the assignment is then skipped. Otherwise the stack is
        // the ceiling: 25 in the deal plus 10 from a stack of 30 makes 30.
        var entry = EntryOf(owned) ?? AddEntry(owned);
        entry?.Cnt =
            count == All || owned.Row is { IsEquipment: true } ? owned.qtx : Math.Min(entry.Cnt + count, owned.qtx);
    }

    /// <summary>Asks for a count, if there is more than one to choose from.</summary>
    private void SelectCountClick()
    {
        if (SelectedProduct is { Item: { } item } product)
            AskCountToBuy(product, item);
        else if (
            SelectedOwned is { Row: { } row } owned
            && (EntryOf(owned) is not null || DealItemList.Count < MostEntries)
        )
            AskCount(row, owned, owned.qtx, count => SelectCount(owned, count));
    }

    private void AskCountToBuy(_TextData_NPCShopInfo product, _TextData_ItemInfo item)
    {
        var freeWeight = Hub.inventoryLimitWeight - Hub.GetInvenTotalWeight() - AdjustWeight;
        var entry = StackEntryOf(product);
        if (freeWeight < 0)
        {
            Toast("SYSTEM.WAREHOUSE.WEIGHT_EXCEEDED");
        }
        else if (entry is not null || HasRoomForEntry(item))
        {
            // The chosen count replaces the entry's count, so the ceiling must include what is in
            // the deal already: 3 there and 4 more within reach offer 7, if the allowance is no
            // lower. The sum is taken in long because MostToBuy can return int.MaxValue.
            var most = Math.Min(
                (long)(entry?.Cnt ?? 0) + MostToBuy(product, item, freeWeight),
                Hub.AllowanceFor(product)
            );
            AskCount(item, owned: null, (int)most, count => SelectCount(product, item, count));
        }
    }

    private void AskCount(_TextData_ItemInfo item, ItemLiveData? owned, int most, Action<int> select)
    {
        if (most <= 1)
        {
            Toast("SYSTEM.WAREHOUSE.CANT.LIMIT_COUNT");
            return;
        }

        _TradeItemCountCon.SetItem(
            item,
            owned,
            most,
            count =>
            {
                _NpcShopDetailContainer.SetActive(false);
                select(count);
                Redraw();
            }
        );
    }

    private void SelectCount(ItemLiveData owned, int count) => (EntryOf(owned) ?? AddEntry(owned))?.Cnt = count;

    private void SelectCount(_TextData_NPCShopInfo product, _TextData_ItemInfo item, int count)
    {
        // Sets the count as given, so callers must limit it first. A product that does not stack
        // never finds an entry here and gets a new one at each call.
        if (StackEntryOf(product) is { } entry)
            entry.Cnt = count;
        else if (HasRoomForEntry(item) && count > 0 && (!item.Stacks || HasMoneyLeftFor(product)))
            AddEntry(product, item).Cnt = count;
    }

    /// <summary>How many more the purse and a weight allow. What does not stack comes one to an entry.</summary>
    private int MostToBuy(_TextData_NPCShopInfo product, _TextData_ItemInfo item, float freeWeight)
    {
        // Counts on top of the deal, whose total is taken off the purse first. With 1000 held, 250
        // in the deal and a taxed price of 110, 750 / 110 gives 6, before the weight is applied.
        var most =
            !item.Stacks ? 1
            : HasMoneyLeftFor(product)
                ? int.CreateSaturating((Tender.Of(product).Held - Coin) / product.PriceWith(TaxRate))
            : 0;
        return Math.Min(most, item.CountWithin(freeWeight, ifWeightless: most));
    }

    /// <summary>
    /// Asking for a price above 0 also keeps MostToBuy from dividing by zero.
    /// </summary>
    private bool HasMoneyLeftFor(_TextData_NPCShopInfo product) =>
        product.iNPCShop_Price > 0 && Coin < Tender.Of(product).Held;

    /// <summary>A toast says why not.</summary>
    private bool HasRoomForEntry(_TextData_ItemInfo item)
    {
        if (DealItemList.Count >= MostEntries)
            return Refuse("SYSTEM.RELIC_OBLATION.ERROR.CANT_REGISTER");

        // Entries that will take a slot count as if they were in the bag already. With 100 slots,
        // 98 items carried and one such entry, one more fits and the next is refused.
        var slotsTaken = Hub.inventoryItems.Count + DealItemList.Count(entry => entry.bInven_Occupied);
        return !item.NeedsSlot || slotsTaken < Hub.inventoryCnt || Refuse("SYSTEM.NOT_ENOUGH_BAG_SPACE");
    }

    private DealItem? StackEntryOf(_TextData_NPCShopInfo product) =>
        product.Item is { Stacks: true } ? DealItemList.Find(entry => entry.Index == product.iNPCShop_Index) : null;

    private DealItem? EntryOf(ItemLiveData owned) => DealItemList.Find(entry => entry.Unique == owned.unique);

    private DealItem AddEntry(_TextData_NPCShopInfo product, _TextData_ItemInfo item) =>
        Append(new DealItem { Index = product.iNPCShop_Index, bInven_Occupied = item.NeedsSlot });

    private DealItem? AddEntry(ItemLiveData owned) =>
        DealItemList.Count < MostEntries ? Append(new DealItem { Unique = owned.unique, Index = owned.index }) : null;

    private DealItem Append(DealItem entry)
    {
        entry.ObjArray = DealItemList.Count;
        DealItemList.Add(entry);
        return entry;
    }

    private void DealContainerInit()
    {
        DealItemList.Clear();
        Redraw();
    }

    /// <summary>
    /// ObjArray must equal the position in the list, because the selected entry is recognised by
    /// it. After the middle one of three is removed, 0 and 2 become 0 and 1, and the selection is
    /// dropped since its number may now mean another entry.
    /// </summary>
    private void DealContainerReset()
    {
        foreach (var (position, entry) in DealItemList.Index())
            entry.ObjArray = position;
        NoneSelected();
    }
}
