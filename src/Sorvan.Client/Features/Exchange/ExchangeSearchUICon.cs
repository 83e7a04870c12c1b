/*
 * Drives the exchange search from stage to stage and sends its requests. A click on a row or a
 * favourite pushes a record of the stage being left, makes the new query current and asks for it;
 * ClickPrevStage pops a record and asks that again. Sorting, filtering and refreshing repeat the
 * current query with the options of the moment. A click does not change the stage itself:
 * SetExchangeSearchType does, and it has to run before SetExchangeList, which hands the results to
 * the list of the stage then set.
 */
namespace Sorvan.Client;

/// <summary>
/// The stages of the search: a summary row per item of a category, then a row per enchant level of one item, then
/// the listings of one item. A back button walks the stages back through the queries made.
/// </summary>
public sealed partial class ExchangeSearchUICon : View
{
    /// <summary>
    /// The queries to go back to, newest on top. PushCurrent adds a copy of the current one, while
    /// the click methods push records they build themselves.
    /// </summary>
    private readonly Stack<ExchangePacketRecord> _stack_PacketRecord = [];
    /// <summary>
    /// Entries given back for reuse, so that paging through results need not allocate new ones
    /// while the pool has some.
    /// </summary>
    private readonly Stack<ExchangeItemData> _Pool_ExchangeData = [];
    /// <summary>
    /// True for the header now sorted ascending. ClickSortOption clears all flags before it sets
    /// one, so at most one is true.
    /// </summary>
    private readonly bool[] bHorizon = new bool[3];

    public ENUM_EXCHANGE_SEARCH_TYPE enum_Exchange_Search_Type { get; private set; }
    public ExchangeSearchOption Option { get; } = new();
    /// <summary>
    /// The query that refresh, sort and filters build on. It is replaced by a new record instead of
    /// being edited, so a reference handed out earlier keeps its values.
    /// </summary>
    public ExchangePacketRecord _Cur_ExchangeRec { get; private set; } = new();
    /// <summary>
    /// Set when a listing is opened for buying, so that DeleteSelectedListItem knows which product
    /// to take out afterwards.
    /// </summary>
    public ListItem_Exchange? _Selected_ListItem_Exchange { get; private set; }

    /// <summary>The favourites per zone, by item index.</summary>
    public Dictionary<int, List<int>> _dic_HotList { get; } = [];

    /// <summary>How many entries the server has for the current query.</summary>
    public uint iTotalExchangeItemList { get; set; }

    public ExchangeHotListUICon HotList => _hotList;

    /// <summary>
    /// Looked up in the tree at each use, so the view must stand below the container before a
    /// method that needs it is called.
    /// </summary>
    private ExchangeUIContainer Window => Node.FindAbove<ExchangeUIContainer>()!;

    /// <summary>Resets the options and the current query for a stage, and shows an empty list.</summary>
    public void Open(int iType)
    {
        _hotList.Close();
        _list.Node.Active = false;
        (_conditionMarks[0].Active, _conditionMarks[1].Active) = (false, false);
        // With the flags cleared, the sort click below sees its header as not ascending and so
        // turns it to ascending.
        for (var header = 0; header < bHorizon.Length; header++)
            bHorizon[header] = false;
        // Must come before the sort click: it sets the sort to 0 and would wipe out the
        // LowEachPrice chosen there.
        Option.ResetSetting();
        // Sets the starting sort and its header's look without a request, since the query for this
        // stage is not yet set.
        ClickSortOption((int)ENUM_EXCHANGE_SEARCH_SORT.EachPrice, send: false);
        _Cur_ExchangeRec = new();
        _Cur_ExchangeRec.SetData("", 0, iType, 0, (ushort)Window.SearchMainTab, (ushort)Window.SearchInnerTab);
        _botContainer.Active = iType == (int)ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST;
        // Type 0 sets the stage itself and opens the favourites. Other types show an emptied list
        // and leave the stage to SetExchangeSearchType.
        if (iType != 0)
        {
            ClearResults();
            _list.Node.Active = true;
        }
        else
        {
            enum_Exchange_Search_Type = 0;
            _hotList.Open();
        }
    }

