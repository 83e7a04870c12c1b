/*
 * Fills the calendar from the comeback event's record and the attendance table, then shows it
 * locked or joined according to iVar1. SetComebackeMemberAttend builds the panel and fills it.
 * Joining runs from ClickEventAccept through the confirm dialog to RegistEvent, which only sends
 * the request; LockOpen then plays the unlock. Each card gets its day from ListItemSetting before
 * AttendSetting compares that day with the progress in iVar2.
 */
namespace Sorvan.Client;

/// <summary>
/// The attendance calendar that the server grants: the ordinary event attendance (type 1) or the comeback attendance
/// for returning players. One row a day with its reward; until the player joins, a padlock covers the calendar, and
/// once joined the days attended are marked.
/// </summary>
public sealed partial class EventContainer_CA : View
{
    private const int OrdinaryAttendance = 1;
    /// <summary>
    /// States of the record's iVar1. Any other value leaves cover, padlock and join button as they
    /// are.
    /// </summary>
    private const int AwaitingAcceptance = 1;
    private const int Accepted = 2;

    /// <summary>
    /// Values of iEventAttend_RewardType, which choose how a card's icon is set.
    /// </summary>
    private const int Diamonds = 0;
    private const int Coins = 1;
    private const int ItemReward = 2;

    /// <summary>
    /// Looked up anew at each use, so a replaced record is picked up. It is null when the hub holds
    /// no such event, and callers then leave the panel unchanged.
    /// </summary>
    private static EventData? Record => Hub.dic_Event.GetValueOrDefault(enum_EventData.ComebackMemberAttend);

    public void SetComebackeMemberAttend()
    {
        EnsureBuilt();
        SetListItemSetting();
    }

    /// <summary>
    /// Needs the panel built already, because it writes to the labels without calling EnsureBuilt.
    /// </summary>
    public void SetListItemSetting()
    {
        if (Record is not { } record)
            return;
        var type = record.m_byType;
        var table = Tables.Get<TextData_EventAttendanceInfo>();
        m_Text_EventPeriod.Text =
            $"{Localized("UI.ATTENDUI.EVENT")} {EventPanelTexts.Date(record.uStartTime)} ~ {EventPanelTexts.Date(record.uEndTime)}";
        EventPanelTexts.ShowPicture(m_Image_EventBG, table.GetBGString(type), AtlasType.PictureUIAtlas);

        // Cards are reused, so all are hidden first: with 7 cards and a 5-day table, the last two
        // stay hidden.
        foreach (var row in Rows)
            row.SetActive(false);
        var days = table.m_dicTextData_EventAttendTypeInfo.GetValueOrDefault(type);
        var count = days?.Count ?? 0;
        // Days are keyed from 1 and cards from 0, so day 3 goes to Rows[2]. A card is created only
        // when the existing ones run out.
        for (var i = 1; i <= count; i++)
        {
            var row = i - 1 < Rows.Count ? Rows[i - 1] : Create<ListItem_Event_CA>(m_Content);
            row.SetActive(true);
            if (days!.GetValueOrDefault(i) is not { } day)
                continue;
            // Picks the reward for the character's job: job 2 takes the second entry, and a job
            // outside the list gives 0.
            var item = EventPanelTexts.JobItem(day.list_RewardItemIDX);
            switch (day.iEventAttend_RewardType)
            {
                case Diamonds:
                    row.m_ItemIcon.SetDirectly(EventPanelTexts.Diamonds, day.iEventAttend_Var.Grouped());
                    break;
                case Coins:
                    row.m_ItemIcon.SetDirectly(EventPanelTexts.Coins, day.iEventAttend_Var.Grouped());
                    break;
                // An item missing from the table hides its card, but the card keeps its place, so
                // later days still match their cards.
                case ItemReward when Tables.Items.Find(item) is null:
                    row.SetActive(false);
                    continue;
                case ItemReward:
                    row.m_ItemIcon.SetItemIcon(item, day.iEventAttend_Var, bJob: true);
                    break;
            }
            // Must follow the switch, since ListItemSetting reads the icon's sprite to name a
            // currency.
            row.ListItemSetting(day.iEventAttend_Day, item);
        }

        m_Text_EventInfo.Text = Localized(
            type == OrdinaryAttendance ? "SYSTEM.EVENT.CA.INFO" : "SYSTEM.EVENT.CA.INFO_COMBACK"
        );
        if (record.iVar1 == AwaitingAcceptance)
        {
            m_CheckContainer.Active = true;
            m_HideObject.Active = true;
            m_LockObject.Node.Active = true;
            // Called even if the padlock was already active, so that an unlock under way returns
            // to the locked state.
            m_LockObject.SetInit();
        }
        else if (record.iVar1 == Accepted)
        {
            m_CheckContainer.Active = false;
            m_HideObject.Active = false;
            m_LockObject.Node.Active = false;
            foreach (var row in Rows)
                row.AttendSetting(record.iVar2);
        }
    }

