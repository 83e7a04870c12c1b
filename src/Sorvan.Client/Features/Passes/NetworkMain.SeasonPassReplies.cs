/*
 * Passes each season-pass packet to its handler. Replies to a claim or purchase use Unlock.After,
 * as those requests took a UILock; the two pushes use Unlock.No.
 */
namespace Sorvan.Client;

// The replies and pushes of the season pass.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_SEASONPASS_QUEST push) => Handlers.SetSeasonPassEventQuest(push);

    [Reply(Unlock.No)]
    private void On(SP_SEASONPASS_INFO push) => Handlers.SetSeasonPassInfo(push);

    [Reply(Unlock.After)]
    private void On(SP_SEASONPASS_REWARD reply) => Handlers.SeasonPassRewardResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_SEASONPASS_STAGEBUY reply) => Handlers.SeasonPassStageBuyResult(reply);
}
