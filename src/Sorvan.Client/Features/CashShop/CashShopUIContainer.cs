namespace Sorvan.Client;

/// <summary>The main tabs, stored as their numbers.</summary>
public enum CashShopUITab
{
    Main = 0,
    Normal = 1,
    Package = 2,
    Growth = 3,
    Mileage = 4,
    EventCoin = 5,
    ServerMove = 6,
    Extra = 7,
}

/// <summary>A discount that the server runs on a product, and when it ends.</summary>
public sealed record SaleData(byte byVar, uint uSaleEndTimestamp);

/// <summary>
/// The shop that sells for the game's own currencies. The catalogue is the shop table; the server sends, at every
/// opening, the products on discount and how many of each limited product the player has bought. A row of main tabs,
/// a column of inner tabs, and the products of the inner tab two to a line; step packages have their own list.
/// </summary>
public sealed partial class CashShopUIContainer : Window
{
    public const int MainTabCount = 8;
    private const int InnerTabKeys = 100;
    private const int NoTab = -1;
    private const string MainTabKey = "UI.CASH_SHOP.TAB.MAIN_";
    private const string InnerTabKey = "UI.CASH_SHOP.TAB.DETAIL_";

    private const string EventCoinTabName = CashShopTabNames.EventCoin;
    private const string ServerMoveTabName = CashShopTabNames.ServerMove;
    private const string RelayTabName = CashShopTabNames.StepPackages;

    private Dictionary<string, int>? _dicMainTabIndex;
    private Dictionary<string, int>? _dicInnerTabIndex;

    public OrderedDictionary<int, SaleData> dicCashShopInfo_Sale { get; } = [];

    /// <summary>How many of each limited product have been bought; it holds exactly the products with a limit.</summary>
    public OrderedDictionary<int, byte> dicCashShopInfo_Limit { get; } = [];

    /// <summary>Products the server reported as withdrawn; their rows stay disabled while the window lives.</summary>
    public List<int> list_CancelCashItem { get; } = [];

    public OrderedDictionary<int, List<_TextData_CashShop>> _dicTab_Data { get; } = [];

    public int _MainTab { get; private set; }
    public int _InnerTab { get; private set; }
    public int iSecondInnerTab { get; private set; }
    public CashShopUITab UITab { get; private set; }
    public int _OpenInnerTab { get; private set; } = NoTab;
    public int Arr { get; private set; }

    public int CSIDX { get; private set; }
    public ListItem_CashShop? Purchased_ListItem_CashShop { get; private set; }
    public byte PurchasedCnt { get; set; }
    public uint PackageIndex { get; private set; }
    public bool bWorldEventCoin { get; private set; }
    public bool _bGoldBundleState { get; set; }
    public List<int> _lst_ServerNums { get; } = [];

    /// <summary>The tabs that the badges count: every main tab of the window.</summary>
    public int TabCount => MainTabCount;

    private static TextData_CashShop Shop => Tables.Get<TextData_CashShop>();

    private static _TextData_CashShop? Product(int index) => Shop.m_dicTextData_CashShop.GetValueOrDefault(index);

