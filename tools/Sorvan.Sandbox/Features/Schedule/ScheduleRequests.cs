/*
 * Answers the client's requests about the hunting schedule. Serve renews the daily seconds, then
 * loads, starts or stops the plan, or passes the request to Edit, and closes with Answer, which
 * sends the whole plan and a result. A plan can be edited just while no ScheduleRun is set, so a
 * run does not see its entries added, removed or reordered. ScheduleRun calls Answer too when it
 * stops by itself, and looks up its grounds with FindGround.
 */
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_PROCESS_TYPE;

namespace Sorvan.Sandbox;

/// <summary>Editing, starting and stopping the hunting schedule.</summary>
internal static class ScheduleRequests
{
    private const int Refused = 1;

    /// <summary>The log is stamped with the servers' wall clock, which is this far ahead of UTC.</summary>
    private const int WallClockSeconds = 9 * 60 * 60;

    /// <summary>The client draws at the result, so the plan must be there before it.</summary>
    public static void Answer(Player player, ENUM_USER_SCHEDULE_PROCESS_TYPE type, bool succeeded = true)
    {
        var schedule = player.Hero.Schedule;
        player.Send(
            new SP_LOAD_USER_SCHEDULE
            {
                i32DefaultTime = schedule.FreeSeconds,
                i32ChargeTime = schedule.ChargedSeconds,
                i32ArrSetOption = schedule.Options,
                stUserSchedule =
                [
                    .. schedule.Entries.Select(entry => new stUserCustomSchedule
                    {
                        i32ActIndex = entry.Ground,
                        i32AssignTime = entry.Seconds,
                        bIsPossible = true,
                    }),
                ],
            },
            new SP_USER_SCHEDULE_RESULT { i32Type = (int)type, i32Result = succeeded ? 0 : Refused }
        );
    }

    /// <summary>
    /// Null for an index that the table lacks. INSERT refuses such a ground, and ScheduleRun relies
    /// on that when it looks the ground up again.
    /// </summary>
    public static _TextData_ScheduleInfo? FindGround(World world, int index) =>
        world.Tables.Get<TextData_ScheduleInfo>().m_dicTextData_ScheduleInfo.GetValueOrDefault(index);

    [Handles]
    private static void Serve(Player player, CP_USER_SCHEDULE_PROCESS request)
    {
        var (type, schedule) = ((ENUM_USER_SCHEDULE_PROCESS_TYPE)request.i32Type, player.Hero.Schedule);
        // Comes before the switch because START and Edit both measure against SecondsLeft, which a
        // new day may have raised.
        schedule.Renew(player.World.Today);
        switch (type)
        {
            case LOAD:
                break;
            case LOG_LOAD:
                SendLog(player);
                break;
            // If the guard fails, START falls through to the default case, where Edit does not
            // know it and the client gets a refusal.
            case START
                when player.ScheduleRun is null
                    && schedule.SecondsLeft() > 0
                    && schedule.Entries.Exists(entry => entry.Seconds > 0):
                player.ScheduleRun = new ScheduleRun(player);
                break;
            case STOP:
                player.ScheduleRun = null;
                break;
            case SUCCESS_SHOP_BUY:
                player.ScheduleRun?.EndShopping();
                break;
            default:
                // Edit is not even called while a run is under way; the answer is then a refusal
                // with the plan as it stands.
                Answer(player, type, player.ScheduleRun is null && Edit(player.World, schedule, type, request));
                return;
        }
        Answer(player, type);
    }

    /// <summary>
    /// True if the plan was changed; a false return leaves it untouched.
    /// </summary>
    private static bool Edit(
        World world,
        HuntingSchedule schedule,
        ENUM_USER_SCHEDULE_PROCESS_TYPE type,
        CP_USER_SCHEDULE_PROCESS request
    )
    {
        var (entries, first, second) = (schedule.Entries, request.i32OptionValue, request.i32OptionValue2);
        var (ground, seconds) = (request.stUserSchedule.i32ActIndex, request.stUserSchedule.i32AssignTime);
        var named = entries.Find(entry => entry.Ground == ground);
        var unplanned = schedule.SecondsLeft() - entries.Sum(entry => entry.Seconds);
        // Just the growth of an entry must fit into the unplanned seconds. With 28800 left and
        // entries of 10800 and 14400, 3600 are unplanned, so the first may rise to 14400 but not
        // to 14401. The floor of zero lets an entry shrink even when the plan exceeds what is
        // left.
        var fitsPool = seconds >= 0 && seconds - (named?.Seconds ?? 0) <= Math.Max(0, unplanned);
        switch (type)
        {
            case INSERT
                when named is null
                    && fitsPool
                    && entries.Count < DEFINE.MAX_USER_SCHEDULE
                    && FindGround(world, ground) is not null:
                entries.Add(new ScheduleEntry { Ground = ground, Seconds = seconds });
                return true;
            case UPDATE when named is not null && fitsPool:
                named.Seconds = seconds;
                return true;
            case DELETE when IsPlace(first):
                entries.RemoveAt(first);
                return true;
            // Order matters: a run takes the first entry that still has seconds.
            case SWAP when IsPlace(first) && IsPlace(second):
                (entries[first], entries[second]) = (entries[second], entries[first]);
                return true;
            case RESET:
                entries.Clear();
                return true;
            // The type indexes the Options array, hence the bounds; the value is stored as it
            // comes.
            case OPTION when request.i32OptionType is >= 0 and < DEFINE.MAX_USER_SCHEDULE_OPTION:
                schedule.Options[request.i32OptionType] = request.i32OptionValue;
                return true;
            default:
                return false;
        }

        bool IsPlace(int place) => place >= 0 && place < entries.Count;
    }

    private static void SendLog(Player player) =>
        player.Send(
            new SP_LOAD_USER_SCHEDULE_LOG
            {
                stUserScheduleLog =
                [
                    .. player.Hero.Schedule.Log.Select(line => new stUserScheduleLog_client
                    {
                        i32MapIndex = line.Map,
                        i32LogType = (int)line.Type,
                        i32Value = line.Amount,
                        i32LogTime = (int)line.Time + WallClockSeconds,
                    }),
                ],
            }
        );
}