    /// <summary>
    /// Shows the nodes that belong to the stage and hides the others; it sends no request and
    /// leaves the current query alone.
    /// </summary>
    public void SetExchangeSearchType(int iType)
    {
        enum_Exchange_Search_Type = (ENUM_EXCHANGE_SEARCH_TYPE)iType;
        var isHotList = enum_Exchange_Search_Type == ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST;
        _botContainer.Active = isHotList;
        if (isHotList)
            _hotList.SetActive(true);
        else
            _hotList.Close();
        _list.Node.Active = !isHotList;
        _list.SetType(iType);
        var stage = enum_Exchange_Search_Type;
        var isListing = stage == ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;
        var isSummary =
            stage
            is ENUM_EXCHANGE_SEARCH_TYPE.FIRST
                or ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE
                or ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST;
        _summaryHeaders.Active = isSummary;
        // Only the first stage's and the favourites' rows hold the favourite button.
        _favouriteHeading.Active = stage is ENUM_EXCHANGE_SEARCH_TYPE.FIRST or ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST;
        _favouritesSide.Active = stage == ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST;
        _listingHeaders.Active = isListing;
        // These two stages are the ones reached by clicking an entry, so they have a stage to go
        // back to.
        _PrevButtonCon.Active = stage is ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE or ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;
        if (isListing)
            _SortConditionCon.Active = true;
    }

    public void ClearResults() => _list.Release();

    /// <summary>
    /// The results are sorted by the stage set now, not by the one that was asked for: favourites'
    /// entries go to their own view, and the others are added as a page to the list.
    /// </summary>
    public void SetExchangeList(Trade_Item[] _Item, uint iTotalCount)
    {
        iTotalExchangeItemList = iTotalCount;
        if (enum_Exchange_Search_Type == ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST)
            _hotList.SetExchangeItemList(_Item);
        else
            _list.AddPage(_Item, enum_Exchange_Search_Type);
    }

    public void ClickListItem(ListItem_Exchange row)
    {
        // A row without an entry, or with an item the tables don't know, does nothing.
        if (row._ExchangeItemData is not { } entry || Tables.Items.Find(entry.ItemID) is not { } item)
            return;

        var window = Window;
        var tabs = ((ushort)window.SearchMainTab, (ushort)window.SearchInnerTab);
        switch (enum_Exchange_Search_Type)
        {
            case ENUM_EXCHANGE_SEARCH_TYPE.FIRST:
            case ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST:
                // The stage being left was asked by its tabs, so the record to return to carries
                // no name, item or level.
                var pushed = new ExchangePacketRecord();
                pushed.SetData("", 0, (int)enum_Exchange_Search_Type, 0, tabs.Item1, tabs.Item2);
                _stack_PacketRecord.Push(pushed);
                // Equipment goes through the stage of enchant levels; other items have none and go
                // straight to their listings.
                var next = item.IsEquipment ? ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE : ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;
                Send(next, item.strItem_Name, level: 0);
                SetCurExchangeRec(item.strItem_Name, item.iItem_Index, (int)next, 0, tabs.Item1, tabs.Item2);
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE:
                // The level of the row pressed narrows the listings: a row at level 7 asks for
                // level 7, and the current record keeps that 7 for later sorting and refreshing.
                var level = item.IsEquipment ? entry.ItemUp : 0;
                var back = new ExchangePacketRecord();
                back.SetData(
                    item.strItem_Name,
                    item.iItem_Index,
                    (int)ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE,
                    level,
                    tabs.Item1,
                    tabs.Item2
                );
                _stack_PacketRecord.Push(back);
                SetCurExchangeRec(
                    item.strItem_Name,
                    item.iItem_Index,
                    (int)ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO,
                    level,
                    tabs.Item1,
                    tabs.Item2
                );
                Send(ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, item.strItem_Name, level);
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO:
                // An entry without a product number stands for nothing that can be bought, so the
                // buy panel stays closed.
                if (entry.m_ProductID == 0)
                    return;
                _Selected_ListItem_Exchange = row;
                window.ExchangeBuyUICon.Open(entry);
                // The panel opens with the entry at once, and the market prices for the same item,
                // level and zone are asked for separately.
                Network.ExchangeProcess(
                    ExchangeRequest.Prices,
                    ItemID: entry.ItemID,
                    iReinforcement: item.IsEquipment ? entry.ItemUp : 0,
                    Zone: (int)window.ZoneTab
                );
                break;
        }
    }

    /// <summary>
    /// Asks for the first page of a stage by name and level, with the present options. The stage is
    /// cast to a request, so the values of the two enums must agree. It doesn't read the current
    /// record, which is why callers may set that before or after.
    /// </summary>
    private void Send(ENUM_EXCHANGE_SEARCH_TYPE stage, string name, int level) =>
        Network.ExchangeProcess(
            (ExchangeRequest)stage,
            strSearch: name,
            uEngraved: (uint)Option.SearchingCondition_Metallurgy,
            Sort: (byte)Option.SearchingCondition_Sort,
            byLockType: Option.bySpecialTrade,
            Page: 1,
            iReinforcement: level,
            Zone: (int)Window.ZoneTab
        );