    /// <summary>Fills the shop with the server's lists, at a tab and, when given, at a product of it.</summary>
    public void Open(
        CashShopInfo[] sales,
        CashShopInfo_Limit[] limited,
        int mileage,
        bool hasLockerItems,
        int tab,
        int innerTab,
        int product
    )
    {
        Windows.MainUIContainer.SetTopUI(TitleContainer, bMileage: true);
        Windows.BadgeManager.Image_Badge_CashShopLocker.Active = hasLockerItems;
        Windows.BadgeManager.CheckCashShopBadge();
        Windows.MainUIContainer.SetMileage();
        Windows.MainUIContainer.SetEventServerCoint();

        ServerChangeUI.SetActive(false);
        _relayTabs.Active = false;
        if (CashShopGoldBundleUIContainer.IsOpen)
            CashShopGoldBundleUIContainer.Close();

        dicCashShopInfo_Sale.Clear();
        foreach (var sale in sales.Where(sale => sale.CSIDX != 0))
            dicCashShopInfo_Sale.TryAdd(sale.CSIDX, new SaleData(sale.byVar, sale.uSaleEndTimestamp));

        dicCashShopInfo_Limit.Clear();
        foreach (var row in Shop.m_dicTextData_CashShop.Values.Where(row => row.iCashShop_LimitCnt >= 1))
            dicCashShopInfo_Limit[row.iCashShop_Index] = 0;
        foreach (var bought in limited.Where(entry => entry.CSIDX != 0))
            if (dicCashShopInfo_Limit.ContainsKey(bought.CSIDX))
                dicCashShopInfo_Limit[bought.CSIDX] = bought.byVar;

        _OpenInnerTab = innerTab;
        CashShopTab(tab);
        _OpenInnerTab = NoTab;

        (Purchased_ListItem_CashShop, CSIDX) = (null, 0);
        if (Product(product) is not null && ShownRows().FirstOrDefault(row => row.Index == product) is { } target)
            target.ClickListItem();

        for (var n = 0; n < MainTabCount; n++)
        {
            var label = Localized($"{MainTabKey}{n}");
            _mainTabs[n].Label.Text = label;
            _mainTabs[n].Node.Active = label != Localization.Missing;
        }
        Network.SendServerMoveList();
    }

    /// <summary>The rows on screen, in the order a player reads them.</summary>
    private IEnumerable<ListItem_CashShop> ShownRows() =>
        _relayList.Active
            ? _relayRows.Where(row => row.Node.Active)
            : _lines.Where(line => line.Node.Active).SelectMany(line => line.Rows).Where(row => row.Node.Active);

    public int GetMainTabIndex(string name)
    {
        _dicMainTabIndex ??= MainTabDicSetting();
        var index = _dicMainTabIndex.GetValueOrDefault(name, NoTab);
        if (name != ServerMoveTabName)
            return index;

        if (index != DEFINE.STORE_SERVER_TAB_INDEX)
            Debug.LogError(
                $"The server-move tab is now {index}: the shop table, the client's texts and the server tab's number must change together."
            );
        return DEFINE.STORE_SERVER_TAB_INDEX;
    }

    public int GetInnerTabIndex(string name)
    {
        _dicInnerTabIndex ??= InnerTabDicSetting();
        return _dicInnerTabIndex.GetValueOrDefault(name, NoTab);
    }

    /// <summary>The button of a main tab, found by its name; none for an unknown one.</summary>
    public Node? GetMainTab(string name) =>
        GetMainTabIndex(name) is var tab and >= 0 and < MainTabCount ? _mainTabs[tab].Node : null;

    private Dictionary<string, int> MainTabDicSetting()
    {
        var names = new Dictionary<string, int>();
        for (var n = 0; n < MainTabCount; n++)
        {
            var text = Localized($"{MainTabKey}{n}");
            names.TryAdd(text, text != Localization.Missing && _mainTabs[n].Label.Text == text ? n : NoTab);
        }
        return names;
    }

    private static Dictionary<string, int> InnerTabDicSetting()
    {
        var names = new Dictionary<string, int>();
        for (var n = 0; n < InnerTabKeys; n++)
        {
            var text = Localized($"{InnerTabKey}{n}");
            names.TryAdd(text, text == Localization.Missing ? NoTab : n);
        }
        return names;
    }

    /// <summary>Shows a main tab, unless it has nothing to sell; then the old tab stays chosen.</summary>
    public void CashShopTab(int tab)
    {
        Windows.BadgeManager.ClickCashShopTab(tab);
        bWorldEventCoin = tab == GetMainTabIndex(EventCoinTabName);
        Windows.MainUIContainer.Image_MileageBg.Active = !bWorldEventCoin;
        Windows.MainUIContainer.WorldEventCoinContainer.Active = bWorldEventCoin;

        var hasNothing =
            tab is < 0 or >= MainTabCount
            || (tab != 0 && !Shop.m_dicCashShopData_Mapping.ContainsKey(tab))
            || SetInnerTab(tab);
        if (hasNothing)
        {
            _innerColumn.Active = false;
            _groupList.Active = _relayList.Active = false;
            Toast("UI.CASH_SHOP.MESSAGE.NO_SELL");
            return;
        }

        Network.iCashShopTab = tab;
        _mainTabs.Selected = tab;
        (UITab, _MainTab) = ((CashShopUITab)tab, tab);
        if (tab == DEFINE.STORE_SERVER_TAB_INDEX)
            Network.SendServerMoveInfo();

        var buttons = _innerButtons.Where(button => button.Node.Active).ToList();
        var keys = _dicTab_Data.Keys.ToList();
        var chosen =
            _OpenInnerTab == NoTab ? buttons.FirstOrDefault()?._Tab_Index ?? NoTab
            : _dicTab_Data.ContainsKey(_OpenInnerTab)
                ? buttons.ElementAtOrDefault(_OpenInnerTab < 1 ? 0 : keys.IndexOf(_OpenInnerTab))?._Tab_Index ?? NoTab
            : _OpenInnerTab;
        ClickInnerTab(chosen, 0);
    }

