/*
 * Builds the exchange window's node tree and holds the references that the rest of the class works
 * through. Build runs the page builders, whose out and Ref arguments fill the fields, so a field
 * stays null until its builder has run. The search, record and price views are made with the
 * window, while the sale views come from SalePage, which a MadeOnFirstShow node runs later. Clicks
 * are wired here but handled by ClickZoneTab, ClickMainTab and the search methods, which switch
 * the nodes kept in these fields on and off.
 */
namespace Sorvan.Client;

public sealed partial class ExchangeUIContainer
{
    private const float CategoryWidth = 260;
    private const float PanelWidth = 580;
    private const float BagWidth = 660;
    /// <summary>
    /// Matches the longest list in Categories, the last one with nine inner tabs. SetInnerTabActive
    /// walks the buttons, not the list, so a tenth entry would be left out without an error.
    /// </summary>
    private const int InnerTabSlots = 9;

    private TabBar _zoneTabs = null!;
    private TabBar _mainTabs = null!;
    private TabBar _categoryTabs = null!;
    private Node _innerTabs = null!;
    private readonly ListItem_ExchangeInnerTab[] _innerTabButtons = new ListItem_ExchangeInnerTab[InnerTabSlots];
    private InputField _search = null!;
    private Node _specialSearchMark = null!;
    private SearchNameCon _names = null!;
    private Label Text_TaxRate = null!;
    private Label Text_Page = null!;
    private Node Panel_Loading = null!;
    private Node TitleContainer = null!;
    private Node[] _pages = [];
    private Node OptionCon = null!;
    private Dropdown Dropdown_Class = null!;
    private Dropdown Dropdown_Job = null!;
    private Dropdown Dropdown_Sort = null!;
    private Dropdown Dropdown_Metallrugy = null!;
    private Label Text_Class = null!;
    private Label Text_Job = null!;
    private Label Text_Sort = null!;
    private Label Text_Metallurgy = null!;

    private ExchangeSearchUICon _exchangeSearchUICon = null!;
    private ExchangeBuyUICon _exchangeBuyUICon = null!;
    private ExchangeSellUICon _exchangeSellUICon = null!;
    private ExchangeInvenContainer _exchangeInvenContainer = null!;
    private ExchangeMyRegistUIContainer _exchangeMyRegistUIContainer = null!;
    private ExchangeDetailUIContainer _exchangeDetailUIContainer = null!;
    private ExchangeRecordUICon _exchangeRecordUICon = null!;
    private ExchangePriceUIContainer _exchangePriceUIContainer = null!;

    /// <summary>
    /// The sale tab's bag, listings and sell panel, made when the tab first shows or something first reaches them:
    /// most visits to the exchange only search, and the bag alone is half the window.
    /// </summary>
    private MadeOnFirstShow _salePage = null!;

    public ExchangeSearchUICon ExchangeSearchUICon => _exchangeSearchUICon;
    public ExchangeBuyUICon ExchangeBuyUICon => _exchangeBuyUICon;
    /// <summary>
    /// The lambda puts off reading the field until the page exists, since SalePage is what fills
    /// it; passed as a plain value it would still be null on the first call. Reading this property
    /// therefore builds the page, so code that only closes the sale views asks IsSalePageMade
    /// first.
    /// </summary>
    public ExchangeSellUICon ExchangeSellUICon => _salePage.Made(() => _exchangeSellUICon);
    public ExchangeInvenContainer ExchangeInvenContainer => _salePage.Made(() => _exchangeInvenContainer);
    public ExchangeMyRegistUIContainer ExchangeMyRegistUIContainer =>
        _salePage.Made(() => _exchangeMyRegistUIContainer);

    /// <summary>Whether the sale tab has been made; what only refreshes it has nothing to do before then.</summary>
    public bool IsSalePageMade => _salePage.IsMade;
    public ExchangeDetailUIContainer ExchangeDetailUIContainer => _exchangeDetailUIContainer;
    public ExchangeRecordUICon ExchangeRecordUICon => _exchangeRecordUICon;
    public ExchangePriceUIContainer ExchangePriceUIContainer => _exchangePriceUIContainer;

    public void ShowSpecialTradeSearch(bool on) => _specialSearchMark.Active = on;

