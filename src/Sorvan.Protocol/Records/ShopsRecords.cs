namespace Sorvan.Protocol;

/// <summary>Buys from an NPC.</summary>
public sealed class CP_ShopBuy() : SIOCPPacket(PROTOCOL.CM_SHOP_BUY)
{
    /// <summary>NPC id of the shop.</summary>
    public int iNpcIndex;

    /// <summary>Field id of the shop NPC.</summary>
    public uint uNpcFieldUnique;

    [Count(DEFINE.MAX_USE_STORE)]
    public ItemShopBuy[] ItemShopBuy = [];
}

/// <summary>The items bought from an NPC.</summary>
public sealed class SP_ShopBuy() : SIOCPPacket(PROTOCOL.SM_SHOP_BUY)
{
    public int iResult;

    [Count(DEFINE.MAX_USE_STORE)]
    public ItemInfo[] ItemInfo = [];
}

/// <summary>Sells to an NPC.</summary>
public sealed class CP_ShopSell() : SIOCPPacket(PROTOCOL.CM_SHOP_SELL)
{
    public int iNpcIndex;

    /// <summary>0 from the bag, 1 from the collection bag.</summary>
    public int iType;
    public int iPadding;

    [Count(DEFINE.MAX_USE_STORE)]
    public ItemShopSell[] ItemShopSell = [];
}

/// <summary>The outcome of selling to an NPC.</summary>
public sealed class SP_ShopSell() : SIOCPPacket(PROTOCOL.SM_SHOP_SELL)
{
    public int iResult;
}

/// <summary>Asks for the automatic-buy list in a form that the client has no use for.</summary>
public sealed class CP_RequestShopAutoList() : SIOCPPacket(PROTOCOL.CM_REQUEST_SHOP_AUTO_BUY_LIST);

/// <summary>The automatic-buy list in a form that the client ignores.</summary>
public sealed class SP_RequestShopAutoList() : SIOCPPacket(PROTOCOL.SM_REQUEST_SHOP_AUTO_BUY_LIST)
{
    /// <summary>Products, pairwise with iProductCnt.</summary>
    [Count(DEFINE.MAX_AUTO_STORE_COUNT)]
    public int[] iProductID = [];

    [Count(DEFINE.MAX_AUTO_STORE_COUNT)]
    public int[] iProductCnt = [];
}

/// <summary>Buys from the cash shop.</summary>
public sealed class CP_BuyCashShop() : SIOCPPacket(PROTOCOL.CM_BUYCASHSHOP)
{
    /// <summary>Cash-shop entry index.</summary>
    public int iCSIDX;

    /// <summary>Always 0.</summary>
    public int ShopType;
    public int iBuyCnt;
}

/// <summary>The outcome of a cash-shop purchase.</summary>
public sealed class SP_BuyCashShop() : SIOCPPacket(PROTOCOL.SM_BUYCASHSHOP)
{
    public int iResult;
    public int iMileage;

    /// <summary>The purchase went to the locker.</summary>
    public int iLocker;
    public int iCSIDX;
}

/// <summary>Asks what waits in the cash-shop locker.</summary>
public sealed class CP_CashShopLockerList() : SIOCPPacket(PROTOCOL.CM_CASHSHOPLOCKER_LIST);

/// <summary>What waits in the cash-shop locker.</summary>
public sealed class SP_CashShopLockerList() : SIOCPPacket(PROTOCOL.SM_CASHSHOPLOCKER_LIST)
{
    public int iResult;

    [Count(100)]
    public CashShopLocker[] cashShopLocker = [];
}

/// <summary>Takes one purchase, or all, out of the locker.</summary>
public sealed class CP_CashShopLockerOut() : SIOCPPacket(PROTOCOL.CM_CASHSHOPLOCKER_OUT)
{
    public int iType;

    /// <summary>Locker entry.</summary>
    public uint uLockerUnique;
}

/// <summary>The outcome of taking from the locker.</summary>
public sealed class SP_CashShopLockerOut() : SIOCPPacket(PROTOCOL.SM_CASHSHOPLOCKER_OUT)
{
    public int iResult;
}

