namespace Sorvan.Client;

// The score of the dungeon that several servers share.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_WORLD_DUNGEON_SCORE reply) => Handlers.SetWorldDungeonScore(reply.arrScores);
}
