namespace Sorvan.Client;

/// <summary>
/// The favourites of the zone shown: the favourite items on one side, and a page of what is on sale of them on the
/// other. A star adds an item or drops it, once the server has kept the change.
/// </summary>
public sealed class ExchangeHotListUICon : View
{
    private const int StateBonus = 10;
    private const int GatheredBonus = 50;

    private readonly List<ExchangeItemData> _summaries = [];
    private RecyclingList<ListItem_Exchange_HotList, HotList> _favourites = null!;
    private RecyclingList<ListItem_Exchange, ExchangeItemData> _rows = null!;
    private Label _Text_HotList_Count = null!;

    private ExchangeSearchUICon Search => Node.FindAbove<ExchangeSearchUICon>()!;

    public IReadOnlyList<ListItem_Exchange_HotList> List_ListItem_Exchange_HotList => _favourites.Rows;

    public void Open()
    {
        SetActive(true);
        ResetExchangeItem();
    }

    public void Close() => SetActive(false);

    public void HideRows()
    {
        ResetExchangeItem();
        _favourites?.Show([]);
    }

    /// <summary>Gives the summaries' records back to the pool.</summary>
    public void ResetExchangeItem()
    {
        if (_rows is null)
            return;
        foreach (var record in _summaries)
            Search.AddPoolExchanteItemData(record);
        _summaries.Clear();
        _rows.Show(_summaries);
    }

    /// <summary>The favourites that the table knows, the rarer and those on sale first.</summary>
    public void SetHotList(HotList[] hotlist)
    {
        var known = hotlist
            .Where(entry => Tables.Items.Find(entry.i32Itemindex) is not null)
            .OrderByDescending(entry =>
                Tables.Items.Find(entry.i32Itemindex)!.iItem_ItemRank + (entry.byState == 1 ? StateBonus : 0)
            )
            .ThenByDescending(entry => TierKey(Tables.Items.Find(entry.i32Itemindex)!))
            .ToList();
        _favourites.Show(known);
        _Text_HotList_Count.Text = Localized("UI.EXCHANGE.HOT_LIST.COUNT").Replace("$!", $"{known.Count}");
        var favourite = known.Select(entry => entry.i32Itemindex).ToHashSet();
        foreach (var record in _summaries)
            record.m_bHotList = favourite.Contains(record.ItemID);
        _rows.SetData();
    }

    private static int TierKey(_TextData_ItemInfo row) =>
        row.iItem_Tier + (row.iItem_GetType.HasFlag((ItemGetType)32) ? GatheredBonus : 0);

    public void SetExchangeItemList(Trade_Item[] entries)
    {
        ResetExchangeItem();
        foreach (var entry in entries.Where(entry => entry.m_ItemInfo.index != 0))
            _summaries.Add(Search.GetNewExchangeItemData().FilledFrom(entry));
        _rows.Show(_summaries);
    }

    /// <summary>The check shows what the item is now; the server is asked to make it the other.</summary>
    public void ClickFavoriteButton(ListItem_Exchange row) => Save(row.bCheckedFavoriteButton, row.iItemIndex);

    public void ClickHotListButton(ListItem_Exchange_HotList row) => Save(row.bCheckedFavoriteButton, row._iItemIndex);

    private void Save(bool isFavourite, int itemIndex) =>
        Network.SendSaveExchangeHotList(
            (int)Node.FindAbove<ExchangeUIContainer>()!.ZoneTab,
            isFavourite ? 1 : 0,
            itemIndex
        );

    /// <summary>The favourites' own column beside the rows of what is on sale, with the gap after it.</summary>
    public const float SideWidth = 420;

    public const float SideGap = 2 * Theme.Unit;

    protected override Node Build() =>
        Kit.Row(
                Kit.Column(
                        Kit.Row(
                            Kit.Section("UI.EXCHANGE.FAVOURITES").Grow(),
                            Kit.Text(out _Text_HotList_Count, Theme.Small).OneLine()
                        ),
                        Kit.List(
                                out _favourites,
                                (row, entry) => row.SetData(entry),
                                emptyKey: "UI.EXCHANGE.HOT_LIST.EMPTY"
                            )
                            .Grow()
                    )
                    .Width(SideWidth),
                Kit.List(
                        out _rows,
                        (row, record) =>
                        {
                            row.SetType((int)ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST);
                            row.SetData(record);
                        },
                        emptyKey: "UI.EXCHANGE.HOT_LIST.NONE_ON_SALE"
                    )
                    .Grow()
            )
            .Gap(SideGap);
}
