/*
 * Keeps what a search of the exchange is asked with: its sort, its filters and the record of one
 * query. ExchangeSearchOption turns presses on headers and filter buttons into enum values and
 * flags, and ExchangeSearchUICon casts those to the numbers in its requests. ExchangePacketRecord
 * holds the name, item, stage, level and tabs of a query, but no sort or filter.
 */
namespace Sorvan.Client;

/// <summary>
/// The number of the member goes into the requests as a byte, so reordering or inserting members
/// changes what is asked. RecentRegist is 0, the value ResetSetting leaves.
/// </summary>
public enum SearchingCondition_Sort
{
    RecentRegist,
    LowPrice,
    HighPrice,
    LowUpgrade,
    HighUpgrade,
    LowRemainTime,
    LowEachPrice,
    HighEachPrice,
}

public enum SearchingCondition_Metallurgy
{
    All,
    Enchant,
    NoneEnchant,
}

/// <summary>The three sort headers of the listings.</summary>
public enum ENUM_EXCHANGE_SEARCH_SORT
{
    /// <summary>
    /// The values 0 to 2 index SortCodes, and in the search view the direction flags, labels and
    /// arrows, so these must keep one order.
    /// </summary>
    RemainTime,
    EachPrice,
    Price,
}

/// <summary>One query of the search, kept so that the back button can ask it again.</summary>
public sealed class ExchangePacketRecord
{
    public string strItemName { get; private set; } = "";
    public int iItemIndex { get; private set; }
    public int iSearchType { get; private set; }
    public int iReinforcement { get; private set; }
    public ushort SearchMainTab { get; private set; }
    public ushort SearchInnerTab { get; private set; }

    public void SetData(string strName, int iIndex, int iType, int iUP, ushort MainTab, ushort InnerTab) =>
        (strItemName, iItemIndex, iSearchType, iReinforcement, SearchMainTab, SearchInnerTab) = (
            strName,
            iIndex,
            iType,
            iUP,
            MainTab,
            InnerTab
        );

    /// <summary>
    /// PushCurrent stores a copy because SetData changes a record in place, which would otherwise
    /// reach the history too.
    /// </summary>
    public ExchangePacketRecord Copy()
    {
        var copy = new ExchangePacketRecord();
        copy.SetData(strItemName, iItemIndex, iSearchType, iReinforcement, SearchMainTab, SearchInnerTab);
        return copy;
    }
}

/// <summary>The options of the stage shown: its sort, its enchant filter and the special-trade filter.</summary>
public sealed class ExchangeSearchOption
{
    /// <summary>Per header, the codes of ascending and descending.</summary>
    private static readonly (SearchingCondition_Sort Ascending, SearchingCondition_Sort Descending)[] SortCodes =
    [
        (SearchingCondition_Sort.LowRemainTime, SearchingCondition_Sort.RecentRegist),
        (SearchingCondition_Sort.LowEachPrice, SearchingCondition_Sort.HighEachPrice),
        (SearchingCondition_Sort.LowPrice, SearchingCondition_Sort.HighPrice),
    ];

    public SearchingCondition_Sort SearchingCondition_Sort { get; set; }
    public SearchingCondition_Metallurgy SearchingCondition_Metallurgy { get; set; }
    public byte bySpecialTrade { get; private set; }
    public bool bMetallurgy { get; private set; }
    public bool bSpecial { get; private set; }
    public bool bSpecialTradeSearch { get; private set; }

    public void ResetSetting()
    {
        (SearchingCondition_Sort, SearchingCondition_Metallurgy, bySpecialTrade) = (0, 0, 0);
        (bMetallurgy, bSpecial, bSpecialTradeSearch) = (false, false, false);
    }

    /// <summary>
    /// A header outside 0 to 2 leaves the sort as it was. Header 1 ascending gives LowEachPrice, 6;
    /// descending gives HighEachPrice, 7.
    /// </summary>
    public void SetSortOption(int iSortType, bool bAscending)
    {
        if (iSortType is < 0 or >= 3)
            return;
        var codes = SortCodes[iSortType];
        SearchingCondition_Sort = bAscending ? codes.Ascending : codes.Descending;
    }

    /// <summary>
    /// Type 0 flips the enchant filter between All and Enchant; any other number flips the
    /// special-trade filter, whose byte follows its flag as 1 or 0.
    /// </summary>
    public void SetSortCondition(int iType)
    {
        if (iType == 0)
        {
            bMetallurgy = !bMetallurgy;
            SearchingCondition_Metallurgy = bMetallurgy
                ? SearchingCondition_Metallurgy.Enchant
                : SearchingCondition_Metallurgy.All;
        }
        else
        {
            bSpecial = !bSpecial;
            bySpecialTrade = (byte)(bSpecial ? 1 : 0);
        }
    }

    public void SetSpecialTradeSearch() => bSpecialTradeSearch = !bSpecialTradeSearch;
}
