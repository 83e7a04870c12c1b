/*
 * Shows the new member's attendance rewards and carries a claim from the press to the popup.
 * SetNewMemberAttend must run first: it takes the event record from the hub, checks the event's
 * time and fills the rows. A press remembers its row and sends the request; on success
 * RewardResult shows the reward, marks the day in the record, redraws that row and moves the
 * strip. Progress and claims are kept as bits in the record, one index per day.
 */
namespace Sorvan.Client;

/// <summary>
/// The new member's week of the event window: one row for each day of the table, reached day by day, each claimed
/// once. The strip opens past the days already claimed.
/// </summary>
public sealed partial class NewMemberAttendCon : View
{
    /// <summary>
    /// The hub's own record, not a copy, so a claim marked here is seen by other readers of the
    /// hub.
    /// </summary>
    public EventData? NewMemberDay_EventData { get; private set; }

    /// <summary>The row whose claim waits for the server.</summary>
    public ListItem_NewMemberDay? tempListItem { get; private set; }

    private static EventUIContainer EventWindow => Windows.EventUIContainer;

    /// <summary>
    /// Keyed by day from 1, while rows and bits count from 0.
    /// </summary>
    private static TableMap<int, _TextData_EventNewSeven> Days =>
        Tables.Get<TextData_EventNewSeven>().m_dicTextData_EventInfo;

