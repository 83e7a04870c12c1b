/*
 * Loads every quest with its goals, places, talks, offer conditions and rewards, and words parts
 * of it for display. While a row is read, AddReward spreads the reward cells over one map a job;
 * the finished row then goes to the table's Add, which files it by index, by type and tab, and,
 * for dungeon time quests, in a list of their own. The row's computed properties gather numbered
 * columns into lists, so callers need not handle each column. Goal texts are handed to
 * QuestGoalWording, with the quest's title as a possible wording.
 */
namespace Sorvan.Data;

/// <summary>One goal of a quest. Its targets, and the monsters that they are collected from, have one entry a job.</summary>
public sealed record QuestGoal(int Type, IReadOnlyList<int> Targets, IReadOnlyList<int> Sources, int Needed);

/// <summary>A quest. Its lists of targets and places have one entry a job.</summary>
public sealed class _TextData_QuestInfo
{
    [Column(0)]
    public int iQuest_Index { get; init; }

    [Column(1, "next"), Refers(To.Quest)]
    public int iQuest_NextIndex { get; init; }

    [Localized("Text_Quest_Index_")]
    public string strQuest_Name { get; init; } = "";

    [Column(3)]
    public int iQuest_Step { get; init; }

    [Column(4)]
    public int iQuest_Group { get; init; }

    [Column(5)]
    public int iQuest_Tab { get; init; }

    [Localized("Text_Quest_Local_", "tabName")]
    public string strQuestTab_Name { get; init; } = "";

    [Column(7)]
    public QuestType iQuest_Type { get; init; }

    /// <summary>
    /// The first of twelve goal columns, four for each goal. Goals packs them into records on its
    /// first read and keeps the result, so it must not be read before the row is filled.
    /// </summary>
    [Column(8, "goal1")]
    public int iQuest_Goal1Type { get; init; }

