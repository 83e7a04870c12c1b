/*
 * Handles going again at the end of a reveal. OpenQuit calls OfferAgain, which shows the buy-again
 * or the next-box button; on a click, the buy handler repeats the checks, since limit and balance
 * may have changed. CheckLimit and CheckCost only read the shop table, the shop window's purchase
 * counts and the balances in Hub. Both click handlers send any automatic decomposition before the
 * purchase or the next box.
 */
namespace Sorvan.Client;

// Once every card is open: buying the same shop product again, or opening the next box of the same stack.
public sealed partial class RandomResultUIContainer
{
    /// <summary>The price type reported for a product that the shop table lacks.</summary>
    public const int NoSuchProduct = 100;

    private static _TextData_CashShop? Product(int csid) =>
        Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(csid);

    /// <summary>End-state offers: buy again after a shop draw; else, with room in the bag, open the next box.</summary>
    private void OfferAgain()
    {
        // ResultStart sets iCSID; a reveal with 0 or an unknown product goes on to the box offer.
        if (iType == RevealKinds.Items && iCSID != 0 && Product(iCSID) is not null)
        {
            // At the limit, the open-all button that OpenQuit has just hidden comes back, but
            // disabled.
            var may = CheckLimit(iCSID);
            Offer(_buyAgain, shown: may, touches: may);
            if (!may)
                Offer(_allOpen, shown: true, touches: false);
            return;
        }

        Offer(_buyAgain, shown: false, touches: false);
        // Free slots are compared with the cards this reveal filled: 100 slots with 92 taken leave
        // 8, fewer than 11, so the message appears and no box is offered.
        if (iGachaType == RevealKinds.Items && Hub.inventoryCnt - Hub.inventoryItems.Count < iRandomItemCount)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.NOT_ENOUGH_BAG_SPACE"),
                Normal_ConfirmRecive
            );
            return;
        }
        if (m_RandomBoxUnique == 0 || Hub.inventoryItems.GetValueOrDefault(m_RandomBoxUnique) is not { qtx: > 0 } box)
            return;
        Offer(_rebox, shown: true, touches: true);
        _reboxCaption.Text = Localized("UI.RANDOM_RESULT.RE_GACHA.VALUE").Replace("$", $"{box.qtx}");
    }

    /// <summary>A product may be bought again while its limit, if it has one, is not reached.</summary>
    public static bool CheckLimit(int csid)
    {
        if (Product(csid) is not { } product)
            return false;
        // Without a shop window or an entry for the product there is no count to compare, so
        // buying is allowed.
        var bought = Windows.Existing<CashShopUIContainer>()?.dicCashShopInfo_Limit;
        if (product.iCashShop_LimitType1 == 0 || bought is null || !bought.TryGetValue(csid, out var count))
            return true;
        // With a limit of 3, a count of 2 passes and 3 does not.
        return count < product.iCashShop_LimitCnt;
    }

    /// <summary>0 affordable, <see cref="NoSuchProduct"/> for a missing product, else the price type that is short.</summary>
    public static int CheckCost(int csid)
    {
        if (Product(csid) is not { } product)
            return NoSuchProduct;
        if (product.iCashShop_PriceType == 0)
            return 0;
        // Any other price type counts as a balance of 0. With type 2, a price of 500 and 300
        // money, the result is 2.
        long balance = product.iCashShop_PriceType switch
        {
            1 => Hub.rubies,
            2 => Hub.money,
            3 => Hub.mileage,
            4 => Hub.iEventServerCoin,
            _ => 0,
        };
        return balance >= product.i64CashShop_Price_PlayStore ? 0 : product.iCashShop_PriceType;
    }

    /// <summary>
    /// Indexed by the price type that CheckCost returns, so the order must match its switch; entry
    /// 0 only fills the place, as 0 means affordable.
    /// </summary>
    private static readonly string[] Shortfalls =
    [
        "",
        "SYSTEM.NOT_ENOUGH_DIA",
        "SYSTEM.NOT_ENOUGH_YEOPJEON",
        "SYSTEM.NOT_ENOUGH_MILEAGE",
        "SYSTEM.NOT_ENOUGH_EVENTSERVERCOINT",
    ];

    public void ClickRandomReStart()
    {
        Offer(_buyAgain, shown: false, touches: false);
        Debug.Log("Button_Type1_Re.raycastTarget = false");
        m_iPreviousSoul = 0;
        // Drops picks made by hand but keeps m_bIsAutoDecomp and the ticked grades, which
        // AutoGachaItemDecomp reads below.
        SetDecompCancle(false, false);
        if (iType != RevealKinds.Items || iCSID == 0 || Product(iCSID) is null || !CheckLimit(iCSID))
        {
            Close();
            return;
        }

        switch (CheckCost(iCSID))
        {
            case 0:
                if (m_bIsDecomp)
                    AutoGachaItemDecomp();
                Network.BuyCashShop(iCSID, 1);
                if (Windows.Existing<CashShopUIContainer>() is { } shop)
                    shop.PurchasedCnt = 1;
                break;
            case NoSuchProduct:
                Close();
                break;
            case var shortOf and >= 1 and <= 4:
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOnly,
                    Localized(Shortfalls[shortOf]),
                    Normal_ConfirmRecive
                );
                break;
        }
    }

    public void ClickButtonReBox()
    {
        Offer(_rebox, shown: false, touches: false);
        _confirm.Interactable = false;
        if (m_RandomBoxUnique == 0)
        {
            Alarm("SYSTEM.MESSAGE.FAIL");
            return;
        }
        if (m_bIsDecomp)
            AutoGachaItemDecomp();
        if (m_bIsAutoDecomp && IsAbleDecomp())
        {
            m_bReBox = true;
            return;
        }

        Offer(_rebox, shown: true, touches: true);
        _confirm.Interactable = true;
        UseNextBox();
    }

    /// <summary>
    /// Looks the box up at the moment of use, as CheckDecompResult may call this only after a
    /// reply; if the stack has left the bag, nothing is sent.
    /// </summary>
    private void UseNextBox()
    {
        if (Hub.inventoryItems.GetValueOrDefault(m_RandomBoxUnique) is { } box)
            Network.ItemUse(box.index, m_RandomBoxUnique, 1, -1);
    }
}
