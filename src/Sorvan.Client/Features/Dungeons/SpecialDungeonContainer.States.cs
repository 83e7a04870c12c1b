/*
 * Sets the visibility, text and colour of row widgets that already exist, from the table rows, the
 * player's state in Hub and the three maps of seconds. SetDetail is the way in and needs the lists
 * that Open fills, because rows and widgets are matched only by position. A party row is settled
 * in SetPartyState alone. A special row passes through SetSpecialState, which clears the marks,
 * then runs the clocks, the opening hours and the level check in that order, later steps
 * overruling earlier ones. The public static helpers work out floors, hours and time texts without
 * touching a widget.
 */
namespace Sorvan.Client;

// What each row shows: dimmed, locked, in play, out of time, closed today, and which clocks.
public sealed partial class SpecialDungeonContainer
{
    private const int DaysInWeek = 7;
    private const string Red = "<color=#ff0000>";

    /// <summary>
    /// Indexed by weekday number minus one, so Sunday must stay first to agree with IsOpenAt. The
    /// entries are text keys handed to Localized, not display names.
    /// </summary>
    private static readonly string[] DayNames =
    [
        "UI.TIME.SUNDAY",
        "UI.TIME.MONDAY",
        "UI.TIME.THUSDAY",
        "UI.TIME.WENDSDAY",
        "UI.TIME.THURSDAY",
        "UI.TIME.FRIDAY",
        "UI.TIME.SATURDAY",
    ];

    /// <summary>Weighs the state of every row of the tab. Rows do not count down: they change when drawn again.</summary>
    public void SetDetail(int tab)
    {
        if (tab == DungeonUIContainer.PartyTab)
        {
            foreach (var (row, widget) in _PartyDungeonList.Zip(ListItem_SpecialDungeon))
                SetPartyState(row, widget);
            return;
        }

        // The list holds rows of CurTab only, so asking for another special tab changes nothing.
        // Zip stops at the shorter list, which leaves rows beyond the last widget undrawn.
        foreach (var (row, widget) in _SpecialDungeonList.Zip(ListItem_SpecialDungeon))
            if (row.iDungeon_Tab == tab && widget.Node.Active)
                SetSpecialState(row, widget, tab);
    }

    private static void SetPartyState(_TextData_NewPartyDungeonInfo row, ListItem_SpecialDungeon widget)
    {
        widget.Text_Ready.Active = widget.Text_PartyLock.Active = false;
        widget._UseCountCon.Active = true;
        widget._OpenTimeCon.Active = widget.Text_Play.Active = widget.Text_UseTime.Node.Active = false;
        widget._BaseTimeCon.Active = widget._ChargingTimeCon.Active = widget._LimitTimeCon.Active = false;

        if (Hub.myPC.level < row.iEntryLevel)
        {
            widget.Image_InActive.Active = widget.Image_Lock.Active = true;
            ShowLevelLimit(widget, row.iEntryLevel);
        }
        else
            widget.Text_LimitLevel.Node.Active = widget.Image_Lock.Active = false;

        // Zero means that no party dungeon is pending. With 3 pending, row 3 gets Text_Ready,
        // while row 4 is dimmed and gets Text_PartyLock.
        var pending = Hub.iPartyDungeonType;
        if (pending != 0 && pending != row.iDungeonIndex)
            widget.Image_InActive.Active = widget.Text_PartyLock.Active = true;
        else if (pending == row.iDungeonIndex)
        {
            widget.Text_Ready.Active = true;
            if (Hub.MyMapIndex == row.iMapIndex)
                widget.Image_InActive.Active = widget.Text_Play.Active = true;
        }

        if (row.iDungeonIndex != 0)
        {
            widget.Text_UseCount.Node.Active = true;
            widget.Text_UseCount.Text = ClearedFloorsText(row.iDungeonIndex);
        }

        // Comes after the pending check so that standing on the dungeon's map replaces Text_Ready
        // with Text_Play. It also holds when nothing, or another dungeon, is pending.
        if (Hub.MyMapIndex == row.iMapIndex)
        {
            widget.Text_Ready.Active = false;
            widget.Image_InActive.Active = widget.Text_Play.Active = true;
        }
    }

    /// <summary>"Cleared of floors": the floors whose rewards were taken, counted from the first up to a gap.</summary>
    public static string ClearedFloorsText(int dungeon)
    {
        var floors = PartyDungeons.GetValueOrDefault(dungeon);
        var count = floors?.Count ?? 0;
        // A dungeon without a reward entry has mask 0 and so no cleared floors. The text turns red
        // once the count reaches the number of floors: with five floors, mask 31 is red and mask
        // 15 is not.
        var cleared = ClearedFloors(Hub.dic_PartyDungeonReward.GetValueOrDefault(dungeon), count);
        var text = Localized("UI.SPECIAL_DUNGEON.REWARD_GRADE_COUNT", $"{cleared}", floors is null ? "5" : $"{count}");
        return cleared == count ? $"{Red}{text}</color>" : text;
    }

