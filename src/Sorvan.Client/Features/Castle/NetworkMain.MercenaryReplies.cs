/*
 * Unpacks mercenary replies and hands their fields to the matching method of Handlers; nothing is
 * kept or checked here, so a failed iResult is passed on like a good one.
 */
namespace Sorvan.Client;

// The lists of mercenaries, of the sides that hire, of the rewards and of the applications.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_MercenaryList reply) =>
        Handlers.MercenaryListResult(
            reply.iResult,
            reply.iCastleID,
            reply.m_MercenaryList,
            reply.iBounty_Dia,
            reply.iBounty_Coin
        );

    [Reply(Unlock.After)]
    private void On(SP_MercenaryRecruitList reply) =>
        Handlers.MercenaryRecruitMunpaListResult(reply.iResult, reply.m_MercenaryRecruitList);

    [Reply(Unlock.After)]
    private void On(SP_MercenaryRewardList reply) =>
        Handlers.MercenaryRewardListResult(
            reply.iResult,
            reply.iCastleID,
            reply.m_MercenaryRewardList,
            reply.iBounty_Dia,
            reply.iBounty_Coin,
            reply.iMyReard
        );

    /// <summary>
    /// This reply is forwarded without a result code, so its handler, unlike the three above, gets
    /// only the castle and the list.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_Mercenary_RequestList reply) =>
        Handlers.Mercenary_RequestList(reply.iCastleID, reply.m_MercenaryRequestList);
}