    public void ClickPrevStage()
    {
        // With nothing to go back to, the current query becomes an empty one of the favourites and
        // no request is sent.
        if (!_stack_PacketRecord.TryPop(out var previous))
        {
            _Cur_ExchangeRec = new();
            _Cur_ExchangeRec.SetData("", 0, (int)ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST, 0, 0, 0);
            return;
        }

        // A record keeps no filters, so the earlier stage is asked with those set now: a filter
        // switched on in the listings also applies after going back.
        Network.ExchangeProcess(
            (ExchangeRequest)previous.iSearchType,
            strSearch: previous.strItemName,
            Categorie_1: previous.SearchMainTab,
            Categorie_2: previous.SearchInnerTab,
            uEngraved: (uint)Option.SearchingCondition_Metallurgy,
            byLockType: Option.bySpecialTrade,
            Page: 1,
            ItemID: previous.iItemIndex,
            iReinforcement: previous.iReinforcement,
            Zone: (int)Window.ZoneTab
        );
        // The popped record can be used without a copy, as the stack has let go of it.
        _Cur_ExchangeRec = previous;
    }

    public void ClickSortOption(int iType) => ClickSortOption(iType, send: true);

    private void ClickSortOption(int iType, bool send)
    {
        // Read before the loop clears the flags. Pressing the same header again reverses it, while
        // a different header starts ascending: each price ascending, then again, gives descending;
        // then price gives ascending. The type indexes the arrays directly, so it must be 0 to 2.
        var ascending = !bHorizon[iType];
        for (var header = 0; header < bHorizon.Length; header++)
        {
            bHorizon[header] = false;
            _sortLabels[header].Color = Theme.Muted;
            _sortArrows[header].Rotation = 0;
        }

        _sortLabels[iType].Color = Theme.Parchment;
        bHorizon[iType] = ascending;
        if (ascending)
            _sortArrows[iType].Rotation = 180;
        Option.SetSortOption(iType, ascending);
        if (!send)
            return;

        // The sort headers stand over the listings, which are found by name and level, so no
        // category goes along.
        Network.ExchangeProcess(
            (ExchangeRequest)enum_Exchange_Search_Type,
            strSearch: _Cur_ExchangeRec.strItemName,
            uEngraved: (uint)Option.SearchingCondition_Metallurgy,
            Sort: (byte)Option.SearchingCondition_Sort,
            byLockType: Option.bySpecialTrade,
            Page: 1,
            iReinforcement: _Cur_ExchangeRec.iReinforcement,
            Zone: (int)Window.ZoneTab
        );
    }

    public void ClickSortCondition(int iType)
    {
        // The mark is flipped, not set from the option, so it stays right as long as both are
        // reset together, as Open does.
        _conditionMarks[iType].Active = !_conditionMarks[iType].Active;
        Option.SetSortCondition(iType);
        var stage = enum_Exchange_Search_Type;
        // Outside the stages from FIRST to HOTLIST the option still changes, but there is no
        // search to repeat.
        if (stage is < ENUM_EXCHANGE_SEARCH_TYPE.FIRST or > ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST)
            return;

        // A stage is asked by what it was opened with: the levels and listings by name, the first
        // stage by its two tabs, the favourites by neither. The level counts for the listings
        // alone.
        var named = stage is ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE or ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;
        var tabs = stage == ENUM_EXCHANGE_SEARCH_TYPE.FIRST;
        Network.ExchangeProcess(
            (ExchangeRequest)stage,
            strSearch: named ? _Cur_ExchangeRec.strItemName : "",
            Categorie_1: tabs ? _Cur_ExchangeRec.SearchMainTab : (ushort)0,
            Categorie_2: tabs ? _Cur_ExchangeRec.SearchInnerTab : (ushort)0,
            uEngraved: (uint)Option.SearchingCondition_Metallurgy,
            Sort: (byte)Option.SearchingCondition_Sort,
            byLockType: Option.bySpecialTrade,
            Page: 1,
            iReinforcement: stage == ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO ? _Cur_ExchangeRec.iReinforcement : 0,
            Zone: (int)Window.ZoneTab
        );
    }

    /// <summary>
    /// Switches what the window shows and sends no request from here.
    /// </summary>
    public void ClickSpecialTradeSearch()
    {
        Option.SetSpecialTradeSearch();
        Window.ShowSpecialTradeSearch(Option.bSpecialTradeSearch);
    }

