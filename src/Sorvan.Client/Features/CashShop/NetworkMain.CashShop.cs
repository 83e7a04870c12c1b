namespace Sorvan.Client;

// Requests of the cash shop and its locker.
public sealed partial class NetworkMain
{
    // Where the shop opens once its sales have arrived.
    public int iCashShopTab { get; set; }
    public int iCashShopInnerTab { get; set; }
    public int iCashShopProduct { get; set; }

    public void GetCashShopInfo(int tab, int InnerTab, int iProductIndex)
    {
        (iCashShopTab, iCashShopInnerTab, iCashShopProduct) = (tab, InnerTab, iProductIndex);
        Request(new CP_CashShopInfo(), UILock.GetCashShopLockerList);
    }

    public void BuyCashShop(int csidx, int cnt) =>
        Request(new CP_BuyCashShop { iCSIDX = csidx, iBuyCnt = cnt }, UILock.BuyCashShop);

    public void GetCashShopLockerList() => Request(new CP_CashShopLockerList(), UILock.GetCashShopLockerList);

    /// <summary>Takes one purchase (type 0) or all (type 1) out of the locker.</summary>
    public void CashShopLockerOut(uint uLUnique, int type) =>
        Request(new CP_CashShopLockerOut { iType = type, uLockerUnique = uLUnique }, UILock.CashShopLockerOut);

    /// <summary>Asks whether a product may be bought, or a server moved to.</summary>
    public void CashConfirm(int cashID) => Request(new CP_Cash_Confirm { CashShopID = cashID }, UILock.CashConfirm);

    public void SendCashShopBonus(int iIndex) =>
        Request(new CP_CHECK_PAYMENT_ITEM { i32Index = iIndex }, UILock.CashShopBonusItem);

    public void SendServerMoveInfo() => Request(new CP_ServerMoveInfo(), UILock.CashConfirm);

    public void SendServerMoveList() => Request(new CP_Request_StoreInfo(), UILock.CashConfirm);
}
