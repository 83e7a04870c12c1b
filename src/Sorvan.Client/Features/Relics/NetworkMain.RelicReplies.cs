/*
 * Passes each relic reply on to its handler, unpacked into plain values, except SP_RELIC, which
 * goes whole because its handler reads the type, result, index and option together.
 */
namespace Sorvan.Client;

// The replies about relics and offerings.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_RELIC_LIST reply) =>
        Handlers.Relic_List(reply.stRellicInfo, reply.stHunnapList, reply.iHunnapPoint, reply.iPageNum);

    [Reply(Unlock.No)]
    private void On(SP_RELIC_HUNNAP_POINT reply) => Handlers.RelicPoint(reply.iHunnapPoint);

    [Reply(Unlock.No)]
    private void On(SP_HUNNAP reply) => Handlers.RelicTribute(reply.iHunnapIndex, reply.iHunnapCount);

    [Reply(Unlock.After)]
    private void On(SP_RELIC_HUNNAP reply) => Handlers.RelicHunnap(reply.iResult);

    [Reply(Unlock.After)]
    private void On(SP_RELIC reply) => Handlers.Relic(reply);
}
