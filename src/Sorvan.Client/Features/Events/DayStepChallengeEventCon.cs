namespace Sorvan.Client;

/// <summary>Whether a quest of the challenge is finished.</summary>
public enum ENUM_DAYSTEPCHALLENGE_CLEAR_STATE
{
    NONE = 0,
    CLEAR = 1,
}

/// <summary>Whether a finished quest's reward has been taken.</summary>
public enum ENUM_DAYSTEPCHALLENGE_REWARD_STATE
{
    NONE = 0,
    GET = 1,
}

/// <summary>One quest of the day-step challenge, as the server last reported it.</summary>
public sealed class DayStepChallengeEventData
{
    public const int Clear = (int)ENUM_DAYSTEPCHALLENGE_CLEAR_STATE.CLEAR;

    public int i32Index { get; init; }
    public int i32DayGroup { get; init; }
    public int i32QuestIndex { get; init; }
    public int i32CurProgress { get; set; }
    public int i32ClearState { get; set; }
    public int i32RewardState { get; set; }

    public bool IsClaimable => i32ClearState == Clear && i32RewardState == (int)ENUM_DAYSTEPCHALLENGE_REWARD_STATE.NONE;
}

/// <summary>
/// The day-step challenge: quests grouped by day, a day opening 19 hours after the start and each later one a day
/// after that. The player joins first; the server counts each quest by ordinary play, each finished quest's reward is
/// taken on its row, and finishing every quest of the event earns the completion reward.
/// </summary>
public sealed partial class DayStepChallengeEventCon : View
{
    /// <summary>Day 1 ends this long before the start time's next day would.</summary>
    private const uint DayStartOffset = 18_000;

    /// <summary>The quests by their table key, made at the first set-up in table order; null before it.</summary>
    public OrderedDictionary<int, DayStepChallengeEventData>? _dicDayStepChallengeEventData { get; private set; }

    /// <summary>The rows now showing a quest, by the quest's table key.</summary>
    public OrderedDictionary<int, ListItem_DayStepChallengeEvent>? _dicListItems { get; private set; }

    public int _i32CompletionRewardItemIndex { get; private set; }
    public int _i32CompletionRewardItemCount { get; private set; }

    /// <summary>Finished quests, counted from the last state load.</summary>
    public int _i32CompleteCount { get; private set; }

    public int _i32SelectDay { get; private set; } = 1;
    public int _i32CurrentDay { get; private set; } = 1;

    /// <summary>The panel has been set up, so the server's state has somewhere to go.</summary>
    public bool IsSetUp => _dicDayStepChallengeEventData is not null;

    private static TextData_DayStepChallengeEvent Table => Tables.Get<TextData_DayStepChallengeEvent>();

    public void Open()
    {
        Init();
        InitTab();
        Network.SendDayStepChallengeEventRequest(ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST);
    }

    /// <summary>The first opening sets the panel up; later ones keep its records, its day and its padlock.</summary>
    public void Init()
    {
        EnsureBuilt();
        if (IsSetUp)
            return;

        _eventLockObject.SetInit();
        _dicDayStepChallengeEventData = [];
        _dicListItems = [];
        EventPanelTexts.ShowPicture(_imageBackGound, Table.strBGImg, AtlasType.PictureUIAtlas);
        _textEventPeriod.Text = Localized(
            "UI.EVENT.PERIOD.VALUE",
            EventPanelTexts.Range(Table.uiEventStartTime, Table.uiEventEndTime)
        );
        _textEventExplain.Text = Table.strEventExplain;
        _textCompleteCount.Text = "";
        _i32SelectDay = 1;
        (_i32CompletionRewardItemIndex, _i32CompletionRewardItemCount) = (
            Table.iCompletionRewardIndex,
            Table.iCompletionRewardCount
        );
        _completionRewardItemIcon.SetItemIcon(_i32CompletionRewardItemIndex, _i32CompletionRewardItemCount, true);
        foreach (var row in Table.m_dicTextData_DayStepChallengeEvent.Values)
            _dicDayStepChallengeEventData[row.iIndex] = new DayStepChallengeEventData
            {
                i32Index = row.iIndex,
                i32DayGroup = row.iDay,
                i32QuestIndex = row.iQuestIndex,
            };
        _arrListItems.ForEach(row => row.SetActive(false));
    }

    public void InitTab()
    {
        EnsureBuilt();
        _i32CurrentDay = CalculateDay(Table.uiEventStartTime);
        for (var i = 0; i < _arrTabs.Count; i++)
            _arrTabs[i].Init(_i32CurrentDay >= i + 1);
        _arrTabs.ElementAtOrDefault(_i32SelectDay - 1)?.SetFocus();
    }

