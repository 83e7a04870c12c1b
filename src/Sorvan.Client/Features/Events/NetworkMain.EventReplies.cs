namespace Sorvan.Client;

// The timed events' replies that need no more than what is built.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Attend reply)
    {
        Hub.AttendCashing(reply);
        if (Hub.bAttend)
            return;

        var (result, days, run, runReward) = (
            reply.m_iResult,
            reply.m_iAttend,
            reply.m_iAttend_Continuous,
            reply.m_iAttend_Continuous_Reward
        );
        Windows.AttendUIContainer.ServerCheckResult(result, days, run, runReward);
        Windows.Existing<EventUIContainer>()?.AttendUICon.ServerCheckResult(result, days, run, runReward);
    }

    /// <summary>A bid in the auction event; the answer says no more, and frees the screen.</summary>
    [Reply(Unlock.After)]
    private void On(SP_AUCTION _) { }

    [Reply(Unlock.After)]
    private void On(SP_RestoreEvent_List reply) =>
        Windows
            .IfOpen<RestoreEventUIContainer>()
            ?.RestoreListResult(reply.ItemLiveData, reply.m_iCurPage, reply.m_iLastPage);
}
