/*
 * Draws one slot of the plan and turns taps on it into a selection in the window or a request to
 * the server. SetListItem brings in the entry, stores it and redraws the row; the click handlers
 * later read that stored entry. Plus and minus leave the shown time alone: they send the time
 * wanted, and the row changes when SetListItem is called again with an updated entry. Whether the
 * row can be edited follows the hub's running flag, read at each redraw.
 */
namespace Sorvan.Client;

/// <summary>One of the schedule's ten slots: a hunting ground and its time, or nothing yet.</summary>
public sealed class ListItem_ScheduleData : View
{
    public const float Height = 72;

    private const float TimeWidth = 340;

    private Label _number = null!;
    private ScheduleGroundName _name = null!;
    private Label _Text_Default = null!;
    private Label _Text_Error = null!;
    private Node _SettingTimeCon = null!;
    private Label _Text_SettingTime = null!;
    private Label _Text_RemainTime = null!;
    private Node _selection = null!;

    public UserCustomSchedule? _Data { get; private set; }

    /// <summary>
    /// Counts from zero while the label counts from one, so place 0 reads "1". The setter writes
    /// straight to the label, which must therefore have been built.
    /// </summary>
    public int _iArr
    {
        get;
        set => _number.Text = $"{(field = value) + 1}";
    }

    /// <param name="isMarked">The entry is the selected one or, in an empty slot, the selected ground would go here.</param>
    public void SetListItem(UserCustomSchedule? entry, bool isMarked)
    {
        (_Data, _selection.Active) = (entry, isMarked);
        // The name and the placeholder both grow to fill the same space, so exactly one of them is
        // active at a time.
        _name.SetActive(entry is not null);
        _Text_Default.SetActive(entry is null);
        _Text_Default.Text = Localized(isMarked ? "UI.SCHEDULE.SLOT.INSERT" : "UI.SCHEDULE.SLOT.EMPTY");
        // A filled slot has its stepper while the schedule is stopped and a plain time while it
        // runs, so times can't be changed from here during a run.
        _SettingTimeCon.Active = entry is not null && !Hub._bIsRunningSchedule;
        _Text_RemainTime.SetActive(entry is not null && Hub._bIsRunningSchedule);
        _Text_Error.Text = "";
        // Stops for an empty slot and also for an action index without a row in the schedule
        // table, as neither has a ground to describe.
        if (entry?.Ground is not { } ground)
            return;

        _name.Show(ground);
        _Text_SettingTime.Text = _Text_RemainTime.Text = ScheduleTimes.Worded(entry.i32AssignTime);
        if (ground.Dungeon is { listDungeon_dow.Count: > 0 } dungeon)
            _Text_Error.Text = DungeonUsingText(dungeon, entry.i32AssignTime);
    }

    /// <summary>What stands between the character and a dungeon with opening days, if anything does.</summary>
    public static string DungeonUsingText(_TextData_SpecialDungeonInfo dungeon, int seconds)
    {
        // Checked before the day, hour and level, so an entry with no time left says so even when
        // the dungeon is closed.
        if (seconds == 0)
            return Localized("UI.SCHEDULE.END_USING_TIME");

        // Read once, so the day and the hour belong to the same moment. Opening days are numbered
        // as in DayOfWeek, from Sunday 0 to Saturday 6.
        var now = Hub.GetDateTime_ByKor();
        if (
            dungeon.listDungeon_dow.Contains((int)now.DayOfWeek)
            && now.Hour >= dungeon.iDungeon_StartH
            && now.Hour <= dungeon.iDungeon_EndH
        )
            return Hub.myPC.level < dungeon.iDungeon_EntryLimitedLv_Min
                ? Localized("UI.SCHEDULE.NOT_ENOUGH_LEVEL")
                : "";

        // Each day is followed by a slash, the last one too: days 1 and 3 with hours 9 and 22 give
        // the two day names as "…/…/" and "09:00~22:00" on the next line.
        var days = string.Concat(dungeon.listDungeon_dow.Select(day => $"{Localized($"UI.TIME.DAY_OF_WEEK_{day}")}/"));
        return $"{days}\n{dungeon.iDungeon_StartH:00}:00~{dungeon.iDungeon_EndH:00}:00";
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _number, Theme.Subheading).OneLine().Centered().Width(Theme.IconSize),
                Kit.View(out _name).Grow(),
                Kit.Text(out _Text_Default, Theme.Quiet).OneLine().Grow(),
                Kit.Text(out _Text_Error, Theme.Small.In(Theme.Danger)).OneLine(),
                _SettingTimeCon = Kit.Stepper(out _Text_SettingTime, ClickMinusTime, ClickPlusTime).Width(TimeWidth),
                Kit.Text(out _Text_RemainTime, Theme.Strong.In(Theme.Gain)).OneLine(),
                Kit.Selection(out _selection)
            )
            .Pad(2 * Theme.Unit, 0)
            .Height(Height)
            .OnClick(ClickSchedule);

    private void ClickSchedule()
    {
        // The row has to sit under the schedule window. An empty slot passes itself, as it has no
        // entry to pass.
        var window = Node.FindAbove<ScheduleUIContainer>()!;
        if (_Data is null)
            window.SelectScheduleData(this);
        else
            window.SelectSchedule(_Data);
    }

    private void ClickPlusTime()
    {
        if (_Data?.Ground is { } ground)
            AskForTime(ScheduleTimes.Longer(ground, _Data.i32AssignTime));
    }

    /// <summary>
    /// Works from the seconds alone, whereas plus needs the ground to know which limit applies.
    /// Shorter stops at zero: 5400 becomes 1800, then 0.
    /// </summary>
    private void ClickMinusTime() => AskForTime(ScheduleTimes.Shorter(_Data!.i32AssignTime));

    /// <summary>
    /// Sends the new total and not the difference, with the action index telling which entry it is
    /// for.
    /// </summary>
    private void AskForTime(int seconds) =>
        Network.SendScheduleProcess(
            ENUM_USER_SCHEDULE_PROCESS_TYPE.UPDATE,
            iActIndex: _Data!.i32ActIndex,
            i32AssignTime: seconds
        );
}
