/*
 * Runs the exchange window: opening, changing zone and tab, taking in server replies and acting on
 * the player's own listings. Open and ClickZoneTab meet in ChangeZone, which resets the window and
 * ends on the search tab through ClickMainTab. An action on a listing notes its id in
 * ProcessProductID, asks for confirmation where needed and sends a request;
 * MyListItemProcessResult then removes that listing from the store of the zone shown. Replies
 * redraw the views, and the sale views are touched only once they have been made, unless the sale
 * tab itself is being opened.
 */
namespace Sorvan.Client;

/// <summary>The main tabs of the exchange.</summary>
public enum ExchangeTab
{
    /// <summary>
    /// The values count from 0 and are cast to and from tab numbers, so a member inserted in
    /// between shifts the tabs and pages after it.
    /// </summary>
    Search,
    MyExchange,
    ExchangeRecord,
    ExchangePrice,
}

/// <summary>
/// The player exchange: a market of the own server and one that all servers share, where players list items for
/// diamonds and buy each other's. The search finds listings in stages; the sale tab lists the bag and the player's own
/// listings.
/// </summary>
public sealed partial class ExchangeUIContainer : Window
{
    /// <summary>
    /// A fixed fee in coins, whatever the price; AskRelist works out the world fee from the price
    /// instead.
    /// </summary>
    private const int RelistFeeLocal = 5000;

    /// <summary>
    /// Setting this only changes the value that requests and stores go by. ChangeZone is what also
    /// closes the old zone's rows and loads the new ones.
    /// </summary>
    public ZoneTab ZoneTab { get; set; }
    public ExchangeTab ExchangeTab { get; private set; }

    /// <summary>The own listing being acted on; the reply of that action removes it.</summary>
    public uint ProcessProductID { get; set; }

    public uint SelectProductID => ProcessProductID;
    public int TaxRate { get; private set; }
    /// <summary>
    /// The text that SetSearchMainTab puts back into the box whenever the favourites are loaded.
    /// </summary>
    public string SearchTarget { get; private set; } = "";

    /// <summary>The item trade history.</summary>
    public List<ExchangeRecordData> listExchangeRecord { get; } = [];

    /// <summary>The own listings of the zone shown.</summary>
    public OrderedDictionary<uint, ExchangeItemData> ShownStore => StoreOf((int)ZoneTab);

    /// <summary>
    /// Any zone other than 0 gives the world store.
    /// </summary>
    public static OrderedDictionary<uint, ExchangeItemData> StoreOf(int zone) =>
        zone == 0 ? Hub.dic_ExchangeLocalMyItem : Hub.dic_ExchangeWorldMyItem;

    public void Open(string _Search)
    {
        // The target is set first and keepTarget protects it; otherwise ChangeZone would replace
        // it with whatever the box still holds.
        SearchTarget = _Search;
        ChangeZone(ZoneTab.Local, keepTarget: true);
    }

    public void ClickZoneTab(int tab) => ChangeZone((ZoneTab)tab, keepTarget: false);

    private void ChangeZone(ZoneTab zone, bool keepTarget)
    {
        // Listings and sales on show belong to the old zone, so they go only when the zone really
        // changes; opening the window again in the same zone leaves them.
        if (zone != ZoneTab)
        {
            if (IsSalePageMade)
                ExchangeMyRegistUIContainer.Close();
            HideHistoryRows();
        }

        ZoneTab = zone;
        // Saves what the player typed, because ClickMainTab below writes SearchTarget back into
        // the box.
        if (!keepTarget)
            SearchTarget = _search.Text;
        _zoneTabs.Selected = (int)zone;
        // The world rate is read from Hub at once. For the local zone the rate is requested, and
        // the label keeps its old text until SetTax is called.
        if (zone == ZoneTab.World)
            SetTax();
        else
            Network.Tax();

        Windows.MainUIContainer.LendTopUI(TitleContainer);
        ShowOptions();
        Text_Page.Text = $"{CurPage} / {LastPage}";
        SearchInnerTab = 0;
        ClickMainTab((int)ExchangeTab.Search);
        _search.SetSilently(SearchTarget);
        // Comes after ClickMainTab, whose favourites request clears the search steps and would
        // wipe this search if it ran later. A target that is not an exact item name just stays in
        // the box, with no near names offered.
        if (Tables.Items.GetItemInfoInName(SearchTarget) is { } item)
            ItemSearch(SearchTarget, item);
        Windows.BadgeManager.ExchangeUIBadgeSync(forceOff: false);
    }

