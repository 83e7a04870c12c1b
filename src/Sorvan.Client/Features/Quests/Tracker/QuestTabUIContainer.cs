namespace Sorvan.Client;

/// <summary>The quest tracker in the left menu. It shows the hub's quest records, and a tap on a row carries its quest on.</summary>
public sealed partial class QuestTabUIContainer : View
{
    private const int ExileGoalStep = 10;

    public QuestTab questTab { get; set; }

    /// <summary>A warp to a hunting ground is under way: the hunt starts on arrival.</summary>
    public bool bMapLoadWait { get; set; }

    /// <summary>Every exile is longer than the one before.</summary>
    private static int ExileGoal => (Hub.exConvictCnt + 1) * ExileGoalStep;

    public void LeftTabClick(int tab)
    {
        questTab = (QuestTab)tab;
        QuestSet();
    }

    /// <summary>Draws every row anew. An exile hides all other quests, whatever the tab.</summary>
    public void QuestSet()
    {
        // Rows that stay are not switched off and on again, which would drop a press that is under way.
        var shown = FillRows().ToHashSet();
        foreach (var row in Rows.Where(row => !shown.Contains(row)))
            row.SetActive(false);
        _noQuests.Active = shown.Count == 0;
        RectTransform_Quest.LayOutNow();
    }

    /// <summary>Also redraws the marks over the heads of NPCs, for when a quest has come or gone.</summary>
    public void QuestSetWithMarks()
    {
        QuestSet();
        Hub.SetNpcQuestIcon();
    }

    private IEnumerable<ListItem_LeftTabUI> FillRows() =>
        questTab switch
        {
            _ when Hub.IsExiled => [FillExileRow(Hub.exileQuest!)],
            QuestTab.Main_Sub => [.. FillRebirthRow(), .. FillMainRow(), .. FillSubRows()],
            QuestTab.Area => FillCommonRows("UI.QUEST.AREA.TITLE", Hub.AreaQuests),
            QuestTab.Munpa => FillCommonRows(
                "UI.QUEST.MUNPA.TITLE",
                Hub.dicQuest_Munpa.Values.Where(held => !held.bReward)
            ),
            _ => [],
        };

    private ListItem_LeftTabUI FillExileRow(QuestData exile)
    {
        var isDone = exile.iGoalCnt >= ExileGoal;
        ExileQuestCon.Show(
            exile.iQuestIndex,
            Localized("UI.QUEST.EXILE.TITLE"),
            [Localized("UI.QUEST.EXILE.GOAL1", exile.iGoalCnt, ExileGoal)],
            DoneIf(isDone)
        );
        return ExileQuestCon;
    }

    private IEnumerable<ListItem_LeftTabUI> FillRebirthRow()
    {
        if (
            Hub.rebirthQuest is not { bReward: false }
            || _RQInfo is not { iQuest_OfferConditionType1: QuestCondition.MinLevel } quest
        )
            return [];

        RebirthQuestCon.Show(
            quest.iQuest_Index,
            Title("UI.QUEST_TAB.REBIRTH_QUEST.TITLE", quest),
            [quest.strQuest_Explain],
            TrackerMark.Warp
        );
        return [RebirthQuestCon];
    }

    private IEnumerable<ListItem_LeftTabUI> FillMainRow()
    {
        if (_MQInfo is not { } quest)
            return [];

        Hub.UpdateQuestDirection();
        var (main, title) = (Hub.mainQuest, Title("UI.QUEST.MAIN_SUB.TITLE", quest));
        if (!main.bProgress)
            MainQuestCon.Show(
                main.iQuestIndex,
                title,
                [Localized("UI.QUEST.MAIN_SUB.RECEIVE_QUEST")],
                TrackerMark.Attention
            );
        else if (main.HasReached(quest))
            MainQuestCon.Show(
                main.iQuestIndex,
                title,
                [Localized("UI.QUEST.MAIN_SUB.RECEIVE_REWARD")],
                TrackerMark.Attention
            );
        else
            MainQuestCon.Show(
                main.iQuestIndex,
                title,
                GoalLines(quest, main),
                HasPlace(quest) ? TrackerMark.Warp : TrackerMark.None
            );
        return [MainQuestCon];
    }

    private IEnumerable<ListItem_LeftTabUI> FillSubRows()
    {
        foreach (
            var (row, (quest, held)) in SubQuestCon.Zip(
                Known(Hub.dic_RegistSubQuestData.Values, held => held.iQuestIndex)
            )
        )
        {
            row.Show(
                quest.iQuest_Index,
                Title("UI.QUEST.SUB.TITLE", quest),
                GoalLines(quest, held),
                DoneIf(held.HasReached(quest))
            );
            yield return row;
        }
    }

    private IEnumerable<ListItem_LeftTabUI> FillCommonRows(string titleKey, IEnumerable<QuestData> records)
    {
        foreach (var (row, (quest, held)) in CommonQuestCon.Zip(Known(records, held => held.iQuestIndex)))
        {
            row.Show(
                quest.iQuest_Index,
                Title(titleKey, quest),
                [strGetQuestGoal(quest, held.iGoalCnt, 0)],
                DoneIf(held.HasReached(quest))
            );
            yield return row;
        }
    }

    /// <summary>The records whose quests the table has, each with its row.</summary>
    private static IEnumerable<(_TextData_QuestInfo Quest, T Held)> Known<T>(
        IEnumerable<T> records,
        Func<T, int> indexOf
    ) =>
        from held in records
        let quest = Tables.Quests.Find(indexOf(held))
        where quest is not null
        select (quest, held);

    private static IEnumerable<string> GoalLines(_TextData_QuestInfo quest, QuestData_Main held) =>
        quest.UsedGoals.Select(goal => strGetQuestGoal(quest, held.Counts[goal], goal));

    private static string strGetQuestGoal(_TextData_QuestInfo quest, int goalCnt, int goal) =>
        quest.GoalLine(goal, goalCnt, namesSource: true);

    private static string Title(string key, _TextData_QuestInfo quest) =>
        Localized(key).Replace("$", quest.strQuest_Name);

    private static TrackerMark DoneIf(bool isDone) => isDone ? TrackerMark.Done : TrackerMark.None;
}