    /// <summary>Marks the days again from the record, on every row, shown or not.</summary>
    public void UpdateAttendItem()
    {
        if (Record is not { } record)
            return;
        foreach (var row in Rows)
            row.AttendSetting(record.iVar2);
    }

    public void ClickEventAccept() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.EVENT.CA.ACCEPT_STEP1") + Localized("SYSTEM.EVENT.CA.ACCEPT_STEP2"),
            RegistEvent
        );

    /// <summary>Asks to join; the padlock opens only when the server has said yes (<see cref="LockOpen"/>).</summary>
    public void RegistEvent(bool result)
    {
        if (result)
            Network.EventAttendAccept();
    }

    /// <summary>
    /// Removes cover and join button at once but leaves the padlock active, as it needs frames to
    /// play: 1.6 - 1 = 0.6 s, then three steps of 1 s, after which it hides itself. Marking the
    /// days is left to UpdateAttendItem.
    /// </summary>
    public void LockOpen()
    {
        EnsureBuilt();
        m_HideObject.Active = false;
        m_CheckContainer.Active = false;
        m_LockObject.SetOpen();
    }

    /// <summary>
    /// Read from the children of m_Content at each access, so there is no second list to keep in
    /// step.
    /// </summary>
    private IReadOnlyList<ListItem_Event_CA> Rows =>
        [.. m_Content.Children.Select(child => child.Get<ListItem_Event_CA>()).OfType<ListItem_Event_CA>()];
}

/// <summary>One day of the attendance calendar.</summary>
public sealed partial class ListItem_Event_CA : View
{
    /// <summary>The day is still ahead.</summary>
    public bool m_Attend { get; private set; }

    public int m_Days { get; private set; }

    public void ListItemSetting(int _days, int _iIndex)
    {
        EnsureBuilt();
        m_Days = _days;
        m_Text_Day.Text = Localized("UI.TIME.REMAIN_DAYS.VALUE").Replace("$", $"{_days}");
        // No item means a currency reward, and the sprite already on the icon tells coins from
        // diamonds.
        if (Tables.Items.Find(_iIndex) is not { } item)
        {
            m_Text_ItemInfo.Text =
                m_ItemIcon.SpriteName == EventPanelTexts.Coins
                    ? Localized("UI.MONEY.YEOPJEON")
                    : Localized("UI.MONEY.DIAMOND");
            return;
        }
        m_ItemIcon.Image_ItemIcon.Sprite = Windows.GetSprite(item.strItem_Sprite);
        m_Text_ItemInfo.Text = EventPanelTexts.ColouredName(item);
    }

    /// <summary>
    /// Relies on m_Days from ListItemSetting. With progress 3, days 1 to 3 are marked and day 4 is
    /// still ahead.
    /// </summary>
    public void AttendSetting(int eventProcessIndex)
    {
        EnsureBuilt();
        m_Attend = eventProcessIndex < m_Days;
        m_AttendImage.Active = eventProcessIndex >= m_Days;
    }
}
