namespace Sorvan.Client;

/// <summary>The quest window: one kind of quest at a time, split by the inner tabs of the quest table.</summary>
public sealed partial class QuestUIContainer : Window
{
    /// <summary>The value in the table of each inner tab that is on show.</summary>
    private int[] _innerTabValues = [];

    public QuestType QuestType { get; private set; }
    public int CurInnerTab { get; private set; }

    /// <summary>The quest in the detail panel; 0 for none.</summary>
    public int DisplayedQidx { get; private set; }

    private bool HasDetailPanel => QuestType is QuestType.Main or QuestType.Sub or QuestType.Achieve;

    /// <summary>Works the red dots out anew, with the inner tabs' for the kind that the window is on.</summary>
    public static void CheckBadges() =>
        Windows.BadgeManager.CheckQuest(Windows.Existing<QuestUIContainer>()?.QuestType ?? QuestType.Main);

    public static bool MissionRewardCheck() => Hub.ClaimableMissions.Any();

    public void Open(QuestType type)
    {
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        for (var k = 0; k < Math.Min(_mainTabs.Tabs.Count, MainTabs.Length); k++)
        {
            var kind = MainTabs[k].Type;
            _mainTabs
                .Tabs[k]
                .SetActive(
                    kind is not (QuestType.Sub or QuestType.Area) || Hub.mainQuest.Step > enum_Quest.MoveVillige
                );
        }
        ClickMainTab(type);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    /// <summary>The main tab opens on the current quest; any other on its first inner tab.</summary>
    public void ClickMainTab(QuestType type)
    {
        QuestType = type;
        SetInnerTab();
        if (type == QuestType.Main && Tables.Quests.Find(Hub.mainQuest.iQuestIndex) is { } current)
            InnerTab(current.iQuest_Tab, current.iQuest_Index);
        else
            ClickInnerTab(_innerTabValues.FirstOrDefault());
    }

    public void ClickInnerTab(int tab) =>
        InnerTab(
            tab,
            QuestType switch
            {
                QuestType.Main => QuestEntries.Story.FirstOrDefault()?.iQuest_Index ?? 0,
                QuestType.Achieve => QuestEntries.Of(QuestType, tab).FirstOrDefault()?.Qidx ?? 0,
                _ => 0,
            }
        );

    /// <summary>Redraws whatever shows a quest that has been taken, has advanced or has been rewarded.</summary>
    public void GoalUpdate(int qidx)
    {
        if (Tables.Quests.Find(qidx) is not { } quest || quest.iQuest_Type != QuestType)
            return;

        // A rewarded achievement hands the selection on to its next step.
        var isReplaced = QuestType == QuestType.Achieve && !Hub.dicQuest_Achieve.ContainsKey(qidx);
        if (QuestType is QuestType.Area or QuestType.Munpa || quest.iQuest_Tab == CurInnerTab)
            InnerTab(
                quest.iQuest_Tab,
                isReplaced ? quest.iQuest_NextIndex : DisplayedQidx,
                keepsPlace: quest.iQuest_Tab == CurInnerTab
            );
    }

    /// <summary>Redraws the list that held a quest which has been given up.</summary>
    public void DeleteQuest(int qidx)
    {
        if (QuestType is QuestType.Area or QuestType.Sub)
            GoalUpdate(qidx);
    }

    /// <summary>Starts the tab afresh if it is one of these, whose quests have been replaced.</summary>
    public void Redraw(params QuestType[] kinds)
    {
        if (kinds.Contains(QuestType))
            ClickMainTab(QuestType);
    }

    public void AllMissionRewardResult() => Button_Type1_AllGet.Active = false;

    private void SetInnerTab()
    {
        var groups = QuestType == QuestType.Munpa ? null : Tables.Quests.m_dicQuestMapping.GetValueOrDefault(QuestType);
        _innerTabValues = [.. groups?.Keys ?? []];
        _innerTabs.Clear();
        _innerTabs.SetActive(groups is not null);
        foreach (var tab in _innerTabValues)
            _innerTabs
                .Add(groups![tab][0].strQuestTab_Name, () => ClickInnerTab(tab))
                .Badge.Follows(() => Windows.BadgeManager.IsInnerQuestTabMarked(tab));
    }

    private void InnerTab(int tab, int selectQidx, bool keepsPlace = false)
    {
        CurInnerTab = tab;
        ShowFrame();

        var entries = QuestEntry.Sorted(QuestEntries.Of(QuestType, tab)).ToList();
        SetUIType1Detail(entries.Find(entry => entry.Qidx == selectQidx)?.Quest);
        if (HasDetailPanel)
            Fill(_stories);
        else
            Fill(_tasks);
        CheckBadges();

        void Fill<TRow>(RecyclingList<TRow, QuestEntry> list)
            where TRow : View, new()
        {
            if (keepsPlace)
                list.Refresh(entries);
            else
                list.Show(entries);
        }
    }

    /// <summary>Everything round the list.</summary>
    private void ShowFrame()
    {
        _mainTabs.Selected = Array.FindIndex(MainTabs, tab => tab.Type == QuestType);
        _innerTabs.Selected = Array.IndexOf(_innerTabValues, CurInnerTab);
        (UIType1Container.Active, UIType2Container.Active) = (HasDetailPanel, !HasDetailPanel);
        Button_Type1_AllGet.Active = QuestType == QuestType.Mission && MissionRewardCheck();
        AreaUIContainer.Active = Text_AreaUpdate.Active = QuestType == QuestType.Area;
        if (AreaUIContainer.Active)
            SetProgressAreaQuest();
    }

    private void SetProgressAreaQuest()
    {
        var held = QuestEntries.HeldAreaQuests().ToList();
        foreach (var (slot, record) in _areaSlots.Zip(Hub.AreaQuests))
            slot.Show(held.Find(entry => entry.Qidx == record.iQuestIndex));
    }

    private void SetUIType1Detail(_TextData_QuestInfo? quest)
    {
        DisplayedQidx = quest?.iQuest_Index ?? 0;
        _detail.Show(quest);
    }

    private void DrawStory(ListItem_QuestType1 row, QuestEntry entry) =>
        row.Show(entry, entry.Qidx == DisplayedQidx, () => ClickQuestListItem(entry));

    private void ClickQuestListItem(QuestEntry entry)
    {
        SetUIType1Detail(entry.Quest);
        _stories.SetData();
    }
}