    /// <summary>Shows the rate of the zone; a rate not yet known is asked for as it is read.</summary>
    public void SetTax()
    {
        TaxRate = ZoneTab == ZoneTab.World ? Hub.i32Tax_World : Hub.iTax_Local;
        Text_TaxRate.Text = Localized("UI.EXCHANGE.TAX_RATE", $"{TaxRate}%");
    }

    /// <summary>
    /// Closes what the previous tab left open, whichever it was, and then opens the new one;
    /// clicking the current tab therefore reloads it.
    /// </summary>
    public void ClickMainTab(int tab)
    {
        ClearSelection();
        _names.CloseNameCon();
        _mainTabs.Selected = tab;
        for (var page = 0; page < _pages.Length; page++)
            _pages[page].Active = page == tab;
        _innerTabs.Active = false;
        ExchangePriceUIContainer.Close();
        ExchangeBuyUICon.Close();
        if (IsSalePageMade)
        {
            ExchangeMyRegistUIContainer.Close();
            ExchangeSellUICon.Close();
        }
        ExchangeTab = (ExchangeTab)tab;
        switch (ExchangeTab)
        {
            case ExchangeTab.Search:
                // With bOpen the favourites are requested even if they were the last tab used.
                SetSearchMainTab(0, bOpen: true);
                break;
            case ExchangeTab.MyExchange:
                MyExchangeListOpen();
                break;
            case ExchangeTab.ExchangeRecord:
                ExchangeRecordUICon.Open();
                ExchangeRecordUICon.Release();
                Network.SendLoadMyExchangeRecord((int)ZoneTab, 1);
                break;
            case ExchangeTab.ExchangePrice:
                ExchangePriceUIContainer.Open();
                break;
        }
    }

    private void MyExchangeListOpen()
    {
        // Opening the tab counts as having seen its news, so the badge of this zone goes. The
        // request only asks for the listings; the bag is filled here without waiting for the
        // reply.
        Windows.BadgeManager.ClearExchangeSaleTab(ZoneTab);
        Network.ExchangeProcess(ExchangeRequest.MyListings, strSearch: _search.Text);
        ExchangeInvenContainer.Init();
        ExchangeInvenContainer.InvenStartSet();
        ExchangeMyRegistUIContainer.SetActive(true);
        ExchangeMyRegistUIContainer.Open();
    }

    /// <summary>The detail panel goes, and the selection mark with it.</summary>
    private void ClearSelection() => ExchangeDetailUIContainer.Close();

    public override void Close()
    {
        // Gives back the title that ChangeZone lent. The window saved for reopening is called
        // last, after base.Close, so that this one is gone by then.
        Windows.MainUIContainer.TakeBackTopUI();
        Windows.MainUIContainer.SetInvenWeight();
        Hub.CreateAllItemBadge();
        Windows.Existing<ItemEquipmentUpgradeInfoUIContainer>()?.CreateAllItemBadge();
        if (IsSalePageMade)
            ExchangeMyRegistUIContainer.Close();
        OptionCon.Active = false;
        _names.CloseNameCon();
        ExchangeDetailUIContainer.Close();
        base.Close();
        Windows.CallSavedOpen();
    }

