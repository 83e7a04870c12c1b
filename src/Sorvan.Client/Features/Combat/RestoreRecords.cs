namespace Sorvan.Client;

/// <summary>Experience lost at death.</summary>
public sealed class RestoreExpData
{
    public long iLossExp { get; set; }

    /// <summary>The server time after which it can no longer be restored.</summary>
    public uint iLimitTime { get; set; }

    public int iCashCost { get; set; }
    public int iCoinCost { get; set; }
    public uint uUid { get; set; }
    public bool bVillainType { get; set; }
}

/// <summary>An item lost at death.</summary>
public sealed class RestoreItemData
{
    public int iIndex { get; set; }

    /// <summary>The enchant level.</summary>
    public int iUp { get; set; }

    public uint iLimitTime { get; set; }
    public int iCoinCost { get; set; }
    public ulong u64ItemUnique { get; set; }
    public bool bVillainType { get; set; }
}
