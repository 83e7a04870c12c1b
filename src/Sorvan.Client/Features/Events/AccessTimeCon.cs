/*
 * Shows today's time online with its reward steps and handles their claims. SetAccessTime checks
 * the event, works out the time and fills one row per step through SetListItem. A claim goes to
 * the server through ClickReward or ClickGetAllReward, and RewardResult then marks the steps in
 * the Hub's list and redraws them. For a single claim, tempListItem carries the row from the click
 * to the reply. SumAccessTime_Sec decides which steps count as reached, so it must be set before
 * rows or buttons are drawn.
 */
namespace Sorvan.Client;

/// <summary>How the access-time rewards are claimed: one step, or every reached step at once.</summary>
public enum enum_AccessTimeGetType
{
    GET_ONE = 0,
    GET_ALL = 1,
}

/// <summary>
/// The access-time tab of the event window: today's time online, and a strip of steps, each a time online with its
/// reward. A reached step is claimed alone or with every other reached one. The time is taken when the tab opens and
/// after each claim; it does not tick while the tab stays open.
/// </summary>
public sealed partial class AccessTimeCon : View
{
    /// <summary>
    /// The kinds of reward that m_byType can name here; a step whose type is 0 is skipped.
    /// </summary>
    private const int StepItem = 1;
    private const int StepCoins = 2;
    private const int StepDiamonds = 3;

    /// <summary>Seconds online today, as of the last drawing.</summary>
    public uint SumAccessTime_Sec { get; private set; }

    /// <summary>The position of the last reached step; −1 for none.</summary>
    public int iLastDoneArr { get; private set; } = -1;

    /// <summary>
    /// The distance from one card to the next, padding included, by which SetLine moves the strip.
    /// </summary>
    public float ItemWidth { get; private set; }

    public float Padding { get; set; } = 10;

    /// <summary>The row whose claim waits for the server.</summary>
    public ListItem_AccessTime_Step? tempListItem { get; private set; }

    private static EventUIContainer EventWindow => Windows.EventUIContainer;

