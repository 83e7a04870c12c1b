namespace Sorvan.Data;

/// <summary>A stat that jade can roll: its code, its weight and the range of its value.</summary>
public sealed record class_JadeOption(int iJadeOptionKey, int iJadeOptionRate, int iMin, int iMax);

/// <summary>What one jade grants a transformation.</summary>
public sealed class _TextData_DoongapJadeInfo
{
    [Column(0, "item"), Refers(To.Item)]
    public int iJade_Index { get; init; }

    /// <summary>The chances per 1,000,000 of one to four lines.</summary>
    [Column(1, "lines", Repeat = 4)]
    public IReadOnlyList<int> JadePerList { get; init; } = [];

    [Column(5)]
    public int iCostType { get; init; }

    [Column(6)]
    public int iCost { get; init; }

    /// <summary>Always twenty; unused ones have the stat code 0.</summary>
    public TableList<class_JadeOption> JadeOptionList { get; } = new();

    /// <summary>The jade needed with none to three lines locked.</summary>
    [Column(67, "need", Repeat = 4)]
    public IReadOnlyList<int> JadeLockList { get; init; } = [];

    [Column(7, Repeat = 20, Defaults = ["0", "0", "0/0"])]
    private void AddOption(int weight, int stat, TableCell range)
    {
        var (min, max) = range.Pair();
        JadeOptionList.Add(new(stat, weight, min, max));
    }
}

/// <summary>The rolls of jade, by material item.</summary>
[Table("DoonGapJadeInfo")]
public sealed class TextData_DoongapJadeInfo : Table<_TextData_DoongapJadeInfo>
{
    public TableMap<int, _TextData_DoongapJadeInfo> m_dicTextData_DoongapJadeInfo { get; } = new();

    protected override void Add(_TextData_DoongapJadeInfo row) =>
        m_dicTextData_DoongapJadeInfo.Add(row.iJade_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_DoongapJadeInfo GetTextData_DoongapJadeInfo() => Instance().Get<TextData_DoongapJadeInfo>();
}
