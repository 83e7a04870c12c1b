/*
 * Turns the shop replies into changes of the hub's bags, purchase counts and automatic purchase
 * lists, then tells the shop window if it is open. The deal replies do not repeat what was asked
 * for, so the sale and the limit counts are worked out from Network.LastSale and
 * Network.LastPurchase, which must still hold the lines of the request being answered. A failed
 * reply leaves the hub's data alone and leads to a message.
 */
namespace Sorvan.Client;

// The merchants' answers. A deal that the server has made is applied whether or not the shop is still open.
public sealed partial class NetworkProcess
{
    private static NpcShopUIContainer? OpenShop => Windows.IfOpen<NpcShopUIContainer>();

    public void NpcShopBuyResult(SP_ShopBuy receive)
    {
        var result = (PurchaseResult)receive.iResult;
        if (result == PurchaseResult.Bought)
        {
            ToastSuccess("UI.NPCSHOP.MESSAGE.BUY");
            TakePurchase(receive.ItemInfo);
        }
        else
        {
            Tell(WhyNotBought(result));
        }
        // Told of failures too, unlike after a sale. On success the bags and limit counts are
        // already up to date by this point.
        OpenShop?.BuyResult(result);
        Windows.QuickSlotUIContainer.SetSlot();
    }

    public void NpcShopSellResult(SP_ShopSell receive)
    {
        var result = (SaleResult)receive.iResult;
        if (result == SaleResult.Sold)
        {
            ToastSuccess("UI.NPCSHOP.MESSAGE.SELL");
            HandOverSale();
            // Comes after HandOverSale, so that the shop finishes the deal with the bags already
            // reduced.
            OpenShop?.FinishDeal();
        }
        else
        {
            Tell(Localized("UI.NPCSHOP.MESSAGE.FAIL_SELL") + WhyNotSold(result));
        }
        Windows.QuickSlotUIContainer.SetSlot();
    }

    public void ShopAutoBuyLoad(SP_SHOP_AUTOBUY_LIST_SAVE _receive)
    {
        if (!AutoBuyListsCame(_receive.iResult))
            return;

        (Hub.dic_AutoSave[_receive.iNpcType], Hub.dic_AutoWeight[_receive.iNpcType]) = ([], []);
        // Both lists of this shop type have just been replaced by empty ones, so whatever the
        // reply leaves out is gone, unsaved edits included. Other shop types keep theirs.
        FileAutoBuyEntries(_receive.stShopAutoBuyList);
    }

    public void ShopAutoBuyAllLoad(SP_SHOP_AUTOBUY_ALL_LIST_SAVE _receive)
    {
        if (!AutoBuyListsCame(_receive.iResult))
            return;

        // This reply covers all shop types, so both dictionaries are emptied whole, and types
        // without entries in it end up with no list.
        Hub.dic_AutoSave.Clear();
        Hub.dic_AutoWeight.Clear();
        FileAutoBuyEntries(_receive.stShopAutoBuyList);
    }

    /// <summary>
    /// Results without a text of their own show their number in place of the "$" of the general
    /// message.
    /// </summary>
    private static string WhyNotBought(PurchaseResult result) =>
        result switch
        {
            PurchaseResult.CannotPay => Localized("SYSTEM.NOT_ENOUGH.GOODS"),
            PurchaseResult.TooFar => Localized("UI.NPCSHOP.MESSAGE.LONG_RANGE_NPC"),
            _ => Localized("UI.NPCSHOP.MESSAGE.FAIL_BUY").Replace("$", $"{(int)result}"),
        };

    private static string WhyNotSold(SaleResult result) =>
        result switch
        {
            SaleResult.NoRoom => Localized("UI.NPCSHOP.MESSAGE.NOT_ENOUGH_SPACE"),
            SaleResult.TooHeavy => Localized("SYSTEM.WAREHOUSE.WEIGHT_EXCEEDED"),
            SaleResult.TooFewCoins => Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"),
            SaleResult.NotHeld => Localized("UI.NPCSHOP.MESSAGE.NOT_ENOUGH_ITEM"),
            _ => Localized("UI.NPCSHOP.MESSAGE.ERROR_CODE").Replace("$", $"{(int)result}"),
        };

