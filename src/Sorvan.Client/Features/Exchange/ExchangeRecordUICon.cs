namespace Sorvan.Client;

/// <summary>The player's trade records, and the item trade history.</summary>
[NotBuilt]
public sealed class ExchangeRecordUICon : UnbuiltView
{
    public void Open() { }

    public void Release() { }

    public void SetMyExchangeRecordListResult(SP_LOAD_TRADE_RECORD reply) { }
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
