/*
 * Carries a purchase from the click on a row to the redraw after the server's result.
 * ClickListItem sends the confirmation request, CashConfirm opens the dialog or explains the
 * refusal, CashShop_ConfirmRecive sends the purchase, and BuyCashShopResult updates counts, badges
 * and the row. The replies do not name the product, so CSIDX, Purchased_ListItem_CashShop,
 * ConfirmingProduct and PurchasedCnt carry it from one step to the next. While _bGoldBundleState
 * is set, the replies go to the gold bundle panel instead.
 */
namespace Sorvan.Client;

/// <summary>The confirmation result codes of a product.</summary>
public static class CashConfirmResult
{
    /// <summary>
    /// These numbers are compared with the server's reply, so they must change together with the
    /// server's.
    /// </summary>
    public const int Allowed = 0;
    public const int LimitReached = 1;
    public const int LevelTooLow = 2;
    public const int Withdrawn = 3;
    public const int BonusOnly = 5;
}

// Every purchase is two exchanges: the confirmation of one product, then the purchase itself.
public sealed partial class CashShopUIContainer
{
    /// <summary>
    /// The product whose confirmation was last asked for. The reply names no product, and a coin bundle empties its
    /// queues before the reply's message runs, so the product is kept as the request goes.
    /// </summary>
    public int ConfirmingProduct { get; private set; }

    /// <summary>
    /// Remembers the row and its product before anything is sent, as the dialog and the purchase
    /// result work from them.
    /// </summary>
    public void ClickListItem(ListItem_CashShop row)
    {
        (Purchased_ListItem_CashShop, CSIDX) = (row, row.Index);
        if (Product(CSIDX) is not { } product)
            return;

        // A server move needs a target server first, so its own panel opens and no confirmation is
        // asked for here.
        if (product.iCashShop_GoodsType == GoodsType.ServerMove)
        {
            ServerChangeUI.SelectServerIndex(CSIDX);
            ServerChangeUI.SetActive(true);
            return;
        }
        SendConfirm(CSIDX);
    }

    /// <summary>Asks whether a product may be bought, and keeps which one it was.</summary>
    public void SendConfirm(int product)
    {
        ConfirmingProduct = product;
        Network.CashConfirm(product);
    }

    public void CashConfirm(SP_Cash_Confirm reply)
    {
        if (reply.Result == CashConfirmResult.Allowed)
        {
            // In a bundle the panel takes the next step. Otherwise a row must still be remembered:
            // reopening the shop or opening the bundle panel clears it, and a late reply then
            // opens no dialog.
            if (_bGoldBundleState)
                CashShopGoldBundleUIContainer.CheckConfirm();
            else if (Purchased_ListItem_CashShop is { } row)
            {
                Windows.ConfirmManager2.Open(0);
                Windows.ConfirmManager2.SetConfirm_CashShop(row, CashShop_ConfirmRecive, reply);
            }
            return;
        }

        // Ends the bundle first, then falls through to the switch, so the player still learns the
        // reason.
        if (_bGoldBundleState)
            CashShopGoldBundleUIContainer.BundleFinish(GoldBundleEnd.Refused);
        switch (reply.Result)
        {
            case CashConfirmResult.LimitReached:
                Tell("UI.CASH_SHOP.CONFIRM.LIMIT_COUNT");
                break;
            case CashConfirmResult.LevelTooLow:
                Tell("UI.CASH_SHOP.CONFIRM.NOT_ENOUGH_LEVEL");
                break;
            case CashConfirmResult.Withdrawn:
                Tell("UI.CASH_SHOP.CONFIRM.CANCEL_PRODUCT");
                // Uses ConfirmingProduct because opening the bundle panel sets CSIDX to 0.
                Withdraw(ConfirmingProduct);
                break;
            case CashConfirmResult.BonusOnly:
                Windows.ConfirmManager2.Open(1);
                Windows.ConfirmManager2._CashShopBonusCon.Open();
                Windows.ConfirmManager2._CashShopBonusCon.Init(reply, ConfirmingProduct);
                break;
        }
    }

    /// <summary>A product the server no longer sells stays disabled wherever it is shown.</summary>
    private void Withdraw(int product)
    {
        // Listed before the rows are redrawn, so the redraw can already find the product there.
        if (!list_CancelCashItem.Contains(product))
            list_CancelCashItem.Add(product);
        // ToList fixes the matching rows first, since ShownRows filters lazily on the Active flags
        // that a redraw may change.
        foreach (var row in ShownRows().Where(row => row.Index == product).ToList())
            if (_relayList.Active)
                row.SetRelayListItem(product, _MainTab == 0 ? _InnerTab : 0);
            else
                SetListItem(row, product, _MainTab == 0 ? _InnerTab : 0);
    }

