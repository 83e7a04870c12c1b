/*
 * Loads the prizes of the draw board and files them by their index. While the rows come in, the
 * table also notes the floor of the latest one, so the order of the rows affects iLastFloor though
 * not a lookup by index.
 */
namespace Sorvan.Data;

/// <summary>A prize on one floor of the draw board.</summary>
public sealed class _TextData_DrawEventInfo
{
    [Column(0)]
    public int iDrawEvent_Index { get; init; }

    [Column(1, "floor")]
    public int iDrawEvent_Level { get; init; }

    [Column(2)]
    public int iDrawEvent_Tab { get; init; }

    [Column(3), Refers(To.Item)]
    public int iDrawEvent_UseItem { get; init; }

    [Column(4, "item"), Refers(To.Item)]
    public int iDrawEvent_ItemIndex { get; init; }

    [Column(5, "count")]
    public int iDrawEvent_ItemQuantity { get; init; }

    [Column(6, "chance")]
    public int iDrawEvent_PrizeProbability { get; init; }

    [Column(7)]
    public int iDrawEvent_Prize { get; init; }
}

/// <summary>The draw board.</summary>
[Table("DrawEventInfo", LfOnly = true, IgnoredLines = 2)]
public sealed class TextData_DrawEventInfo : Table<_TextData_DrawEventInfo>
{
    public TableMap<int, _TextData_DrawEventInfo> m_dicTextData_DrawEventInfo { get; } = new();

    /// <summary>The floor of the last row, which need not be the highest.</summary>
    public int iLastFloor { get; private set; }

    protected override void Add(_TextData_DrawEventInfo row)
    {
        m_dicTextData_DrawEventInfo.Add(row.iDrawEvent_Index, row);
        // Overwrites the value on every row instead of taking the maximum: floors 1, 3, 2 in that
        // order leave 2. Without rows it stays 0.
        iLastFloor = row.iDrawEvent_Level;
    }
}

public partial class TextDataHolder
{
    public static TextData_DrawEventInfo GetTextData_DrawEventInfo() => Instance().Get<TextData_DrawEventInfo>();
}