/// <summary>Every operation of the exchange. Each kind reads only the fields that it needs.</summary>
public sealed class CP_Trade_Process() : SIOCPPacket(PROTOCOL.CM_TRADE_PROCESS)
{
    /// <summary>Exchange scope.</summary>
    public int m_iWorld;

    /// <summary>Request kind.</summary>
    public int m_iType;
    public byte m_bySort;
    public byte m_byLockType;

    [Count(2)]
    public byte[] m_byPadding = [];

    /// <summary>Search text.</summary>
    [Text(DEFINE.LENGTH_ITEMNAME)]
    public string strSearch = "";
    public ushort m_wCategorie_1;
    public ushort m_wCategorie_2;
    public ushort m_wCategorie_3;
    public ushort m_wCategorie_4;
    public uint m_Engraved;

    /// <summary>Page asked for.</summary>
    public int m_iRequestPageNum;

    /// <summary>Listing id.</summary>
    public uint m_ProductID;
    public int m_iItemIndex;
    public ulong u64ItemUnique;
    public int m_itemCount;
    public uint m_Price;
    public int m_iReinforce;

    /// <summary>1 if the listing has a password.</summary>
    public int m_isPassword;

    /// <summary>The listing's password, up to 6 characters.</summary>
    [Text(DEFINE.MAX_TRADE_PASSWORD)]
    public string m_wcPassword = "";

    [Count(2)]
    public byte[] m_byPasswordPadding = [];
}

/// <summary>The outcome of an exchange operation.</summary>
public sealed class SP_Trade_Process() : SIOCPPacket(PROTOCOL.SM_TRADE_PROCESS)
{
    public int m_iWorld;
    public int m_iType;
    public int m_iResult;
}

/// <summary>The own listings.</summary>
public sealed class SP_Trade_My_ProductList() : SIOCPPacket(PROTOCOL.SM_TRADE_MY_PRODUCT_LIST)
{
    public int m_iWorld;

    [Count(DEFINE.MAX_ADD_ITEM_TRADEDB)]
    public Trade_MyItem[] m_MyItemList = [];
}

/// <summary>One page of search results.</summary>
public sealed class SP_Trade_ProductList() : SIOCPPacket(PROTOCOL.SM_TRADE_PRODUCT_LIST)
{
    public int m_iWorld;
    public int m_iCurPage;
    public int m_iLastPage;
    public uint m_dwTotalCount;

    [Count(DEFINE.MAX_TRADE_PRODUCT_LIST)]
    public Trade_Item[] m_ProductList = [];

    /// <summary>List kind.</summary>
    public byte m_byType;
}

/// <summary>Asks for the cash shop's sales and limits.</summary>
public sealed class CP_CashShopInfo() : SIOCPPacket(PROTOCOL.CM_CASHSHOPINFO);

/// <summary>The cash shop's sales and limits.</summary>
public sealed class SP_CashShopInfo() : SIOCPPacket(PROTOCOL.SM_CASHSHOPINFO)
{
    /// <summary>Entries on sale.</summary>
    [Count(10)]
    public CashShopInfo[] CashShopInfo_Sale = [];

    /// <summary>Purchase-limited entries.</summary>
    [Count(DEFINE.MAX_CASHSHOP_LIMITITEM_CNT)]
    public CashShopInfo_Limit[] CashShopInfo_Limit = [];
    public int iMileage;

    /// <summary>The locker holds entries.</summary>
    [OneByte]
    public bool bLocker;
}

/// <summary>Redeems a coupon.</summary>
public sealed class CP_Coupon() : SIOCPPacket(PROTOCOL.CM_COUPON)
{
    /// <summary>Coupon code, up to 16 characters.</summary>
    [Text(DEFINE.COUPON)]
    public string strCoupon = "";

    /// <summary>Always 1.</summary>
    public int iType;
}

/// <summary>The outcome of redeeming a coupon.</summary>
public sealed class SP_Coupon() : SIOCPPacket(PROTOCOL.SM_COUPON)
{
    public int iResult;
}