    private static void Tell(string key) =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(key), _ => { });

    /// <summary>
    /// Receives the dialog's answer and the chosen count. A refusal, or a product no longer found,
    /// sends nothing.
    /// </summary>
    public void CashShop_ConfirmRecive(bool bConfirm, int cnt)
    {
        if (!bConfirm || Product(CSIDX) is not { } product)
            return;

        // A product that follows another can be bought once the earlier one has reached its limit;
        // season passes are exempt. With a limit of 2, a count of 1 is refused and a count of 2
        // passes. An earlier product without an entry in the counts is refused too.
        if (product.iCashShop_PreviousIndex != 0 && product.iCashShop_GoodsType != GoodsType.SeasonPass)
        {
            var previous = Product(product.iCashShop_PreviousIndex);
            var bought = dicCashShopInfo_Limit.TryGetValue(product.iCashShop_PreviousIndex, out var count);
            if (!bought || count < (previous?.iCashShop_LimitCnt ?? 0))
            {
                Tell("UI.CASH_SHOP.CONFIRM.CANT_BUY_BY_PREV_PRODUCT");
                return;
            }
        }
        Network.BuyCashShop(CSIDX, cnt);
        // Kept for BuyCashShopResult, whose arguments do not include the count.
        PurchasedCnt = (byte)cnt;
    }

    public void BuyCashShopResult(int mileage)
    {
        if (_bGoldBundleState)
        {
            // The count is updated before CheckResult runs, so the panel continues with current
            // numbers.
            LimitUpdate(CashShopGoldBundleUIContainer._iBuyIndex);
            CashShopGoldBundleUIContainer.CheckResult();
            return;
        }
        if (Purchased_ListItem_CashShop is not { } row || Product(row.Index) is not { } product)
            return;

        Windows.BadgeManager.CheckCashShopBadge();
        switch (product.iCashShop_GoodsType)
        {
            // These goods arrive in the locker, so its badge lights up and it opens with a fresh
            // list.
            case GoodsType.Locker or GoodsType.Package or GoodsType.Starter:
                Windows.BadgeManager.Image_Badge_CashShopLocker.Active = true;
                ClickLockerOpen();
                break;
            case GoodsType.GrowthPackage:
                if (!Hub.dic_EventGrowPackage.ContainsKey((uint)product.iCashShop_Index))
                    return;
                // Kept in a property because ConfirmRecive_GoEvent runs later, when the player
                // answers, and receives just yes or no.
                PackageIndex = (uint)product.iCashShop_Index;
                Hub.dic_EventGrowPackage[PackageIndex].dwProgressInfo = 1;
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOrCancel,
                    Localized("UI.CASH_SHOP.CONFIRM.BUY_MOVE_EVENTUI"),
                    ConfirmRecive_GoEvent
                );
                break;
            case GoodsType.SeasonPass:
                Windows.SeasonPassUIcontainer.SeasonPassRewardCon.SetSeasonPassAfterBuying(product.iCashShop_Index);
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOrCancel,
                    Localized("UI.CASH_SHOP.CONFIRM.BUY_MOVE_EVENTUI"),
                    ConfirmReceive_OpenSeasonPass
                );
                break;
        }

        if (product.iCashShop_LimitType1 != 0 && dicCashShopInfo_Limit.ContainsKey(product.iCashShop_Index))
        {
            // Adds the purchase locally, without waiting for a new list: 1 bought before and 2 now
            // make 3. PurchasedCnt goes back to 0 so that the same purchase is not added twice.
            dicCashShopInfo_Limit[product.iCashShop_Index] += PurchasedCnt;
            PurchasedCnt = 0;
        }
        // Follows the count update, so the row is redrawn from the new number.
        row.SetListItem(product.iCashShop_Index, _MainTab == 0 ? _InnerTab : 0);
        Windows.MainUIContainer.SetMileage();
        Windows.MainUIContainer.SetEventServerCoint();
        // Draws the step packages again with the same selection, so the other steps are refreshed
        // along with the bought one.
        if (product.iCashShop_InnerTab == GetInnerTabIndex(RelayTabName))
            ClickInnerTab(_InnerTab, iSecondInnerTab);
    }

    /// <summary>Adds a bundle's purchase to the count of its product.</summary>
    private void LimitUpdate(int product)
    {
        // Skips products without a limit, which have no entry to add to. The amount is whatever
        // PurchasedCnt holds, so it must be set before the result arrives.
        if (Product(product) is not { iCashShop_LimitCnt: not 0 } || !dicCashShopInfo_Limit.ContainsKey(product))
            return;
        dicCashShopInfo_Limit[product] += PurchasedCnt;
        PurchasedCnt = 0;
    }

    /// <summary>
    /// Opens the events window at the package kept in PackageIndex, then closes the shop. On no,
    /// the shop stays open.
    /// </summary>
    public void ConfirmRecive_GoEvent(bool yes)
    {
        if (!yes)
            return;
        Windows.EventUIContainer.SetActive(true);
        Windows.EventUIContainer.Open(PackageIndex);
        Close();
    }

    public void ConfirmReceive_OpenSeasonPass(bool yes)
    {
        if (!yes)
            return;
        // The shop closes first here. Close also calls Windows.CallSavedOpen, so the season pass
        // opens after that call.
        Close();
        Windows.SeasonPassUIOpen();
        Network.GetEventList();
    }

    /// <summary>Opens the events window at its season-pass reward tab. No flow of the shop asks for it.</summary>
    public void ConfirmRecive_OpenEvent(bool yes)
    {
        if (!yes)
            return;
        Windows.EventUIContainer.SetActive(true);
        Windows.EventUIContainer.Open(enum_EventTab.SeasonPassReward);
        Close();
    }
}
