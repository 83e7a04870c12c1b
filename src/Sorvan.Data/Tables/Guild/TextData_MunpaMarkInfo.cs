/*
 * Loads the guild emblems, each a sprite with a type and the guild level that makes it available,
 * and files them for lookup through TextDataHolder.
 */
namespace Sorvan.Data;

/// <summary>A guild emblem.</summary>
public sealed class _TextData_MunpaMarkInfo
{
    [Column(0)]
    public int iMunpa_Index { get; init; }

    [Column(1)]
    public int iMunpa_Unique { get; init; }

    [Column(2, "guildLevel")]
    public int iMunpa_AvailableLevel { get; init; }

    [Column(3), Refers(To.Sprite)]
    public string strMunpa_Mark { get; init; } = "";

    [Column(4, "type")]
    public int iMunpa_MarkType { get; init; }
}

/// <summary>The emblems that a guild may choose from.</summary>
[Table("MunpaMarkInfo", LfOnly = true)]
public sealed class TextData_MunpaMarkInfo : Table<_TextData_MunpaMarkInfo>
{
    /// <summary>
    /// The key is iMunpa_Index; iMunpa_Unique is a separate number and does not find a row here.
    /// </summary>
    public TableMap<int, _TextData_MunpaMarkInfo> m_dicTextData_MunpaMarkInfo { get; } = new();

    protected override void Add(_TextData_MunpaMarkInfo row) => m_dicTextData_MunpaMarkInfo.Add(row.iMunpa_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_MunpaMarkInfo GetTextData_MunpaMarkInfo() => Instance().Get<TextData_MunpaMarkInfo>();
}
