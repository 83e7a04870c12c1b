/*
 * Sends schedule actions as one kind of packet, told apart by its process type, under the
 * ScheduleProgress lock.
 */
namespace Sorvan.Client;

// Requests for the hunting schedule.
public sealed partial class NetworkMain
{
    /// <summary>
    /// Whatever a caller leaves out goes as 0. Time and action index travel inside a nested entry,
    /// the options beside it.
    /// </summary>
    public void SendScheduleProcess(
        ENUM_USER_SCHEDULE_PROCESS_TYPE iType,
        int iOptionType = 0,
        int i32OptinValue = 0,
        int i32OptionValue2 = 0,
        int iActIndex = 0,
        int i32AssignTime = 0
    ) =>
        Request(
            new CP_USER_SCHEDULE_PROCESS
            {
                i32Type = (int)iType,
                i32OptionType = iOptionType,
                i32OptionValue = i32OptinValue,
                i32OptionValue2 = i32OptionValue2,
                stUserSchedule = new() { i32AssignTime = i32AssignTime, i32ActIndex = iActIndex },
            },
            UILock.ScheduleProgress
        );
}
