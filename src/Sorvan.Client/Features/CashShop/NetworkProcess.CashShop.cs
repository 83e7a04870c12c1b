/*
 * Turns the cash shop's results into changes of the hub and the shop's windows, or into a message
 * to the player. The reply handlers of NetworkMain unpack each packet and call in here with plain
 * values. Result 0 means success in all the methods that take a result; other codes are looked up
 * or compared to choose a message.
 */
namespace Sorvan.Client;

// The shop's replies that change the hub before they reach the window.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// Codes without an entry, such as 5 or 8, get the general failure text at the end of
    /// BuyCashShopResult.
    /// </summary>
    private static readonly Dictionary<int, string> PurchaseRefusals = new()
    {
        [1] = "SYSTEM.NOT_ENOUGH_BAG_SPACE",
        [2] = "UI.NETWORK_PROCESS.BUY_CASH_SHOP.COUNT_EXCEEDED",
        [3] = "SYSTEM.NOT_ENOUGH.GOODS",
        [4] = "UI.NETWORK_PROCESS.BUY_CASH_SHOP.NO_LEVEL",
        [6] = "UI.NETWORK_PROCESS.BUY_CASH_SHOP.RECEIVE_AND_PROCESS",
        [7] = "UI.NETWORK_PROCESS.BUY_CASH_SHOP.LOCKER_ERROR",
        [9] = "UI.NETWORK_PROCESS.BUY_CASH_SHOP.NO_BUY_PREV_PRODUCT",
        [200] = "UI.NETWORK_PROCESS.BUY_CASH_SHOP.END_TRANSFER_SERVER",
        [201] = "UI.NETWORK_PROCESS.BUY_CASH_SHOP.END_TRANSFER_CUR_SERVER",
    };

    private const int BonusDelivered = 18;

    public void GetCashShopInfoResult(
        CashShopInfo[] sales,
        CashShopInfo_Limit[] limited,
        int mileage,
        bool hasLockerItems,
        int tab,
        int innerTab,
        int product
    ) => Windows.MainUIContainer.OpenCashShopUI(sales, limited, mileage, hasLockerItems, tab, innerTab, product);

    public void BuyCashShopResult(int result, int mileage)
    {
        var shop = Windows.CashShopUIContainer;
        if (result == 0)
        {
            // The mileage of the reply is taken over only on success, into the hub and the shop
            // window alike.
            Hub.mileage = mileage;
            shop.BuyCashShopResult(mileage);
            shop.CashShopLockerUIContainer.bRefresh = true;
            return;
        }

        // Stands before the test for 18, so an open gold bundle run ends on each nonzero result.
        if (shop._bGoldBundleState && shop.CashShopGoldBundleUIContainer.IsOpen)
            shop.CashShopGoldBundleUIContainer.BundleFinish(GoldBundleEnd.Refused);
        if (result == BonusDelivered)
        {
            ToastSuccess("UI.PANEL_CONFIRM.MESSAGE.RECEIVE_BONUS_ITEM");
            shop.ClickLockerOpen();
            shop.CashShopLockerUIContainer.bRefresh = true;
            return;
        }
        Message(PurchaseRefusals.GetValueOrDefault(result, "UI.NETWORK_PROCESS.BUY_CASH_SHOP.FAIL"));
    }

    public void GetCashShopLockerListResult(int result, CashShopLocker[] lockers)
    {
        if (result == 0)
            Windows.CashShopUIContainer.CashShopLockerUIContainer.GetLockerListResult(lockers);
        else
            Message("UI.NETWORK_PROCESS.GET_CASH_SHOP_LOCKER_LIST.FAIL");
    }

    /// <summary>
    /// The codes differ from those of a purchase: a full bag is 3 here but 1 there.
    /// </summary>
    public void CashShopLockerOutResult(int result)
    {
        if (result == 0)
        {
            ToastSuccess("UI.NETWORK_PROCESS.CASH_SHOP_LOCKER_OUT.GET_CASH");
            Windows.CashShopUIContainer.CashShopLockerUIContainer.ItemGainResult();
        }
        else
            Message(result == 3 ? "SYSTEM.NOT_ENOUGH_BAG_SPACE" : "UI.NETWORK_PROCESS.CASH_SHOP_LOCKER_OUT.FAIL");
    }

    private static void Message(string key) =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(key), _ => { });
}
