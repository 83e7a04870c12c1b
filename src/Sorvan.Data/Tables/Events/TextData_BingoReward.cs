/*
 * Loads the settings of the bingo event and the reward for each line of the board. Eight value
 * lines supply the period, the item and the amounts, and the rows supply the rewards, which Add
 * files by line index.
 */
namespace Sorvan.Data;

/// <summary>The reward of a bingo line.</summary>
public sealed class _TextData_BingoReward
{
    [Column(0, "line")]
    public int i32LineIndex { get; init; }

    [Column(1)]
    public int i32Type { get; init; }

    [Column(2, "item"), Refers(To.Item)]
    public int i32RewardItemIndex { get; init; }

    [Column(3, "count")]
    public int i32RewardItemAmount { get; init; }
}

/// <summary>The bingo board's settings and line rewards.</summary>
[Table("BingoReward", WhiteSpaceCells = true, Keys = KeyRule.None)]
public sealed class TextData_BingoReward : Table<_TextData_BingoReward>
{
    /// <summary>
    /// The value lines are bound by position, 0 to 7, so a setting inserted among them means
    /// renumbering those after it.
    /// </summary>
    [ValueLine(0, "start")]
    public ulong ulEventStartTime { get; private set; }

    [ValueLine(1, "end")]
    public ulong ulEventEndTime { get; private set; }

    [ValueLine(2, "item"), Refers(To.Item)]
    public int i32ItemIndex { get; private set; }

    [ValueLine(3)]
    public int i32FieldGetAmount { get; private set; }

    [ValueLine(4)]
    public int i32DayGetAmount { get; private set; }

    [ValueLine(5)]
    public int i32WeekGetAmount { get; private set; }

    [ValueLine(6)]
    public int i32MonthGetAmount { get; private set; }

    [ValueLine(7)]
    public int i32AttendStampAmount { get; private set; }

    public TableMap<int, _TextData_BingoReward> m_dicTextData_BingoReward { get; } = new();

    /// <summary>
    /// The line index is the sole key, so a line can have one reward row; the reward type does not
    /// tell rows apart.
    /// </summary>
    protected override void Add(_TextData_BingoReward row) => m_dicTextData_BingoReward.Add(row.i32LineIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_BingoReward GetTextData_BingoReward() => Instance().Get<TextData_BingoReward>();
}
