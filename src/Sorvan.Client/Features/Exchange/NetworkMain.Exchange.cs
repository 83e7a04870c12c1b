namespace Sorvan.Client;

// Requests of the exchange.
public sealed partial class NetworkMain
{
    /// <summary>As a zone: whichever one the exchange window shows.</summary>
    public const int ShownZone = -1;

    /// <summary>
    /// Every operation of the exchange; name only the values that it needs. The request leaves on a later frame, and a
    /// first search not before the search interval is over.
    /// </summary>
    public void ExchangeProcess(
        ExchangeRequest type,
        string strSearch = "",
        ushort Categorie_1 = 0,
        ushort Categorie_2 = 0,
        ushort Categorie_3 = 0,
        ushort Categorie_4 = 0,
        uint uEngraved = 0,
        byte Sort = 0,
        byte byLockType = 0,
        int Page = 0,
        uint ProductID = 0,
        int ItemID = 0,
        ulong ItemUnique = 0,
        int ItemCnt = 0,
        int iReinforcement = 0,
        uint Price = 0,
        int Zone = ShownZone,
        int iPassword = 0,
        string strPassword = ""
    )
    {
        var isFirstSearch = (ENUM_EXCHANGE_SEARCH_TYPE)type == ENUM_EXCHANGE_SEARCH_TYPE.FIRST;
        RequestLater(
            isFirstSearch ? TakeSearchTurn(ExchangeSearchInterval) : 0,
            UILock.ExchangeProcess,
            () =>
                new CP_Trade_Process
                {
                    m_iWorld = Zone == ShownZone ? (int)ShownZoneTab : Zone,
                    m_iType = (int)type,
                    strSearch = strSearch,
                    m_wCategorie_1 = Categorie_1,
                    m_wCategorie_2 = Categorie_2,
                    m_wCategorie_3 = Categorie_3,
                    m_wCategorie_4 = Categorie_4,
                    m_Engraved = uEngraved,
                    m_bySort = Sort,
                    m_byLockType = byLockType,
                    m_iRequestPageNum = Page,
                    m_ProductID = ProductID,
                    m_iItemIndex = ItemID,
                    u64ItemUnique = ItemUnique,
                    m_itemCount = ItemCnt,
                    m_Price = Price,
                    m_iReinforce = iReinforcement,
                    m_isPassword = iPassword,
                    m_wcPassword = strPassword,
                }
        );
    }

    /// <summary>The zone that the exchange window shows; the local one until the window is first opened.</summary>
    private static ZoneTab ShownZoneTab => Windows.Existing<ExchangeUIContainer>()?.ZoneTab ?? ZoneTab.Local;

    public void SendSaveExchangeHotList(int iWorld, int iType, int iItemIndex) =>
        Request(
            new CP_SAVE_TRADE_HOTLIST
            {
                i32World = iWorld,
                i32Type = iType,
                i32ItemIndex = iItemIndex,
            },
            UILock.ExchangeSaveHotList
        );

    public void SendLoadExchangeHotList(int iWorld) => SendNetwork(new CP_LOAD_TRADE_HOTLIST { i32World = iWorld });

    /// <summary>Asks for a page of the own trades; the first is 1.</summary>
    public void SendLoadMyExchangeRecord(int iWorld, int iPage) =>
        Request(new CP_LOAD_TRADE_RECORD { i32World = iWorld, i32RequestPage = iPage }, UILock.ExchangeMyRecord);

    private static float ExchangeSearchInterval =>
        float.TryParse(Tables.Define.Find("ExchangeListTimeInterval"), out var seconds) ? seconds : SearchInterval;
}