    /// <summary>
    /// A page of the search. A first page starts the list afresh. The counter reads as a player counts, from page 1 to
    /// no further than the pages that the whole count fills, whatever the reply says.
    /// </summary>
    public void ExchangeListResult(Trade_Item[] _Item, int cur, int last, uint iTotalCount, byte type)
    {
        const int PageSize = DEFINE.MAX_TRADE_PRODUCT_LIST;
        // Rounds up to whole pages: if a page held 10, a count of 21 would give (21 + 9) / 10 = 3,
        // and 0 would give 0, raised to 1. The cast to long keeps a count near the top of uint
        // from wrapping round in the addition.
        var pages = (int)Math.Max(1, ((long)iTotalCount + PageSize - 1) / PageSize);
        // The order matters: CurPage is brought into range first, so it can serve as the lower
        // bound for LastPage without exceeding the upper one, which Math.Clamp would answer with
        // an exception. With 3 pages, cur 5 and last 9 read "3 / 3".
        CurPage = Math.Clamp(cur, 1, pages);
        LastPage = Math.Clamp(last, CurPage, pages);
        Text_Page.Text = $"{CurPage} / {LastPage}";
        // Tests the number in the reply, not the clamped page, so a reply that numbers its first
        // page 0 also starts afresh.
        if (cur is 0 or 1)
            ExchangeSearchUICon.ClearResults();
        ExchangeSearchUICon.SetExchangeSearchType(type);
        ExchangeSearchUICon.SetExchangeList(_Item, iTotalCount);
    }

    /// <summary>A zone's favourites; those of the zone not shown wait for its next opening.</summary>
    public void SetExchangeHotList(int iWorld, HotList[] hotList)
    {
        if (iWorld == (int)ZoneTab)
            ExchangeSearchUICon.SetHotList(hotList, iWorld);
    }

    /// <summary>Another page of the favourites' listings.</summary>
    public void ClickPage(int control)
    {
        ClearSelection();
        // control is a step from the current page: on page 1 of 3, 1 leads to page 2, while -1
        // gives 0 and sends nothing.
        var page = CurPage + control;
        if (page < 1 || page > LastPage)
            return;

        // Moves on before the reply, so a quick second click counts from the new page;
        // ExchangeListResult later sets the page from the reply.
        CurPage = page;
        var option = ExchangeSearchUICon.Option;
        Network.ExchangeProcess(
            ExchangeRequest.Favourites,
            uEngraved: (uint)option.SearchingCondition_Metallurgy,
            Sort: (byte)option.SearchingCondition_Sort,
            byLockType: option.bySpecialTrade,
            Page: page,
            Zone: (int)ZoneTab
        );
    }

    // The player's own listings.

