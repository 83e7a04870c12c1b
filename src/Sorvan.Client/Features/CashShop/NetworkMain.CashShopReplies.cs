namespace Sorvan.Client;

// The cash shop's replies that need no more than what is built.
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
}
