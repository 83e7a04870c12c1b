/*
 * Looks up an item's market prices in two requests, one following the other. ItemNameCheck sends
 * an exact item name on to Search and hands other text to the suggestion list. Search asks for the
 * prices and remembers the item, the level and the end of the cooldown; SetMarketPrice writes the
 * reply and uses that remembered item and level to ask for the sales, which ShowSales lists.
 * Picking another level changes only the item's name and icon until the next search goes out.
 */
namespace Sorvan.Client;

/// <summary>
/// What an item has been selling for: found by its exact name, with suggestions, then its prices and its recent sales
/// on the zone shown.
/// </summary>
public sealed class ExchangePriceUIContainer : View
{
    /// <summary>
    /// Shortest wait between two price requests, in the unit of Time.RealNow. After a search at
    /// 100, another is refused while the clock is below 105 and let through at 105.
    /// </summary>
    private const float CoolDown = 5;

    private InputField InputField_Search = null!;
    private SearchNameCon _names = null!;
    private ItemIcon _icon = null!;
    private Label m_Text_ItemName = null!;
    private Label m_Text_ZoneView = null!;
    private Label m_Text_ZoneExplain = null!;
    private Label m_Text_TotalRecord = null!;
    private Dropdown Dropdown_Reinforce = null!;
    private Node ReinforceCon = null!;
    private RecyclingList<ListItem_Exchange_Record, ExchangeRecordData> _sales = null!;
    /// <summary>
    /// Ordered as lowest, last, average and lowest now on sale. Build binds the labels in this
    /// order and SetMarketPrice fills them by index, so both must change together;
    /// ExchangePrices.ShowMarket uses a different order.
    /// </summary>
    private readonly Label[] _figures = new Label[4];
    private float _coolUntil;

    /// <summary>
    /// The item of the last search sent, not of the text now in the field; null from Open until a
    /// search goes out.
    /// </summary>
    public _TextData_ItemInfo? itemInfo { get; private set; }
    /// <summary>
    /// The raw dropdown value at the last search, which can differ from the level sent: with the
    /// dropdown at 3 and an item without levels, 3 is kept here but 0 is sent. Pass it through
    /// HasLevels before sending it.
    /// </summary>
    public int iSaveReinforce { get; private set; }

    private ExchangeUIContainer Window => Node.FindAbove<ExchangeUIContainer>()!;

