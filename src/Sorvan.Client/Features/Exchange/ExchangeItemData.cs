namespace Sorvan.Client;

/// <summary>A listing on the exchange, or a summary row of its search.</summary>
public sealed class ExchangeItemData
{
    // The states of one of the player's own listings.
    public const int OnSale = 0;
    public const int Sold = 1;
    public const int Expired = 2;

    public uint m_ProductID { get; set; }
    public int m_iState { get; set; }

    /// <summary>The item-table index.</summary>
    public int ItemID { get; set; }

    /// <summary>The enchant level.</summary>
    public int ItemUp { get; set; }

    public int ItemCnt { get; set; }
    public int ItemDurability { get; set; }

    /// <summary>The server time at which the sale ends.</summary>
    public uint m_dwLimitTime { get; set; }

    /// <summary>The total price; in a summary row, the lowest.</summary>
    public uint m_Price { get; set; }

    /// <summary>What the seller receives after tax.</summary>
    public uint m_ReceiveDia { get; set; }

    public int m_Tax { get; set; }

    /// <summary>In a summary row, how many listings are on sale.</summary>
    public int m_i32SellCount { get; set; }

    /// <summary>The buyer needs the trade password.</summary>
    public bool m_bPassword { get; set; }

    /// <summary>The item is one of the player's favourites.</summary>
    public bool m_bHotList { get; set; }

    public int iMetallurgyCount { get; set; }
    public MetallurgySlot?[] MetallurgySlot { get; } = new MetallurgySlot?[ItemLiveData.SlotCount];

    public bool bEngraved { get; set; }

    /// <summary>Zeroes everything, for the record to be used again.</summary>
    public void Reset()
    {
        (m_ProductID, m_iState, ItemID, ItemUp, ItemCnt, ItemDurability) = (0, 0, 0, 0, 0, 0);
        (m_dwLimitTime, m_Price, m_ReceiveDia, m_Tax, m_i32SellCount) = (0, 0, 0, 0, 0);
        (m_bPassword, m_bHotList, iMetallurgyCount, bEngraved) = (false, false, 0, false);
        foreach (var slot in MetallurgySlot)
        {
            if (slot is null)
                continue;
            (slot.byJewelryIndex, slot.i16Value, slot.byOpen) = (0, 0, 0);
        }
    }

    /// <summary>Takes the item's fields from a packet's item.</summary>
    public ExchangeItemData WithItem(ItemInfo info)
    {
        var item = new ItemLiveData(info);
        (ItemID, ItemUp, ItemCnt, ItemDurability) = (item.index, item.reinforcement, item.qtx, item.durability);
        iMetallurgyCount = item.iMetallurgyCount;
        item.MetallurgySlot.CopyTo(MetallurgySlot, 0);
        bEngraved = item.bEngraved;
        return this;
    }

    /// <summary>A search row of the reply.</summary>
    public ExchangeItemData FilledFrom(Trade_Item entry)
    {
        (m_ProductID, m_dwLimitTime, m_Price, m_i32SellCount) = (
            entry.m_ProductID,
            entry.m_dwLimitTime,
            entry.m_Price,
            entry.m_i32SellCount
        );
        (m_bPassword, m_bHotList) = (entry.m_bPassword, entry.m_bHotList);
        return WithItem(entry.m_ItemInfo);
    }
}
