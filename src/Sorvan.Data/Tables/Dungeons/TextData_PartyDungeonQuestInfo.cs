/*
 * Holds the quests of the chained party dungeons and words their goals. Add files each row twice,
 * by its own index and in the list of its dungeon, while iNextQuest_Index points to another row of
 * the same table. GetQuestGoal and GetGoalTypeString leave the wording to QuestGoalWording in its
 * party dungeon mode; the first also looks up the quest's title, so the rows have to be loaded
 * before it is called.
 */
namespace Sorvan.Data;

/// <summary>One quest of a party dungeon's chain.</summary>
public sealed class _TextData_PartyDungeonQuestInfo
{
    [Column(0)]
    public int iPartyDungeonQuest_Index { get; init; }

    [Column(1, "next"), Refers(nameof(TextData_PartyDungeonQuestInfo))]
    public int iNextQuest_Index { get; init; }

    [Column(2, "dungeon"), Refers(nameof(TextData_PartyDungeonInfo))]
    public int iPartyDungeon_Index { get; init; }

    [Column(3, "name")]
    public string strQuestName { get; init; } = "";

    [Column(4, "info")]
    public string strQuestInfo { get; init; } = "";

    [Column(5, "scene")]
    public int iScene_Index { get; init; }

    [Column(6, "mapNumber")]
    public int iMap_Number { get; init; }

    /// <summary>
    /// The goals fill fixed groups of four columns: 7 to 10, 11 to 14 and 15 to 18. Unlike in
    /// TextData_NewPartyQuestInfo, a quest with fewer goals leaves the later columns where they
    /// are.
    /// </summary>
    [Column(7, "goal1")]
    public int iQuest_Goal1Type { get; init; }

    [Column(8, "target1")]
    public int iQuest_Goal1Target { get; init; }

    [Column(9, "from1")]
    public int iQuest_InnerGoal1Target { get; init; }

    [Column(10, "need1")]
    public int iQuest_Goal1Var { get; init; }

    [Column(11, "goal2")]
    public int iQuest_Goal2Type { get; init; }

    [Column(12, "target2")]
    public int iQuest_Goal2Target { get; init; }

    [Column(13, "from2")]
    public int iQuest_InnerGoal2Target { get; init; }

    [Column(14, "need2")]
    public int iQuest_Goal2Var { get; init; }

    [Column(15, "goal3")]
    public int iQuest_Goal3Type { get; init; }

    [Column(16, "target3")]
    public int iQuest_Goal3Target { get; init; }

    [Column(17, "from3")]
    public int iQuest_InnerGoal3Target { get; init; }

    [Column(18, "need3")]
    public int iQuest_Goal3Var { get; init; }

    /// <summary>
    /// The whole list comes from one cell: there is no Repeat, and column 22 already starts the
    /// drops.
    /// </summary>
    [Column(21, "map")]
    public IReadOnlyList<int> iQuest_GoalLocationMapIDX { get; init; } = [];

    /// <summary>
    /// Each drop item is followed by its rate, so the items sit in columns 22, 24 and 26 and the
    /// rates in 23, 25 and 27.
    /// </summary>
    [Column(22, "drop1"), Refers(To.Item)]
    public int iQuest_DropItem1 { get; init; }

    [Column(23, "dropRate1")]
    public int iQuest_DropItemRate1 { get; init; }

    [Column(24, "drop2"), Refers(To.Item)]
    public int iQuest_DropItem2 { get; init; }

    [Column(25, "dropRate2")]
    public int iQuest_DropItemRate2 { get; init; }

    [Column(26, "drop3"), Refers(To.Item)]
    public int iQuest_DropItem3 { get; init; }

    [Column(27, "dropRate3")]
    public int iQuest_DropItemRate3 { get; init; }

    [Column(28, "exp")]
    public int iQuest_EXP { get; init; }

    [Column(29, "rebirthExp")]
    public int iQuest_RebirthEXP { get; init; }

    [Column(30, "coin")]
    public int iQuest_Money { get; init; }

    /// <summary>
    /// The stride of 2 steps over the counts that lie between the items, giving columns 31, 33, 35,
    /// 37 and 39.
    /// </summary>
    [Column(31, "reward", Repeat = 5, Stride = 2), Refers(To.Item)]
    public IReadOnlyList<int> BaseItem { get; init; } = [];

    /// <summary>
    /// Reads columns 32, 34, 36, 38 and 40, so a count belongs to the item at the same position of
    /// BaseItem. Repeat and Stride have to change on both together.
    /// </summary>
    [Column(32, "count", Repeat = 5, Stride = 2)]
    public IReadOnlyList<int> BaseItemCount { get; init; } = [];
}

/// <summary>The quests played inside party dungeons.</summary>
[Table("Dungeon_QuestInfo", LfOnly = true)]
public sealed class TextData_PartyDungeonQuestInfo : Table<_TextData_PartyDungeonQuestInfo>
{
    public TableMap<int, _TextData_PartyDungeonQuestInfo> m_dicTextData_PartyDungeonQuestInfo { get; } = new();

    /// <summary>Each dungeon's quests.</summary>
    public TableMap<int, TableList<_TextData_PartyDungeonQuestInfo>> m_MappintDungeonQuestInfo { get; } = new();

    /// <summary>
    /// Joins the quest's title with the goal values that the caller passes; these are not compared
    /// with the goals in the quest's row.
    /// </summary>
    public string GetQuestGoal(int qidx, int goalType, int target, int innerTarget)
    {
        // An unknown index gives an empty title and no exception, and the line is still built.
        var title = m_dicTextData_PartyDungeonQuestInfo.GetValueOrDefault(qidx)?.strQuestName ?? "";
        return new QuestGoalWording(Tables, inPartyDungeon: true).Line(title, goalType, target, innerTarget);
    }

    /// <summary>
    /// Needs no quest row. The party dungeon flag has to match the one in GetQuestGoal, so that
    /// both texts follow the same wording rules.
    /// </summary>
    public string GetGoalTypeString(int goalType) => new QuestGoalWording(Tables, inPartyDungeon: true).Verb(goalType);

    protected override void Add(_TextData_PartyDungeonQuestInfo row)
    {
        m_dicTextData_PartyDungeonQuestInfo.Add(row.iPartyDungeonQuest_Index, row);
        // The list keeps the order in which rows are added, which need not be the order of the
        // iNextQuest_Index chain.
        m_MappintDungeonQuestInfo.At(row.iPartyDungeon_Index).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_PartyDungeonQuestInfo GetTextData_PartyDungeonQuestInfo() =>
        Instance().Get<TextData_PartyDungeonQuestInfo>();
}
