/*
 * Loads the ordinary guild buffs as a map of levels inside a map of buffs. Add looks up the
 * localized name and files the row, and GetBuffExplain passes a buff's levels to GuildBuffWording
 * for the text.
 */
namespace Sorvan.Data;

/// <summary>One level of a guild buff.</summary>
public sealed class _TextData_MunpaBuffInfo : IGuildBuffLevel
{
    [Column(0)]
    public int iMunpaBuff_Index { get; init; }

    [Column(1)]
    public int iMunpaBuff_Level { get; init; }

    /// <summary>
    /// Settable after construction because Add builds its text key from two other cells, the buff
    /// and the level.
    /// </summary>
    public string strMunpaBuff_Name { get; internal set; } = "";

    [Column(3, "guildLevel")]
    public int iMunpaBuff_NeedLevell { get; init; }

    [Column(4, "costType")]
    public int iMunpaBuff_GoodsType { get; init; }

    [Column(5)]
    public int iMunpaBuff_Cost { get; init; }

    [Column(6)]
    public int iMunpaBuff_Effect { get; init; }

    [Column(7, "value")]
    public int iMunpaBuff_Var { get; init; }

    [Column(8, "rate")]
    public int iMunpaBuff_PerVar { get; init; }

    [Column(9), Refers(To.Sprite)]
    public string strMunpaBuff_Icon
    {
        get;
        init => field = value.Replace("\r", "");
    } = "";
}

/// <summary>A guild's ordinary buffs.</summary>
[Table("MunpaBuffInfo", LfOnly = true)]
public sealed class TextData_MunpaBuffInfo : Table<_TextData_MunpaBuffInfo>
{
    /// <summary>
    /// Levels above 20 are worded as the highest listed level up to 20, and a buff whose effect is
    /// above 10 gets an empty text.
    /// </summary>
    private static readonly GuildBuffWording Wording = new(topLevel: 20, lastEffect: 10);

    /// <summary>By buff, then level.</summary>
    public TableMap<int, TableMap<int, _TextData_MunpaBuffInfo>> m_dicTextData_MunpaBuffInfo { get; } = new();

    /// <summary>
    /// An unknown id arrives in Explain as null and gives an empty string; a level below 1 gives
    /// "0" or "0%".
    /// </summary>
    public string GetBuffExplain(int id, int lv) =>
        Wording.Explain(this, m_dicTextData_MunpaBuffInfo.GetValueOrDefault(id), lv);

    protected override void Add(_TextData_MunpaBuffInfo row)
    {
        row.strMunpaBuff_Name = Text($"Text_MunpaBuff_{row.iMunpaBuff_Index}_{row.iMunpaBuff_Level}");
        m_dicTextData_MunpaBuffInfo.At(row.iMunpaBuff_Index).Add(row.iMunpaBuff_Level, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_MunpaBuffInfo GetTextData_MunpaBuffInfo() => Instance().Get<TextData_MunpaBuffInfo>();
}
