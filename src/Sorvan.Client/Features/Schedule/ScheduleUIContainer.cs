/*
 * Runs the window in which a player queues hunting grounds from the map table into numbered slots.
 * A main tab fills the sub-tabs, a sub-tab fills the ground list, and both end in Select, which
 * holds the one selection and redraws the slots. Edits only send requests; the entries themselves
 * live in Hub, so SetScheduleList has to run after they change to redraw slots, times and buttons.
 */
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_PROCESS_TYPE;

namespace Sorvan.Client;

/// <summary>Edits the hunting schedule. Every change is a request, and shows when the server has answered.</summary>
public sealed partial class ScheduleUIContainer : Window
{
    /// <summary>The main tab of the special dungeons, which do not draw on the pool.</summary>
    private const int DungeonTab = 2;

    // At most one of these is selected.
    private UserCustomSchedule? _SelectedData;
    private _TextData_ScheduleInfo? _iSelectedMapScheduleInfo;

    private static TextData_ScheduleInfo Grounds => Tables.Get<TextData_ScheduleInfo>();
    private static OrderedDictionary<int, UserCustomSchedule> Entries => Hub._dic_MyScheduleDataList;

    /// <summary>
    /// Lazy, so each enumeration reads the tab selected at that moment. A ground belongs to the tab
    /// whose position equals its iMapType.
    /// </summary>
    private IEnumerable<_TextData_ScheduleInfo> GroundsOfMainTab =>
        Grounds.m_dicTextData_ScheduleInfo.Values.Where(ground => ground.iMapType == List_MainTab.Selected);

    /// <summary>The slot that the selected ground would take; none if it is on the schedule already.</summary>
    private int? InsertionSlot =>
        _iSelectedMapScheduleInfo is { } ground
        && !Entries.ContainsKey(ground.iIndex)
        && Entries.Count < DEFINE.MAX_USER_SCHEDULE
            ? Entries.Count
            : null;

    public void Open()
    {
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        List_MainTab.Clear();
        foreach (var (tab, mapType) in Grounds.m_ListTextData_ScheduleMapType.Index())
            List_MainTab.Add(Localized($"UI.SCHEDULE.MAINTAB_{mapType}"), () => ClickMainTab(tab));
        ClickMainTab(0);
        SetScheduleList();
        Network.SendScheduleProcess(LOAD);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        ScheduleSettingContainer.Close();
        ScheduleRecordContainer.Close();
        ScheduleRuleInfo.Close();
        base.Close();
    }

    public void SetScheduleList()
    {
        Select(ground: null, entry: null);
        TimeUpdata();
        SetButtonsState();
    }

    public void SelectMapData(_TextData_ScheduleInfo ground) => Select(ground, entry: null);

    /// <summary>Of the empty slots, only the first takes the selected ground.</summary>
    public void SelectScheduleData(ListItem_ScheduleData slot)
    {
        // A null InsertionSlot equals no slot number, so a tap then sends nothing.
        if (slot._iArr == InsertionSlot)
            InsertSchedule();
    }

    /// <summary>Selects an entry; selecting a second swaps the two.</summary>
    public void SelectSchedule(UserCustomSchedule entry)
    {
        // Positions are sent, not map indexes: tapping the entry in slot 0 and then the one in
        // slot 2 sends 0 and 2. The second tap also clears the selection.
        if (_SelectedData is { } first)
            Network.SendScheduleProcess(
                SWAP,
                i32OptinValue: GetMyScheduleArrIndex(first),
                i32OptionValue2: GetMyScheduleArrIndex(entry)
            );
        Select(ground: null, _SelectedData is null ? entry : null);
    }

    /// <summary>
    /// Looks the entry up by its key, so the result is its present position, or -1 if the entry is
    /// gone.
    /// </summary>
    private static int GetMyScheduleArrIndex(UserCustomSchedule entry) => Entries.IndexOf(entry.i32ActIndex);

    private static void ClickScheduleStart() => Network.SendScheduleProcess(START);

