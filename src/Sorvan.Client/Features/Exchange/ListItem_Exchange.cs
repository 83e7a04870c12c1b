/*
 * Draws one reusable row of the exchange search in one of four forms. SetType comes first: it
 * picks the visible columns and stores the type that SetData then switches on to fill them. Only
 * an ITEMINFO row, a single listing, starts a countdown, which TimeProcess runs until the deadline
 * passes or until SetData or Close cancels it. Clicks are handed to the ExchangeSearchUICon above
 * the row, which receives the row itself and can read its public properties.
 */
namespace Sorvan.Client;

/// <summary>A row of the search: an item with its lowest price and number of listings, a level of it, or a listing.</summary>
public sealed class ListItem_Exchange : View
{
    public const float Height = 104;

    /// <summary>The yellow of a special trade's label.</summary>
    public static readonly Color SpecialTradeColor = new(1, 0.9764706f, 0.39215687f, 1);

    /// <summary>
    /// The control fields are null until Build assigns them through its out arguments and Ref
    /// calls, so SetType and SetData need a built row.
    /// </summary>
    private ItemIcon ItemIcon = null!;
    private Label _Text_Name = null!;
    private Label _Text_TradeType = null!;
    private Label _Text_RemainTime = null!;
    private Label _Text_MinOrEachDia = null!;
    private Label _Text_SellDia = null!;
    private Label _Text_SellCount = null!;
    private Node _OBJ_MinOrEachDiaParent = null!;
    private Node _OBJ_SellDiaParent = null!;
    private Node _Image_FavoriteButton = null!;
    private Node _Image_CheckMark = null!;
    private Node _Image_Block = null!;
    private Image _Image_Potential = null!;
    private JewelSlotStrip _slots = null!;

    /// <summary>The widths of the row's columns, which the headings over the list take too.</summary>
    public const float ColumnWidth = 170;

    public const float CountWidth = 130;

    /// <summary>The longest price, commas and all, that a price column holds on one line beside its icon.</summary>
    private const int PriceOnOneLine = 11;

    public const float FavouriteWidth = Theme.SmallControlHeight;

    public ENUM_EXCHANGE_SEARCH_TYPE Enum_Type { get; private set; }
    public ExchangeItemData? _ExchangeItemData { get; private set; }
    /// <summary>
    /// Set before the table lookup, so it holds the entry's id even when no table names the item.
    /// </summary>
    public int iItemIndex { get; private set; }
    public bool bCheckedFavoriteButton { get; private set; }
    /// <summary>
    /// The deadline of the last listing shown. Item, level and favourite rows do not touch it, so
    /// it means something only while Enum_Type is ITEMINFO.
    /// </summary>
    public uint uLimitTime { get; private set; }
    /// <summary>
    /// Seconds left as of the last tick, zero or below once the listing has run out. Like
    /// uLimitTime, it is not reset when the row changes to another type.
    /// </summary>
    public int remain { get; private set; }

    /// <summary>
    /// Hides every optional part before turning on those of the new type, so a reused row keeps no
    /// column of its former form. A value outside the four cases leaves just the icon and the name.
    /// It does not stop a running countdown; SetData and Close do that.
    /// </summary>
    public void SetType(int iType)
    {
        _Image_FavoriteButton.Active = _Text_TradeType.Node.Active = _Text_RemainTime.Node.Active = false;
        _OBJ_MinOrEachDiaParent.Active = _OBJ_SellDiaParent.Active = _Text_SellCount.Node.Active = false;
        _Image_Block.Active = false;
        _slots.Hide(_Image_Potential);
        Enum_Type = (ENUM_EXCHANGE_SEARCH_TYPE)iType;
        switch (Enum_Type)
        {
            case ENUM_EXCHANGE_SEARCH_TYPE.FIRST:
            case ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST:
                _OBJ_MinOrEachDiaParent.Active = _Text_SellCount.Node.Active = _Image_FavoriteButton.Active = true;
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE:
                _OBJ_MinOrEachDiaParent.Active = _Text_SellCount.Node.Active = true;
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO:
                _Text_RemainTime.Node.Active = _OBJ_MinOrEachDiaParent.Active = true;
                _OBJ_SellDiaParent.Active = _Text_TradeType.Node.Active = true;
                break;
        }
    }

