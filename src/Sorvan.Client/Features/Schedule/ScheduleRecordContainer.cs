/*
 * Shows the schedule's log and asks the server for a newer one when it is opened, though not too
 * often. Open first draws what the hub already holds, so there is something to read while the
 * request is under way. The reply refills the hub's list, and the result after it calls
 * UpdateUserLogList to draw the new lines.
 */
namespace Sorvan.Client;

/// <summary>The log of what the schedule has done.</summary>
public sealed class ScheduleRecordContainer : Window
{
    private const int SecondsBetweenRequests = 30;

    private RecyclingList<ListItem_ScheduleRecord, UserScheduleLog> _lines = null!;
    private long _iPrevUpdateTime;

    public void Open()
    {
        SetActive(true);
        UpdateUserLogList();
        // After a request at second 1000, opening at 1029 only shows the log at hand, while
        // opening at 1030 asks again. The field starts at 0, so the first opening asks.
        if (Hub.GetTimestampNow_ByServer() - _iPrevUpdateTime < SecondsBetweenRequests)
            return;

        // Noted on sending, so the wait counts from the request and not from its reply.
        _iPrevUpdateTime = Hub.GetTimestampNow_ByServer();
        Network.SendScheduleProcess(ENUM_USER_SCHEDULE_PROCESS_TYPE.LOG_LOAD);
    }

    /// <summary>
    /// Passes a copy, so clearing the hub's list for the next reply doesn't empty the one being
    /// shown.
    /// </summary>
    public void UpdateUserLogList() => _lines.Show([.. Hub._list_UserScheduleLog]);

    protected override Node Build()
    {
        Node.ClosesOnBack(BackFloor.SubWindow);
        var list = Kit.List(out _lines, (row, line) => row.SetData(line), emptyKey: "UI.SCHEDULE.RECORD.EMPTY");
        return Kit.Modal(
            Kit.Window("UI.SCHEDULE.RECORD", Close, Kit.Well(list.Grow()).Grow()).Size(1360, 800),
            onOutside: Close
        );
    }
}

/// <summary>One line of the schedule's log.</summary>
public sealed class ListItem_ScheduleRecord : View
{
    private Label _Text_Time = null!;
    private Label _Text_MapName = null!;
    private Label _Text_RecordType = null!;
    private Label _Text_Cost = null!;
    private Image _Image_Cost = null!;

    public void SetData(UserScheduleLog line)
    {
        // Just this log type shows the diamond icon; the others get the icon of the default cost
        // type.
        var isDiamonds = line.i32LogType == (int)ENUM_USER_SCHEDULE_LOG_TYPE.ENUM_USER_SCHEDULE_LOG_TYPE_REPAIR_EXP_DIA;

        // The server writes its own wall-clock time.
        _Text_Time.Text = $"{DateTime.UnixEpoch.AddSeconds(line.i32LogTime):yyyy-M-d HH:mm}";
        // A map that can't be found leaves the name blank, and the rest of the line is still
        // filled in.
        _Text_MapName.Text = Hub.mapManage.GetMapInfo(line.i32MapIndex)?.GetWorldMapName() ?? "";
        _Text_RecordType.Text = Localized($"UI.SCHEDULE.LOG_TYPE_{line.i32LogType}");
        _Image_Cost.Sprite = Windows.GetSprite(Windows.GetCostIconStr(isDiamonds ? CostType.Dia : default));
        _Text_Cost.Text = line.i32Value.Grouped();
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Time, Theme.Quiet).OneLine().Width(256),
                Kit.Text(out _Text_MapName, Theme.Strong).OneLine().Width(280),
                Kit.Text(out _Text_RecordType).OneLine().Grow(),
                Kit.Currency(out _Text_Cost, out _Image_Cost, "Goods_00").Width(160)
            )
            .Height(Theme.ControlHeight);
}
