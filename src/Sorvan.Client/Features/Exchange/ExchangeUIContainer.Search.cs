/*
 * Turns the player's choices in the search page into requests to the server. Two paths lead there:
 * GetExchangeItemList asks for the favourites or for a category and remembers its inputs so that
 * an equal request is not sent twice, and ItemSearch asks for a named item or a special trade.
 * Tabs, options and the search box only change state that these two read, so that state must be
 * set before either is called. Grade and job are held here, but sort and enchant filter live in
 * the Option of the search view. The replies arrive in ExchangeListResult and SetExchangeHotList.
 */
namespace Sorvan.Client;

// The window's part of the search: the category and inner tabs, the search box and the category request.
public sealed partial class ExchangeUIContainer
{
    /// <summary>Per category tab from 1, its label and the item detail types of its inner tabs.</summary>
    public static readonly (string Label, (string Key, int DetailType)[] Inner)[] Categories =
    [
        (
            "UI.ITEM.WEAPON",
            [
                ("SYSTEM.ITEM.SWORD", 4),
                ("SYSTEM.ITEM.BOW", 6),
                ("SYSTEM.ITEM.FAN", 7),
                ("SYSTEM.ITEM.SPEAR", 8),
                ("SYSTEM.ITEM.GUN", 17),
                ("SYSTEM.ITEM.FIST", 18),
            ]
        ),
        (
            "UI.ITEM.ARMOR",
            [
                ("SYSTEM.ITEM.CAP", 0),
                ("SYSTEM.ITEM.CHEST", 1),
                ("SYSTEM.ITEM.LEG", 2),
                ("SYSTEM.ITEM.SHOES", 3),
                ("SYSTEM.ITEM.SHIELD", 9),
            ]
        ),
        (
            "UI.ITEM.ACCESSORIES",
            [("SYSTEM.ITEM.NECKLACE", 11), ("SYSTEM.ITEM.CASH_BRACELET", 12), ("SYSTEM.ITEM.CASH_RING", 13)]
        ),
        ("UI.ITEM.SPECIAL_EQUIP", [("UI.ITEM.MAPAE", 15)]),
        (
            "UI.ITEM.CONSUM",
            [
                ("UI.ITEM.POTION", 20),
                ("UI.ITEM.CHARM", 22),
                ("UI.ITEM.CHARGE_TICKET", 25),
                ("UI.ITEM.QUEST_LETTER", 24),
                ("UI.ITEM.WARP", 77),
            ]
        ),
        (
            "UI.ITEM.ETC",
            [
                ("UI.ITEM.UPGRADE", 31),
                ("UI.ITEM.MATERIAL", 32),
                ("UI.ITEM.SKILL_BOOK", 23),
                ("UI.ITEM.BOX", 33),
                ("UI.ITEM.ENCHANT", 26),
                ("UI.ITEM.METALLURGY_HAMMER", 80),
                ("UI.ITEM.SUJIB", 58),
                ("UI.ITEM.RELIC", 68),
                ("UI.ITEM.ETC", 42),
            ]
        ),
    ];

    /// <summary>
    /// 0 is the favourites and 1 to Categories.Length a category; an item search puts it back to 0.
    /// </summary>
    public int SearchMainTab { get; private set; }
    /// <summary>
    /// Holds the item detail type of the inner tab clicked, not its slot: the gun tab is slot 4 but
    /// stores 17, which goes out as Categorie_2.
    /// </summary>
    public int SearchInnerTab { get; private set; }
    /// <summary>
    /// A position in GradeOptions, where 0 stands for all grades; the job below is a position in
    /// JobOptions in the same way. Reordering either array changes what the server is asked for.
    /// </summary>
    public int SearchingCondition_Class { get; private set; }
    public int SearchingCondition_Job { get; private set; }
    public int CurPage { get; private set; } = 1;
    public int LastPage { get; private set; } = 1;

