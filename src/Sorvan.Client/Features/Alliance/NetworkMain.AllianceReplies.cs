/*
 * Passes each of the alliance's server replies on to the method of Handlers that applies it. The
 * overloads of On differ by reply type alone and hold no logic, so what a reply does to the stored
 * data or to the window is decided in NetworkProcess. A new reply needs an overload here and a
 * matching handler there.
 */
namespace Sorvan.Client;

// The alliance's replies. Each releases the alliance's lock.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_FEDERATION reply) => Handlers.SetFederation(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_INFO reply) => Handlers.SetFederationInfo(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_EFFECT reply) => Handlers.SetFederationEffect(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_RELATION_INFO reply) => Handlers.SetFederationRelationInfo(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_MUNPA_INFO reply) => Handlers.SetFederationMunpaInfo(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_MUNPA_MEMBER reply) => Handlers.SetFederationMunpaMember(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_INFO_LIST reply) => Handlers.SetFederationInfoList(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_LOG reply) => Handlers.SetFederationLogList(reply);

    [Reply(Unlock.After)]
    private void On(SP_FEDERATION_RANK_REWARD reply) => Handlers.SetFederationRankReward(reply);
}