    public void ClickMyListItem(ListItem_Exchange_MyRegist listItem)
    {
        // A row can outlast its listing in the store of the zone shown; a click on such a row does
        // nothing.
        if (!ShownStore.TryGetValue(listItem.ProductID, out var listing))
            return;

        // Noted before any dialog, as the confirm actions read it when the player answers and the
        // reply uses it to find the listing.
        ProcessProductID = listItem.ProductID;
        switch (listing.m_iState)
        {
            case ExchangeItemData.OnSale:
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOrCancel,
                    Localized("SYSTEM.EXCHANGE.SELL_CANCEL"),
                    OnConfirm(() => SendForListing(ExchangeRequest.Cancel, ProcessProductID)),
                    Localized("UI.EXCHANGE.SELL_CANCEL")
                );
                break;
            case ExchangeItemData.Sold:
                Windows.ConfirmManager.SetConfirm_Tax(
                    Localized("UI.CONFIRM.TAX.EXCHANGE"),
                    listing.m_Price,
                    listing.m_ReceiveDia,
                    OnConfirm(CollectIfStillListed)
                );
                break;
            // This guarded case must come before the plain one: the take-back button returns the
            // item without asking, and any other click on an expired row offers to list it again.
            case ExchangeItemData.Expired when listItem.Button_Index == ListItem_Exchange_MyRegist.TakeBackButton:
                SendForListing(ExchangeRequest.Cancel, listItem.ProductID);
                break;
            case ExchangeItemData.Expired:
                AskRelist(listing);
                break;
        }
    }

    private void CollectIfStillListed()
    {
        // Time passes between the question and the answer, so the listing is looked up again and
        // nothing is sent if it has left the store.
        if (ShownStore.ContainsKey(ProcessProductID))
            SendForListing(ExchangeRequest.TakeProceeds, ProcessProductID);
    }

    private void AskRelist(ExchangeItemData listing)
    {
        // Goes by the zone of the last category request, which ChangeZone renews through
        // ClickMainTab. The world fee depends on the price and is paid in MarkOfHonor; the local
        // one is 5000 coins, set against Hub.money.
        var onWorld = CurSearchZoneTab == (int)ZoneTab.World;
        var (cost, held, holdingLabel, currency) = onWorld
            ? (
                ExchangeFees.Of(listing.m_Price),
                (long)Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfHonor),
                Localized("UI.CONFIRM2.MY_REWARD"),
                CostType.MarkOfHonor
            )
            : (RelistFeeLocal, Hub.money, null, CostType.Coin);
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.CONFIRM2.REGISTERED_PRICE"),
            cost,
            held,
            OnConfirm(() => SendForListing(ExchangeRequest.Relist, ProcessProductID)),
            Localized("SYSTEM.EXCHANGE.RE_REGISTER"),
            holdingLabel,
            currency
        );
    }

    public void SendForListing(ExchangeRequest type, uint productId) =>
        Network.ExchangeProcess(type, strSearch: _search.Text, ProductID: productId);

    public void MyListItemProcessResult()
    {
        // Nothing is redrawn when the id is not in the store of the zone shown, for instance after
        // a change of zone.
        if (!ShownStore.Remove(ProcessProductID))
            return;
        ExchangeMyRegistUIContainer.SetExchangeMyList(ZoneTab);
        Windows.BadgeManager.CheckExchangeBadge();
    }

    public void MyListItemTimeOut(ListItem_Exchange_MyRegist listItem)
    {
        listItem.SetMyListItem(listItem.ProductID, (int)ZoneTab, keepTradeType: true);
        // A listing that runs out offers the batches of run-out listings at once, as a refill would.
        ExchangeMyRegistUIContainer.SetButton();
        Windows.BadgeManager.CheckExchangeBadge();
    }

    public int GetBatchState() => ExchangeMyRegistUIContainer.GetBatchState();

    public void LoadingView(bool play) => Panel_Loading.Active = play;

    // The item trade history.

    public void GetExchangeRecordList()
    {
        // The old rows go before the request, so they are not taken for the new answer.
        HideHistoryRows();
        Network.ExchangeProcess(ExchangeRequest.MyRecords);
    }

    public void ExchangeRecordListResult(Trade_Record[] _Item)
    {
        // The list is refilled in place because the property has no setter. Entries with index 0
        // are skipped, and while the window is hidden the list is kept but not drawn.
        listExchangeRecord.Clear();
        foreach (var entry in _Item.Where(entry => entry.index != 0))
            listExchangeRecord.Add(ExchangeRecordData.From(entry));
        if (IsShown)
            ExchangePriceUIContainer.ShowSales(listExchangeRecord);
    }

    /// <summary>A page of the player's own trades, with the totals bought and sold.</summary>
    public void SetMyExchangeRecordList(
        TradeRecord[] records,
        int page,
        int totalCount,
        int buyCount,
        int sellCount,
        long buyValue,
        long sellValue
    )
    {
        ExchangeRecordUICon.SetMyExchangeRecordListResult(records, page, totalCount);
        ExchangeRecordUICon.SetAllTradePriceText(buyCount, sellCount, buyValue, sellValue);
    }

    /// <summary>
    /// Clears only the rows on show; listExchangeRecord keeps its entries until the next reply.
    /// </summary>
    private void HideHistoryRows() => ExchangePriceUIContainer.ShowSales([]);
}