    // The inputs of the last category request.
    public int CurSearchZoneTab { get; private set; } = (int)ZoneTab.World;
    private int CurSearchMainTab;
    private int CurSearchInnerTab;
    private int CurSearchingCondition_Class;
    private int CurSearchingCondition_Job;
    private SearchingCondition_Sort CurSearchingCondition_Sort;
    private SearchingCondition_Metallurgy CurSearchingCondition_Metallurgy;
    /// <summary>
    /// CurPage is never below 1, so -1 makes the first request differ from the remembered one and
    /// go out even when the other inputs still have their starting values.
    /// </summary>
    private int CurCurPage = -1;
    private string CurSearchString = "";

    /// <summary>
    /// Kept in the search view's Option and not in this class, so a change of stage there can
    /// replace the value. Grade and job have no such second owner.
    /// </summary>
    public SearchingCondition_Sort SearchingCondition_Sort
    {
        get => ExchangeSearchUICon.Option.SearchingCondition_Sort;
        set => ExchangeSearchUICon.Option.SearchingCondition_Sort = value;
    }

    public SearchingCondition_Metallurgy SearchingCondition_Metallurgy
    {
        get => ExchangeSearchUICon.Option.SearchingCondition_Metallurgy;
        set => ExchangeSearchUICon.Option.SearchingCondition_Metallurgy = value;
    }

    /// <summary>The captions of the option lists: grade and job are sent as their positions.</summary>
    private static readonly string[] GradeOptions =
    [
        "UI.EXCHANGE.SORT_OPTION.ALL_GRADES",
        "DATA.ITEM_RANK.NORMAL",
        "DATA.ITEM_RANK.MIDDLE",
        "DATA.ITEM_RANK.SUPERIOR",
        "DATA.ITEM_RANK.RARE",
        "DATA.ITEM_RANK.HERO",
        "DATA.ITEM_RANK.LEGEND",
        "DATA.ITEM_RANK.MYTH",
    ];

    private static readonly string[] JobOptions =
    [
        "DATA.JOB.ALL",
        "DATA.JOB.KNIGHT",
        "DATA.JOB.ARCHER",
        "DATA.JOB.TAOIST",
        "DATA.JOB.MONKS",
        "DATA.JOB.GUNNER",
        "DATA.JOB.FIGHTER",
    ];

    private static readonly string[] SortOptions =
    [
        "UI.EXCHANGE.SORT_OPTION.RECENT",
        "UI.EXCHANGE.SORT_OPTION.LOW_PRICE",
        "UI.EXCHANGE.SORT_OPTION.HIGH_PRICE",
        "UI.EXCHANGE.SORT_OPTION.LOW_UPGRADE",
        "UI.EXCHANGE.SORT_OPTION.HIGH_UPGRADE",
        "UI.EXCHANGE.SORT_OPTION.LOW_REMAIN",
        "UI.EXCHANGE.SORT_OPTION.LOW_EACH",
        "UI.EXCHANGE.SORT_OPTION.HIGH_EACH",
    ];

    private static readonly string[] MetallurgyOptions =
    [
        "UI.EXCHANGE.SORT_OPTION.ALL_ITEMS",
        "UI.EXCHANGE.ONLY_ENCHANTED",
        "UI.EXCHANGE.SORT_OPTION.NOT_ENCHANTED",
    ];

    /// <summary>
    /// The four handlers store the choice and send nothing; the request waits for OptionApply.
    /// </summary>
    public void ChangeDropdown_Class() => SearchingCondition_Class = Dropdown_Class.Value;

    public void ChangeDropdown_Job() => SearchingCondition_Job = Dropdown_Job.Value;

    public void ChangeDropdown_Sort() => SearchingCondition_Sort = (SearchingCondition_Sort)Dropdown_Sort.Value;

    public void ChangeDropdown_Metallurgy() =>
        SearchingCondition_Metallurgy = (SearchingCondition_Metallurgy)Dropdown_Metallrugy.Value;

    public void OptionOpen() => OptionCon.Active = true;

    /// <summary>
    /// Asks the category again with the options chosen. The request puts the sort and the enchant filter back to the
    /// stage's own, so of the four only grade and job reach the server this way.
    /// </summary>
    public void OptionApply()
    {
        // The page goes back to 1 because a page number of the old filter means nothing under a
        // new one. Without a refresh, applying options that leave all inputs as they were closes
        // the panel and sends nothing.
        OptionCon.Active = false;
        CurPage = 1;
        SetOptionTexts();
        GetExchangeItemList(bRefresh: false);
    }