    protected override Node Build()
    {
        // The tab numbers 0 and 1 are cast to ZoneTab by ClickZoneTab. The title node is kept
        // because ChangeZone lends it to the main window and Close takes it back.
        var title = Kit.TitleBar(
                Kit.Text("UI.EXCHANGE.TITLE", Theme.Heading),
                Close,
                Kit.Tabs(
                    out _zoneTabs,
                    ("UI.EXCHANGE.ZONE.LOCAL", () => ClickZoneTab(0)),
                    ("UI.EXCHANGE.ZONE.WORLD", () => ClickZoneTab(1))
                ),
                Kit.Text(out Text_TaxRate, Theme.Body).OneLine()
            )
            .Ref(out TitleContainer);
        // The order must follow ExchangeTab, because ClickMainTab shows the page whose index
        // equals the tab number. With Search = 0 and MyExchange = 1, the sale node has to stand
        // second.
        _pages =
        [
            SearchPage(),
            new Node("Sale").With(new MadeOnFirstShow(() => [SalePage().Stretch()]), out _salePage).Hidden(),
            Kit.View(out _exchangeRecordUICon).Grow(),
            Kit.View(out _exchangePriceUIContainer).Grow(),
        ];
        var page = Kit.FullScreen(
            title,
            Kit.Tabs(
                out _mainTabs,
                ("UI.EXCHANGE.TAB.SEARCH", () => ClickMainTab((int)ExchangeTab.Search)),
                ("UI.EXCHANGE.TAB.SALE", () => ClickMainTab((int)ExchangeTab.MyExchange)),
                ("UI.EXCHANGE.TAB.RECORD", () => ClickMainTab((int)ExchangeTab.ExchangeRecord)),
                ("UI.EXCHANGE.TAB.PRICE", () => ClickMainTab((int)ExchangeTab.ExchangePrice))
            ),
            Kit.Stack(_pages.Select(node => node.Stretch())).Grow()
        );
        var badges = Windows.BadgeManager;
        // Needs _mainTabs, so it comes after the page is put together. The badges of both zones
        // hang on the node that holds the tab's own badge, so either market can mark the one sale
        // tab.
        _mainTabs[(int)ExchangeTab.MyExchange]
            .Badge.Parent!.With(
                Kit.Badge(badges.Image_Badge_Exchange_SaleTab_Local),
                Kit.Badge(badges.Image_Badge_Exchange_SaleTab_World)
            );
        // OptionPanel runs here and fills the drop-downs that ShowOptions and SetOptionTexts read,
        // so neither may be called before Build has finished. Both overlays start hidden;
        // OptionOpen and LoadingView turn them on.
        return Kit.Layer(
            page,
            Kit.Modal(OptionPanel(), () => OptionCon.Active = false).Hidden().Ref(out OptionCon),
            Kit.Cover(Kit.Icon("Spinner", 96).Centered()).Hidden().Ref(out Panel_Loading)
        );
    }

    private Node SearchPage()
    {
        // Key 0 is the favourites, so tab n stands for Categories[n - 1]: six categories give
        // seven tabs, and tab 2 is the armour.
        var keys = new string[Categories.Length + 1];
        for (var tab = 0; tab < keys.Length; tab++)
            keys[tab] = tab == 0 ? "UI.EXCHANGE.FAVOURITES" : Categories[tab - 1].Label;
        // As wide as the panel leaves them, inside its trim.
        var categories = Kit.SideTabs(out _categoryTabs, Kit.TabsAt(keys, ClickSearchMainTab)).Width(0);
        // The slots are made once and shared by the categories; SetInnerTabActive gives them new
        // captions and hides the spare ones.
        var innerTabs = Kit.Grid(
                3,
                Enumerable.Range(0, InnerTabSlots).Select(slot => Kit.View(out _innerTabButtons[slot]))
            )
            .Gap(Theme.Unit);
        // The special search button reaches the search view through a lambda because that view is
        // created further down, with the results column; the property is read at the click, when
        // it is filled.
        var searchRow = Kit.Row(
            Kit.Field(out _search, "UI.EXCHANGE.SEARCH.PLACEHOLDER", DEFINE.LENGTH_ITEMNAME)
                .Named("ExchangeSearch")
                .Grow(),
            Kit.Stack(
                Kit.SmallButton("UI.EXCHANGE.SPECIAL_SEARCH", () => ExchangeSearchUICon.ClickSpecialTradeSearch()),
                Kit.Icon("Icon_Check", 28).At(Align.TopRight, 0, 0).Hidden().Ref(out _specialSearchMark)
            ),
            Kit.IconButton("Icon_Sort", OptionOpen).Named("Options"),
            Kit.IconButton("Icon_Search", ItemNameCheck).Named("Search"),
            Kit.IconButton("Icon_Refresh", ClickRefresh).Named("Refresh")
        );
        _search.Submitted += _ => ItemNameCheck();
        // OptionSummary fills the four captions that SetOptionTexts writes, so it has to be part
        // of this page even while the option panel is closed.
        var results = Kit.Column(
                searchRow,
                Kit.View(out _names, active: false),
                Kit.Panel(innerTabs).Hidden().Ref(out _innerTabs),
                Kit.View(out _exchangeSearchUICon).Grow(),
                Kit.Row(OptionSummary(), Kit.Spacer(), Kit.Text(out Text_Page, Theme.Small).OneLine())
            )
            .Gap(Theme.Unit);
        return Kit.Row(
                Kit.Panel(categories).Width(CategoryWidth),
                results.Grow(),
                Kit.View(out _exchangeBuyUICon, active: false).Width(PanelWidth),
                Kit.View(out _exchangeDetailUIContainer, active: false)
            )
            .Gap(2 * Theme.Unit);
    }

    // The sell panel opens over the player's listings, for the terms of the sale beside the item.
    private Node SalePage() =>
        Kit.Row(
                Kit.Panel(Kit.View(out _exchangeInvenContainer).Grow()).Width(BagWidth),
                Kit.Stack(
                        Kit.View(out _exchangeMyRegistUIContainer, active: false).Stretch(),
                        Kit.View(out _exchangeSellUICon, active: false).Stretch()
                    )
                    .Grow()
            )
            .Gap(2 * Theme.Unit);
}