    public void Open()
    {
        SetActive(true);
        _names.CloseNameCon();
        // Opening lifts the cooldown, so the first search after it is not held back by an earlier
        // one.
        _coolUntil = 0;
        // Set silently because itemInfo still holds the previous item at this point, and the
        // dropdown's handler would draw it again.
        Dropdown_Reinforce.SetSilently(0);
        iSaveReinforce = 0;
        InputField_Search.SetSilently("");
        itemInfo = null;
        SearchItemSetting(null, 0);
        MarketPriceSetting(0, 0, 0, 0);
        _sales.Show([]);
        m_Text_TotalRecord.Text = "";
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// An exact name is searched at once with an empty argument, which tells Search to keep the
    /// text in the field.
    /// </summary>
    public void ItemNameCheck()
    {
        _names.CloseNameCon();
        if (Tables.Items.GetItemInfoInName(InputField_Search.Text) is not null)
            Search("");
        else
            _names.SearchName(InputField_Search.Text);
    }

    /// <summary>
    /// An empty name means the text already in the field; any other replaces that text, even if the
    /// cooldown then refuses the search.
    /// </summary>
    public void Search(string _Name)
    {
        _names.CloseNameCon();
        if (_Name != "")
            InputField_Search.SetSilently(_Name);
        if (InputField_Search.Text == "" || Time.RealNow < _coolUntil)
        {
            // A refused search puts the dropdown back to the level last searched, which is the one
            // the prices belong to.
            Dropdown_Reinforce.SetSilently(iSaveReinforce);
            return;
        }
        // Text that names no item ends here before the cooldown is set, so a mistyped name costs
        // no wait.
        if (Tables.Items.GetItemInfoInName(InputField_Search.Text) is not { } item)
            return;

        // Items without levels are asked for at 0, whatever the hidden dropdown still holds from
        // an earlier item.
        var level = HasLevels(item) ? Dropdown_Reinforce.Value : 0;
        Network.ExchangeProcess(
            ExchangeRequest.Prices,
            strSearch: InputField_Search.Text,
            ItemID: item.iItem_Index,
            iReinforcement: level
        );
        (itemInfo, iSaveReinforce, _coolUntil) = (item, Dropdown_Reinforce.Value, Time.RealNow + CoolDown);
        SearchItemSetting(item, level);
    }

    public void ClickButtonRefrash() => Search("");

    /// <summary>
    /// With no item searched yet, itemInfo is null and this only blanks the name and icon.
    /// </summary>
    public void ClickReinforceLevel() => SearchItemSetting(itemInfo, Dropdown_Reinforce.Value);

    /// <summary>The prices of the market-price reply, and then the recent sales of the same item are asked for.</summary>
    public void SetMarketPrice(double min, double last, double average, double lower)
    {
        // The order must match the labels in _figures.
        double[] values = [min, last, average, lower];
        // The format groups thousands and keeps up to three decimals, so 1234.5678 reads 1,234.568
        // and 0 reads 0, with separators that follow the culture.
        for (var line = 0; line < _figures.Length; line++)
            _figures[line].Text = values[line].ToString("#,##0.###");
        // Built from the remembered search and not from the controls, so that a level picked while
        // the reply was on its way does not pair one level's prices with another's sales. After a
        // fresh Open there is no item, and no sales are asked for.
        if (itemInfo is not null)
            Network.ExchangeProcess(
                ExchangeRequest.MyRecords,
                ItemID: itemInfo.iItem_Index,
                iReinforcement: HasLevels(itemInfo) ? iSaveReinforce : 0
            );
    }

    /// <summary>The recent sales of the item searched.</summary>
    public void ShowSales(List<ExchangeRecordData> records)
    {
        _sales.Show(records);
        m_Text_TotalRecord.Text = Localized("UI.EXCHANGE.TOTAL_RECORD.VALUE").Replace("$", $"{records.Count}");
    }

    private void SearchItemSetting(_TextData_ItemInfo? item, int reinforce)
    {
        // Hidden first, so that the early return for a null item leaves no level row on screen.
        ReinforceCon.Active = false;
        if (item is null)
        {
            m_Text_ItemName.Text = "";
            _icon.Init();
            return;
        }

        ReinforceCon.Active = HasLevels(item);
        // Level 7 puts "+7 " before the name; level 0 adds nothing.
        var prefix = HasLevels(item) && reinforce > 0 ? $"+{reinforce} " : "";
        m_Text_ItemName.Text = prefix + item.strItem_Name;
        m_Text_ItemName.Color = Tables.Items.GetItemColor(item.iItem_ItemRank);
        _icon.SetItemIcon(item.iItem_Index, reinforce);
    }

    private void MarketPriceSetting(int zone, float min, float max, float average)
    {
        // The world zone has its own heading and explanation, and any other zone takes the server
        // pair. The figures read 0 until SetMarketPrice writes a reply.
        var onWorld = Window.ZoneTab == ZoneTab.World;
        m_Text_ZoneView.Text = Localized(
            onWorld ? "UI.EXCHANGE.MARKET_PRICE.WORLD" : "UI.EXCHANGE.MARKET_PRICE.SERVER"
        );
        m_Text_ZoneExplain.Text = Localized(
            onWorld ? "UI.EXCHANGE.MARKET_PRICE.WORLD.EXPLAIN" : "UI.EXCHANGE.MARKET_PRICE.SERVER.EXPLAIN"
        );
        foreach (var figure in _figures)
            figure.Text = "0";
    }

    /// <summary>Equipment has a price per enchant level; horses and goods have one.</summary>
    private static bool HasLevels(_TextData_ItemInfo item) =>
        item.IsEquipment && item.iItem_EquipLoc != ItemEquipPos.horse && (int)item.iItem_EquipLoc != 21;

    protected override Node Build()
    {
        var node = Kit.Row(
                Kit.Panel(
                        Kit.Row(
                            Kit.Field(out InputField_Search, "UI.EXCHANGE.SEARCH.PLACEHOLDER", DEFINE.LENGTH_ITEMNAME)
                                .Named("PriceSearch")
                                .Grow(),
                            Kit.IconButton("Icon_Search", ItemNameCheck).Named("PriceSearchButton"),
                            Kit.IconButton("Icon_Refresh", ClickButtonRefrash)
                        ),
                        Kit.View(out _names, active: false),
                        Kit.Row(Kit.Item(out _icon), Kit.Text(out m_Text_ItemName, Theme.Subheading).OneLine().Grow()),
                        Kit.Row(
                                Kit.Dropdown(out Dropdown_Reinforce, [], _ => ClickReinforceLevel())
                                    .Named("PriceLevel")
                                    .Grow(),
                                Kit.SmallButton("UI.EXCHANGE.MARKET_PRICE.SEARCH", ClickButtonRefrash)
                            )
                            .Ref(out ReinforceCon)
                            .Hidden(),
                        Kit.Section("UI.EXCHANGE.MARKET_PRICE"),
                        Kit.Text(out m_Text_ZoneView, Theme.Strong).OneLine(),
                        Kit.Text(out m_Text_ZoneExplain, Theme.Caption),
                        Kit.Property("UI.EXCHANGE.MIN_PRICE", out _figures[0]),
                        Kit.Property("UI.EXCHANGE.LAST_TRADE_PRICE", out _figures[1]),
                        Kit.Property("UI.EXCHANGE.AVERAGE_PRICE", out _figures[2]),
                        Kit.Property("UI.EXCHANGE.CUR_MIN_PRICE", out _figures[3])
                    )
                    .Width(640),
                Kit.Panel(
                        Kit.Row(
                            Kit.Section("UI.EXCHANGE.RECENT_SALES").Grow(),
                            Kit.Text(out m_Text_TotalRecord, Theme.Small).OneLine()
                        ),
                        Kit.Well(
                                Kit.List(
                                        out _sales,
                                        (row, sale) => row.ItemSetting(sale),
                                        emptyKey: "UI.EXCHANGE.NO_SALES"
                                    )
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Grow()
            )
            .Gap(2 * Theme.Unit);
        // One option for each level from 0 to EnchantMax, both included, so that an option's index
        // is its level and Dropdown_Reinforce.Value can be sent as it is. A maximum of 3 gives +0,
        // +1, +2 and +3.
        Dropdown_Reinforce.Options = [.. Enumerable.Range(0, ExchangeFees.EnchantMax + 1).Select(level => $"+{level}")];
        // Submitting the field takes the same path as the search button, suggestions included.
        InputField_Search.Submitted += _ => ItemNameCheck();
        _names.Search_Type = ENUM_SEARCH_TYPE.Exchange_Price;
        return node;
    }
}
