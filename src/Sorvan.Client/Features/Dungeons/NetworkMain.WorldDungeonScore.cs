namespace Sorvan.Client;

// The score of the dungeon that several servers share.
public sealed partial class NetworkMain
{
    /// <summary>The result is not looked at: the board shows what it is given.</summary>
    [Reply(Unlock.After)]
    private void On(SP_WORLD_DUNGEON_SCORE reply) =>
        Windows.MainUIContainer.LeftTabUIContainer.WorldDungeonScoreContainer.UpdateScore(reply.arrScores);
}
