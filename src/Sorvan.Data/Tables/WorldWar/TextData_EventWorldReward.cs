/*
 * Holds the world war's rank rewards, grouped by type and numbered within each type in the order
 * in which the rows are added.
 */
namespace Sorvan.Data;

/// <summary>The reward of a band of ranks.</summary>
public sealed class _TextData_EventWorldReward
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iType { get; init; }

    [Column(2)]
    public int iRankType { get; init; }

    [Column(3)]
    public int iWinLose { get; init; }

    [Column(4)]
    public int iMinRank { get; init; }

    [Column(5)]
    public int iMaxRank { get; init; }

    [Column(6, "item"), Refers(To.Item)]
    public int iRewardIndex { get; init; }

    [Column(7, "count")]
    public int iRewardCount { get; init; }
}

/// <summary>The rank rewards of the world war.</summary>
[Table("EventWorldReward")]
public sealed class TextData_EventWorldReward : Table<_TextData_EventWorldReward>
{
    /// <summary>By type, then a running number from 1.</summary>
    public TableMap<int, TableMap<int, _TextData_EventWorldReward>> m_dicTextData_EventWorldReward { get; } = new();

    protected override void Add(_TextData_EventWorldReward row)
    {
        var rewards = m_dicTextData_EventWorldReward.At(row.iType);
        // The number comes from the current count, so it starts at 1 for each type and has no
        // gaps. If rows of types 1, 2, 1 arrive, they get 1, 1, 2. The row's own iIndex plays no
        // part in the key, so reordering rows changes their numbers.
        rewards.Add(rewards.Count + 1, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_EventWorldReward GetTextData_EventWorldReward() =>
        Instance().Get<TextData_EventWorldReward>();
}
