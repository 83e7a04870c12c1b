/*
 * Holds the quests of party dungeon floors, keyed by quest index and linked through iNextQuest.
 * The number of goals decides where the remaining cells lie: AddGoal fills dic_QuestInfo, Shift
 * turns its count into an offset, and ReadTime, ReadPay and AddReward read their cells through
 * Moved. AddGoal therefore has to be done with its three slots before those methods run.
 */
namespace Sorvan.Data;

public sealed record PartyQuestInfo(int iQuestType, int iFirstTaget, int iSecondTaget, int iQuestValue);

public sealed record QuestRewardItem(int iItemIndex, int iItemValue);

/// <summary>A quest on a party dungeon's floor. The columns are declared for three goals; with fewer, the rest move up.</summary>
public sealed class _TextData_NewPartyQuestInfo
{
    private const int MostGoals = 3;
    /// <summary>
    /// Has to equal the number of cells that AddGoal takes, because Shift counts left-out goals in
    /// this unit.
    /// </summary>
    private const int GoalCells = 4;

    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "next"), Refers(nameof(TextData_NewPartyQuestInfo))]
    public int iNextQuest { get; init; }

    [Column(2, "dungeon")]
    public int iDungeonIndex { get; init; }

    [Column(3, "name")]
    public string strQuestName { get; init; } = "";

    [Column(4, "message")]
    public string strQuestMessage { get; init; } = "";

    [Column(5, "scene")]
    public int iSceneIndex { get; init; }

    [Column(6)]
    public int iMapNumber { get; init; }

    public TableMap<int, PartyQuestInfo> dic_QuestInfo { get; } = new();

    public int iLimitTime { get; private set; }
    public int iExpValue { get; private set; }
    public int iMoneyValue { get; private set; }

    public TableMap<int, QuestRewardItem> dic_QuestReward { get; } = new();

    /// <summary>The goals that are left out give way to a single 0.</summary>
    private int Shift => dic_QuestInfo.Count == MostGoals ? 0 : 1 - (MostGoals - dic_QuestInfo.Count) * GoalCells;

    [Column(7, Repeat = MostGoals)]
    private void AddGoal([Nth] int nth, TableCell goal, TableCell target, TableCell from, TableCell need)
    {
        // The count equals nth only while no earlier slot was empty, so reading stops at the first
        // goal of 0. Without that test, a quest with one goal could take cells of later, moved-up
        // columns for its third.
        if (dic_QuestInfo.Count == nth && goal.Int() != 0)
            dic_QuestInfo.Add(nth, new(goal.Int(), target.Int(), from.Int(), need.Int()));
    }

    /// <summary>
    /// The time is read at column 19 with three goals, at 16 with two, at 12 with one and at 8 with
    /// none.
    /// </summary>
    [Column(19)]
    private void ReadTime(TableCell limitTime) => iLimitTime = Moved(limitTime);

    [Column(30)]
    private void ReadPay(TableCell exp, TableCell coin) => (iExpValue, iMoneyValue) = (Moved(exp), Moved(coin));

    [Column(32, Repeat = 5)]
    private void AddReward([Nth] int nth, TableCell rewarded, [Refers(To.Item)] TableCell reward, TableCell count)
    {
        // The first flag of 0 ends the list, so the keys run from 0 without gaps. With two goals
        // the first flag is read at column 29 instead of 32.
        if (dic_QuestReward.Count == nth && Moved(rewarded) != 0)
            dic_QuestReward.Add(nth, new(Moved(reward), Moved(count)));
    }

    /// <summary>
    /// The offset is relative to the declared column; for two goals it is 1 - 1 * 4 = -3.
    /// </summary>
    private int Moved(TableCell cell) => cell.Offset(Shift).Int();
}

/// <summary>The quests of the party dungeons' floors.</summary>
[Table("PartyQuestInfo")]
public sealed class TextData_NewPartyQuestInfo : Table<_TextData_NewPartyQuestInfo>
{
    public TableMap<int, _TextData_NewPartyQuestInfo> m_dicTextData_PartyQuestInfo { get; } = new();

    protected override void Add(_TextData_NewPartyQuestInfo row) => m_dicTextData_PartyQuestInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_NewPartyQuestInfo GetTextData_NewPartyQuestInfo() =>
        Instance().Get<TextData_NewPartyQuestInfo>();
}
