/*
 * Applies the server's schedule replies to the hub and then to the windows that show it. The plan
 * and log handlers only replace the hub's lists; SetScheduleResult then redraws from them, or
 * switches the running state, according to the process type it gets back. Shopping trips are
 * driven apart from that, by opening and closing the shop window.
 */
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_PROCESS_TYPE;

namespace Sorvan.Client;

// The server keeps and runs the hunting schedule; the client mirrors it.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// Replaces the whole plan, keeping the order of the reply. Entries with action index 0 are
    /// skipped, and if an index came twice the later values would win.
    /// </summary>
    public void SetScheduleList_SM_LOAD_USER_SCHEDULE(SP_LOAD_USER_SCHEDULE reply)
    {
        (Hub._i32ScheduleDefaultTime, Hub._i32ScheduleChargeTime) = (reply.i32DefaultTime, reply.i32ChargeTime);
        Hub._list_ScheduleOptionValue.Clear();
        Hub._list_ScheduleOptionValue.AddRange(reply.i32ArrSetOption);
        Hub._dic_MyScheduleDataList.Clear();
        foreach (var entry in reply.stUserSchedule.Where(entry => entry.i32ActIndex != 0))
            Hub._dic_MyScheduleDataList[entry.i32ActIndex] = new()
            {
                i32AssignTime = entry.i32AssignTime,
                i32ActIndex = entry.i32ActIndex,
                bIsPossible = entry.bIsPossible,
            };
    }

    public void AddMyScheduleLog(SP_LOAD_USER_SCHEDULE_LOG reply)
    {
        // The reply is the whole log and not an addition to it, so the old lines go first. Lines
        // with map index 0 are left out.
        Hub._list_UserScheduleLog.Clear();
        Hub._list_UserScheduleLog.AddRange(
            from line in reply.stUserScheduleLog
            where line.i32MapIndex != 0
            select new UserScheduleLog
            {
                i32MapIndex = line.i32MapIndex,
                i32LogType = line.i32LogType,
                i32Value = line.i32Value,
                i32LogTime = line.i32LogTime,
            }
        );
    }

    public void SetScheduleResult(SP_USER_SCHEDULE_RESULT reply)
    {
        // Null while the window is closed; the hub, timer and main button must still be updated
        // then.
        var window = Windows.IfOpen<ScheduleUIContainer>();
        switch ((ENUM_USER_SCHEDULE_PROCESS_TYPE)reply.i32Type)
        {
            case LOAD or INSERT or DELETE or UPDATE or SWAP:
                window?.SetScheduleList();
                break;
            case LOG_LOAD:
                window?.ScheduleRecordContainer.UpdateUserLogList();
                break;
            // The plan is emptied here, before the redraw that reads it.
            case RESET:
                Hub._dic_MyScheduleDataList.Clear();
                window?.SetScheduleList();
                break;
            case START:
                window?.Close();
                Hub._bIsRunningSchedule = true;
                Windows.ScheduleTimer.StartSchedule();
                Windows.MainUIContainer.SetScheduleBtnActive(true);
                break;
            // The flag has to be cleared before the list is redrawn, because the rows read it to
            // choose between the stepper and the plain time.
            case STOP:
                Hub._bIsRunningSchedule = false;
                Windows.ScheduleTimer.StopSchedule();
                Windows.MainUIContainer.SetScheduleBtnActive(false);
                window?.SetScheduleList();
                break;
            case SUCCESS_SHOP_BUY:
                Windows.Existing<NpcShopUIContainer>()?.Close();
                break;
        }
    }

    public void SetScheduleAutoBuy(SP_USER_SCHEDULE_SHOP_BUY reply)
    {
        switch ((ScheduleShopping)reply.i32Type)
        {
            // The shop must be open before its automatic buying can start. A trip that succeeds is
            // closed by the SUCCESS_SHOP_BUY result instead.
            case ScheduleShopping.Begin:
                Windows.NpcShopOpen(reply.i32NpcIndex, npcUnique: 0);
                Windows.Existing<NpcShopUIContainer>()?.StartScheduleAutoBuy();
                break;
            case ScheduleShopping.GiveUp:
                Windows.Existing<NpcShopUIContainer>()?.Close();
                break;
        }
    }
}