    /// <summary>
    /// Bit 0 stands for the first floor. Mask 11 (binary 1011) with five floors gives 2: bits 0 and
    /// 1 are set, bit 2 ends the count, and bit 3 is ignored.
    /// </summary>
    public static int ClearedFloors(uint mask, int floors)
    {
        var cleared = 0;
        // The cap of 32 is needed because C# takes a uint's shift count modulo 32: 1u << 32 is bit
        // 0 again, and a full mask would go on counting.
        while (cleared < floors && cleared < 32 && (mask & (1u << cleared)) != 0)
            cleared++;
        return cleared;
    }

    private void SetSpecialState(_TextData_SpecialDungeonInfo row, ListItem_SpecialDungeon widget, int tab)
    {
        // Image_InActive is cleared here and the later steps only switch it on, so any single
        // reason is enough to dim the row.
        widget.Text_Ready.Active = widget.Text_PartyLock.Active = widget._UseCountCon.Active = false;
        widget._OpenTimeCon.Active = widget.Text_Play.Active = widget.Image_InActive.Active = false;
        var hasFloors = GetFloorStatus(row.iDungeon_Index);
        if (hasFloors)
            widget.Image_Info.Active = false;

        SetClocks(row, widget, tab, hasFloors);
        SetOpeningHours(row, widget);

        // Last, as it decides the padlock: a closed dungeon that the level allows stays dimmed, without a lock.
        if (Hub.myPC.level < row.iDungeon_EntryLimitedLv_Min && row.iDungeon_Floor < 2)
        {
            widget.Image_InActive.Active = widget.Image_Lock.Active = true;
            ShowLevelLimit(widget, row.iDungeon_EntryLimitedLv_Min);
        }
        else
            widget.Text_LimitLevel.Node.Active = widget.Image_Lock.Active = false;
    }

    private void SetClocks(_TextData_SpecialDungeonInfo row, ListItem_SpecialDungeon widget, int tab, bool hasFloors)
    {
        var group = row.iDungeon_GroupIndex;
        // A group missing from the map is not the same as one with 0 seconds: it shows no clocks
        // at all, whereas 0 shows the time as ended.
        if (row.iDungeon_UseTime_Sce == 0 || !dic_SD_RemainT_Sec.TryGetValue(group, out var remain))
        {
            widget._BaseTimeCon.Active = widget._ChargingTimeCon.Active = widget._LimitTimeCon.Active = false;
            return;
        }

        widget._BaseTimeCon.Active = widget._ChargingTimeCon.Active = true;
        if (IsInGroup(group))
        {
            widget.Text_Play.Active = widget.Image_InActive.Active = true;
            (widget.Text_BaseTime.Text, widget.Text_BaseTime.Color) = (
                Localized("UI.SPECIAL_DUNGEON.USING"),
                Color.White
            );
            (widget.Text_ChargingTime.Text, widget.Text_ChargingTime.Color) = (
                Localized("UI.SPECIAL_DUNGEON.USING"),
                Color.White
            );
        }
        else
        {
            (widget.Text_BaseTime.Text, widget.Text_BaseTime.Color) =
                remain > 0 ? (PlayTime(remain), Color.White) : (Localized("UI.SPECIAL_DUNGEON.TIME_END"), Theme.Danger);
            var charge = dic_SD_ChargeT_Sec.GetValueOrDefault(group);
            widget.Text_ChargingTime.Text =
                charge > 0 ? PlayTime(charge) : Localized("UI.TIME.SECOND.VALUE").Replace("$", "0");
            if (charge > 0)
                widget.Text_ChargingTime.Color = Color.White;
            // Spent base time alone does not dim the row: with remain 0 and charge 600 it stays
            // bright, and ClickListItem lets it through too. Rows with floors are exempt here.
            if (remain == 0 && charge == 0 && !hasFloors)
                widget.Image_InActive.Active = true;
        }

        // On the floors tab the limit clock shows even when iDungeon_AvailableTime is 0.
        if (row.iDungeon_Tab != DungeonUIContainer.FloorsTab && row.iDungeon_AvailableTime < 1)
            widget._LimitTimeCon.Active = false;
        else
        {
            widget.Text_LimitTime.Node.Active = widget._LimitTimeCon.Active = true;
            // A group without an entry reads as 0, which counts as today's limit used up and dims
            // the row even if base time is left.
            var limit = dic_SD_LimitT_Sec.GetValueOrDefault(group);
            if (limit > 0)
                (widget.Text_LimitTime.Text, widget.Text_LimitTime.Color) = (LimitTime(limit), Theme.Gain);
            else
            {
                widget.Image_InActive.Active = true;
                (widget.Text_LimitTime.Text, widget.Text_LimitTime.Color) = (
                    Localized("UI.SPECIAL_DUNGEON.REMAIN_TIME.TODAY_END"),
                    Theme.Danger
                );
            }
        }

        // Must follow the code above, which switches this clock on. The charge has still counted
        // towards dimming.
        if (tab == DungeonUIContainer.HuntsTab)
            widget._ChargingTimeCon.Active = false;
    }

