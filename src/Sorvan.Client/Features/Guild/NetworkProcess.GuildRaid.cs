/*
 * Sorts raid packets by result and type and passes each to the guild's raid window or to the raid
 * display of the main UI. NetworkMain calls MunpaRaidProcess after it has dealt with the request
 * lock. A non-zero result ends in a message and touches neither window. With result 0 the type
 * picks the method, and the packet itself carries the data, so no state is kept here.
 */
namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    /// <summary>
    /// The common start of the text keys, with its closing dot. RaidRefusalKeys holds only the
    /// endings, so ALREADY_OPEN gives "UI.NETWORK_PROCESS.MUNPA_RAID_PROCESS.ALREADY_ACTIVE".
    /// </summary>
    private const string RaidRefusals = "UI.NETWORK_PROCESS.MUNPA_RAID_PROCESS.";

    /// <summary>The refusals of a raid request, by result; any other is shown with its number.</summary>
    private static readonly Dictionary<ENUM_MUNPA_RAID_PROCESS_RESULT, string> RaidRefusalKeys = new()
    {
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENOUGH_DIA] = "NOT_ENOUGH_MUNPA_MONEY",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENOUGH_MONEY] = "NOT_ENOUGH_MUNPA_MONEY",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_ALREADY_OPEN] = "ALREADY_ACTIVE",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_FULL_INCREASE] = "CANT_INCREASE_PEOPLE",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_LACK_MUNPA_LEVEL] = "NOT_ENOUGH_GRADE",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_ALREADY_SUMMON] = "ALREADY_SUMMON",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_CANT_SUMMON_DAY] = "NO_RAID_DATE",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_FULL_BUY_COUNT] = "USED_ALL_RAID_COUNT",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_ENTER_STATE] = "CANT_ENTER_RAID",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_FULL_ENTER_USER] = "FULL_IN_RAID",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_JOIN_MUNPA] = "NO_JOIN_MUNPA",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_MUNPA_MEMBER] = "NO_JOIN_MUNPA",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_IS_NOT_MUNPA_HALL] = "POSSIBLE_AT_MUNPA_HALL",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_RANT_HALL] = "NO_RENTAL_MUNPA_HALL",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_RAID_FIELD] = "NOT_RAIT_FIELD",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_MUNPA_MANAGER] = "NO_PERMISSION",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_OPEN] = "NOT_ACTIVE",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_ALREADY_WARP] = "CANT_IN_WARP",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_DIE_STATE] = "CANT_IN_DEATH",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_NOT_SUMMON_RAID] = "NOT_SUMMON",
        [ENUM_MUNPA_RAID_PROCESS_RESULT.MUNPA_RAID_PROCESS_RESULT_HALL_RENTAL_TIME] = "CANT_SUMMON_LESS_5",
    };

    /// <summary>A raid request's answer or a raid broadcast, to the raid window or to the raid map's display.</summary>
    public void MunpaRaidProcess(SP_MunpaRaid_Process reply)
    {
        // The result is checked before the type, so a refused request never reaches the switch and
        // the windows keep what they show.
        if (reply._i32Result != 0)
        {
            // The cast accepts any number, even one that the enum does not name. The lookup then
            // gives null instead of throwing, and null selects the general text, where "$" is
            // replaced by the number.
            var refusal = RaidRefusalKeys.GetValueOrDefault((ENUM_MUNPA_RAID_PROCESS_RESULT)reply._i32Result);
            ToastText(
                refusal is null
                    ? Localized(RaidRefusals + "RAID_ERROR_VALUE").Replace("$", $"{reply._i32Result}")
                    : Localized(RaidRefusals + refusal)
            );
            return;
        }

        var raids = Windows._MunpaRaidUIContainer;
        var display = Windows.MainUIContainer._RaidUI;
        // Where a request has both an answer and a broadcast, the two share a case: the player who
        // acted and the other members get the same update. A type without a case is ignored.
        switch ((ENUM_MUNPA_RAID_PROCESS_TYPE)reply._i32Type)
        {
            // Unlocking needs only the group, while most other cases hand over the whole reply.
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_ACTIVE_RAID
            or ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_ACTIVE_RAID:
                raids.RaidUnlockGroup(reply._i32Group);
                break;
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_INCREASE_ENTER_USER
            or ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_INCREASE_ENTER_USER:
                raids.SetMaxCount(reply);
                break;
            // The raid window is updated first, then the start is announced. Both the summoner and
            // those told by broadcast see the alarm.
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_SUMMON_RAID
            or ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_SUMMON_RAID:
                raids.SummonRaid(reply);
                Windows.NoticeAlarmManager.SetAlarm(Localized("UI.NETWORK_PROCESS.MUNPA_RAID_PROCESS.START"));
                break;
            // These two come only as broadcasts. A member entering and the closing of entry both
            // go through the same count update.
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_ENTER_USER
            or ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_ENTER_DEADLINE:
                raids.SetCurrentCount(reply);
                break;
            // The end goes to the raid window alone; the display on the raid map is not told here.
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_END_RAID:
                raids.SetRaidStateEnd(reply);
                break;
            // This and the next two cases feed the main UI's raid display instead of the raid
            // window: the state, the target and the quest of the raid being fought.
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE:
                display.SetRaidState(reply);
                break;
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_HUNT_UPDATE:
                display.SetRaidTarget(reply);
                break;
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO:
                display.SetRaidQuest(reply);
                break;
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAIT_LEAVE
            or ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO_UI:
                raids.SetRaidState(reply);
                break;
            case ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE_UI:
                raids.SetRaidWave(reply);
                break;
        }
    }
}
