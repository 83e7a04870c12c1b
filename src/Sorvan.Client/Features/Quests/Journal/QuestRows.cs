namespace Sorvan.Client;

/// <summary>A line of the main, sub or achievement tab, whose details are shown beside the list.</summary>
public sealed class ListItem_QuestType1 : View
{
    private Label Text_QuestName = null!;
    private Label Text_ProperLv = null!;
    private QuestButton _button = null!;
    private Node Image_Selected = null!;

    public int Qidx { get; private set; }

    public void Show(QuestEntry entry, bool isSelected, Action select)
    {
        Qidx = entry.Qidx;
        Text_QuestName.Text = entry.Quest.strQuest_Name;
        Text_ProperLv.Text = entry.NamesLevel ? Tables.Quests.GetProperLv(Qidx) : "";
        Image_Selected.Active = isSelected;
        Content.Get<Button>().Clicked = select;
        _button.Show(entry, select);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out Text_QuestName, Theme.Strong).OneLine().Grow(),
                Kit.Text(out Text_ProperLv, Theme.Small).OneLine(),
                Kit.View(out _button),
                Kit.Selection(out Image_Selected)
            )
            .Height(96)
            .OnClick(() => { });
}

/// <summary>A line of the area, mission or guild tab, which carries its own goal and reward.</summary>
public sealed class ListItem_QuestType2 : View
{
    private const int MostItems = 2;

    private Label Text_QuestName = null!;
    private QuestGoalBar _goal = null!;
    private QuestRewardStrip _reward = null!;
    private QuestButton _button = null!;

    public int Qidx { get; private set; }

    /// <summary>The quest's own button, which the tutorial points at.</summary>
    public Node Button_Type1_Quest => _button.Button.Node;

    /// <summary>A quest that carries its goal on its own line names it with a dash, which the goal follows.</summary>
    public static string NameBeforeGoal(_TextData_QuestInfo quest) => $"{quest.strQuest_Name} -";

    public void Show(QuestEntry entry)
    {
        var quest = entry.Quest;
        Qidx = entry.Qidx;
        Text_QuestName.Text = NameBeforeGoal(quest);
        var level = entry.NamesLevel ? Tables.Quests.GetProperLv(Qidx) : "";
        _goal.Show(quest.GoalLine(0, entry.Count) + level, entry.Count, quest.iQuest_Goal1Var);
        _reward.Show(Reward.Of(quest), MostItems);
        _button.Show(entry);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Column(Kit.Text(out Text_QuestName, Theme.Subheading).OneLine(), Kit.View(out _goal))
                    .Aligned(Align.Left)
                    .Grow(),
                Kit.View(out _reward).Width(392),
                Kit.View(out _button)
            )
            .Gap(4 * Theme.Unit)
            .Height(128);
}

/// <summary>One of the two places for an area quest, beneath their list.</summary>
public sealed class AreaQuestSlot : View
{
    private Label Text_QuestName = null!;
    private QuestGoalBar _goal = null!;
    private QuestButton _button = null!;
    private Node ProgressAreaQuestCon = null!;
    private Node _vacancy = null!;

    public void Show(QuestEntry? entry)
    {
        (ProgressAreaQuestCon.Active, _vacancy.Active) = (entry is not null, entry is null);
        if (entry is null)
            return;

        Text_QuestName.Text = ListItem_QuestType2.NameBeforeGoal(entry.Quest);
        _goal.Show(entry.Quest.GoalLine(0, entry.Count), entry.Count, entry.Quest.iQuest_Goal1Var);
        _button.Show(entry);
    }

    protected override Node Build() =>
        Kit.Well(
                Kit.Row(
                        Kit.Column(Kit.Text(out Text_QuestName, Theme.Subheading).OneLine(), Kit.View(out _goal))
                            .Grow(),
                        Kit.View(out _button)
                    )
                    .Gap(2 * Theme.Unit)
                    .Ref(out ProgressAreaQuestCon),
                Kit.Text("UI.QUEST.AREA.EMPTY_SLOT", Theme.Quiet).Centered().Grow().Ref(out _vacancy)
            )
            .Height(128);
}
