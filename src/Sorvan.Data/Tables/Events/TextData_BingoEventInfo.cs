/*
 * Describes bingo boards and files them by their index. The cost cell holds numbers in pairs,
 * which SetCost turns into a count and a reinforcement value.
 */
namespace Sorvan.Data;

/// <summary>A bingo board.</summary>
public sealed class _TextData_BingoEventInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public string str_BingoTabName { get; init; } = "";

    [Column(2)]
    public int iResetCount { get; init; }

    [Column(3, "costItem")]
    public int iCostItem_Index { get; init; }

    [Column(5)]
    public int iDaily_Count { get; init; }

    [Column(6)]
    public ulong ulStartDay { get; init; }

    [Column(7)]
    public ulong ulEndDay { get; init; }

    /// <summary>
    /// Both cost values stay 0 when the cell yields no numbers, as the loop in SetCost then does
    /// not run.
    /// </summary>
    public int iCostItem_Count { get; private set; }
    public int iCostItem_Reinforcement { get; private set; }

    /// <summary>Of several pairs, the last counts.</summary>
    [Column(4)]
    private void SetCost(int[] cost)
    {
        // Needs an even amount of numbers, since each chunk is read at places 0 and 1. The cell
        // values 5, 1, 8, 2 give the chunks (5, 1) and (8, 2), which leaves count 8 and
        // reinforcement 2.
        foreach (var pair in cost.Chunk(2))
            (iCostItem_Count, iCostItem_Reinforcement) = (pair[0], pair[1]);
    }
}

/// <summary>Bingo boards. No asset feeds this table.</summary>
[Table(null)]
public sealed class TextData_BingoEventInfo : Table<_TextData_BingoEventInfo>
{
    public TableMap<int, _TextData_BingoEventInfo> m_dicTextData_BingoEventInfo { get; } = new();

    protected override void Add(_TextData_BingoEventInfo row) => m_dicTextData_BingoEventInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_BingoEventInfo GetTextData_BingoEventInfo() => Instance().Get<TextData_BingoEventInfo>();
}
