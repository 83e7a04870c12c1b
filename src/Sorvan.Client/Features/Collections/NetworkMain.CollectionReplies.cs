/*
 * Passes each server reply about the book, the item collection and the monster collection to a
 * method of Handlers, which updates the player's lists and the windows. Handlers does the work, so
 * a change in what a reply means mostly belongs there. Only SP_Dogam_List is told apart here, by
 * its result code.
 */
namespace Sorvan.Client;

// The collections' replies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Dogam_List reply)
    {
        // Result 0 replaces the attained list; any other code goes to the register-all handler,
        // which acts on 1 and 2.
        if (reply.iResult == 0)
            Handlers.GetDogamListResult(reply.dwAttainDogam);
        else
            Handlers.DogamAllRegistResult(reply.iResult, reply.dwAttainDogam);
    }

    [Reply(Unlock.After)]
    private void On(SP_SuJib_List reply) => Handlers.GetSuJibListResult(reply.iResult, reply.dwAttainSuJib);

    /// <summary>The warp to a wanted monster: only a refusal shows, for the warp itself moves the character.</summary>
    [Reply(Unlock.After)]
    private void On(SP_MONSTERCOLLECTION_WARP reply) => Handlers.Succeeded(reply.i32Result);

    [Reply(Unlock.After)]
    private void On(SP_DogamRegist reply) => Handlers.DogamRegistResult(reply.iResult);

    [Reply(Unlock.After)]
    private void On(SP_SuJibRegist reply) => Handlers.SuJibRegistResult(reply.iResult);

    [Reply(Unlock.First)]
    private void On(SP_SujibDeregistration reply) => Handlers.SujibDeregistration(reply);

    /// <summary>
    /// bReward is read when the reply arrives, not when the request was sent.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_MONSTERCOLLECTION_LIST reply) => Handlers.MonsterCollectionListProcess(reply, bReward);

    [Reply(Unlock.After)]
    private void On(SP_MONSTERCOLLECTION_INDEX_INFO reply) => Handlers.MonsterCollectionIndexUpdate(reply);

    [Reply(Unlock.After)]
    private void On(SP_MONSTERCOLLECTION_REWARD reply) => Handlers.MonsterCollectionReward(reply.iResult);

    [Reply(Unlock.After)]
    private void On(SP_MONSTER_COLLECTION_STAGE_BUY reply) => Handlers.MonsterCollectionStageBuy(reply);
}
