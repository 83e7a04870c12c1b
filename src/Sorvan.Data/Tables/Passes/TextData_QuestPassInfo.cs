namespace Sorvan.Data;

/// <summary>A pass's reward for one of the quests that it skips.</summary>
public sealed record ItemReward(IReadOnlyList<int> list_RewardItemIDX, int itemValue, int QuestIndex)
{
    /// <summary>The list has either one item for all, or one a job.</summary>
    public int ItemFor(PCJob job) =>
        list_RewardItemIDX.ElementAtOrDefault(list_RewardItemIDX.Count > 1 ? job - PCJob.SwordsMan : 0);

    /// <summary>Whether a player who is on that main quest would still get it.</summary>
    public bool IsOwedAt(int mainQuest) => QuestIndex == 0 || mainQuest < QuestIndex;
}

/// <summary>An item that skips a stretch of the main quest and pays its rewards.</summary>
public sealed class _TextData_QuestPassInfo
{
    private bool rewardsEnded;

    [Column(0)]
    public int iQuestPassInfo_Index { get; init; }

    [Localized("Text_Questpass_Clear_Place_", "place")]
    public string sQuestPassInfo_QuestRange { get; init; } = "";

    [Column(2, "item"), Refers(To.Item)]
    public int iQuestPassInfo_ItemIndex { get; init; }

    [Column(3, "minQuest"), Refers(To.Quest)]
    public int iQuestPassInfo_UseMinQuest { get; init; }

    [Column(4, "maxQuest"), Refers(To.Quest)]
    public int iQuestPassInfo_UseMaxQuest { get; init; }

    [Column(5), Refers(To.Quest)]
    public int iQuestPassInfo_MoveQuest { get; init; }

    [Column(6, "coin")]
    public int iQuestPassInfo_RewardGold { get; init; }

    [Column(7, "dia")]
    public int iQuestPassInfo_RewardDia { get; init; }

    public TableList<ItemReward> iQuestPassInfo_Reward { get; } = new();

    [Column(8, Repeat = 10, ToLineEnd = true)]
    private void AddReward([Refers(To.Item)] TableCell reward, TableCell count, [Refers(To.Quest)] TableCell quest)
    {
        rewardsEnded |= reward.Text().Length == 0;
        if (!rewardsEnded && reward.Texts()[0] != "0")
            iQuestPassInfo_Reward.Add(new(reward.Ints(), count.Int(), quest.Int()));
    }
}

/// <summary>The quest passes.</summary>
[Table("QuestPassInfo")]
public sealed class TextData_QuestPassInfo : Table<_TextData_QuestPassInfo>
{
    public TableMap<int, _TextData_QuestPassInfo> m_dicTextData_QuestPassInfo { get; } = new();

    public _TextData_QuestPassInfo? GetTextDataItemIndex(int itemIndex) =>
        m_dicTextData_QuestPassInfo.Values.FirstOrDefault(pass => pass.iQuestPassInfo_ItemIndex == itemIndex);

    public bool CheckItemIndex(int itemIndex) => GetTextDataItemIndex(itemIndex) is not null;

    protected override void Add(_TextData_QuestPassInfo row) =>
        m_dicTextData_QuestPassInfo.Add(row.iQuestPassInfo_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_QuestPassInfo GetTextData_QuestPassInfo() => Instance().Get<TextData_QuestPassInfo>();
}