    /// <summary>True when the main tab has nothing to show.</summary>
    private bool SetInnerTab(int tab)
    {
        _dicTab_Data.Clear();
        var now = Hub.GetTimestampNow_ByServer();
        if (tab == 0)
            AddMainTabLists(now);

        foreach (var (inner, rows) in Shop.m_dicCashShopData_Mapping.GetValueOrDefault(tab) ?? [])
        foreach (var row in rows.Where(row => IsListed(row, now) && MayBeOffered(row, now)))
            TabList(inner).Add(row);
        if (_dicTab_Data.Count == 0)
            return true;

        foreach (var button in _innerButtons)
            (button.Node.Active, button._Tab_Index) = (false, NoTab);
        Arr = 0;
        foreach (var key in _dicTab_Data.Keys)
        {
            var label = Localized($"{InnerTabKey}{key}");
            if (_dicTab_Data.Count > 1 && label == Localization.Missing)
                continue;
            var button = InnerButton(Arr);
            button.Node.Active = true;
            button.Set(key, label, second: 0);
            Arr++;
        }
        _innerColumn.Active = _dicTab_Data.Count != 1;
        return false;
    }

    /// <summary>The featured tab's own lists: 1 what the shop recommends, 2 what suits the hero's level.</summary>
    private void AddMainTabLists(uint now)
    {
        var relay = GetInnerTabIndex(RelayTabName);
        List<_TextData_CashShop> recommended = [],
            forLevel = [];
        var level = Hub.myPC.level;
        foreach (var row in Shop.m_dicTextData_CashShop.Values)
        {
            if (!IsListed(row, now) || row.iCashShop_InnerTab == relay)
                continue;
            if (row.iCashShop_MainTab == DEFINE.STORE_SERVER_TAB_INDEX || !MayBeOffered(row, now))
                continue;
            if (row.iCashShop_Recomand != 0)
                recommended.Add(row);
            if (row.iCashShop_RecomandLevelStart <= level && level <= row.iCashShop_RecomandLevelEnd)
                forLevel.Add(row);
        }
        if (recommended.Count > 0)
            _dicTab_Data[1] = recommended;
        if (forLevel.Count > 0)
            TabList(2).AddRange(forLevel);
    }

    private List<_TextData_CashShop> TabList(int inner) =>
        _dicTab_Data.TryGetValue(inner, out var list) ? list : _dicTab_Data[inner] = [];

    /// <summary>Listed at all, and its own sale has begun.</summary>
    private static bool IsListed(_TextData_CashShop row, uint now) =>
        row.iCashShop_SaleState != 0 && (row.uSaleStartTimestamp == 0 || now >= row.uSaleStartTimestamp);

    /// <summary>A personal offer that the player holds and that still runs, on a server that sells it.</summary>
    private static bool MayBeOffered(_TextData_CashShop row, uint now) =>
        (
            row.iCashShop_SpecificPeriodTarget == 0
            || (
                Hub._dicCashNewReturnItems.TryGetValue(row.iCashShop_Index, out var offer) && now < (uint)offer.iEndTime
            )
        ) && (row.iCashShop_ServerApplied != 1 || row.ListCashShop_TargetServerIndex.Contains(Hub.myChannel));

