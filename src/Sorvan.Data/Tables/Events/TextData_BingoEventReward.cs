/*
 * Describes the rewards of bingo boards, nested by board and then by the reward's own index. With
 * a board's index a caller gets the rewards of that board alone, without a search through the
 * others.
 */
namespace Sorvan.Data;

/// <summary>A reward of a bingo board.</summary>
public sealed class _TextData_BingoEventReward
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "board")]
    public int iBingo_Index { get; init; }

    [Column(2)]
    public int iRewardType { get; init; }

    [Column(3)]
    public int iAccumulateCount { get; init; }

    [Column(4, "item")]
    public int iItem_Index { get; init; }

    [Column(5)]
    public int iItem_Count { get; init; }
}

/// <summary>Rewards by bingo board. No asset feeds this table.</summary>
[Table(null)]
public sealed class TextData_BingoEventReward : Table<_TextData_BingoEventReward>
{
    public TableMap<int, TableMap<int, _TextData_BingoEventReward>> m_dicTextData_BingoEventReward { get; } = new();

    /// <summary>
    /// The reward index is a key inside its board, so reward 1 of board 1 and reward 1 of board 2
    /// can both be kept.
    /// </summary>
    protected override void Add(_TextData_BingoEventReward row) =>
        m_dicTextData_BingoEventReward.At(row.iBingo_Index).Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_BingoEventReward GetTextData_BingoEventReward() =>
        Instance().Get<TextData_BingoEventReward>();
}
