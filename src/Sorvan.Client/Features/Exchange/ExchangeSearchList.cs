namespace Sorvan.Client;

/// <summary>
/// The results of the search, page by page. Below the listed items of a category come its other tradeable items, and
/// below the listed levels of an item its other levels, as rows with nothing on sale.
/// </summary>
public sealed class ExchangeSearchList : RecyclingList<ListItem_Exchange, ExchangeItemData>
{
    private const int Page = DEFINE.MAX_TRADE_PRODUCT_LIST;
    private const int ListedFirst = 5;
    private const int GatheredBonus = 50;

    private readonly List<ExchangeItemData> list_ExchangeItemData = [];

    public Dictionary<int, ExchangeItemData> dic_ExchangeItemData { get; } = [];

    public int Layout { get; private set; }

    public ExchangeSearchList() => EmptyKey = "UI.EXCHANGE.NO_LISTING";

    /// <summary>
    /// An item's listings say so when it has none; the other stages list the items and levels with nothing on sale
    /// too, so that they are empty only until their first page comes.
    /// </summary>
    protected override bool ShowsEmptyNote(int count) =>
        count == 0 && Layout == (int)ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;

    private ExchangeSearchUICon Search => Node.FindAbove<ExchangeSearchUICon>()!;
    private ExchangeUIContainer Window => Node.FindAbove<ExchangeUIContainer>()!;

    public void AddPage(Trade_Item[] entries, ENUM_EXCHANGE_SEARCH_TYPE stage)
    {
        var search = Search;
        foreach (var entry in entries.Where(entry => entry.m_ItemInfo.index != 0))
        {
            var record = search.GetNewExchangeItemData().FilledFrom(entry);
            list_ExchangeItemData.Add(record);
            dic_ExchangeItemData.TryAdd(record.ItemID, record);
        }

        if (stage == ENUM_EXCHANGE_SEARCH_TYPE.FIRST && list_ExchangeItemData.Count >= search.iTotalExchangeItemList)
            AddUnlistedItems();
        if (stage == ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE)
            AddUnlistedLevels();
        Refresh(list_ExchangeItemData);
    }

    /// <summary>The category's tradeable items of the zone with nothing on sale, the rarer first.</summary>
    private void AddUnlistedItems()
    {
        var detailType = Window.SearchInnerTab;
        List<ExchangeItemData> empty = [];
        AddEmptyList(empty, (ItemDetailType)detailType);
        if ((ItemDetailType)detailType == ItemDetailType.ItemMakeMaterial)
            AddEmptyList(empty, ItemDetailType.TranscendItem);
        if ((ItemDetailType)detailType == ItemDetailType.SinSuSinSungBuyeo)
            AddEmptyList(empty, ItemDetailType.DoongapJadeItem);
        list_ExchangeItemData.AddRange(
            empty.OrderByDescending(SortKey).ThenByDescending(record => TierKey(Tables.Items.Find(record.ItemID)!))
        );
    }

    private void AddEmptyList(List<ExchangeItemData> empty, ItemDetailType detailType)
    {
        if (!Tables.Items.m_dic_Exchange_Detail_ItemInfo.TryGetValue(detailType, out var rows))
            return;

        var deal = Window.ZoneTab == ZoneTab.World ? ItemDeal.ExchangeWorld : ItemDeal.Exchange;
        foreach (var row in rows.Where(row => row.iItem_DealType.HasFlag(deal)))
        {
            if (dic_ExchangeItemData.ContainsKey(row.iItem_Index))
                continue;
            var record = Search.GetNewExchangeItemData();
            (record.ItemID, record.ItemCnt, record.m_bHotList) = (
                row.iItem_Index,
                0,
                Search.IsFavourite(row.iItem_Index)
            );
            empty.Add(record);
        }
    }

    private static int SortKey(ExchangeItemData record) =>
        record.ItemCnt >= 1 ? ListedFirst : Tables.Items.Find(record.ItemID)?.iItem_ItemRank ?? 0;

    private static int TierKey(_TextData_ItemInfo row) =>
        row.iItem_Tier + (row.iItem_GetType.HasFlag((ItemGetType)32) ? GatheredBonus : 0);

    /// <summary>Every enchant level that has nothing on sale, after the listed ones, lowest first.</summary>
    private void AddUnlistedLevels()
    {
        if (list_ExchangeItemData.Count == 0)
            return;

        var first = list_ExchangeItemData[0];
        var highest = ExchangeFees.EnchantMax;
        var listed = list_ExchangeItemData.Select(record => record.ItemUp).ToHashSet();
        for (var level = 0; level <= highest; level++)
        {
            if (listed.Contains(level))
                continue;
            var record = Search.GetNewExchangeItemData();
            (record.ItemID, record.ItemUp, record.ItemCnt) = (first.ItemID, level, 0);
            record.m_bHotList = Search.IsFavourite(first.ItemID);
            list_ExchangeItemData.Add(record);
        }
    }

    protected override void Draw(ListItem_Exchange row, ExchangeItemData item, int index)
    {
        row.SetType(Layout);
        row.SetData(item);
        if (index == list_ExchangeItemData.Count - 1 && list_ExchangeItemData.Count < Search.iTotalExchangeItemList)
            AskNextPage();
    }

    /// <summary>
    /// The next page repeats the current query, with its name, tabs and enchant level, so that a page of a level's
    /// listings is a page of that level's.
    /// </summary>
    private void AskNextPage()
    {
        var search = Search;
        var query = search.GetCurExchangeRec();
        var option = search.Option;
        Network.ExchangeProcess(
            (ExchangeRequest)search.enum_Exchange_Search_Type,
            strSearch: query.strItemName,
            Categorie_1: (ushort)Window.SearchMainTab,
            Categorie_2: (ushort)Window.SearchInnerTab,
            uEngraved: (uint)option.SearchingCondition_Metallurgy,
            Sort: (byte)option.SearchingCondition_Sort,
            byLockType: option.bySpecialTrade,
            Page: list_ExchangeItemData.Count / Page + 1,
            iReinforcement: query.iReinforcement
        );
    }

    /// <summary>Hands every record back to the pool and empties the list.</summary>
    public void Release()
    {
        foreach (var record in list_ExchangeItemData)
            Search.AddPoolExchanteItemData(record);
        list_ExchangeItemData.Clear();
        dic_ExchangeItemData.Clear();
        Show(list_ExchangeItemData);
    }

    /// <summary>The rows of the results follow a zone's new favourites.</summary>
    public void SetHotList(List<int> favourites)
    {
        foreach (var record in list_ExchangeItemData)
            record.m_bHotList = favourites.Contains(record.ItemID);
        SetData();
    }

    public void SetType(int iType)
    {
        Layout = iType;
        foreach (var row in Rows)
            row.SetType(iType);
        ElementCount = ElementCount;
    }

    public void Delete(uint? productId)
    {
        var bought = list_ExchangeItemData.FirstOrDefault(record =>
            productId is not null && record.m_ProductID == productId
        );
        if (bought is not null)
        {
            list_ExchangeItemData.Remove(bought);
            dic_ExchangeItemData.Remove(bought.ItemID);
            Search.iTotalExchangeItemList--;
        }

        Refresh(list_ExchangeItemData);
    }
}
