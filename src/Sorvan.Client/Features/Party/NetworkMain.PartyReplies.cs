namespace Sorvan.Client;

// The party's replies, which the handlers hand to the party panel.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Party reply) =>
        Handlers.PartyResult(reply.iResult, reply.iType, reply.uUnique, reply.strName, reply.iVar1, reply.iVar2);

    [Reply(Unlock.No)]
    private void On(SP_Party_Process news) => Handlers.PartyProcess(news.iType, news.strName, news._i32CharUnique);

    [Reply(Unlock.No)]
    private void On(SP_Party_MemberInfo members) =>
        Handlers.SetPartyMemberInfo(members.PartyMemberInfo, members.iShare);

    [Reply(Unlock.No)]
    private void On(SP_Party_Info change) =>
        Handlers.SetPartyInfo(change.dwMemberUnique, change.iType, change.iValue, change.fValue);

    /// <summary>Only the leader's own choice is an answer; the others hear of it unasked.</summary>
    [Reply(Unlock.No)]
    private void On(SP_Party_Target target)
    {
        Handlers.SetPartyTarget(target.uUnique);
        if (target.bAnswer)
            ReleaseLock();
    }

    [Reply(Unlock.No)]
    private void On(SP_PartyPos place) =>
        Handlers.PartyMemberPos(place.dwMemberUnique, place._poition, (int)place._mapIndex);
}