    /// <summary>
    /// One entry a job, in job order. The default gives an empty cell six zeros, so it can still be
    /// indexed by job.
    /// </summary>
    [Column(9, "target1", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_Goal1Target { get; init; } = [];

    /// <summary>
    /// The monster that a collected item comes from, again one entry a job, matching the target at
    /// the same position.
    /// </summary>
    [Column(10, "from1", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_InnerGoal1Target { get; init; } = [];

    [Column(11, "need1")]
    public int iQuest_Goal1Var { get; init; }

    [Column(12, "goal2")]
    public int iQuest_Goal2Type { get; init; }

    [Column(13, "target2", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_Goal2Target { get; init; } = [];

    [Column(14, "from2", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_InnerGoal2Target { get; init; } = [];

    [Column(15, "need2")]
    public int iQuest_Goal2Var { get; init; }

    [Column(16, "goal3")]
    public int iQuest_Goal3Type { get; init; }

    [Column(17, "target3", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_Goal3Target { get; init; } = [];

    [Column(18, "from3", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_InnerGoal3Target { get; init; } = [];

    [Column(19, "need3")]
    public int iQuest_Goal3Var { get; init; }

    [Column(20, "drop1"), Refers(To.Item)]
    public int iQuest_DropItem1 { get; init; }

    [Column(21, "dropRate1")]
    public int iQuest_DropItemRate1 { get; init; }

    [Column(22, "drop2"), Refers(To.Item)]
    public int iQuest_DropItem2 { get; init; }

    [Column(23, "dropRate2")]
    public int iQuest_DropItemRate2 { get; init; }

    [Localized("Text_Quest_Goal_")]
    public string strQuest_Title { get; init; } = "";

    [Localized("Text_Quest_Explain_")]
    public string strQuest_Explain { get; init; } = "";

    [Column(26, "map", Default = "0/0/0/0/0/0"), Refers(To.Map)]
    public IReadOnlyList<int> iQuest_GoalLocationMapIDX { get; init; } = [];

    [Column(27, "x", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_GoalLocationX { get; init; } = [];

    [Column(28, "y", Default = "0/0/0/0/0/0")]
    public IReadOnlyList<int> iQuest_GoalLocationY { get; init; } = [];

    /// <summary>
    /// The further places, from here to y4, name no default, unlike the first x and y. Check the
    /// length before indexing them by job.
    /// </summary>
    [Column(29, "x2")]
    public IReadOnlyList<int> iQuest_GoalLocationX2 { get; init; } = [];

    [Column(30, "y2")]
    public IReadOnlyList<int> iQuest_GoalLocationY2 { get; init; } = [];

    [Column(31, "x3")]
    public IReadOnlyList<int> iQuest_GoalLocationX3 { get; init; } = [];

    [Column(32, "y3")]
    public IReadOnlyList<int> iQuest_GoalLocationY3 { get; init; } = [];

    [Column(33, "x4")]
    public IReadOnlyList<int> iQuest_GoalLocationX4 { get; init; } = [];

    [Column(34, "y4")]
    public IReadOnlyList<int> iQuest_GoalLocationY4 { get; init; } = [];

    [Column(35, "offerNpc"), Refers(To.Npc)]
    public int iQuest_OfferNpcIdx { get; init; }

    [Column(36)]
    public int iQuest_OfferLevel { get; init; }

    [Column(37, "offerTalk1"), Refers(nameof(TextData_NPCTalkInfo))]
    public int iQuest_OfferNpcTalkIdx1 { get; init; }

    [Column(38, "offerTalk2"), Refers(nameof(TextData_NPCTalkInfo))]
    public int iQuest_OfferNpcTalkIdx2 { get; init; }

    [Column(39, "offerTalk3"), Refers(nameof(TextData_NPCTalkInfo))]
    public int iQuest_OfferNpcTalkIdx3 { get; init; }

    /// <summary>
    /// Each condition type belongs with the value in the column after it; OfferConditions pairs
    /// them.
    /// </summary>
    [Column(40, "condition1")]
    public QuestCondition iQuest_OfferConditionType1 { get; init; }

    [Column(41, "conditionValue1")]
    public int iQuest_OfferNeedValue1 { get; init; }

    [Column(42, "condition2")]
    public QuestCondition iQuest_OfferConditionType2 { get; init; }

    [Column(43, "conditionValue2")]
    public int iQuest_OfferNeedValue2 { get; init; }

    [Column(44, "condition3")]
    public QuestCondition iQuest_OfferConditionType3 { get; init; }

    [Column(45, "conditionValue3")]
    public int iQuest_OfferNeedValue3 { get; init; }

    [Column(46, "rewardNpc"), Refers(To.Npc)]
    public int iQuest_RewardNpcIdx { get; init; }

    [Column(47, "rewardPlace")]
    public IReadOnlyList<int> iQuest_RewardNpcPos { get; init; } = [];

    [Column(48, "rewardTalk1"), Refers(nameof(TextData_NPCTalkInfo))]
    public int iQuest_RewardNpcTalkIdx1 { get; init; }

    [Column(49, "rewardTalk2"), Refers(nameof(TextData_NPCTalkInfo))]
    public int iQuest_RewardNpcTalkIdx2 { get; init; }

    [Column(50, "rewardTalk3"), Refers(nameof(TextData_NPCTalkInfo))]
    public int iQuest_RewardNpcTalkIdx3 { get; init; }

    [Column(51, "exp")]
    public int iQuest_RewardExp { get; init; }

    [Column(52, "rebirthExp")]
    public int iQuest_RewardExpRebirth { get; init; }

    [Column(53, "coin")]
    public int iQuest_RewardCoin { get; init; }

    /// <summary>
    /// Item index to count for one job. The six maps start empty and are filled by AddReward;
    /// RewardItems decides which job reads which map.
    /// </summary>
    public TableMap<int, int> dicQuest_RewardItem1 { get; } = new();

    public TableMap<int, int> dicQuest_RewardItem2 { get; } = new();

    public TableMap<int, int> dicQuest_RewardItem3 { get; } = new();

    public TableMap<int, int> dicQuest_RewardItem4 { get; } = new();

    public TableMap<int, int> dicQuest_RewardItem5 { get; } = new();

    public TableMap<int, int> dicQuest_RewardItem6 { get; } = new();

    [Column(62)]
    public int iQuest_RepeatType { get; init; }

    [Column(63)]
    public int iQuest_MoveCost { get; init; }

    [Column(64)]
    public int iQuest_MoveWindowOpen { get; init; }

    /// <summary>
    /// 0 means that no level is recommended, and GetProperLv then shows nothing.
    /// </summary>
    [Column(65, "level")]
    public int iQuest_ProperLv { get; init; }

    /// <summary>Which word of the server's completion bits holds this quest's bit.</summary>
    [Column(66, "saveWord")]
    public int iQuest_SaveArr { get; init; }

    /// <summary>
    /// The position of this quest's bit within the word that iQuest_SaveArr selects; both are
    /// needed to find it.
    /// </summary>
    [Column(67, "saveBit")]
    public int iQuest_SaveShift { get; init; }

    /// <summary>
    /// Holds three pairs in column order, unused ones included, and is built anew on each read.
    /// </summary>
    public IReadOnlyList<(QuestCondition Type, int Value)> OfferConditions =>
        [
            (iQuest_OfferConditionType1, iQuest_OfferNeedValue1),
            (iQuest_OfferConditionType2, iQuest_OfferNeedValue2),
            (iQuest_OfferConditionType3, iQuest_OfferNeedValue3),
        ];

    /// <summary>Always three. One that the quest does not use has the type 0 and needs nothing.</summary>
    public IReadOnlyList<QuestGoal> Goals =>
        field ??= [
            new(iQuest_Goal1Type, iQuest_Goal1Target, iQuest_InnerGoal1Target, iQuest_Goal1Var),
            new(iQuest_Goal2Type, iQuest_Goal2Target, iQuest_InnerGoal2Target, iQuest_Goal2Var),
            new(iQuest_Goal3Type, iQuest_Goal3Target, iQuest_InnerGoal3Target, iQuest_Goal3Var),
        ];

    /// <summary>What is said before the quest is offered. The first gap ends it.</summary>
    public IReadOnlyList<int> OfferTalks =>
        UpToGap(iQuest_OfferNpcTalkIdx1, iQuest_OfferNpcTalkIdx2, iQuest_OfferNpcTalkIdx3);

    /// <summary>What is said before the quest is handed in. The first gap ends it.</summary>
    public IReadOnlyList<int> RewardTalks =>
        UpToGap(iQuest_RewardNpcTalkIdx1, iQuest_RewardNpcTalkIdx2, iQuest_RewardNpcTalkIdx3);

    /// <summary>Item index to the count that a character of this job receives.</summary>
    public TableMap<int, int> RewardItems(PCJob job) =>
        job switch
        {
            PCJob.SwordsMan => dicQuest_RewardItem1,
            PCJob.Archer => dicQuest_RewardItem2,
            PCJob.Magician => dicQuest_RewardItem3,
            PCJob.Monk => dicQuest_RewardItem4,
            PCJob.Gunner => dicQuest_RewardItem5,
            PCJob.Fighter => dicQuest_RewardItem6,
            _ => new(),
        };

    /// <summary>
    /// Talks after a 0 are dropped even if they are set: 501, 0, 503 gives just 501. A 0 in the
    /// first place gives an empty array.
    /// </summary>
    private static int[] UpToGap(params int[] talks) => [.. talks.TakeWhile(talk => talk != 0)];

    /// <summary>
    /// Reads four pairs of cells, a list of items by job and one count, which fill columns 54 to
    /// 61; iQuest_RepeatType follows at 62. All jobs share the count, though their items may
    /// differ.
    /// </summary>
    [Column(54, Repeat = 4)]
    private void AddReward([Refers(To.Item)] int[] reward, int count)
    {
        // The position in the list picks the job, counting up from SwordsMan, so this relies on
        // the order of PCJob. Entries past the number of jobs are ignored. A list with a single
        // item rewards SwordsMan alone; it is not spread to the other jobs.
        foreach (var (position, item) in reward.Take(TableReading.JobCount).Index())
        {
            // 0 means that this job gets nothing from the pair. RewardItems returns the row's own
            // map, so adding to it fills the row; for an unknown job it returns a new map that
            // nothing keeps.
            if (item != 0)
                RewardItems(PCJob.SwordsMan + position).Add(item, count);
        }
    }
}

/// <summary>Every quest.</summary>
[Table("QuestInfo", LfOnly = true)]
public sealed class TextData_QuestInfo : Table<_TextData_QuestInfo>
{
    public TableMap<int, _TextData_QuestInfo> m_dicTextData_QuestInfo { get; } = new();

    /// <summary>By type, then tab.</summary>
    public TableMap<QuestType, TableMap<int, TableList<_TextData_QuestInfo>>> m_dicQuestMapping { get; } = new();

    /// <summary>The quests whose first goal is time spent in special dungeons.</summary>
    public TableMap<QuestType, TableList<_TextData_QuestInfo>> m_dicGoalType1Mapping { get; } = new();

    /// <summary>
    /// Null for an index that no quest has; the text methods below turn that into an empty string.
    /// </summary>
    public _TextData_QuestInfo? Find(int index) => m_dicTextData_QuestInfo.GetValueOrDefault(index);

    /// <summary>The recommended level, coloured by how it compares with a level within the rebirth cycle.</summary>
    public string GetProperLv(int qid, int cycleLevel)
    {
        // One pattern covers both an unknown quest and a level of 0, and names the level for use
        // below.
        if (Find(qid) is not { iQuest_ProperLv: not 0 and var proper })
            return "";

        // The percentages must be tried from low to high, because a level that passes at 80 also
        // passes at 120 and 150. For a recommended level of 100, a cycle level of 126 or more is
        // white (126 * 0.8 = 100.8), 84 to 125 is green, 67 to 83 is orange, and 66 or less is
        // red.
        var colour =
            Exceeds(80) ? " <color=#ffffff>"
            : Exceeds(120) ? " <color=#00FF00>"
            : Exceeds(150) ? " <color=#FF8000>"
            : " <color=#ff0000>";
        // The translated text marks the place of the level with "@".
        var text = Text("TEXTDATA.QUESTINFO.GET_PROER_LV.RECOMMNED").Replace("@", LevelScheme.GetLvText(proper));
        return $"{colour}{text}</color>";

        // True when this percentage of the character's level is strictly above the recommended
        // one. Equality does not count: 125 at 80 percent is exactly 100 and fails against 100.
        // Dividing by 100f keeps the fraction.
        bool Exceeds(int percent) => cycleLevel * percent / 100f > proper;
    }

    /// <summary>One goal as a line of text. The inner target is the monster that an item is collected from.</summary>
    public string GetQuestGoal(int qidx, int goalType, int target, int innerTarget) =>
        new QuestGoalWording(Tables, inPartyDungeon: false).Line(
            Find(qidx)?.strQuest_Title ?? "",
            goalType,
            target,
            innerTarget
        );

    /// <summary>
    /// The verb alone, without a target's name. It uses the quest mode, in which no type is
    /// rejected, so it is empty only where the type has no verb or its text is empty.
    /// </summary>
    public string GetGoalTypeString(int goalType) => new QuestGoalWording(Tables, inPartyDungeon: false).Verb(goalType);

    /// <summary>
    /// Files the same row object under each key, so the maps share rows and do not copy them.
    /// </summary>
    protected override void Add(_TextData_QuestInfo row)
    {
        m_dicTextData_QuestInfo.Add(row.iQuest_Index, row);
        m_dicQuestMapping.At(row.iQuest_Type).At(row.iQuest_Tab).Add(row);
        // Looks at the first goal alone. A quest with dungeon time as its second or third goal is
        // not listed in this map.
        if (row.iQuest_Goal1Type == GoalType.SpendDungeonTime)
            m_dicGoalType1Mapping.At(row.iQuest_Type).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_QuestInfo GetTextData_QuestInfo() => Instance().Get<TextData_QuestInfo>();
}
