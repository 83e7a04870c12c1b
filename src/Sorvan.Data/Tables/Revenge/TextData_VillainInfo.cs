/*
 * Collects up to six bonuses for each villain grade into two parallel lists, and files the row by
 * grade.
 */
namespace Sorvan.Data;

/// <summary>A villain grade's bonuses, as stat codes and values paired by position.</summary>
public sealed class _TextData_VillainInfo
{
    [Column(2)]
    public int Grade { get; init; }

    public TableList<int> lstIStat { get; } = new();

    public TableList<int> lstIValue { get; } = new();

    /// <summary>
    /// Repeats over pairs of cells from column 10. A stat whose value cell is missing is still
    /// added, so lstIStat can be longer than lstIValue; check the position against lstIValue before
    /// reading a value.
    /// </summary>
    [Column(10, Repeat = 6, ToLineEnd = true)]
    private void AddBonus(int stat, TableCell value)
    {
        lstIStat.Add(stat);
        if (value.Exists)
            lstIValue.Add(value.Int());
    }
}

/// <summary>The villain grades.</summary>
[Table("VillainInfo", KeyColumn = 2)]
public sealed class TextData_VillainInfo : Table<_TextData_VillainInfo>
{
    public TableMap<int, _TextData_VillainInfo> m_dicTextData_VillainInfo { get; } = new();

    protected override void Add(_TextData_VillainInfo row) => m_dicTextData_VillainInfo.Add(row.Grade, row);
}

public partial class TextDataHolder
{
    public static TextData_VillainInfo GetTextData_VillainInfo() => Instance().Get<TextData_VillainInfo>();
}
