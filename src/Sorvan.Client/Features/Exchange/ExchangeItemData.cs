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
}