    /// <summary>
    /// The day of the event that today is. Days are counted from five hours before the start, so that the first one
    /// ends 19 hours after the start and every later one lasts a whole day.
    /// </summary>
    public static int CalculateDay(uint ui32EventStartTime)
    {
        var now = Hub.GetDateTime(Hub.GetTimestampNow_ByServer());
        var start = Hub.GetDateTime(ui32EventStartTime - DayStartOffset);
        return (int)(now - start).TotalDays + 1;
    }

    public void SetDayGroup(int dayGroup)
    {
        if (dayGroup == _i32SelectDay || dayGroup > _i32CurrentDay)
            return;

        for (var i = 0; i < _arrTabs.Count; i++)
        {
            if (i == dayGroup - 1)
                _arrTabs[i].SetFocus();
            else
                _arrTabs[i].ReleaseFocus();
        }
        _i32SelectDay = dayGroup;
        Network.SendDayStepChallengeEventRequest(ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST);
    }

    // The state load.

    public void SetCompleteObject(bool bActive)
    {
        EnsureBuilt();
        _goComplete.Active = bActive;
        if (bActive)
            _buttonCompletionReward.Active = false;
    }

    public void InitCompleteCount() => _i32CompleteCount = 0;

    public void UpdateData(int i32Index, int i32CurProgress, int i32ClearState, int i32RewardState)
    {
        if (_dicDayStepChallengeEventData?.GetValueOrDefault(i32Index) is not { } data)
            return;

        if (i32ClearState == DayStepChallengeEventData.Clear)
        {
            _i32CompleteCount++;
            CheckComplete();
        }
        (data.i32CurProgress, data.i32ClearState, data.i32RewardState) = (
            i32CurProgress,
            i32ClearState,
            i32RewardState
        );
    }

    /// <summary>
    /// True once every quest is finished; the completion button shows then, unless its reward has been taken already.
    /// </summary>
    public bool CheckComplete()
    {
        EnsureBuilt();
        if (_dicDayStepChallengeEventData is not { } records || _i32CompleteCount != records.Count)
            return false;

        _buttonCompletionReward.Active = !_goComplete.Active;
        return true;
    }

    public void UpdateView()
    {
        EnsureBuilt();
        _textCompleteCount.Text = $"{_i32CompleteCount}/{_dicDayStepChallengeEventData?.Count ?? 0}";
    }

    /// <summary>Fills the rows with the day's quests in table order, and counts every day's claimable rewards.</summary>
    public void SetList()
    {
        EnsureBuilt();
        if (_dicDayStepChallengeEventData is not { } records || _dicListItems is not { } shown)
            return;

        shown.Clear();
        _arrTabs.ForEach(tab => tab.i32BadgeCount = 0);
        var claimable = false;
        var filled = 0;
        foreach (var data in records.Values)
        {
            if (data.IsClaimable)
            {
                if (_arrTabs.ElementAtOrDefault(data.i32DayGroup - 1) is { } tab)
                    tab.i32BadgeCount++;
                claimable = true;
            }
            if (data.i32DayGroup != _i32SelectDay || filled >= _arrListItems.Count)
                continue;

            var row = _arrListItems[filled++];
            row.SetListItem(data);
            shown[data.i32Index] = row;
        }

        // Rows left over from a day with more quests would show that day's quests under this one.
        for (var i = filled; i < _arrListItems.Count; i++)
            _arrListItems[i].SetActive(false);

        Hub.EventDots[enum_EventTab.DayStepChallengeEvent].Active = claimable;
        Hub.EventDots.EventBadgeCheck();
        _arrTabs.ForEach(tab => tab.SetBadge(tab.i32BadgeCount != 0));
    }

    // Joining.

    public void RegistDayStepChallengeEvent() =>
        Network.SendDayStepChallengeEventRequest(ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.ACTIVATE);

    public void SuccessRegistEvent()
    {
        EnsureBuilt();
        _goEventAcceptButton.Active = false;
        _eventLockObject.SetOpen();
    }

    public void SetCheckContainer(bool bContainerActive, bool bButtonActive)
    {
        EnsureBuilt();
        _goCheckContainer.Active = bContainerActive;
        _goEventAcceptButton.Active = bButtonActive;
    }

    // The completion reward.

    public void RequestCompleteReward()
    {
        if (CheckComplete())
            Network.SendDayStepChallengeEventRequest(ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.REWARD);
    }

    /// <summary>The server has given the completion reward: it is shown, and the button makes way for the mark.</summary>
    public void CompleteRewardResult()
    {
        EnsureBuilt();
        Windows.ConfirmManager_RewardItem.SetItemReward(
            [_i32CompletionRewardItemIndex],
            [_i32CompletionRewardItemCount],
            Localized("UI.EVENT.DAY_STEP.COMPLETE_REWARD"),
            () => { }
        );
        _buttonCompletionReward.Active = false;
        _goComplete.Active = true;
    }