    /// <summary>The server does not say what is left of a stack that was sold from.</summary>
    private static void HandOverSale()
    {
        var wasAnyEmptied = false;
        foreach (var line in Network.LastSale)
        {
            // A stack that is no longer carried has nothing to reduce, and the remaining lines
            // must still be handled.
            if (Hub.FindCarried(line.u64ItemUnique) is not { } item)
                continue;

            item.qtx -= line.iItemCnt;
            // The line does not say which bag held the stack, so both are tried; the single | runs
            // the second removal whatever the first returns. Selling 10 of 10 leaves 0 and removes
            // the stack, while selling 4 leaves 6 and keeps it.
            if (item.qtx < 1)
                wasAnyEmptied |= Hub.inventoryItems.Remove(item.unique) | Hub.sujibItems.Remove(item.unique);
        }

        // Needed only if a stack has gone; a smaller count leaves the same items in place.
        if (wasAnyEmptied)
            Hub.InventoryOrganize();
        Windows.MainUIContainer.SetInvenWeight();
    }

    private static void FileAutoBuyEntries(ShopAutoBuyList[] entries)
    {
        foreach (var entry in entries)
        {
            // Entries whose product is unknown, or whose product has no item, are skipped, since
            // the weight comes from the item.
            if (Tables.Shops.Find(entry.iProductID) is not { Item: { } item } product)
                continue;

            // One instance goes into both lists. That works because an edit puts a new AutoItem
            // into the working list and does not change this one, so the saved list keeps its
            // count.
            var wanted = new AutoItem(entry.iCount, item.iItem_Weight);
            Hub.dic_AutoSave.TryAdd(product.iNPCShop_Type, []);
            Hub.dic_AutoSave[product.iNPCShop_Type][entry.iProductID] = wanted;
            Hub.WorkingAutoList(product.iNPCShop_Type)[entry.iProductID] = wanted;
        }
        OpenShop?.CheckAutoList();
    }

    /// <summary>Each record carries its stack's new total.</summary>
    private void TakePurchase(ItemInfo[] stacks)
    {
        // Counted before the loop, so that new stacks can be told from ones that only grew.
        var carriedBefore = Hub.CarriedItems.Count();
        foreach (var item in stacks.Where(stack => stack.u64ItemUnique != 0).Select(stack => new ItemLiveData(stack)))
        {
            // The total is assigned, not added: holding 5 and buying 3 brings a record of 8.
            if (Hub.FindCarried(item.unique) is { } held)
                held.qtx = item.qtx;
            else
                (item.Row is { IsCurio: true } ? Hub.sujibItems : Hub.inventoryItems).Add(item.unique, item);
        }

        // Topping up held stacks does not change the number of items, so the badge is left alone
        // then.
        if (Hub.CarriedItems.Count() > carriedBefore)
            SetDogamBadgeInfo(false);
        Windows.MainUIContainer.SetInvenWeight();

        // The reply does not give the new limit counts, so they are advanced here from the lines
        // that were sent: 2 bought before and a line of 3 make 5. Products without a limit are not
        // tracked.
        var bought = Hub.dic_NpcShopInfo_Limit;
        foreach (
            var line in Network.LastPurchase.Where(line =>
                Tables.Shops.Find(line.iProductID) is { iCashShop_LimitCnt: > 0 }
            )
        )
            bought[line.iProductID] = bought.GetValueOrDefault(line.iProductID) + line.iProductCnt;
    }

    /// <summary>
    /// False tells the caller to leave its lists as they are. The extra toast appears only for
    /// result codes that the error table knows.
    /// </summary>
    private bool AutoBuyListsCame(int result)
    {
        if (Succeeded(result, "UI.NETWORK_PROCESS.NPC_SHOP.ERROR.AUTO_BUY.VALUE"))
            return true;

        if (Tables.Get<TextData_ErrorMsg>().m_dicTextData_ErrorMsg.ContainsKey(result))
            Toast("UI.NETWORK_PROCESS.NPC_SHOP.ERROR.AUTO_BUY");
        return false;
    }
}
