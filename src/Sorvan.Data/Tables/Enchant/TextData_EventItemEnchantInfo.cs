/*
 * Loads event enchant materials, each row carrying two small maps from enchant level to a number,
 * one for the upgrade value and one for the cost. The repeated columns fill those maps through
 * AddUpgrade and AddCost, and the table then files the row by its Index.
 */
namespace Sorvan.Data;

/// <summary>The values of an event enchant material for levels 0 to 9.</summary>
public sealed class _TextData_EventItemEnchantInfo
{
    [Column(0)]
    public int Index { get; init; }

    [Column(1)]
    public int iItem_EventIndex { get; init; }

    [Column(2)]
    public int iItem_UpIndex { get; init; }

    public TableMap<int, int> dic_Upgrade { get; } = new();

    public TableMap<int, int> dic_UseCost { get; } = new();

    /// <summary>
    /// Takes one column per level: level 0 reads column 3 and level 9 reads column 12.
    /// </summary>
    [Column(3, Repeat = 10, FirstNumber = 0)]
    private void AddUpgrade([Nth] int level, int up) => dic_Upgrade.Add(level, up);

    /// <summary>
    /// Continues right after the upgrade values, from column 13 for level 0 to column 22 for level
    /// 9, so both blocks must keep ten columns.
    /// </summary>
    [Column(13, Repeat = 10, FirstNumber = 0)]
    private void AddCost([Nth] int level, int cost) => dic_UseCost.Add(level, cost);
}

/// <summary>Enchanting with event materials.</summary>
[Table("EventItemEnchantInfo")]
public sealed class TextData_EventItemEnchantInfo : Table<_TextData_EventItemEnchantInfo>
{
    public TableMap<int, _TextData_EventItemEnchantInfo> m_dicTextData_EventItemEnchantInfo { get; } = new();

    protected override void Add(_TextData_EventItemEnchantInfo row) =>
        m_dicTextData_EventItemEnchantInfo.Add(row.Index, row);
}

public partial class TextDataHolder
{
    public static TextData_EventItemEnchantInfo GetTextData_EventItemEnchantInfo() =>
        Instance().Get<TextData_EventItemEnchantInfo>();
}