    /// <summary>Shows an inner tab, or a step package of the step-package tab.</summary>
    public void ClickInnerTab(int key, int second)
    {
        if (_dicTab_Data.Count == 0)
            return;

        _relayTabs.Active = false;
        (_InnerTab, iSecondInnerTab) = (key, second);
        Network.iCashShopInnerTab = key;
        foreach (var button in _innerButtons)
            button.IsOn = button._Tab_Index == key;
        if (_MainTab == DEFINE.STORE_SERVER_TAB_INDEX)
        {
            SetServerList();
            return;
        }

        HideProducts();
        var recommendation = _MainTab == 0 ? key : 0;
        if (key == GetInnerTabIndex(RelayTabName))
            ShowRelay(key, second, recommendation);
        else
            ShowGroups(_dicTab_Data.GetValueOrDefault(key) ?? [], recommendation);
    }

    private void HideProducts()
    {
        foreach (var line in _lines)
            line.Node.Active = false;
        foreach (var row in _relayRows)
            row.Node.Active = false;
        Arr = 0;
    }

    private void ShowGroups(IEnumerable<_TextData_CashShop> products, int recommendation)
    {
        (_groupList.Active, _relayList.Active) = (true, false);
        foreach (var product in products)
        {
            SetGroupListItem(Arr, Line(Arr / 2), product.iCashShop_Index, recommendation);
            Arr++;
        }
    }

    private void ShowRelay(int key, int second, int recommendation)
    {
        if (second == 0)
        {
            _relayTabs.Active = true;
            foreach (var button in _relayButtons)
                button.Node.Active = false;
            var counter = 0;
            var relay = Tables.Get<TextData_RelayPackageInfo>();
            foreach (var product in _dicTab_Data.GetValueOrDefault(key) ?? [])
            {
                if (relay.m_List_FirstRelayPacakgeInfo.All(first => first.iCashShop_Index != product.iCashShop_Index))
                    continue;
                var button = RelayButton(counter);
                button.Node.Active = true;
                var label = relay
                    .m_dicTextData_RelayPacakgeInfo.GetValueOrDefault(counter + 1)
                    ?.FirstOrDefault()
                    ?.strTabname;
                button.Set(product.iCashShop_InnerTab, label ?? "", product.iCashShop_Index);
                counter++;
            }
            return;
        }

        (_relayTabs.Active, _groupList.Active, _relayList.Active) = (false, false, true);
        var packages = Tables.Get<TextData_RelayPackageInfo>();
        if (!packages.m_mapping_RelayPacakgeInfo.TryGetValue(second, out var step))
            return;
        if (!packages.m_dicTextData_RelayPacakgeInfo.TryGetValue(step.iTabNumber, out var steps))
            return;
        foreach (var entry in steps)
        {
            var row = RelayRow(Arr);
            row.Node.Active = true;
            row.SetRelayListItem(entry.iCashShop_Index, recommendation);
            Arr++;
        }
    }

    /// <summary>Fills the line's left slot on an even count, its right slot on an odd one.</summary>
    private void SetGroupListItem(int arr, ListItem_CashShopGroup line, int product, int recommendation)
    {
        line.Node.Active = true;
        if (arr % 2 == 1)
            SetListItem(line.Rows[1], product, recommendation);
        else
        {
            SetListItem(line.Rows[0], product, recommendation);
            line.Rows[1].Node.Active = false;
        }
    }

    /// <summary>Fills a row of the two-column list by the row rules.</summary>
    public void SetListItem(ListItem_CashShop row, int product, int recommendation) =>
        row.SetListItem(product, recommendation);

    // The server-move main tab.

    /// <summary>Shows or hides the server-move tab by what the server offers and what has been bought.</summary>
    public void SetServerTab(SP_Reply_StoreInfo reply)
    {
        var button = GetMainTab(ServerMoveTabName);
        if (reply.iReplyStoreInfo == 0)
        {
            if (button is null)
                return;
            button.Active = false;
            Windows.BadgeManager.ClickCashShopTab(DEFINE.STORE_SERVER_TAB_INDEX);
            return;
        }

        var moves = Shop.m_ServerMapping;
        var bought = moves
            .Keys.Select(index => (int)dicCashShopInfo_Limit.GetValueOrDefault(index))
            .DefaultIfEmpty(0)
            .Max();
        var allowance = moves.Values.LastOrDefault()?.iCashShop_LimitCnt ?? 0;
        if (button is null)
            return;
        if (bought < allowance)
            button.Active = true;
        else
        {
            button.Active = false;
            Windows.BadgeManager.ClickCashShopTab(DEFINE.STORE_SERVER_TAB_INDEX);
        }
    }