    /// <summary>
    /// Fills the row for the type that SetType chose. The row is made active again first, because
    /// an earlier countdown or Close may have hidden it.
    /// </summary>
    public void SetData(ExchangeItemData exchangeItemData)
    {
        SetActive(true);
        // The countdown must stop before _ExchangeItemData is replaced. Otherwise a tick with the
        // former listing's deadline could set the new entry's m_ProductID to 0.
        CancelCalls(TimeProcess);
        iItemIndex = exchangeItemData.ItemID;
        _ExchangeItemData = exchangeItemData;
        if (Tables.Items.Find(iItemIndex) is not { } row)
        {
            ShowNothing();
            return;
        }

        ItemIcon.SetItemIcon(iItemIndex, exchangeItemData.ItemCnt);
        _Text_Name.Color = Tables.Items.GetItemColor(row.iItem_ItemRank);
        bCheckedFavoriteButton = _Image_CheckMark.Active = exchangeItemData.m_bHotList;
        // The level is written even when it is 0: level 7 gives "+7 name" and level 0 gives "+0
        // name".
        var levelled = $"+{exchangeItemData.ItemUp} {row.strItem_Name}";
        switch (Enum_Type)
        {
            case ENUM_EXCHANGE_SEARCH_TYPE.FIRST:
                _Text_Name.Text = row.strItem_Name;
                ShowLowestPrice(exchangeItemData);
                // This row stands for the item and not for one stack, so the count given to the
                // icon above is replaced with 0.
                ItemIcon.SetItemIcon(iItemIndex, 0);
                _Image_Block.Active = exchangeItemData.m_i32SellCount == 0;
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE:
                _Text_Name.Text = levelled;
                ShowLowestPrice(exchangeItemData);
                // Here the icon's number is the level that the row stands for, not a count.
                ItemIcon.SetItemIcon(iItemIndex, exchangeItemData.ItemUp);
                _Image_Block.Active = exchangeItemData.m_i32SellCount == 0;
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO:
                ShowListing(exchangeItemData, row, levelled);
                break;
            // Unlike FIRST and UPGRADE, a favourite does not set the no-listing caption, which
            // stays hidden as SetType left it even when the count is 0.
            case ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST:
                _Text_Name.Text = row.strItem_Name;
                ShowLowestPrice(exchangeItemData);
                ItemIcon.SetItemIcon(iItemIndex, 0);
                break;
        }
    }

    /// <summary>The row is reused: an entry whose item no table names shows none of the last entry's words.</summary>
    private void ShowNothing()
    {
        ItemIcon.Init();
        _Text_Name.Text = _Text_TradeType.Text = _Text_RemainTime.Text = "";
        _Text_MinOrEachDia.Text = _Text_SellDia.Text = _Text_SellCount.Text = "";
        _Image_CheckMark.Active = _Image_Block.Active = false;
        _slots.Hide(_Image_Potential);
    }

    /// <summary>
    /// Fills a row for a single listing and starts its countdown. Equipment shows its level in the
    /// name and on the icon; anything else shows its plain name, with the stack count on the icon.
    /// </summary>
    private void ShowListing(ExchangeItemData listing, _TextData_ItemInfo row, string levelled)
    {
        _Text_Name.Text = row.IsEquipment ? levelled : row.strItem_Name;
        ItemIcon.SetItemIcon(iItemIndex, row.IsEquipment ? listing.ItemUp : listing.ItemCnt);
        // A locked listing also shows its id. Both branches set the colour as well as the text,
        // because a reused row would otherwise keep the yellow of a special trade.
        if (listing.m_bPassword)
        {
            _Text_TradeType.Text = $"{Localized("UI.EXCHANGE.SPECIAL_TRADE_TYPE")}\n({listing.m_ProductID})";
            _Text_TradeType.Color = SpecialTradeColor;
        }
        else
        {
            _Text_TradeType.Text = Localized("UI.EXCHANGE.NORMAL_TRADE_TYPE");
            _Text_TradeType.Color = Color.White;
        }

        // The first column is the price for one piece and the second the price of the whole
        // listing. Both are held to 11 characters a line: 123,456,789 just fits, while
        // 1,234,567,890 has 13 and is over.
        _Text_MinOrEachDia.Text = ExchangePrices.Each(listing.m_Price, listing.ItemCnt).BrokenToFit(PriceOnOneLine);
        _Text_SellDia.Text = ExchangePrices.Plain(listing.m_Price).BrokenToFit(PriceOnOneLine);
        _slots.SetSlots(
            _Image_Potential,
            listing.MetallurgySlot,
            listing.bEngraved,
            row.iItem_EquipLoc,
            stripWhenEngraved: true
        );
        SetTime(listing.m_dwLimitTime);
    }

