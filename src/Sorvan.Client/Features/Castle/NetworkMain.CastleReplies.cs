namespace Sorvan.Client;

// The castles' replies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Castle_Info reply) =>
        Handlers.CastleInfoResult(reply.iResult, reply.iMunpa_Dia, reply.u64Munpa_Coin, reply.m_CastleInfoList);

    [Reply(Unlock.After)]
    private void On(SP_Tax reply) => Handlers.TaxResult(reply);
}
