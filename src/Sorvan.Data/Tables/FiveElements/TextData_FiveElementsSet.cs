namespace Sorvan.Data;

/// <summary>The bonus for reaching a total of element levels.</summary>
public sealed class _TextData_FiveElementsSet
{
    [Column(0)]
    public int i32Index { get; init; }

    [Column(1)]
    public int i32SetLevel { get; init; }

    public IReadOnlyList<int> List_SetBonus { get; private set; } = [];
    public IReadOnlyList<int> List_SetBonusAmount { get; private set; } = [];

    [Column(2)]
    private void ReadBonus(TableCell stats, TableCell values)
    {
        List_SetBonus = stats.Padded(_TextData_FiveElements.StatCount);
        List_SetBonusAmount = values.Padded(_TextData_FiveElements.StatCount);
    }
}

/// <summary>The set bonuses of the five elements.</summary>
[Table("FiveElementsSet", WhiteSpaceCells = true, Keys = KeyRule.None)]
public sealed class TextData_FiveElementsSet : Table<_TextData_FiveElementsSet>
{
    private const int ElementCount = 5;

    public TableMap<int, _TextData_FiveElementsSet> m_dicTextData_FiveElementsSet { get; } = new();

    /// <summary>The highest level of one element: its share of the last row's total.</summary>
    public int i32MaxLevel { get; private set; }

    protected override void Add(_TextData_FiveElementsSet row)
    {
        m_dicTextData_FiveElementsSet.Add(row.i32Index, row);
        i32MaxLevel = row.i32SetLevel / ElementCount;
    }
}

public partial class TextDataHolder
{
    public static TextData_FiveElementsSet GetTextData_FiveElementsSet() => Instance().Get<TextData_FiveElementsSet>();
}
