namespace Sorvan.Client;

/// <summary>
/// The player's own purchases and sales on the zone shown, newest as the server sends them, twenty a page, with the
/// totals bought and sold above them. The next page is asked for when the last record held is drawn.
/// </summary>
public sealed class ExchangeRecordUICon : View
{
    public const int PageSize = DEFINE.MAX_TRADE_RECORD;

    private readonly List<MyExchangeRecordData> _List_ExchangeRecord = [];
    private MyRecordList _list = null!;
    private Label _Text_BuyPrice = null!;
    private Label _Text_BuyCount = null!;
    private Label _Text_SellPrice = null!;
    private Label _Text_SellCount = null!;

    /// <summary>How many records the server holds for the zone.</summary>
    public uint _iTotalCount { get; private set; }

    public IReadOnlyList<MyExchangeRecordData> Records => _List_ExchangeRecord;

    public void Open()
    {
        SetActive(true);
        _list.Show(_List_ExchangeRecord);
    }

    public void Release()
    {
        _List_ExchangeRecord.Clear();
        _iTotalCount = 0;
        (_Text_BuyPrice.Text, _Text_SellPrice.Text) = ("0", "0");
        _Text_BuyCount.Text = _Text_SellCount.Text = CountText(0);
        _list.Show(_List_ExchangeRecord);
    }

    /// <summary>A page of the records: the first starts the list afresh, the others follow what is held.</summary>
    public void SetMyExchangeRecordListResult(TradeRecord[] _Item, int iPage, int iTotalCount)
    {
        if (iPage == 1)
            _List_ExchangeRecord.Clear();
        _iTotalCount = (uint)Math.Max(0, iTotalCount);
        foreach (var entry in _Item.Where(entry => entry.stItemSaveInfo.index != 0))
            _List_ExchangeRecord.Add(MyExchangeRecordData.From(entry));
        _list.Refresh(_List_ExchangeRecord);
    }

    public void SetAllTradePriceText(int i32BuyCount, int i32SellCount, long i64BuyValue, long i64SellValue)
    {
        _Text_SellCount.Text = CountText(i32SellCount);
        _Text_BuyCount.Text = CountText(i32BuyCount);
        _Text_SellPrice.Text = i64SellValue.Grouped();
        _Text_BuyPrice.Text = i64BuyValue.Grouped();
    }

    /// <summary>Drawing the last record held asks for the page after it while the server holds more.</summary>
    private void Drawn(int index)
    {
        var held = _List_ExchangeRecord.Count;
        if (held > 0 && index == held - 1 && held < _iTotalCount)
            Network.SendLoadMyExchangeRecord((int)Node.FindAbove<ExchangeUIContainer>()!.ZoneTab, held / PageSize + 1);
    }

    private static string CountText(int count) => Localized("UI.EXCHANGE.RECORD.COUNT.VALUE").Replace("$!", $"{count}");

    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(
                        Total("UI.EXCHANGE.RECORD.BOUGHT", out _Text_BuyCount, out _Text_BuyPrice).Grow(),
                        Total("UI.EXCHANGE.RECORD.SOLD", out _Text_SellCount, out _Text_SellPrice).Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.View(out _list).Grow()).Grow()
            )
            .Gap(Theme.Unit)
            .Also(_ => _list.Drawn = Drawn);

    private static Node Total(string key, out Label count, out Label value) =>
        Kit.Card(
            Kit.Row(
                Kit.Text(key, Theme.Strong).OneLine().Grow(),
                Kit.Text(out count, Theme.Body).OneLine(),
                Kit.Currency(out value, Windows.GetCostIconStr(CostType.Dia))
            )
        );

    /// <summary>The list of records, which tells its owner which record it drew.</summary>
    public sealed class MyRecordList : RecyclingList<ListItem_Exchange_MyRecord, MyExchangeRecordData>
    {
        public MyRecordList() => EmptyKey = "UI.EXCHANGE.RECORD.EMPTY";

        public Action<int>? Drawn { get; set; }

        protected override void Draw(ListItem_Exchange_MyRecord row, MyExchangeRecordData item, int index)
        {
            row.SetData(item);
            Drawn?.Invoke(index);
        }
    }
}

/// <summary>One of the player's own trades.</summary>
public sealed class MyExchangeRecordData
{
    public int ItemID { get; init; }

    /// <summary>0 when the player sold, any other value when the player bought.</summary>
    public int m_iState { get; init; }

    public int ItemUp { get; init; }
    public int ItemCnt { get; init; }
    public int ItemDurability { get; init; }

    /// <summary>When, in Unix seconds.</summary>
    public long i64TradeTime { get; init; }

    public int i32SellPrice { get; init; }

    /// <summary>What the seller received.</summary>
    public int i32RewardPrice { get; init; }

    public int iMetallurgyCount { get; init; }
    public MetallurgySlot?[] MetallurgySlot { get; init; } = new MetallurgySlot?[ItemLiveData.SlotCount];
    public bool bEngraved { get; init; }

    public bool Bought => m_iState != 0;

    public static MyExchangeRecordData From(TradeRecord entry)
    {
        var item = new ItemLiveData(entry.stItemSaveInfo);
        return new()
        {
            ItemID = item.index,
            m_iState = entry.byType,
            ItemUp = item.reinforcement,
            ItemCnt = item.qtx,
            ItemDurability = item.durability,
            i64TradeTime = entry.i64TradeTime,
            i32SellPrice = entry.i32SellPrice,
            i32RewardPrice = entry.i32RewardPrice,
            iMetallurgyCount = item.iMetallurgyCount,
            MetallurgySlot = [.. item.MetallurgySlot],
            bEngraved = item.bEngraved,
        };
    }
}

/// <summary>One sale of the item trade history.</summary>
public sealed class ExchangeRecordData
{
    public int index { get; init; }
    public ExchangeItemData Item { get; init; } = new();
    public uint m_dwTime { get; init; }
    public uint m_Price { get; init; }
    public uint m_ReceiveDia { get; init; }

    public static ExchangeRecordData From(Trade_Record entry) =>
        new()
        {
            index = entry.index,
            Item = new ExchangeItemData().WithItem(entry.m_ItemInfo),
            m_dwTime = entry.m_dwTime,
            m_Price = entry.m_Price,
            m_ReceiveDia = entry.m_ActualPrice,
        };
}