    public void SetNewMemberAttend()
    {
        // The background and the strip's content are null until the view is built.
        EnsureBuilt();
        if (!Hub.dic_Event.TryGetValue(enum_EventData.NewMemberAttend, out var attendance))
        {
            SetActive(false);
            return;
        }

        NewMemberDay_EventData = attendance;
        var now = Hub.GetTimestampNow();
        // Both ends belong to the event: a time equal to the start or the end still opens the
        // panel.
        if (now < attendance.uStartTime || now > attendance.uEndTime)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.EVENT.NOT_EVENT_TIME"),
                ConfirmRecive
            );
            EventWindow.Button_Tab[(int)enum_EventTab.NewMemberAttend].SetActive(false);
            EventWindow.FirstTabClick();
            SetActive(false);
            return;
        }

        EventPanelTexts.DefinedBackground(Image_EventBG, "NewMemberAttendEvent_BgName");
        // Only the missing rows are created, so opening the panel again does not double them.
        while (ListItem_NewMemberDay.Count < Days.Count)
            ListItem_NewMemberDay.Add(Create<ListItem_NewMemberDay>(_Content));
        // Runs over the rows and not the table, so that a row left without a day gets hidden.
        for (var arr = 0; arr < ListItem_NewMemberDay.Count; arr++)
            SetListItem(arr);
        ScrollViewPointMove();
    }

    /// <summary>
    /// Fills a row from its zero-based index, at set-up and again after its claim. It needs the
    /// event record to be set.
    /// </summary>
    public void SetListItem(int arr)
    {
        var row = ListItem_NewMemberDay[arr];
        var record = NewMemberDay_EventData!;
        row.iStep = arr + 1;
        row.SetActive(true);
        row.Text_Day.Text = Localized("UI.TIME.DAY.VALUE").Replace("$", $"{arr + 1}");

        // Day 3 is read at index 2 of both fields.
        var reached = Hub.GetOut_InBits(record.dwProgressInfo, 1, arr) == 1;
        var claimed = Hub.GetOut_InBits(record.dwRewardInfo, 1, arr) == 1;
        // The label and the button exclude each other. The label needs both bits; a day not yet
        // reached keeps its button, drawn as unusable.
        row.Text_Complete.Node.Active = reached && claimed;
        row.Button_Type1_Reward.Active = !(reached && claimed);
        if (reached && claimed)
            row.Text_Complete.Text = Localized("UI.ACCESSTIME.COMPLETEREWORD");
        else
            row.Button_Type1_Reward.Wear(reached ? ButtonSprites.Main : ButtonSprites.Unusable);

        if (Days.GetValueOrDefault(arr + 1) is not { } day)
        {
            row.SetActive(false);
            return;
        }

        (row.coin, row.dia, row.miliage, row.itemID, row.itemVar) = (0, 0, 0, [], []);
        // A day shows one reward, the first that applies: diamonds, coins, mileage, then an item.
        // The popup fields were cleared above, so none keeps a value from an earlier fill. A day
        // with none of these is hidden.
        if (day.iEventDia >= 1)
        {
            row.ItemIcon.SetDirectly(EventPanelTexts.Diamonds, day.iEventDia.Grouped());
            row.dia = day.iEventDia;
        }
        else if (day.iEventMoney >= 1)
        {
            // Only the label is divided by the myriad; row.coin keeps the full amount for the
            // popup.
            var text = Localized("UI.CONFIRM_REWARD_ITEM2.REWARDCOIN")
                .Replace("$", (day.iEventMoney / EventPanelTexts.Myriad).Grouped());
            row.ItemIcon.SetDirectly(EventPanelTexts.Coins, text);
            row.coin = day.iEventMoney;
        }
        else if (day.iEventMiliage >= 1)
        {
            row.ItemIcon.SetDirectly(EventPanelTexts.Mileage, day.iEventMiliage.Grouped());
            row.miliage = day.iEventMiliage;
        }
        else if (Tables.Items.Find(EventPanelTexts.JobItem(day.list_RewardItemIDX)) is { } item)
        {
            row.ItemIcon.SetItemIcon(item.iItem_Index, day.iEventReward_Var, bJob: true);
            (row.itemID, row.itemVar) = ([item.iItem_Index], [day.iEventReward_Var]);
        }
        else
            row.SetActive(false);
    }

    /// <summary>Moves the strip past the claimed days, so that the first open one stands at the start.</summary>
    public void ScrollViewPointMove()
    {
        var record = NewMemberDay_EventData;
        if (record is null)
            return;
        // Counts the claimed days at indices 0 to 31 at most, wherever they lie.
        var claimed = Enumerable
            .Range(0, Math.Min(Days.Count, 32))
            .Count(day => Hub.GetOut_InBits(record.dwRewardInfo, 1, day) == 1);
        var layout = _Content.Get<Layout>();
        // With cards 100 wide, a gap of 10, a right padding of 20 and 3 days claimed, the shift is
        // 110 * 3 + 20 = 350, and the content goes to -350.
        var shift = (_OriginRect.X + layout.Gap) * claimed + layout.Padding.Right;
        _Content.Position = new Vector2(-shift, 0);
        // Many claimed days can push the strip beyond its end; this brings it back to the end.
        if (ScrollRect_Progress.Progress >= 1)
            ScrollRect_Progress.Progress = 1;
    }

    public void ClickReward(ListItem_NewMemberDay listItem)
    {
        // The success callback names no row, so the pressed one is kept here for RewardResult.
        tempListItem = listItem;
        Network.EventReward(EventRequest.NewMemberAttend, listItem.iStep, 0);
    }

    public void RewardResult()
    {
        EnsureBuilt();
        // Without a remembered row or a record there is nothing to show or mark.
        if (tempListItem is not { } row || NewMemberDay_EventData is not { } record)
            return;
        Windows.ConfirmManager_RewardItem2.SetConfirm_QuestReward2(
            Localized("SYSTEM.EVENT.ATTEND.NEW_MEMBER"),
            0,
            row.coin,
            row.dia,
            row.itemID,
            row.itemVar,
            ConfirmRecive
        );
        // The claim is marked locally, before the redraw and the scroll, because both read this
        // field. Claiming day 3 sets index 2.
        record.dwRewardInfo = Hub.SetSettingVar_InBits(record.dwRewardInfo, 1, row.iStep - 1, 1);
        SetListItem(row.iStep - 1);
        ScrollViewPointMove();
    }

    /// <summary>
    /// Both overloads serve as popup callbacks and do nothing, so closing the popup changes nothing
    /// here.
    /// </summary>
    public void ConfirmRecive(bool bConfirm) { }

    public void ConfirmRecive() { }
}

/// <summary>One day of the new member's week.</summary>
public sealed partial class ListItem_NewMemberDay : View
{
    /// <summary>The day, from 1.</summary>
    public int iStep { get; set; }

    // What the reward popup shows for this day.
    public int coin { get; set; }
    public int dia { get; set; }
    public int miliage { get; set; }
    /// <summary>
    /// Runs parallel to itemVar: the amount at an index belongs to the item at the same index. Both
    /// are empty unless the day gives an item.
    /// </summary>
    public int[] itemID { get; set; } = [];
    public int[] itemVar { get; set; } = [];

    public void ClickReward() => Windows.EventUIContainer.NewMemberAttendCon.ClickReward(this);
}
