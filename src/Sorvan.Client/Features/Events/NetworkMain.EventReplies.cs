namespace Sorvan.Client;

// The timed events' replies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_EventList reply) => Handlers.SetEventData(reply);

    [Reply(Unlock.After)]
    private void On(SP_Event reply) => Handlers.EventRewardResult(reply.iResult, reply.iType, reply.uEUnique);

    [Reply(Unlock.No)]
    private void On(SP_Event_Process reply) => Handlers.EventProcess(reply.iType, reply.iVar, reply.uEUnique);

    [Reply(Unlock.After)]
    private void On(SP_RestoreEvent_Process reply) =>
        Handlers.RestoreEventProcessResult(reply.m_iType, reply.m_iResult);

    [Reply(Unlock.After)]
    private void On(SP_Event_Lotto reply) => Handlers.EventLottoSetting(reply);

    [Reply(Unlock.No)]
    private void On(SP_Lotto_Today_Number reply) => Handlers.TodayLottoNumber(reply);

    /// <summary>The board game's throw; its panel gets nothing from it, and the answer frees the screen.</summary>
    [Reply(Unlock.After)]
    private void On(SP_YUT _) { }

    [Reply(Unlock.No)]
    private void On(SP_YUT_INFO _) { }

    [Reply(Unlock.No)]
    private void On(SP_BINGO_EVENT_USER_INFO reply) => Handlers.SetBingoUserInfo(reply);

    [Reply(Unlock.After)]
    private void On(SP_BINGO_EVENT reply) => Handlers.SetBingo(reply);

    [Reply(Unlock.After)]
    private void On(SP_DRAWEVENT_GET_ALL_REWARD reply) => Handlers.SetDrawEventGetAllReward(reply);

    [Reply(Unlock.After)]
    private void On(SP_MONSTER_KILL_EVENT_OPEN reply) => Handlers.SetMonsterKillEventProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_LOAD_DAYSTEPCHALLENGE_EVENT reply) => Handlers.SetDayStepChallengeProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_DAYSTEPCHALLENGE_EVENT_RESULT reply) => Handlers.SetDayStepChallengeResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_Attend reply)
    {
        Hub.AttendCashing(reply);
        var (result, days, run, runReward) = (
            reply.m_iResult,
            reply.m_iAttend,
            reply.m_iAttend_Continuous,
            reply.m_iAttend_Continuous_Reward
        );
        if (Hub.bAttend)
        {
            // A new day's attendance that reaches the open tab is drawn there, stamp and all, which would
            // otherwise stay empty until it was opened again. The popup draws it when it opens.
            if (Windows.IfOpen<EventUIContainer>()?.IfMade<AttendCon>() is { Node.Active: true } open)
            {
                open.ServerCheckResult(result, days, run, runReward);
                Hub.bAttend = false;
            }
            return;
        }

        Windows.AttendUIContainer.ServerCheckResult(result, days, run, runReward);
        Windows.Existing<EventUIContainer>()?.AttendUICon.ServerCheckResult(result, days, run, runReward);
    }

    /// <summary>A bid in the auction event; the answer says no more, and frees the screen.</summary>
    [Reply(Unlock.After)]
    private void On(SP_AUCTION _) { }

    /// <summary>The auction event's state comes unasked, and nothing shows it.</summary>
    [Reply(Unlock.No)]
    private void On(SP_AUCTION_STATE _) { }

    [Reply(Unlock.After)]
    private void On(SP_RestoreEvent_List reply) =>
        Windows
            .IfOpen<RestoreEventUIContainer>()
            ?.RestoreListResult(reply.ItemLiveData, reply.m_iCurPage, reply.m_iLastPage);
}