/// <summary>Asks whether a cash-shop product may be bought.</summary>
public sealed class CP_Cash_Confirm() : SIOCPPacket(PROTOCOL.CM_CASH_CONFIRM)
{
    /// <summary>Cash-shop entry index.</summary>
    public int CashShopID;
}

/// <summary>Whether a product's purchase conditions are met.</summary>
public sealed class SP_Cash_Confirm() : SIOCPPacket(PROTOCOL.SM_CASH_CONFIRM)
{
    public int Result;

    /// <summary>Per condition, purchases made.</summary>
    [Count(DEFINE.MAX_ADD_PAYMENT_INDEX)]
    public int[] iAddBuyCnt = [];

    /// <summary>Per condition, purchases needed.</summary>
    [Count(DEFINE.MAX_ADD_PAYMENT_INDEX)]
    public int[] iNeedBuyCnt = [];
    public int iCheck;
}

/// <summary>The own past sales.</summary>
public sealed class SP_Trade_RecordList() : SIOCPPacket(PROTOCOL.SM_TRADE_RECORD_LIST)
{
    public int padding;

    /// <summary>Up to 100 sales.</summary>
    [Count(DEFINE.MAX_TRADE_RECORD_LIST)]
    public Trade_Record[] m_ItemRecordList = [];
}

/// <summary>What an item has been selling for.</summary>
public sealed class SP_Trade_Market_Price() : SIOCPPacket(PROTOCOL.SM_TRADE_MARKET_PRICE)
{
    public int i32TradeType;

    /// <summary>Lowest price.</summary>
    public double dMinPrice;

    /// <summary>Last price.</summary>
    public double dLastPrice;

    /// <summary>Average price.</summary>
    public double dAveragePrice;

    /// <summary>Lower price.</summary>
    public double dLowerPrice;
}

/// <summary>Stores one kind of shop's automatic-buy list.</summary>
public sealed class CP_SHOP_AUTOBUY_LIST_SAVE() : SIOCPPacket(PROTOCOL.CM_SHOP_AUTO_BUY_LIST_SAVE)
{
    [Count(DEFINE.MAX_AUTO_STORE_COUNT)]
    public ShopAutoBuyList[] stShopAutoBuyList = [];

    /// <summary>Shop kind.</summary>
    public int iNpcType;
}

/// <summary>The automatic-buy list as it was stored.</summary>
public sealed class SP_SHOP_AUTOBUY_LIST_SAVE() : SIOCPPacket(PROTOCOL.SM_SHOP_AUTO_BUY_LIST_SAVE)
{
    public int iResult;

    [Count(DEFINE.MAX_AUTO_STORE_COUNT)]
    public ShopAutoBuyList[] stShopAutoBuyList = [];
    public int iNpcType;
}

/// <summary>Asks for a purchase bonus.</summary>
public sealed class CP_CHECK_PAYMENT_ITEM() : SIOCPPacket(PROTOCOL.CM_CHECK_PAYMENT_ITEM)
{
    /// <summary>Bonus entry index.</summary>
    public int i32Index;
}

/// <summary>The outcome of asking for a purchase bonus.</summary>
public sealed class SP_CHECK_PAYMENT_ITEM() : SIOCPPacket(PROTOCOL.SM_CHECK_PAYMENT_ITEM)
{
    public short i16Result;
    public short i16Padding;
}

/// <summary>The automatic-buy lists of all shops.</summary>
public sealed class SP_SHOP_AUTOBUY_ALL_LIST_SAVE() : SIOCPPacket(PROTOCOL.SM_SHOP_AUTO_BUY_ALL_LIST_SAVE)
{
    public int iResult;

    /// <summary>All saved automatic purchases, up to 300.</summary>
    [Count(DEFINE.MAX_ALL_AUTO_STORE_COUNT)]
    public ShopAutoBuyList[] stShopAutoBuyList = [];
}

/// <summary>Adds or removes an exchange favourite.</summary>
public sealed class CP_SAVE_TRADE_HOTLIST() : SIOCPPacket(PROTOCOL.CM_SAVE_TRADE_HOTLIST)
{
    public int i32World;
    public int i32Type;
    public int i32ItemIndex;
}

