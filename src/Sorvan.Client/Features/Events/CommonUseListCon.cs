namespace Sorvan.Client;

/// <summary>
/// The one list of four tabs of the event window: charge goals, the mileage notice and goal, today's bonus events
/// and today's missions. A goal row is claimed with the event request; the reply marks it as taken.
/// </summary>
public sealed partial class CommonUseListCon : View
{
    private const int Rows = 15;

    /// <summary>The kinds of today's missions, whose progress and rewards belong to <c>dic_Event_Mission</c>.</summary>
    public static readonly int[] MissionKinds = [1, 2, 3, 4, 5, (int)EventRequest.SpecialDungeon];

    /// <summary>The kinds of purchase goal, whose progress and rewards belong to <c>dic_Event_Charge</c>.</summary>
    public static readonly int[] ChargeKinds = [6, 7, 8, 9];

    /// <summary>The rows of the layout; row i shows entry i.</summary>
    public List<ListItem_Event_Common> ListItem_Event_Common { get; } = [];

    public enum_EventTab eventTab { get; private set; }

    /// <summary>The row whose reward request waits for its reply.</summary>
    public ListItem_Event_Common? tempListItem { get; private set; }

    public DateTime _startTime { get; set; }
    public DateTime _endTime { get; set; }

    /// <summary>The next row to fill.</summary>
    public int Arr { get; private set; }

    public void SetCommonUseList(enum_EventTab tab)
    {
        EnsureBuilt();
        foreach (var row in ListItem_Event_Common)
            row.SetActive(false);
        Arr = 0;
        eventTab = tab;

        var any = tab switch
        {
            enum_EventTab.ChargeReward => FillGoals(Hub.dic_Event_Charge.Values),
            enum_EventTab.TodaysSpecialMission => FillGoals(Hub.dic_Event_Mission.Values),
            enum_EventTab.Mileage => FillMileage(),
            enum_EventTab.TodaysBuff => FillNotices(Hub.list_Event_Buff),
            _ => true,
        };
        if (!any)
            NoEvent();
    }

    public void ListUpdate() => SetCommonUseList(eventTab);

    private bool FillGoals(ICollection<EventData3> goals)
    {
        if (goals.Count == 0)
            return false;

        foreach (var goal in goals.Take(Rows))
            ListItem_Event_Common[Arr++].ShowGoal(goal, this);
        return true;
    }

    /// <summary>The bonus-mileage notice comes first when there is one, then the goal.</summary>
    private bool FillMileage()
    {
        var goalRow = 0;
        if (Hub.event_BonusMileage is { } bonus)
        {
            ListItem_Event_Common[0].ShowNotice(bonus, this);
            goalRow = 1;
        }
        else if (Hub.event_GoalMileage is null)
        {
            return false;
        }

        if (Hub.event_GoalMileage is { } goal)
            ListItem_Event_Common[goalRow].ShowGoal(goal, this);
        return true;
    }

    private bool FillNotices(List<EventData> notices)
    {
        if (notices.Count == 0)
            return false;

        foreach (var (i, notice) in notices.Take(Rows).Index())
            ListItem_Event_Common[i].ShowNotice(notice, this);
        return true;
    }

    /// <summary>The tab's events are over: it goes, and the first tab left is shown.</summary>
    private void NoEvent()
    {
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.EVENT.NOT_EVENT_TIME"));
        // Off before the fallback, which may show this same list for another tab.
        SetActive(false);
        if (Node.FindAbove<EventUIContainer>() is { } events)
        {
            events.Button_Tab[(int)eventTab].SetActive(false);
            events.FirstTabClick();
        }
    }

    public void ClickReward(ListItem_Event_Common listItem)
    {
        tempListItem = listItem;
        if (listItem.uEndTimeStamp < Hub.GetTimestampNow_ByServer())
        {
            RewardErrorResult();
            return;
        }

        Network.EventReward((EventRequest)listItem.iType, 0, listItem.uEUnique);
    }

    /// <summary>The reward of the pending row has been given.</summary>
    public void RewardResult()
    {
        if (tempListItem is not { } row)
            return;

        Windows.ConfirmManager_RewardItem2.SetConfirm_QuestReward2(
            Localized("SYSTEM.EVENT.REWARD_EVENT"),
            0,
            row.coin,
            row.dia,
            row.itemID,
            row.itemVar,
            null
        );

        if (MissionKinds.Contains(row.iType))
        {
            if (Hub.dic_Event_Mission.GetValueOrDefault(row.uEUnique) is { } mission)
                mission.bReward = true;
        }
        else if (ChargeKinds.Contains(row.iType))
        {
            if (Hub.dic_Event_Charge.GetValueOrDefault(row.uEUnique) is { } charge)
                charge.bReward = true;
            // A continuous charge's next goal comes with a new list.
            if (row.iType == (int)EventRequest.ContinuousCharge && Node.FindAbove<EventUIContainer>() is { } events)
                events.Open(enum_EventTab.ChargeReward);
        }
        else if (row.iType == (int)EventRequest.GoalMileage && Hub.event_GoalMileage is { } goal)
        {
            goal.bReward = true;
        }

        row.MarkTaken();
        tempListItem = null;
    }

    /// <summary>The pending row's event has ended: the row goes, and the player is told.</summary>
    public void RewardErrorResult()
    {
        if (tempListItem is not { } row)
            return;

        row.SetActive(false);
        tempListItem = null;
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.EVENT.NOT_EVENT_TIME"));
    }

    protected override Node Build()
    {
        var rows = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < Rows; i++)
            rows.With(Kit.View(out ListItem_Event_Common row, active: false).Also(_ => ListItem_Event_Common.Add(row)));
        return Kit.Scroll(rows).Stretch();
    }
}