    /// <summary>Asks the current query again, from its first page.</summary>
    public void ClickRefresh() =>
        Network.ExchangeProcess(
            (ExchangeRequest)_Cur_ExchangeRec.iSearchType,
            strSearch: _Cur_ExchangeRec.strItemName,
            Categorie_1: _Cur_ExchangeRec.SearchMainTab,
            Categorie_2: _Cur_ExchangeRec.SearchInnerTab,
            uEngraved: (uint)Option.SearchingCondition_Metallurgy,
            Sort: (byte)Option.SearchingCondition_Sort,
            byLockType: Option.bySpecialTrade,
            Page: 1,
            ItemID: _Cur_ExchangeRec.iItemIndex,
            iReinforcement: _Cur_ExchangeRec.iReinforcement,
            Zone: (int)Window.ZoneTab
        );

    public void SetCurExchangeRec(string strName, int iIndex, int iType, int iUP, ushort MainTab, ushort InnerTab)
    {
        _Cur_ExchangeRec = new();
        _Cur_ExchangeRec.SetData(strName, iIndex, iType, iUP, MainTab, InnerTab);
    }

    public ExchangePacketRecord GetCurExchangeRec() => _Cur_ExchangeRec;

    public void PushCurrent() => _stack_PacketRecord.Push(_Cur_ExchangeRec.Copy());

    /// <summary>
    /// Afterwards ClickPrevStage finds nothing to pop and takes its empty path.
    /// </summary>
    public void ClearStack() => _stack_PacketRecord.Clear();

    /// <summary>The bought listing leaves the list.</summary>
    public void DeleteSelectedListItem() => _list.Delete(_Selected_ListItem_Exchange?._ExchangeItemData?.m_ProductID);

    /// <summary>
    /// Takes a pooled entry if there is one and resets it again, so the caller gets an empty entry
    /// even if someone wrote to it after giving it back.
    /// </summary>
    public ExchangeItemData GetNewExchangeItemData()
    {
        if (!_Pool_ExchangeData.TryPop(out var record))
            return new();
        record.Reset();
        return record;
    }

    /// <summary>
    /// The caller must not use the entry after this, nor give it back twice, or two rows could end
    /// up sharing it.
    /// </summary>
    public void AddPoolExchanteItemData(ExchangeItemData exchangeItemData)
    {
        exchangeItemData.Reset();
        _Pool_ExchangeData.Push(exchangeItemData);
    }

    /// <summary>Keeps the favourites of a zone, and marks the rows of the results by them.</summary>
    public void SetHotList(HotList[] hotList, int iWorld)
    {
        // Index 0 marks an empty place. Such places are left out of the lookup and of the marking
        // of rows, but the favourites' view gets the full array with them.
        var favourites = hotList.Where(entry => entry.i32Itemindex != 0).Select(entry => entry.i32Itemindex).ToList();
        _dic_HotList[iWorld] = favourites;
        _hotList.SetHotList(hotList);
        _list.SetHotList(favourites);
    }

    /// <summary>A favourite searches its item, as a summary row does.</summary>
    public void ClickHotListItem(ListItem_Exchange_HotList row)
    {
        // From the levels or the listings a favourite does nothing, and neither does one whose
        // item the tables don't know.
        if (
            enum_Exchange_Search_Type is not (ENUM_EXCHANGE_SEARCH_TYPE.FIRST or ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST)
            || Tables.Items.Find(row._iItemIndex) is not { } item
        )
            return;

        var stage = item.IsEquipment ? ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE : ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;
        // Equipment is searched by name for its levels, so its record keeps index 0; other items
        // keep their own index for the listings.
        var kept = item.IsEquipment ? 0 : item.iItem_Index;
        Network.ExchangeProcess(
            (ExchangeRequest)stage,
            strSearch: item.strItem_Name,
            uEngraved: (uint)Option.SearchingCondition_Metallurgy,
            byLockType: Option.bySpecialTrade,
            Page: 1
        );
        // Records the stage being left, not the one being opened, so that the back button returns
        // to it.
        var pushed = new ExchangePacketRecord();
        pushed.SetData(
            item.strItem_Name,
            0,
            (int)enum_Exchange_Search_Type,
            0,
            (ushort)Window.SearchMainTab,
            (ushort)Window.SearchInnerTab
        );
        _stack_PacketRecord.Push(pushed);
        // The tabs are 0 because a favourite is searched by name; a refresh then asks without a
        // category.
        SetCurExchangeRec(item.strItem_Name, kept, (int)stage, 0, 0, 0);
    }

    /// <summary>Whether an item is among the favourites of the zone shown; a zone not loaded has none.</summary>
    public bool IsFavourite(int itemIndex) =>
        _dic_HotList.TryGetValue((int)Window.ZoneTab, out var favourites) && favourites.Contains(itemIndex);
}
