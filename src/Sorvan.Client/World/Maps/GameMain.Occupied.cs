namespace Sorvan.Client;

public sealed partial class GameMain
{
    [NotBuilt]
    public HashSet<Cell> occupiedTile { get; } = [];

    [NotBuilt]
    public void AddOccupiedBlocks(uint unique, Cell posad, int appeartype, int size) { }
}
