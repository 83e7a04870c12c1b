/*
 * Shows the quests of the season pass selected in the reward panel, filtered to one period. Open
 * starts on the daily tab and ClickSetState changes it; both rebuild list_QuestInfo through
 * ComputeDataCount and pass it to the list, which fills each row with SetInit. Goals and points
 * come from the tables, while progress is read from the hub's dictionary for the period whenever a
 * row is filled, so SetQuestData only has to refresh the rows.
 */
namespace Sorvan.Client;

/// <summary>The quest periods of a season pass, in the numbering of the quest table.</summary>
public enum enum_SeasonPassQuestState
{
    /// <summary>
    /// These values do double duty as the tab number and as the iQuestType that table rows are
    /// filtered by, so they cannot be renumbered alone.
    /// </summary>
    Dayly = 0,
    Weekly = 1,
    Monthly = 2,
}

/// <summary>
/// The quests of the pass shown, one period at a time: each with its goal and progress, its points, how often it was
/// done and whether it is done now. The server counts them; nothing is claimed here.
/// </summary>
public sealed partial class SeasonPassQuestCon : View
{
    /// <summary>
    /// The order must follow enum_SeasonPassQuestState, since ClickSetState casts the tab number to
    /// it.
    /// </summary>
    private static readonly string[] PeriodKeys =
    [
        "UI.SEASONPASS_QUEST.TAB.DAILY",
        "UI.SEASONPASS_QUEST.TAB.WEEKLY",
        "UI.SEASONPASS_QUEST.TAB.MONTHLY",
    ];

    private RecyclingList<ListItem_SeasonPass_Quest, _TextData_SeasonPassQuestInfo> _list = null!;
    private TabBar _tabs = null!;

    public enum_SeasonPassQuestState CurState { get; private set; }

    /// <summary>The rows shown.</summary>
    public List<_TextData_SeasonPassQuestInfo> list_QuestInfo { get; } = [];

    /// <summary>
    /// Read from the reward panel each time, so no copy of the selection is kept here; a change
    /// there shows only after ComputeDataCount runs again.
    /// </summary>
    public int iGroup => Windows.SeasonPassUIcontainer.SeasonPassRewardCon.iSelectedGroup;

    public IReadOnlyList<ListItem_SeasonPass_Quest> ListItem_Quest => _list.Rows;

    public void Open()
    {
        SetActive(true);
        // Order matters: Init sets the period that ComputeDataCount filters by, and the list is
        // shown from the result.
        Init();
        ComputeDataCount();
        _list.Show(list_QuestInfo, 1);
    }

    public void Close() => SetActive(false);

    public void Init()
    {
        EnsureBuilt();
        CurState = enum_SeasonPassQuestState.Dayly;
        _tabs.Selected = (int)CurState;
    }

    /// <summary>The pass's quests of the period shown, in table order.</summary>
    public void ComputeDataCount()
    {
        // Refills the same list object. A group without quests leaves it empty, and the list then
        // has its emptyKey text to show.
        list_QuestInfo.Clear();
        if (
            Tables.Get<TextData_SeasonPassQuestInfo>().m_mapping_SeasonPassQuestInfo.GetValueOrDefault(iGroup) is
            { } rows
        )
            list_QuestInfo.AddRange(rows.Where(row => row.iQuestType == (int)CurState));
    }

    /// <summary>
    /// Takes the tab number, 0 to 2, and casts it straight to the period.
    /// </summary>
    public void ClickSetState(int number)
    {
        CurState = (enum_SeasonPassQuestState)number;
        _tabs.Selected = number;
        ComputeDataCount();
        _list.Show(list_QuestInfo, 1);
    }

    /// <summary>A quest moved on: the rows in view read the hub again, where they stand.</summary>
    public void SetQuestData()
    {
        // A hidden panel can skip this, since Open fills the list anew.
        if (Node.IsShown)
            _list.SetData();
    }

    protected override Node Build() =>
        Kit.Card(
                Kit.Text("UI.BUTTON.MENU.SEASONPASS_QUEST", Theme.Heading),
                Kit.Tabs(out _tabs, Kit.TabsAt(PeriodKeys, ClickSetState)),
                Kit.Well(
                        Kit.List(
                                out _list,
                                (row, quest) => row.SetInit(quest, CurState),
                                emptyKey: "UI.SEASONPASS_QUEST.NONE"
                            )
                            .Grow()
                    )
                    .Grow()
            )
            .Gap(Theme.Unit);
}

/// <summary>One quest of the pass: goal and progress, points, completions and state.</summary>
public sealed partial class ListItem_SeasonPass_Quest : View
{
    public Label Text_QuestGoal { get; private set; } = null!;
    public Label Text_QuestComplete { get; private set; } = null!;
    public Label Text_Point { get; private set; } = null!;
    public Label Text_ClearCount { get; private set; } = null!;
    public Image Image_ProgressBar { get; private set; } = null!;

    public void SetInit(_TextData_SeasonPassQuestInfo seasonQuestInfo, enum_SeasonPassQuestState state)
    {
        EnsureBuilt();
        // The state must be the period that the quest was filtered by, or its progress is looked
        // up in the wrong dictionary.
        var quests = state switch
        {
            enum_SeasonPassQuestState.Dayly => Hub.dicQuest_Dayly_SeasonPass,
            enum_SeasonPassQuestState.Weekly => Hub.dicQuest_Weekly_SeasonPass,
            _ => Hub.dicQuest_Monthly_SeasonPass,
        };
        var held = quests.GetValueOrDefault(seasonQuestInfo.QuestIndex);
        // A quest that the hub does not hold counts as untouched: not done, value 0, completed 0
        // times.
        var (done, value, count) = held is null ? (false, 0, 0) : (held.bClear, held.iValue[0], held.iClearCount);
        if (Tables.Quests.Find(seasonQuestInfo.QuestIndex) is not { } quest)
            return;

        // With value 3 and a goal of 10 this ends in (3/10), and the bar below fills to 0.3.
        Text_QuestGoal.Text = $"{quest.strQuest_Name} ({value}/{quest.iQuest_Goal1Var})";
        Text_Point.Text = $"{seasonQuestInfo.iPoint}pt";
        Text_ClearCount.Text = $"{count}/{quest.iQuest_RepeatType}";
        Text_QuestComplete.Text = done
            ? $"<color=#0080FF>{Localized("UI.EVENT.COMPLETE")}</color>"
            : $"<color=#FFB600>{Localized("UI.EVENT.PROGRESS")}</color>";
        // The cast avoids integer division, which would give 0 until the goal is met; a goal of 0
        // leaves the bar empty instead of dividing by it.
        Image_ProgressBar.Fill = quest.iQuest_Goal1Var > 0 ? (float)value / quest.iQuest_Goal1Var : 0;
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Column(
                        Kit.Text(out var goal, Theme.Strong).OneLine(),
                        Kit.Gauge(out var bar, Theme.Jade, 16),
                        Kit.Row(
                            Kit.Text(out var state, Theme.Body).OneLine(),
                            Kit.Spacer(),
                            Kit.Text(out var count, Theme.Quiet).OneLine()
                        )
                    )
                    .Gap(Theme.Unit / 2)
                    .Grow(),
                Kit.Text(out var point, Theme.Subheading).OneLine().Width(120).Centered()
            )
            .Gap(2 * Theme.Unit)
            .Also(_ =>
                (Text_QuestGoal, Text_QuestComplete, Text_Point, Text_ClearCount, Image_ProgressBar) = (
                    goal,
                    state,
                    point,
                    count,
                    bar
                )
            );
}
