namespace Sorvan.Client;

/// <summary>Something that a death took, and that can be bought back for a while.</summary>
public abstract class RestoreData
{
    /// <summary>The server time after which it can no longer be restored.</summary>
    public uint iLimitTime { get; init; }
    public int iCoinCost { get; init; }

    /// <summary>It was lost as a villain, and is never restored for free.</summary>
    public bool bVillainType { get; init; }
}

/// <summary>Experience lost at death.</summary>
public sealed class RestoreExpData : RestoreData
{
    public uint uUid { get; init; }
    public long iLossExp { get; init; }
    public int iCashCost { get; init; }

    public static RestoreExpData Of(RestoreExp record) =>
        new()
        {
            uUid = record.uUid,
            iLossExp = record.iLossExp,
            iCashCost = record.iCashCost,
            iCoinCost = record.iCoinCost,
            iLimitTime = record.iLimitTime,
            bVillainType = record.bVillainType,
        };

    /// <summary>Words an amount of experience with its share of the own character's level.</summary>
    /// <param name="percentKept">How much of the amount is meant.</param>
    public static string Describe(long amount, int percentKept = 100)
    {
        const long tooLongToShow = 10_000_000_000;

        var needed =
            Tables.Get<TextData_ExpInfo>().m_dicTextData_ExpInfo.GetValueOrDefault(Hub.myPC.level)?.iExp_NeedExp ?? 0;
        var share = needed == 0 ? 0 : (float)amount / needed * 100 * (percentKept / 100f);
        var kept = amount * percentKept / 100;
        return kept >= tooLongToShow ? $"{share:#,##0.000000}%" : $"{kept:#,##0}({share:#,##0.000000}%)";
    }
}

/// <summary>An item lost at death.</summary>
public sealed class RestoreItemData : RestoreData
{
    public ulong u64ItemUnique { get; init; }
    public int iIndex { get; init; }

    /// <summary>The enchant level.</summary>
    public int iUp { get; init; }

    public static RestoreItemData Of(RestoreItem record) =>
        new()
        {
            u64ItemUnique = record.u64ItemUnique,
            iIndex = record.index,
            iUp = record.up,
            iCoinCost = record.CoinCost,
            iLimitTime = record.limitTime,
            bVillainType = record.bVillainType,
        };
}
