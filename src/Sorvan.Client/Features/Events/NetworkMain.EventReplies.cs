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
}
