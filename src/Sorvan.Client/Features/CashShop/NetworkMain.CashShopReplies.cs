namespace Sorvan.Client;

// The shop's answers: its lists, the confirmation and the purchase, the locker, the server move and the bonus.
public sealed partial class NetworkMain
{
    private const short BonusTaken = 0;
    private const short BonusTakenAndProcessed = 16;

    /// <summary>The answer to a claim of a purchase's bonus item, which was asked in the second confirm dialog.</summary>
    [Reply(Unlock.After)]
    private void On(SP_CHECK_PAYMENT_ITEM reply)
    {
        if (reply.i16Result == BonusTaken)
            ToastSuccess("UI.PANEL_CONFIRM.MESSAGE.RECEIVE_BONUS_ITEM");
        else if (reply.i16Result == BonusTakenAndProcessed)
            ToastSuccess("UI.NETWORK_PROCESS.BUY_CASH_SHOP.RECEIVE_AND_PROCESS");
        Windows.ConfirmManager2.ConfirmClose();
    }

    [Reply(Unlock.After)]
    private void On(SP_CashShopInfo reply) =>
        Handlers.GetCashShopInfoResult(
            reply.CashShopInfo_Sale,
            reply.CashShopInfo_Limit,
            reply.iMileage,
            reply.bLocker,
            iCashShopTab,
            iCashShopInnerTab,
            iCashShopProduct
        );

    [Reply(Unlock.First)]
    private void On(SP_Cash_Confirm reply) => Windows.CashShopUIContainer.CashConfirm(reply);

    /// <summary>After the purchase is applied, a server move either leaves or asks for the servers again.</summary>
    [Reply(Unlock.No)]
    private void On(SP_BuyCashShop reply)
    {
        Handlers.BuyCashShopResult(reply.iResult, reply.iMileage);
        ReleaseLock();
        var shop = Windows.CashShopUIContainer;
        if (Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(reply.iCSIDX) is { } product)
        {
            if (reply.iResult == 0)
                shop.ServerChangeUI.BuyServerChange(product);
            else
                shop.ReloadServerList();
        }
        Windows.ConfirmManager2.ConfirmClose();
    }

    [Reply(Unlock.After)]
    private void On(SP_CashShopLockerList reply) =>
        Handlers.GetCashShopLockerListResult(reply.iResult, reply.cashShopLocker);

    [Reply(Unlock.After)]
    private void On(SP_CashShopLockerOut reply) => Handlers.CashShopLockerOutResult(reply.iResult);

    [Reply(Unlock.After)]
    private void On(SP_ServerMoveInfo reply) => Windows.CashShopUIContainer.SetServerList(reply);

    [Reply(Unlock.After)]
    private void On(SP_Reply_StoreInfo reply) => Windows.CashShopUIContainer.SetServerTab(reply);
}