/// <summary>Asks for the exchange favourites.</summary>
public sealed class CP_LOAD_TRADE_HOTLIST() : SIOCPPacket(PROTOCOL.CM_LOAD_TRADE_HOTLIST)
{
    public int i32World;
}

/// <summary>The exchange favourites.</summary>
public sealed class SP_LOAD_TRADE_HOTLIST() : SIOCPPacket(PROTOCOL.SM_LOAD_TRADE_HOTLIST)
{
    public int iResult;
    public int i32World;

    [Count(DEFINE.MAX_TRADE_HOT_LIST)]
    public HotList[] stHotlist = [];
}

/// <summary>Asks for a page of the own trades.</summary>
public sealed class CP_LOAD_TRADE_RECORD() : SIOCPPacket(PROTOCOL.CM_LOAD_TRADE_RECORD)
{
    public int i32World;
    public int i32RequestPage;
}

/// <summary>A page of the own trades, with their totals.</summary>
public sealed class SP_LOAD_TRADE_RECORD() : SIOCPPacket(PROTOCOL.SM_LOAD_TRADE_RECORD)
{
    public int i32World;
    public int i32TotalCount;
    public int i32RequestPage;
    public int i32BuyCount;
    public int i32SellCount;
    public long i64BuyValue;
    public long i64SellValue;

    /// <summary>One page of own trades.</summary>
    [Count(DEFINE.MAX_TRADE_RECORD)]
    public TradeRecord[] stTradeRecord = [];
}

/// <summary>A cash-shop product on sale.</summary>
public sealed class CashShopInfo
{
    public int CSIDX;
    public byte byVar;

    /// <summary>Sale end, in Unix seconds.</summary>
    public uint uSaleEndTimestamp;
}

/// <summary>A cash-shop product with a purchase limit.</summary>
public sealed class CashShopInfo_Limit
{
    public int CSIDX;
    public byte byVar;
}

/// <summary>A purchase waiting in the locker.</summary>
public sealed class CashShopLocker
{
    public uint uLockerUnique;
    public int CSIDX;
}

/// <summary>An exchange favourite.</summary>
public sealed class HotList
{
    public int i32Itemindex;
    public byte byState;
}

/// <summary>One line of a purchase.</summary>
public sealed class ItemShopBuy
{
    public int iProductID;
    public int iProductCnt;
}

/// <summary>One line of a sale.</summary>
public sealed class ItemShopSell
{
    public int iItemIndex;
    public int iItemCnt;
    public ulong u64ItemUnique;
}

/// <summary>A product to buy automatically.</summary>
public sealed class ShopAutoBuyList
{
    public int iProductID;
    public int iCount;
}

/// <summary>A listing found on the exchange.</summary>
public sealed class Trade_Item
{
    public uint m_ProductID;

    /// <summary>Listing end, in Unix seconds.</summary>
    public uint m_dwLimitTime;
    public uint m_Price;
    public ItemInfo m_ItemInfo = new();
    public int m_i32SellCount;
    public bool m_bPassword;
    public bool m_bHotList;
}

/// <summary>One of the own listings.</summary>
public sealed class Trade_MyItem
{
    public uint m_ProductID;
    public int m_iState;

    /// <summary>Listing end, in Unix seconds.</summary>
    public uint m_dwLimitTime;
    public uint m_Price;

    /// <summary>Proceeds to collect.</summary>
    public uint m_ReceiveDia;
    public int m_Tax;
    public ItemInfo m_ItemInfo = new();
    public byte m_byLockType;

    [Count(7)]
    public byte[] m_byPadding = [];
}

/// <summary>One past sale.</summary>
public sealed class Trade_Record
{
    public int index;
    public uint m_dwTime;
    public uint m_Price;
    public uint m_ActualPrice;
    public ItemInfo m_ItemInfo = new();
}

/// <summary>One own purchase or sale.</summary>
public sealed class TradeRecord
{
    public int i32SellPrice;
    public int i32RewardPrice;
    public ItemInfo stItemSaveInfo = new();
    public byte byType;

    [Count(7)]
    public byte[] byPadding = [];

    /// <summary>Time of the trade.</summary>
    public long i64TradeTime;
}