    public void SetAccessTime(bool bClick)
    {
        EnsureBuilt();
        if (!Hub.dic_Event.TryGetValue(enum_EventData.AccessTime, out var access))
        {
            SetActive(false);
            return;
        }

        var now = Hub.GetTimestampNow();
        // Both ends count as inside the event. Outside them the player gets a notice, the tab's
        // button is hidden and the window goes to its first tab.
        if (now < access.uStartTime || now > access.uEndTime)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.EVENT.NOT_EVENT_TIME"),
                ConfirmRecive
            );
            EventWindow.Button_Tab[(int)enum_EventTab.AccessTime].SetActive(false);
            EventWindow.FirstTabClick();
            SetActive(false);
            return;
        }

        EventPanelTexts.DefinedBackground(Image_EventBG, "AccessTimeEvent_BgName");
        // Adds the seconds since the Hub's timestamp to the time stored with it: 3000 stored at
        // 1000 and read at 1600 gives 3600, shown as 60 minutes.
        SumAccessTime_Sec = (uint)(Hub.accessTime + (long)now - Hub.accessTimeGetTimeStamp);
        Text_SumTimeExplain.Text = Localized("UI.ACCESSTIME.TODAYTIME").Replace("$", $"{SumAccessTime_Sec / 60}");

        ListItem_AccessTime_Step.ForEach(row => row.SetActive(false));
        // Measured before the loop, because SetListItem calls SetLine, which needs the width.
        ItemWidth = Padding + OriginItem.Rect.Width * OriginItem.Scale.X;
        iLastDoneArr = -1;
        var steps = Hub.list_Event_AccessTime_Reward;
        // Stops at the shorter of the two lists, so steps beyond the built rows are not drawn.
        for (var arr = 0; arr < steps.Count && arr < ListItem_AccessTime_Step.Count; arr++)
            if (steps[arr].m_byType != 0)
                SetListItem(arr, steps[arr], steps[arr].bReward);
        SetGetRewardButton();

        // Only a click moves the strip this way: a last reached position of 3 among 12 steps gives
        // 0.25.
        if (bClick && steps.Count > 0)
            ScrollRect_Progress.Progress = (float)iLastDoneArr / steps.Count;
    }

    /// <summary>
    /// Fills one row from its step. The claimed state is read from _data.bReward, so callers set
    /// that before calling.
    /// </summary>
    public void SetListItem(int arr, EventData2 _data, bool bReward)
    {
        var row = ListItem_AccessTime_Step[arr];
        row.Data = _data;
        row.iStep = arr + 1;
        row.SetActive(true);
        row.Text_Time.Text = Localized("UI.TIME.MINUTE.VALUE").Replace("$", $"{_data.iVar3 / 60}");

        var reached = SumAccessTime_Sec >= _data.iVar3;
        row.Text_Complete.Node.Active = reached && _data.bReward;
        // The complete text and the button exclude each other. The button stays for a step that is
        // not reached, in its unusable look.
        row.Button_Type1_Reward.Active = !(reached && _data.bReward);
        if (row.Button_Type1_Reward.Active)
            row.Button_Type1_Reward.Wear(reached ? ButtonSprites.Main : ButtonSprites.Unusable);
        if (reached)
        {
            row.Text_Complete.Text = Localized("UI.ACCESSTIME.COMPLETEREWORD");
            // SetAccessTime goes through the steps in ascending order, so the last reached one
            // sets the final position and scroll.
            iLastDoneArr = arr;
            SetLine(arr);
        }

        switch (_data.m_byType)
        {
            // An item that the table lacks hides its row again, since there is no icon to show.
            case StepItem when Tables.Items.Find(_data.iVar1) is null:
                row.SetActive(false);
                return;
            case StepItem:
                row.ItemIcon.SetItemIcon(_data.iVar1, _data.iVar2, bJob: true);
                break;
            case StepCoins:
                row.ItemIcon.SetDirectly(EventPanelTexts.Coins, Amount(_data.iVar2));
                break;
            case StepDiamonds:
                row.ItemIcon.SetDirectly(EventPanelTexts.Diamonds, Amount(_data.iVar2));
                break;
        }
    }

    /// <summary>Keeps the strip where it was when the tab is drawn again without the player leaving it.</summary>
    public void SetLine(int _Line)
    {
        // Leaves one card before the reached one in view: position 4 shifts the strip by three
        // cards, while 0 and 1 leave it at the start.
        var k = Math.Max(0, _Line - 1);
        if (EventWindow.OldEventTab != enum_EventTab.AccessTime)
            ContentsTransform.Position = new Vector2(ItemWidth * -k, ContentsTransform.Position.Y);
    }

    public void SetGetRewardButton()
    {
        var any = Hub.list_Event_AccessTime_Reward.Any(IsClaimable);
        Image_GetAllReward.Wear(any ? ButtonSprites.Lesser : ButtonSprites.Unusable);
    }

    /// <summary>
    /// Remembers the row, because RewardResult is told only the kind of claim and not which step it
    /// was for.
    /// </summary>
    public void ClickReward(ListItem_AccessTime_Step listItem)
    {
        tempListItem = listItem;
        Network.EventReward(EventRequest.AccessTime, listItem.iStep, 0);
    }

    public void ClickGetAllReward() => Network.EventReward(EventRequest.GetAllAccessTimeReward, 0, 0);

    public void RewardResult(bool bAll) =>
        RewardResult(bAll ? enum_AccessTimeGetType.GET_ALL : enum_AccessTimeGetType.GET_ONE);

    public void RewardResult(enum_AccessTimeGetType iType)
    {
        EnsureBuilt();
        var steps = Hub.list_Event_AccessTime_Reward;
        if (iType == enum_AccessTimeGetType.GET_ONE)
        {
            if (tempListItem?.Data is not { } step)
                return;
            // When no popup can be shown, the step is left unmarked and the row is not redrawn.
            if (!ShowReward(step))
                return;
            // iStep counts from 1 and the list from 0.
            var place = tempListItem.iStep - 1;
            if (place >= 0 && place < steps.Count)
            {
                steps[place].bReward = true;
                SetListItem(place, steps[place], true);
            }
        }
        else
        {
            // Marks and redraws each claimable step, then shows one toast for them all in place of
            // a popup for each.
            for (var arr = 0; arr < steps.Count && arr < ListItem_AccessTime_Step.Count; arr++)
            {
                if (!IsClaimable(steps[arr]))
                    continue;
                steps[arr].bReward = true;
                SetListItem(arr, steps[arr], true);
            }
            ToastSuccess("SYSTEM.EVENT.REWARD_TIME");
        }

        SetGetRewardButton();
    }

    /// <summary>
    /// The popups take a callback, but closing them needs no further work here. The overloads fit
    /// the two callback shapes.
    /// </summary>
    public void ConfirmRecive(bool bConfirm) { }

    public void ConfirmRecive() { }

    /// <summary>
    /// Claimable means a real step, reached by the time of the last drawing and not yet claimed.
    /// </summary>
    private bool IsClaimable(EventData2 step) => step.m_byType != 0 && SumAccessTime_Sec >= step.iVar3 && !step.bReward;

    /// <summary>The popup of one step's reward; false, with nothing shown, for an item the table lacks.</summary>
    private bool ShowReward(EventData2 step)
    {
        var title = Localized("SYSTEM.EVENT.REWARD_TIME");
        var popup = Windows.ConfirmManager_RewardItem2;
        switch (step.m_byType)
        {
            case StepItem when Tables.Items.Find(step.iVar1) is null:
                return false;
            case StepItem:
                popup.SetConfirm_QuestReward2(title, 0, 0, 0, [step.iVar1], [step.iVar2], ConfirmRecive);
                break;
            case StepCoins:
                popup.SetConfirm_QuestReward2(title, 0, step.iVar2, 0, [], [], ConfirmRecive);
                break;
            case StepDiamonds:
                popup.SetConfirm_QuestReward2(title, 0, 0, step.iVar2, [], [], ConfirmRecive);
                break;
        }

        return true;
    }

    /// <summary>
    /// Amounts from Myriad up are shown in whole myriads with the unit's text. The division drops
    /// the remainder, so two and a half myriads read as 2.
    /// </summary>
    private static string Amount(int amount) =>
        amount < EventPanelTexts.Myriad
            ? amount.Grouped()
            : (amount / EventPanelTexts.Myriad).Grouped() + Localized("UI.MONEY.10000.COUNT");
}

/// <summary>One step of the access-time strip.</summary>
public sealed partial class ListItem_AccessTime_Step : View
{
    public EventData2? Data { get; set; }

    /// <summary>The step's number, from 1.</summary>
    public int iStep { get; set; }

    public void ClickReward() => Windows.EventUIContainer.AccessTimeCon.ClickReward(this);
}
