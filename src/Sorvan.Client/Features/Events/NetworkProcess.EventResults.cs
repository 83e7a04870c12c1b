/*
 * Routes the outcome of an event request to the panel that must show it, and writes pushed
 * progress into the hub's event records. A result code is sorted first: a refusal shows or logs a
 * message and ends there, while success looks up the request kind in a table of panel actions.
 * Kinds outside the table go to the common list. Successes and pushed progress both finish by
 * checking the tab badges again.
 */
namespace Sorvan.Client;

// The outcomes of event requests and the progress that the server pushes.
public sealed partial class NetworkProcess
{
    private const int EventLimitReached = 401;
    private const int EventRefusedWithRow = 247;
    private const int EventOver = 200;

    /// <summary>The panel that asked, by the kind of request that succeeded. Any other kind is a row of the common list.</summary>
    private static readonly Dictionary<EventRequest, Action<EventUIContainer, uint>> EventSuccesses = new()
    {
        [EventRequest.AccessTime] = (events, _) => events.AccessTimeCon.RewardResult(false),
        [EventRequest.GetAllAccessTimeReward] = (events, _) => events.AccessTimeCon.RewardResult(true),
        [EventRequest.LevelAttain] = (events, _) => events.LevelAttainCon.RewardResult(),
        [EventRequest.LevelUpEventOpen] = (events, _) => events.LevelAttainCon.LockOpen(),
        [EventRequest.ItemExchange] = (events, unique) => events.ExchangeEventCon.RewardResult(unique),
        [EventRequest.PickDrawReward] = (events, _) => events.DrawEventCon.DrawRewardSelectResult(),
        [EventRequest.Draw] = (events, unique) => events.DrawEventCon.DrawResult(unique),
        [EventRequest.TakeDrawReward] = (events, _) => events.DrawEventCon.RewardResult(),
        [EventRequest.NextDrawRound] = (events, _) => events.DrawEventCon.NextResult(),
        [EventRequest.ResetDraw] = (events, _) => events.DrawEventCon.ResetDrawEvent(),
        [EventRequest.AttendPackageOpen] = (events, unique) => events.AttendPackageBuy(unique),
        [EventRequest.StackChargeEventOpen] = (events, _) => events.WelcomePackageCon.RewardResult(),
        [EventRequest.WelcomePackage] = (events, _) => events.WelcomePackageCon.RewardResult(),
        [EventRequest.NewMemberAttend] = (events, _) => events.NewMemberAttendCon.RewardResult(),
        // The comeback attendance opens only once the server has registered it.
        [EventRequest.RegisterAttendance] = (events, _) => events.m_CAContainer.LockOpen(),
    };

    /// <summary>
    /// The type and unique say which request is answered, so they matter only when the result is 0.
    /// </summary>
    public void EventRewardResult(int result, int type, uint unique)
    {
        var events = Windows.EventUIContainer;
        switch (result)
        {
            // Success is the sole case that leaves the switch; the others return, so no panel's
            // success action and no badge check follows a refusal.
            case 0:
                break;
            case EventLimitReached:
                Tell(Localized("UI.NETWORK_PROCESS.EVENT.401"));
                return;
            case EventRefusedWithRow:
                // Without a row in the error table there is nothing to show the player, so the
                // code goes to the log instead.
                if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(result, out var row))
                    PrintErrorMsg(row);
                else
                    Debug.LogError($"ErrorMsg 문서 확인 - {result}");
                return;
            case EventOver:
                events.CommonUseListCon.RewardErrorResult();
                return;
            default:
                Tell(Localized("UI.NETWORK_PROCESS.FRIEND.FAIL").Replace("$", $"{result}"));
                return;
        }

        // The cast does not check the number. A type that names no enum member simply misses the
        // table and falls to the common list.
        if (EventSuccesses.TryGetValue((EventRequest)type, out var success))
            success(events, unique);
        else
            events.CommonUseListCon.RewardResult();
        // Must follow the panel's action, since an action may change the hub's records; the new
        // member's panel, for one, marks its day as claimed there.
        Hub.EventDots.CheckTabBadge(false);
    }

    /// <summary>The progress of a mission, a charge goal or the goal mileage.</summary>
    public void EventProcess(int type, int var, uint unique)
    {
        // A branch needs both a matching kind and a stored record; if either is missing, the next
        // branch is tried. The value replaces iVar4 and is not added to it: with 3 stored and 5
        // pushed, 5 remains.
        if (CommonUseListCon.MissionKinds.Contains(type) && Hub.dic_Event_Mission.TryGetValue(unique, out var mission))
            mission.iVar4 = var;
        else if (
            CommonUseListCon.ChargeKinds.Contains(type) && Hub.dic_Event_Charge.TryGetValue(unique, out var charge)
        )
            charge.iVar4 = var;
        else if (type == (int)EventRequest.GoalMileage && Hub.event_GoalMileage is { } goal)
            goal.iVar4 = var;
        // Runs even when no record matched.
        Hub.EventDots.CheckTabBadge(false);
    }
}