    private void ShowLowestPrice(ExchangeItemData entry)
    {
        // A price below 1, such as 0 for an entry without a price, is written as the bare number
        // and does not go through ExchangePrices.Plain.
        _Text_MinOrEachDia.Text = (
            entry.m_Price < 1 ? $"{entry.m_Price}" : ExchangePrices.Plain(entry.m_Price)
        ).BrokenToFit(PriceOnOneLine);
        _Text_SellCount.Text = $"{entry.m_i32SellCount}";
    }

    private void SetTime(uint uLimitT)
    {
        uLimitTime = uLimitT;
        CallEvery(0, 1, TimeProcess);
    }

    /// <summary>A listing whose time is up leaves the list's view; its entry stays, with no id to buy it by.</summary>
    private void TimeProcess()
    {
        // Widening to long before subtracting lets a passed deadline come out negative: a limit of
        // 1000 at time 1005 gives -5, where unsigned arithmetic would wrap to a huge number and
        // keep the row alive.
        remain = (int)((long)uLimitTime - Hub.GetTimestampNow());
        if (remain <= 0)
        {
            CancelCalls(TimeProcess);
            // The row holds the same object that SetData was given, so whoever else holds that
            // entry sees the id become 0 too.
            if (_ExchangeItemData is not null)
                _ExchangeItemData.m_ProductID = 0;
            SetActive(false);
            return;
        }

        _Text_RemainTime.Text = TimeSpan.FromSeconds(remain).AsTimeLeft();
    }

    /// <summary>
    /// Cancelling the countdown matters as much as hiding: a row closed with time left would
    /// otherwise go on ticking and clear its entry's id at the deadline.
    /// </summary>
    public void Close()
    {
        CancelCalls(TimeProcess);
        SetActive(false);
    }

    public void ClickListItem() => Node.FindAbove<ExchangeSearchUICon>()?.ClickListItem(this);

    public void ClickFavoriteButton() => Node.FindAbove<ExchangeSearchUICon>()?.HotList.ClickFavoriteButton(this);

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Stack(Kit.Item(out ItemIcon, 80), JewelSlotStrip.Badge(out _Image_Potential)),
                        Kit.Column(
                                Kit.Text(out _Text_Name, Theme.Strong).OneLine(),
                                Kit.Row(Kit.Text(out _Text_TradeType, Theme.Small).OneLine(), Kit.View(out _slots))
                                    .Gap(2 * Theme.Unit),
                                // An item or a level with no listing says so beneath its name.
                                Kit.Text("UI.EXCHANGE.NO_LISTING", Theme.Caption)
                                    .OneLine()
                                    .Hidden()
                                    .Ref(out _Image_Block)
                            )
                            .Gap(0)
                            .Grow(),
                        Kit.Text(out _Text_RemainTime, Theme.Small).OneLine().Width(ColumnWidth),
                        Kit.Currency(out _Text_MinOrEachDia, Windows.GetCostIconStr(CostType.Dia))
                            .Width(ColumnWidth)
                            .Ref(out _OBJ_MinOrEachDiaParent),
                        Kit.Currency(out _Text_SellDia, Windows.GetCostIconStr(CostType.Dia))
                            .Width(ColumnWidth)
                            .Ref(out _OBJ_SellDiaParent),
                        Kit.Text(out _Text_SellCount, Theme.Body).OneLine().Width(CountWidth),
                        Kit.Stack(
                                Kit.IconButton("Icon_Star", ClickFavoriteButton, FavouriteWidth).Named("Favourite"),
                                Kit.Icon("Icon_Check", 28)
                                    .At(Align.BottomRight, 0, 0)
                                    .Hidden()
                                    .Ref(out _Image_CheckMark)
                            )
                            .Ref(out _Image_FavoriteButton)
                    )
                    .Stretch()
                    .OnClick(ClickListItem)
            )
            .Height(Height);
}
