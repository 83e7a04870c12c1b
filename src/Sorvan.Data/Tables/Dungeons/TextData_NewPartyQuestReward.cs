/*
 * Holds the party dungeons' reward choices by row index, each matching amounts of one item with
 * the draws they earn. The amounts and draws come as parallel lists in columns 2 and 3, which
 * ReadRewards joins by position before Add files the row.
 */
namespace Sorvan.Data;

public sealed record PartyQuestReward(int iCount, int iGachaIndex);

/// <summary>The draws that so many pieces of an item earn.</summary>
public sealed class _TextData_NewPartyQuestReward
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "item"), Refers(To.Item)]
    public int iCountItemIndex { get; init; }

    public TableMap<int, PartyQuestReward> dic_Reward { get; } = new();

    [Column(2)]
    private void ReadRewards(int[] counts, int[] draws)
    {
        // Counts 10 and 30 with draws 7 and 8 give 0: (10, 7) and 1: (30, 8). The draws must not
        // be the shorter list, or the indexer throws IndexOutOfRangeException.
        foreach (var (position, count) in counts.Index())
            dic_Reward.Add(position, new(count, draws[position]));
    }
}

/// <summary>The reward choices of the party dungeons.</summary>
[Table("PartyDungeonReward", LfOnly = true)]
public sealed class TextData_NewPartyQuestReward : Table<_TextData_NewPartyQuestReward>
{
    public TableMap<int, _TextData_NewPartyQuestReward> m_dicTextData_PartyQuestReward { get; } = new();

    protected override void Add(_TextData_NewPartyQuestReward row) =>
        m_dicTextData_PartyQuestReward.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_NewPartyQuestReward GetTextData_NewPartyQuestReward() =>
        Instance().Get<TextData_NewPartyQuestReward>();
}
