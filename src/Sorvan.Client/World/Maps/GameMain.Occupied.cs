namespace Sorvan.Client;

// The cells on which living NPCs and other players stand, which the own character walks round.
public sealed partial class GameMain
{
    /// <summary>The appear type of a character that may be put on top of another.</summary>
    private const int AppearsOverlapping = 7;

    public HashSet<Cell> occupiedTile { get; } = [];

    /// <summary>Marks a footprint: the cell, and <paramref name="size"/> more to every side.</summary>
    public void AddOccupiedBlocks(uint unique, Cell posad, int appeartype, int size)
    {
        foreach (var cell in Footprint(posad, size))
        {
            if (Occupy(cell) || appeartype == AppearsOverlapping)
                continue;
            Debug.LogError(
                size < 1
                    ? $"tile is occupied already! : {unique} {cell.X} {cell.Y}"
                    : $"tile is occupied already!{cell.X} {cell.Y}"
            );
        }
    }

    public void RemoveOccupiedBlocks(uint unique, Cell posre, int size)
    {
        foreach (var cell in Footprint(posre, size))
        {
            if (!occupiedTile.Remove(cell))
                Debug.LogError($"not occupied tile removing ! : {unique} {cell.X} {cell.Y}");
            else if (gameOption.OnAstarDebug)
                playerControl.HideOccupiedMarker(cell);
        }
    }

    /// <summary>Rebuilds the set from the objects on the field.</summary>
    public void RefreshOccupiedBlocks()
    {
        occupiedTile.Clear();
        if (gameOption.OnAstarDebug)
            playerControl.HideOccupiedMarkers();

        foreach (var thing in liveFieldDic.Values.Where(TakesRoom))
        foreach (var cell in Footprint(thing.finaltilexy, thing.tileSize))
        {
            if (thing.tileSize >= 1 && (cell.X < 1 || cell.Y < 1))
                continue;
            if (IsTileAvailable(cell))
                Occupy(cell);
            else
                Debug.LogError($"unique : [ {thing.unique} ] overlapped tile occupied {cell.X} {cell.Y}");
        }
    }

    private static bool TakesRoom(Clickable thing) =>
        thing is { myType: CharacterType.NPC or CharacterType.PC, deadOrAlive: DeadOrAlive.ALIVE };

    private static Footprint Footprint(Cell center, int size) => new(center, Math.Max(size, 0));

    private bool Occupy(Cell cell)
    {
        var wasFree = occupiedTile.Add(cell);
        if (wasFree && gameOption.OnAstarDebug)
            playerControl.ShowOccupiedMarker(cell);
        return wasFree;
    }
}

/// <summary>
/// The cells of a footprint, column by column. A walk of it allocates nothing, for a crowd's every step takes one
/// footprint off the set and puts another on.
/// </summary>
internal readonly record struct Footprint(Cell Center, int Reach)
{
    public Enumerator GetEnumerator() => new(Center, Reach);

    public struct Enumerator(Cell center, int reach)
    {
        private int _x = -reach;
        private int _y = -reach - 1;

        public readonly Cell Current => center + new Cell(_x, _y);

        public bool MoveNext()
        {
            if (++_y <= reach)
                return true;
            (_x, _y) = (_x + 1, -reach);
            return _x <= reach;
        }
    }
}