    /// <summary>The drop-downs show the options held, and the summary beside the button says them.</summary>
    private void ShowOptions()
    {
        // Writes the held values into the lists, the reverse of the ChangeDropdown methods. This
        // must come before SetOptionTexts, which takes its captions from the drop-downs and not
        // from the held values.
        Dropdown_Class.SetSilently(SearchingCondition_Class);
        Dropdown_Job.SetSilently(SearchingCondition_Job);
        Dropdown_Sort.SetSilently((int)SearchingCondition_Sort);
        Dropdown_Metallrugy.SetSilently((int)SearchingCondition_Metallurgy);
        OptionCon.Active = false;
        SetOptionTexts();
    }

    private void SetOptionTexts()
    {
        // Each localized text carries a "$" where the caption goes, so a text such as "Grade: $"
        // would read "Grade: " followed by the chosen option.
        Text_Class.Text = Localized("UI.EXCHANGE.SORT_OPTION.GRADE.VALUE").Replace("$", CaptionOf(Dropdown_Class));
        Text_Job.Text = Localized("UI.EXCHANGE.SORT_OPTION.JOB.VALUE").Replace("$", CaptionOf(Dropdown_Job));
        Text_Sort.Text = Localized("UI.EXCHANGE.SORT_OPTION.SORT.VALUE").Replace("$", CaptionOf(Dropdown_Sort));
        Text_Metallurgy.Text = Localized("UI.EXCHANGE.SORT_OPTION.METALLURGY.VALUE")
            .Replace("$", CaptionOf(Dropdown_Metallrugy));
    }

    /// <summary>
    /// A value past the end gives an empty caption instead of an index error: with the eight
    /// grades, 7 is the last one and 8 gives "".
    /// </summary>
    private static string CaptionOf(Dropdown dropdown) =>
        dropdown.Value < dropdown.Options.Count ? dropdown.Options[dropdown.Value] : "";

    private Node OptionPanel() =>
        Kit.Panel(
                Kit.Section("UI.EXCHANGE.SORT_OPTION.TITLE"),
                Kit.Dropdown(out Dropdown_Class, GradeOptions, _ => ChangeDropdown_Class()).Named("GradeOption"),
                Kit.Dropdown(out Dropdown_Job, JobOptions, _ => ChangeDropdown_Job()).Named("JobOption"),
                Kit.Dropdown(out Dropdown_Sort, SortOptions, _ => ChangeDropdown_Sort()).Named("SortOption"),
                Kit.Dropdown(out Dropdown_Metallrugy, MetallurgyOptions, _ => ChangeDropdown_Metallurgy())
                    .Named("EnchantOption"),
                Kit.Button("UI.EXCHANGE.SORT_OPTION.APPLY", OptionApply, ButtonKind.Primary)
            )
            .Width(480);

    private Node OptionSummary() =>
        Kit.Row(
            Kit.Text(out Text_Class, Theme.Caption).OneLine(),
            Kit.Text(out Text_Job, Theme.Caption).OneLine(),
            Kit.Text(out Text_Sort, Theme.Caption).OneLine(),
            Kit.Text(out Text_Metallurgy, Theme.Caption).OneLine()
        );

    public void ClickSearchMainTab(int tab) => SetSearchMainTab(tab, bOpen: false);

    /// <summary>
    /// Handles a click on a category tab and, with bOpen, the opening of the search page from
    /// ClickMainTab. A category only unfolds its inner tabs and waits for ClickSearchInnerTab to
    /// send the request; tab 0 asks for the favourites at once.
    /// </summary>
    public void SetSearchMainTab(int tab, bool bOpen)
    {
        ClearSelection();
        _categoryTabs.Selected = tab;
        if (tab > 0)
        {
            _innerTabs.Active = true;
            SetInnerTabActive(tab);
        }
        else if (!bOpen && SearchMainTab == 0)
        {
            // SearchMainTab is 0 already, so a click asks for nothing again. ClickMainTab passes
            // bOpen to get beyond this, since on opening the tab is often 0 as well.
            return;
        }
        else
        {
            _innerTabs.Active = false;
            (CurPage, SearchInnerTab, SearchMainTab) = (1, 0, 0);
            // The box is filled before the request because its text is sent along and compared
            // with the last one.
            _search.SetSilently(SearchTarget);
            GetExchangeItemList(bRefresh: true);
        }

        // Set only now because the test above needs the tab that was selected before. The captions
        // are then put back, as ClickSearchInnerTab replaces a category's caption with that of the
        // inner tab chosen.
        SearchMainTab = tab;
        for (var category = 1; category <= Categories.Length; category++)
            _categoryTabs[category].Label.Text = Localized(Categories[category - 1].Label);
    }

