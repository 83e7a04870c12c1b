/*
 * Files the items that can be offered for relic energy, with the energy and cost of each, by the
 * offering's own index.
 */
namespace Sorvan.Data;

/// <summary>An item that can be offered for relic energy.</summary>
public sealed class _TextData_RelicTributeInfo
{
    [Column(0)]
    public int iRelicTribute_Index { get; init; }

    [Column(1, "item"), Refers(To.Item)]
    public int iItem_Index { get; init; }

    [Column(2)]
    public int iRelicTribute_Energy { get; init; }

    [Column(3)]
    public int iRelicTribute_Cost { get; init; }
}

/// <summary>The offerings.</summary>
[Table("RelicTribute", LfOnly = true)]
public sealed class TextData_RelicTributeInfo : Table<_TextData_RelicTributeInfo>
{
    public TableMap<int, _TextData_RelicTributeInfo> m_dicTextData_RelicTributeInfo { get; } = new();

    /// <summary>
    /// The key is the offering's index, not the item's. Code that starts from an item has to search
    /// the rows for a matching iItem_Index.
    /// </summary>
    protected override void Add(_TextData_RelicTributeInfo row) =>
        m_dicTextData_RelicTributeInfo.Add(row.iRelicTribute_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_RelicTributeInfo GetTextData_RelicTributeInfo() =>
        Instance().Get<TextData_RelicTributeInfo>();
}
