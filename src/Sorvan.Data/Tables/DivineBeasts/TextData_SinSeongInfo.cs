namespace Sorvan.Data;

/// <summary>A stat that divine power can roll: its code, its weight and the range of its value.</summary>
public sealed record class_BuyeoOption(int iBuyeoOptionKey, int iBuyeoOptionRate, int iMin, int iMax);

/// <summary>What one material grants a divine beast.</summary>
public sealed class _TextData_SinSeongInfo
{
    [Column(0, "item"), Refers(To.Item)]
    public int iSineong_Index { get; init; }

    /// <summary>The chances per 1,000,000 of one to four lines.</summary>
    [Column(1, "lines", Repeat = 4)]
    public IReadOnlyList<int> BuyeoPerList { get; init; } = [];

    [Column(5)]
    public int iCostType { get; init; }

    [Column(6)]
    public int iCost { get; init; }

    /// <summary>Always twenty; unused ones have the stat code 0.</summary>
    public TableList<class_BuyeoOption> BuyeoOptionList { get; } = new();

    /// <summary>The materials needed with none to three lines locked.</summary>
    [Column(67, "need", Repeat = 4)]
    public IReadOnlyList<int> BuyeoLockList { get; init; } = [];

    [Column(7, Repeat = 20, Defaults = ["0", "0", "0/0"])]
    private void AddOption(int weight, int stat, TableCell range)
    {
        var (min, max) = range.Pair();
        BuyeoOptionList.Add(new(stat, weight, min, max));
    }
}

/// <summary>The rolls of divine power, by material item.</summary>
[Table("SinSeongInfo")]
public sealed class TextData_SinSeongInfo : Table<_TextData_SinSeongInfo>
{
    public TableMap<int, _TextData_SinSeongInfo> m_dicTextData_SinSeongInfo { get; } = new();

    protected override void Add(_TextData_SinSeongInfo row) => m_dicTextData_SinSeongInfo.Add(row.iSineong_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_SinSeongInfo GetTextData_SinSeongInfo() => Instance().Get<TextData_SinSeongInfo>();
}