    /// <summary>Shows the inner tabs of a category and hides the rest.</summary>
    public void SetInnerTabActive(int kind)
    {
        // Takes a category number from 1; 0, the favourites, has no entry and would index -1.
        // Armour is 2 and has five inner tabs, so slots 0 to 4 are shown and 5 to 8 hidden.
        var inner = Categories[kind - 1].Inner;
        for (var slot = 0; slot < _innerTabButtons.Length; slot++)
        {
            var shown = slot < inner.Length;
            _innerTabButtons[slot].Node.Active = shown;
            if (shown)
                _innerTabButtons[slot].Set(inner[slot].DetailType, slot, Localized(inner[slot].Key));
        }
    }

    /// <summary>
    /// Receives the detail type and the slot that SetInnerTabActive gave the button, and needs
    /// SearchMainTab to be a category. With weapons selected, detailType 17 and arr 4 put the gun's
    /// caption on the weapon tab.
    /// </summary>
    public void ClickSearchInnerTab(int detailType, int arr)
    {
        _innerTabs.Active = false;
        SearchInnerTab = detailType;
        _categoryTabs[SearchMainTab].Label.Text = Localized(Categories[SearchMainTab - 1].Inner[arr].Key);
        CurPage = 1;
        // A category request sends the text of the box too, so an old search word is emptied first
        // or it would go along with the new category.
        SearchInit();
        GetExchangeItemList(bRefresh: false);
    }

    public void SearchInit() => _search.SetSilently("");

    /// <summary>Asks for the summary of the category shown; the same request twice goes once, unless refreshed.</summary>
    public void GetExchangeItemList(bool bRefresh)
    {
        // Runs before the comparison, so the list of near names closes even when no request
        // follows.
        _names.CloseNameCon();
        // Compares what would be sent with what the last category request noted down. An input
        // added to the request belongs here and in the assignments below, or a change to it alone
        // would be taken for a repeat.
        var unchanged =
            CurSearchZoneTab == (int)ZoneTab
            && CurSearchMainTab == SearchMainTab
            && CurSearchInnerTab == SearchInnerTab
            && CurSearchingCondition_Job == SearchingCondition_Job
            && CurSearchingCondition_Class == SearchingCondition_Class
            && CurSearchingCondition_Sort == SearchingCondition_Sort
            && CurSearchingCondition_Metallurgy == SearchingCondition_Metallurgy
            && CurCurPage == CurPage
            && CurSearchString == _search.Text;
        if (!bRefresh && unchanged)
            return;

        (CurSearchZoneTab, CurSearchMainTab, CurSearchInnerTab) = ((int)ZoneTab, SearchMainTab, SearchInnerTab);
        (CurSearchingCondition_Job, CurSearchingCondition_Class) = (SearchingCondition_Job, SearchingCondition_Class);
        (CurSearchingCondition_Sort, CurSearchingCondition_Metallurgy) = (
            SearchingCondition_Sort,
            SearchingCondition_Metallurgy
        );
        (CurCurPage, CurSearchString) = (CurPage, _search.Text);

        // Tab 0 has its own request type; every other tab starts at the first stage of the search.
        var stage = SearchMainTab == 0 ? ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST : ENUM_EXCHANGE_SEARCH_TYPE.FIRST;
        if (stage == ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST)
        {
            // The old favourites and results go before the request, so nothing of the previous
            // list remains while the reply is on its way.
            ExchangeSearchUICon.HotList.HideRows();
            ExchangeSearchUICon.ClearResults();
        }
        // The stage is set and opened before Option is read below, so the request carries the sort
        // and filter that hold after the change of stage. They can differ from those noted above.
        ExchangeSearchUICon.SetExchangeSearchType((int)stage);
        ExchangeSearchUICon.Open((int)stage);
        // A sale tab not made yet starts empty anyway, and fills its bag when it first shows.
        if (stage == ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST && IsSalePageMade)
            ExchangeInvenContainer.Init();

        var option = ExchangeSearchUICon.Option;
        // The stage is cast to ExchangeRequest, so the two enums must agree on the numbers of the
        // stages. Job goes out as Categorie_3 and grade as Categorie_4, both as list positions.
        Network.ExchangeProcess(
            (ExchangeRequest)stage,
            strSearch: _search.Text,
            Categorie_1: (ushort)SearchMainTab,
            Categorie_2: (ushort)SearchInnerTab,
            Categorie_3: (ushort)SearchingCondition_Job,
            Categorie_4: (ushort)SearchingCondition_Class,
            uEngraved: (uint)option.SearchingCondition_Metallurgy,
            Sort: (byte)option.SearchingCondition_Sort,
            Page: CurPage
        );
        // A category request is a new start, so earlier steps of the search are dropped;
        // ItemSearch pushes the current one instead. The favourites need a second request for the
        // zone's list, which SetExchangeHotList receives.
        ExchangeSearchUICon.ClearStack();
        if (stage == ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST)
            Network.SendLoadExchangeHotList((int)ZoneTab);
    }