    private static void ClickScheduleStop()
    {
        if (Hub._bIsRunningSchedule)
            Network.SendScheduleProcess(STOP);
    }

    /// <summary>The table numbers each map type's sub-types 0, 1, 2 and so on.</summary>
    private void ClickMainTab(int iTab)
    {
        List_MainTab.Selected = iTab;
        List_SubTab.Clear();
        // The filter runs anew for each ground, and each tab added raises the number it looks for.
        // With sub-types 0, 0, 1 the first 0 matches count 0, the second meets count 1 and is
        // passed over, and the 1 matches. This needs lazy evaluation, and the first ground of each
        // sub-type must come after the first of the one before.
        foreach (var ground in GroundsOfMainTab.Where(ground => ground.iSubType == List_SubTab.Tabs.Count))
            List_SubTab.Add(
                Localized($"UI.SCHEDULE.MAINTAB_{iTab}.DETAILTAB_{ground.iSubType}"),
                () => ClickSubTab(ground.iSubType)
            );
        _pool.Active = iTab != DungeonTab;
        ClickSubTab(0);
    }

    private void ClickSubTab(int iTab)
    {
        List_SubTab.Selected = iTab;
        List_ScheduleMap.Show([.. GroundsOfMainTab.Where(ground => ground.iSubType == iTab)]);
        Select(ground: null, entry: null);
    }

    private void Select(_TextData_ScheduleInfo? ground, UserCustomSchedule? entry)
    {
        (_iSelectedMapScheduleInfo, _SelectedData) = (ground, entry);
        List_ScheduleMap.SetData();
        foreach (var slot in List_ScheduleData)
        {
            // Null past the last entry. With two entries and a ground that can be added, slots 0
            // and 1 are filled, slot 2 is marked as the place for it, and later slots stay plain.
            var held = Entries.Values.ElementAtOrDefault(slot._iArr);
            slot.SetListItem(held, isMarked: held is null ? slot._iArr == InsertionSlot : held == entry);
        }
    }

    private void InsertSchedule()
    {
        // A slot to insert into implies a selected ground, which is what the two ! operators rely
        // on. When ForNewEntry gives null there is no time to assign, and nothing is sent.
        if (
            InsertionSlot is not null
            && ScheduleTimes.Pool > 0
            && ScheduleTimes.ForNewEntry(_iSelectedMapScheduleInfo!) is { } seconds
        )
            Network.SendScheduleProcess(INSERT, iActIndex: _iSelectedMapScheduleInfo!.iIndex, i32AssignTime: seconds);
    }

    private void ClickScheduleDelete()
    {
        if (_SelectedData is { } entry)
            Network.SendScheduleProcess(DELETE, i32OptinValue: GetMyScheduleArrIndex(entry));
    }

    private void ClickScheduleReset()
    {
        Select(ground: null, entry: null);
        Network.SendScheduleProcess(RESET);
    }

    private void TimeUpdata()
    {
        var charged = TimeSpan.FromSeconds(Hub._i32ScheduleChargeTime);
        _Text_UseTime.Text = ScheduleTimes.Worded(Hub._i32ScheduleDefaultTime);
        // The total hours are passed separately because the hours part of a TimeSpan wraps at 24:
        // 90000 seconds has an hours part of 1 but 25 total hours.
        if (charged > TimeSpan.Zero)
            _Text_UseTime.Text += string.Format(
                Localized("UI.SCHEDULE.CHARGE_TIME.FORMAT.HOUR.MINUTE"),
                charged,
                (int)charged.TotalHours
            );
    }

    private void SetButtonsState()
    {
        var isRunning = Hub._bIsRunningSchedule;
        _Button_Registration.Interactable =
            _Button_Setting.Interactable =
            _Button_Reset.Interactable =
            _Button_Delete.Interactable =
                !isRunning;
        _Button_Start.Interactable = Entries.Count > 0;
        _Button_Start.SetActive(!isRunning);
        _Button_Stop.SetActive(isRunning);
    }
}
