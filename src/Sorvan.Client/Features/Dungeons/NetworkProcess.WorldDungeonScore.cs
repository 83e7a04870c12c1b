namespace Sorvan.Client;

// The score of the dungeon that several servers share.
public sealed partial class NetworkProcess
{
    /// <summary>The result is not looked at: the board shows what it is given.</summary>
    public void SetWorldDungeonScore(int[] arrScores) =>
        Windows.MainUIContainer.LeftTabUIContainer.WorldDungeonScoreContainer.UpdateScore(arrScores);
}