    /// <summary>Repeats the category request even when nothing changed.</summary>
    public void ClickRefresh() => GetExchangeItemList(bRefresh: true);

    /// <summary>The search button: an item of exactly that name is searched, else its near names are offered.</summary>
    public void ItemNameCheck()
    {
        _names.CloseNameCon();
        // A special trade search takes the text as typed and skips the name lookup. Otherwise an
        // exact match passes an empty name, which tells ItemSearch to leave the box alone, as it
        // already holds that name.
        if (ExchangeSearchUICon.Option.bSpecialTradeSearch)
            ItemSearch(_search.Text, null);
        else if (Tables.Items.GetItemInfoInName(_search.Text) is { } item)
            ItemSearch("", item);
        else
            _names.SearchName(_search.Text);
    }

    /// <summary>
    /// Searches for a known item or, with a null itemInfo, for the text alone. It leaves the
    /// remembered inputs of the category request as they are.
    /// </summary>
    public void ItemSearch(string _SearchName, _TextData_ItemInfo? itemInfo)
    {
        if (_SearchName != "")
            _search.SetSilently(_SearchName);
        (SearchInnerTab, SearchMainTab, CurPage) = (0, 0, 1);
        _names.CloseNameCon();
        // Equipment goes to the UPGRADE stage and other items to ITEMINFO. Without an item, the
        // special trade option decides between its own stage and ITEMINFO.
        var stage =
            itemInfo is not null
                ? (itemInfo.IsEquipment ? ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE : ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO)
            : ExchangeSearchUICon.Option.bSpecialTradeSearch ? ENUM_EXCHANGE_SEARCH_TYPE.SPECIAL_TRADE_SEARCH
            : ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;
        // The current step is pushed before SetCurExchangeRec describes the new one; the other way
        // round, the new step would be the one pushed. A search without an item records index 0.
        ExchangeSearchUICon.PushCurrent();
        ExchangeSearchUICon.SetCurExchangeRec(_search.Text, itemInfo?.iItem_Index ?? 0, (int)stage, 0, 0, 0);
        var option = ExchangeSearchUICon.Option;
        // Sends no category, and page 1 as a constant, since the search has just been reset to its
        // first page.
        Network.ExchangeProcess(
            (ExchangeRequest)stage,
            strSearch: _search.Text,
            Categorie_3: (ushort)SearchingCondition_Job,
            Categorie_4: (ushort)SearchingCondition_Class,
            uEngraved: (uint)option.SearchingCondition_Metallurgy,
            Sort: (byte)option.SearchingCondition_Sort,
            Page: 1
        );
    }
}