    /// <summary>
    /// A quest has been finished somewhere in play: the tab's dot lights, and the HUD's with it. The dot is kept by the
    /// hub, so the event window need not be built for it.
    /// </summary>
    public static void CheckBadge() => Hub.EventDots.Light(enum_EventTab.DayStepChallengeEvent);
}

/// <summary>The tab of one day of the challenge.</summary>
public sealed partial class DayStepChallengeTab : View
{
    public bool _bIsOpen { get; private set; } = true;

    /// <summary>The day's finished quests whose reward waits.</summary>
    public int i32BadgeCount { get; set; }

    /// <summary>The day, from 1.</summary>
    public int Day { get; set; }

    public void Init(bool bIsOpen)
    {
        EnsureBuilt();
        _bIsOpen = bIsOpen;
        _text.Wearing(Theme.Strong.In(bIsOpen ? Theme.Parchment : Theme.Muted));
        _goBadge.Active = false;
        _goMainTabCheckMark.Active = false;
    }

    public void SetFocus()
    {
        if (!_bIsOpen)
            return;
        _text.Wearing(Theme.Strong.In(Theme.Gold));
        _goMainTabCheckMark.Active = true;
    }

    public void ReleaseFocus()
    {
        if (!_bIsOpen)
            return;
        _text.Wearing(Theme.Strong.In(Theme.Parchment));
        _goMainTabCheckMark.Active = false;
    }

    public void SetBadge(bool _bIsOn) => _goBadge.Active = _bIsOn;

    public void Click() => Windows.EventUIContainer.DayStepChallengeEventCon.SetDayGroup(Day);
}

/// <summary>One quest of the shown day: its progress, its reward, and its state.</summary>
public sealed partial class ListItem_DayStepChallengeEvent : View
{
    public int _i32Index { get; private set; }
    public int _i32QuestIndex { get; private set; }
    public int _i32RewardItemIndex { get; private set; }
    public int _i32RewardItemCount { get; private set; }
    public int _i32GoalValue { get; private set; }
    public int _i32CurProgressValue { get; private set; }

    public void SetListItem(DayStepChallengeEventData data)
    {
        EnsureBuilt();
        SetActive(true);
        (_i32Index, _i32QuestIndex) = (data.i32Index, data.i32QuestIndex);
        var quest = Tables.Quests.Find(data.i32QuestIndex);
        _textQuestTitle.Text = quest?.strQuest_Name ?? "";
        _i32GoalValue = quest?.iQuest_Goal1Var ?? 0;
        ShowProgress(data.i32CurProgress);

        _itemIcon.Node.Active = false;
        (_i32RewardItemIndex, _i32RewardItemCount) = (0, 0);
        if (quest is not null)
            foreach (var (item, count) in quest.RewardItems(Hub.myPC.job))
            {
                if (Tables.Items.Find(item) is null)
                    continue;
                (_i32RewardItemIndex, _i32RewardItemCount) = (item, count);
                _itemIcon.Node.Active = true;
                _itemIcon.SetItemIcon(item, count, true);
            }

        UpdateBadgeAndComplete(data);
    }

    public bool UpdateViews(DayStepChallengeEventData data)
    {
        ShowProgress(data.i32CurProgress);
        return UpdateBadgeAndComplete(data);
    }

    public bool UpdateBadgeAndComplete(DayStepChallengeEventData data)
    {
        EnsureBuilt();
        _goBadge.Active = false;
        _goComplete.Active = false;
        if (data.i32ClearState == DayStepChallengeEventData.Clear)
        {
            if (data.i32RewardState != (int)ENUM_DAYSTEPCHALLENGE_REWARD_STATE.NONE)
                _goComplete.Active = true;
            else
                _goBadge.Active = true;
        }

        _buttonReward.Active = !_goComplete.Active;
        _buttonReward.Wear(_goBadge.Active ? ButtonSprites.Main : ButtonSprites.Unusable);
        return _goBadge.Active;
    }

    /// <summary>A quest is claimed once its count has reached the goal; a count beyond it still claims.</summary>
    public void RequestReward()
    {
        if (_i32CurProgressValue < _i32GoalValue)
            return;

        Network.QuestProcess(QuestRequest.Complete, _i32QuestIndex, 0);
        _goComplete.Active = true;
        _goBadge.Active = false;
        _buttonReward.Active = false;
        Network.SendDayStepChallengeEventRequest(ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST);
    }

    private void ShowProgress(int progress)
    {
        _i32CurProgressValue = progress;
        _textQuestProgress.Text = $"({progress.Grouped()}/{_i32GoalValue.Grouped()})";
        _imageProgressBar.Fill = _i32GoalValue <= 0 ? 0 : Math.Clamp((float)progress / _i32GoalValue, 0, 1);
    }
}
