namespace Sorvan.Client;

// Closing the deal. What is sent is what the question named, even if the bag has changed behind the dialog.
public sealed partial class NpcShopUIContainer
{
    /// <summary>The guild's merchant stops trading this long before the hall's rent runs out.</summary>
    private const int LastOrdersSeconds = 60;

    private PurchaseStep _purchase;

    private enum PurchaseStep
    {
        None,
        Sent,
        Made,
    }

    private IEnumerable<DealItem> Lines => DealItemList.Where(entry => entry.Cnt > 0);

    private bool IsRentRunningOut =>
        _merchant.iNPC_Function == enum_NpcFunction.MUNPA_NPC
        && Hub.GetTimestampNow_ByServer() + LastOrdersSeconds
            >= (Windows.Existing<MunpaUIContainer>()?._ui32RemaindTimeStamp ?? 0);

    /// <summary>Makes the popup's goods the whole deal.</summary>
    public void Buy(_TextData_NPCShopInfo product, _TextData_ItemInfo item, int count)
    {
        DealItemList.Clear();
        AddEntry(product, item).Cnt = count;
        BuyOrSell();
    }

    /// <summary>Makes the popup's item the whole deal.</summary>
    public void Sell(ItemLiveData owned, int count)
    {
        DealItemList.Clear();
        SelectCount(owned, count);
        BuyOrSell();
    }

    /// <summary>A refused deal stays, so that it can be tried again.</summary>
    public void BuyResult(PurchaseResult result)
    {
        _purchase = result == PurchaseResult.Bought ? PurchaseStep.Made : PurchaseStep.None;
        if (result == PurchaseResult.Bought)
        {
            FinishDeal();
            return;
        }

        StopScheduleAutobuy();
        if (result == PurchaseResult.TooFar)
            Close();
    }

    public void FinishDeal()
    {
        _NpcShopDetailContainer.Close();
        Run(SetCurrencyCountCo());
    }

    /// <summary>The currency item may leave the bag just after the reply.</summary>
    private IEnumerable<Wait> SetCurrencyCountCo()
    {
        yield return Wait.Frame;
        SetupCurrency();
    }

    private void BuyOrSell()
    {
        if (bBuy && IsRentRunningOut)
            Toast("UI.NPCSHOP.MESSAGE.CANT_EXCHANGE_RENT_TIME");
        else if (!Lines.Any())
            Tell(Localized(bBuy ? "UI.NPCSHOP.MESSAGE.REGISTER_BUY" : "UI.NPCSHOP.MESSAGE.REGISTER_SELL"));
        else if (!bBuy)
            AskToSell();
        else if (DealTender.Covers(Coin))
            AskToBuy();
        else
            StopScheduleAutobuy();
    }

    private void AskToBuy()
    {
        var (tender, price) = (DealTender, Coin);
        ItemShopBuy[] lines =
        [
            .. Lines.Select(entry => new ItemShopBuy { iProductID = entry.Index, iProductCnt = entry.Cnt }),
        ];
        Windows.ConfirmManager.SetConfirm_NpcShopCost(
            bOnBuy: true,
            (int)tender.Type,
            tender.Item,
            price,
            tender.Icon,
            ConfirmRecive_BuyOrSell,
            Localized("UI.NPCSHOP.CONFIRM.BUY")
        );

        void ConfirmRecive_BuyOrSell(bool bConfirm)
        {
            if (bConfirm && tender.Covers(price))
            {
                _purchase = PurchaseStep.Sent;
                Network.NpcShopBuy(OpenNpcIndex, OpenNpcFieldUnique, lines);
            }
            else if (!bConfirm && !_NpcShopDetailContainer.IsOpen)
            {
                NpcShopReset();
            }
        }
    }

    private void AskToSell()
    {
        var isInven = !_InvenUICon.ShowsCollectionBag;
        ItemShopSell[] lines =
        [
            .. Lines.Select(entry => new ItemShopSell
            {
                iItemIndex = entry.Index,
                iItemCnt = entry.Cnt,
                u64ItemUnique = entry.Unique,
            }),
        ];
        var isPrecious = Lines.Any(entry => Hub.FindCarried(entry.Unique) is { IsPrecious: true });
        ConfirmSale(
            Coin,
            isPrecious ? "UI.NPCSHOP.CONFIRM.SELL_EXPLAIN" : null,
            () => Network.NpcShopSell(OpenNpcIndex, lines, isInven)
        );
    }

    /// <summary>Names the price, and then asks once more if there is a warning to give.</summary>
    private static void ConfirmSale(long price, string? warningKey, Action sell) =>
        Windows.ConfirmManager.SetConfirm_NpcShopCost(
            bOnBuy: false,
            (int)Tender.Coins.Type,
            Tender.Coins.Item,
            price,
            Tender.Coins.Icon,
            OnConfirm(warningKey is null ? sell : () => Ask(Localized(warningKey), sell)),
            Localized("UI.NPCSHOP.CONFIRM.SELL")
        );
}
