/*
 * Loads the raid buffs and gives three views of them: by buff, by tab and by map. The views share
 * one map of levels for each buff, so a level added once shows up in all of them. Rents are kept
 * apart, by tab, and come from the rows that carry one. GetBuffExplain passes a buff's levels to
 * GuildBuffWording.
 */
namespace Sorvan.Data;

/// <summary>The price of renting a tab's buffs.</summary>
public sealed record _MunpaSpecialBuffRentalInfo(CostType _CostType, int _Cost);

/// <summary>One level of a raid buff.</summary>
public sealed class _TextData_MunpaSpecialBuffInfo : IGuildBuffLevel
{
    [Column(0, "id")]
    public string NameId { get; init; } = "";

    [Column(1)]
    public int iMunpaBuff_Index { get; init; }

    [Column(2)]
    public int iMunpaBuff_Tab { get; init; }

    [Column(3)]
    public int iMunpaBuff_Level { get; init; }

    [Localized("Text_MunpaRaid_Buff_Index_", AsWritten = true)]
    public string strMunpaBuff_Name { get; init; } = "";

    [Column(5, "guildLevel")]
    public int iMunpaBuff_NeedLevell { get; init; }

    [Column(6, "costType")]
    public int iMunpaBuff_GoodsType { get; init; }

    [Column(7)]
    public int iMunpaBuff_Cost { get; init; }

    [Column(8)]
    public int iMunpaBuff_Effect { get; init; }

    [Column(9, "value")]
    public int iMunpaBuff_Var { get; init; }

    [Column(10, "rate")]
    public int iMunpaBuff_PerVar { get; init; }

    [Column(11), Refers(To.Sprite)]
    public string strMunpaBuff_Icon
    {
        get;
        init => field = value.Replace("\r", "");
    } = "";

    [Column(12)]
    public int iMunpaBuff_Map { get; init; }

    /// <summary>One row of a tab carries the tab's rent.</summary>
    internal _MunpaSpecialBuffRentalInfo? Rental { get; private set; }

    /// <summary>
    /// Picks the currency from the first cell and the price from the second: type 2 with 300 gives
    /// 300 MunpaDia. Type 0 gives null without parsing the price, and a type other than 0, 1 or 2
    /// means Coin.
    /// </summary>
    [Column(13)]
    private void ReadRental(int rentType, TableCell rent) =>
        Rental = rentType switch
        {
            0 => null,
            1 => new(CostType.MunpaCoin, rent.Int()),
            2 => new(CostType.MunpaDia, rent.Int()),
            _ => new(CostType.Coin, rent.Int()),
        };
}

/// <summary>The buffs that a guild buys for its raids. A buff is filed under the tab and map of its first row.</summary>
[Table("MunpaSpecialBuffInfo", LfOnly = true, KeyColumn = 1)]
public sealed class TextData_MunpaSpecialBuffInfo : Table<_TextData_MunpaSpecialBuffInfo>
{
    /// <summary>
    /// Unlike the ordinary buffs, these stop at level 12 but may use effects up to 12, the last one
    /// that GuildBuffWording has a text key for.
    /// </summary>
    private static readonly GuildBuffWording Wording = new(topLevel: 12, lastEffect: 12);

    /// <summary>By buff, then level.</summary>
    public TableMap<int, TableMap<int, _TextData_MunpaSpecialBuffInfo>> m_dicTextData_MunpaSpecialBuffInfo { get; } =
        new();

    /// <summary>By tab, then buff, then level.</summary>
    public TableMap<
        int,
        TableMap<int, TableMap<int, _TextData_MunpaSpecialBuffInfo>>
    > m_dicTextData_MunpaSpecialBuffTab { get; } = new();

    /// <summary>By map, then buff, then level.</summary>
    public TableMap<
        int,
        TableMap<int, TableMap<int, _TextData_MunpaSpecialBuffInfo>>
    > m_dicTextData_MunpaSpecialBuffMap { get; } = new();

    /// <summary>By tab.</summary>
    public TableMap<int, _MunpaSpecialBuffRentalInfo> m_dicTextData_MunpaSpecialBuffRentalInfo { get; } = new();

    /// <summary>
    /// An id with no rows yields null here, which Explain turns into an empty string.
    /// </summary>
    public string GetBuffExplain(int id, int lv) =>
        Wording.Explain(this, m_dicTextData_MunpaSpecialBuffInfo.GetValueOrDefault(id), lv);

    protected override void Add(_TextData_MunpaSpecialBuffInfo row)
    {
        // The rent is keyed by tab rather than by buff, so one row should carry it for the whole
        // tab. Other rows use rent type 0 and skip this.
        if (row.Rental is { } rental)
            m_dicTextData_MunpaSpecialBuffRentalInfo.Add(row.iMunpaBuff_Tab, rental);

        var levels = m_dicTextData_MunpaSpecialBuffInfo.At(row.iMunpaBuff_Index);
        // No levels yet means this is the buff's first row, the one time its map is linked into
        // the tab and map views. Adding the level before this test would make the count 1 and
        // leave the buff out of both.
        if (levels.Count == 0)
        {
            m_dicTextData_MunpaSpecialBuffTab.At(row.iMunpaBuff_Tab).Add(row.iMunpaBuff_Index, levels);
            m_dicTextData_MunpaSpecialBuffMap.At(row.iMunpaBuff_Map).Add(row.iMunpaBuff_Index, levels);
        }
        levels.Add(row.iMunpaBuff_Level, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_MunpaSpecialBuffInfo GetTextData_MunpaSpecialBuffInfo() =>
        Instance().Get<TextData_MunpaSpecialBuffInfo>();
}