    /// <summary>
    /// Keeps the servers offered. Their rows are drawn only while the server-move tab is shown: the reply also comes
    /// after any failed purchase, and must not empty the tab the player is buying from.
    /// </summary>
    public void SetServerList(SP_ServerMoveInfo reply)
    {
        _lst_ServerNums.Clear();
        foreach (var entry in reply.dwServerInfo.Where(entry => entry > 15))
            _lst_ServerNums.Add((int)(entry >> 4));
        if (_MainTab == DEFINE.STORE_SERVER_TAB_INDEX)
        {
            HideProducts();
            (_groupList.Active, _relayList.Active) = (true, false);
            SetServerList();
        }
        ServerChangeUI.SetServerList(reply);
    }

    /// <summary>One row for each server offered that a product on sale moves to.</summary>
    public void SetServerList()
    {
        HideProducts();
        var now = Hub.GetTimestampNow_ByServer();
        foreach (var server in _lst_ServerNums)
        {
            var product = Shop.m_ServerMapping.Values.FirstOrDefault(row =>
                row.iCashShop_MainTab == DEFINE.STORE_SERVER_TAB_INDEX
                && row.dicCashShop_Product.ContainsKey(server)
                && row.iCashShop_SaleState == 1
                && now >= row.uSaleStartTimestamp
                && row.iCashShop_InnerTab == _InnerTab
            );
            if (product is null)
                continue;
            SetGroupListItem(Arr, Line(Arr / 2), product.iCashShop_Index, 0);
            Arr++;
        }
    }

    public void ReloadServerList()
    {
        ServerChangeUI.SetActive(false);
        Network.SendServerMoveInfo();
    }

    // Other operations.

    /// <summary>Opens the shop at a tab named by its label, and an inner tab by its own, as other windows do.</summary>
    public void OpenAtTab(string mainTab, string innerTab) =>
        Windows.GetCashShopInfo(GetMainTabIndex(mainTab), GetInnerTabIndex(innerTab));

    /// <summary>Asks again for the tab shown, as a reveal of a box bought here closes.</summary>
    public void CashShopUpdate() => Windows.GetCashShopInfo(Network.iCashShopTab, Network.iCashShopInnerTab);

    public void UpdateBundle() => ClickInnerTab(_InnerTab, 0);

    public void ClickDetail() => SystemBrowser.Open(DEFINE_URL.instance.cafe_url_probability);

    public void ComingSoon() =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.CHAT.MESSAGE.READY"));

    public void ClickLockerOpen()
    {
        CashShopLockerUIContainer.SetActive(true);
        CashShopLockerUIContainer.Init();
        CashShopLockerUIContainer.Open();
    }

    public void ClickGoldBundleOpen()
    {
        (Purchased_ListItem_CashShop, CSIDX) = (null, 0);
        _bGoldBundleState = true;
        CashShopGoldBundleUIContainer.SetActive(true);
        CashShopGoldBundleUIContainer.Init();
        CashShopGoldBundleUIContainer.Open();
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        if (CashShopGoldBundleUIContainer.IsOpen)
            CashShopGoldBundleUIContainer.Close();
        DropPackageCards();
        base.Close();
        Windows.CallSavedOpen();
    }

    public override void CallUIAllOff()
    {
        CashShopLockerUIContainer.SetActive(false);
        DropPackageCards();
        SetActive(false);
    }

    /// <summary>
    /// The cards of recommended packages belong to this opening of the shop: closed with it, by a fall or by another
    /// window, they would stand alone over the field and take its clicks.
    /// </summary>
    private static void DropPackageCards() => Windows.IfOpen<RecommendProductUIContainer>()?.SetActive(false);
}