    /// <summary>
    /// True on the map of any member of the group, not just the one the row was built from. An
    /// unknown group gives false, and an unknown member matches no map.
    /// </summary>
    private static bool IsInGroup(int group) =>
        Dungeons.m_dicTextData_SpecialDungeonGroup.GetValueOrDefault(group) is { } members
        && members.Any(index =>
            Dungeons.m_dicTextData_SpecialDungeonInfo.GetValueOrDefault(index)?.iDungeon_MapID == Hub.MyMapIndex
        );

    private static void SetOpeningHours(_TextData_SpecialDungeonInfo row, ListItem_SpecialDungeon widget)
    {
        // An empty day list means no timetable, so the row is not closed by it. IsOpenAt must not
        // be asked here, as it answers false for such a row.
        if (row.listDungeon_dow.Count == 0)
        {
            widget.Text_UseTime.Node.Active = false;
            return;
        }

        var (opens, closes) = OpeningHours(row);
        var hours = HoursText(opens, closes);
        widget.Text_UseTime.Node.Active = widget._OpenTimeCon.Active = true;
        // The slice drops the last "/", so the list needs at least one day from 1 to 7. Seven
        // entries show the hours alone.
        widget.Text_UseTime.Text =
            row.listDungeon_dow.Count == DaysInWeek ? hours : $"{DungeonUseDow(row)[..^1]}\n{hours}";
        widget.Text_OpenTime.Text = hours;
        // Uses the server's clock, not the device's. An open row keeps its hours in Text_OpenTime
        // only.
        if (IsOpenAt(row, Hub.GetDateTime(Hub.GetTimestampNow_ByServer())))
            widget.Text_UseTime.Node.Active = widget.Image_Lock.Active = false;
        else
            widget.Image_InActive.Active = widget.Image_Lock.Active = true;
    }

    /// <summary>The server's replacement hours for this one dungeon, or the table's.</summary>
    public static (int Opens, int Closes) OpeningHours(_TextData_SpecialDungeonInfo row) =>
        Hub._dungeonEditInfo.i32DungeonIdx == row.iDungeon_Index
            ? (Hub._dungeonEditInfo.i32OpenTime, Hub._dungeonEditInfo.i32EndTime)
            : (row.iDungeon_StartH, row.iDungeon_EndH);

    /// <summary>Open on a listed weekday (Sunday 1) from the opening hour up to, not including, the closing hour.</summary>
    public static bool IsOpenAt(_TextData_SpecialDungeonInfo row, DateTime now)
    {
        // DayOfWeek starts at 0 for Sunday, hence the + 1. Hours must lie within one day: 20 to 24
        // is open through 23:59, but 22 to 2 matches no hour.
        var (opens, closes) = OpeningHours(row);
        return row.listDungeon_dow.Contains((int)now.DayOfWeek + 1) && opens <= now.Hour && now.Hour < closes;
    }

    public static string HoursText(int opens, int closes) => $"{opens}:00~{closes}:00";

    /// <summary>The day names of the row, each followed by "/".</summary>
    public static string DungeonUseDow(_TextData_SpecialDungeonInfo row) =>
        string.Concat(
            row.listDungeon_dow.Where(day => day is >= 1 and <= DaysInWeek)
                .Select(day => $"{Localized(DayNames[day - 1])}/")
        );

    private static void ShowLevelLimit(ListItem_SpecialDungeon widget, int level)
    {
        widget.Text_LimitLevel.Node.Active = true;
        widget.Text_LimitLevel.Text = Localized("UI.SPECIAL_DUNGEON.LEVEL_LIMIT.VALUE")
            .Replace("$", Hub.GetLvText(level));
    }

    /// <summary>Base and charged time: hours and minutes from an hour up, else minutes and seconds.</summary>
    public static string PlayTime(uint seconds)
    {
        // TotalHours keeps whole days in the hour figure: 90000 seconds give 25 and 00, where
        // Hours would give 1. Below an hour, 3599 seconds give 59 and 59.
        var span = TimeSpan.FromSeconds(seconds);
        return span.TotalHours >= 1
            ? Localized("UI.SPECIAL_DUNGEON.REMAIN_TIME.HOUR.MINUTE")
                .Replace("$!", $"{(int)span.TotalHours:D2}")
                .Replace("$@", $"{span.Minutes:D2}")
            : Localized("UI.SPECIAL_DUNGEON.REMAIN_TIME.MINUTE.SECOND")
                .Replace("$@", $"{span.Minutes:D2}")
                .Replace("$#", $"{span.Seconds:D2}");
    }

    /// <summary>What is left of today's limit.</summary>
    public static string LimitTime(uint seconds)
    {
        // Both texts share the placeholders $ and ^, so only the key tells the units apart: 5400
        // seconds and 90 seconds both fill in 01 and 30.
        var span = TimeSpan.FromSeconds(seconds);
        return span.TotalHours >= 1
            ? Localized("UI.TIME.HM.VALUE")
                .Replace("$", $"{(int)span.TotalHours:D2}")
                .Replace("^", $"{span.Minutes:D2}")
            : Localized("UI.TIME.MS.VALUE").Replace("$", $"{span.Minutes:D2}").Replace("^", $"{span.Seconds:D2}");
    }
}
