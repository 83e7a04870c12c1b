namespace Sorvan.Client;

// What the own character can see: the objects that the server tells it of, and the pieces of the map that are drawn.
public sealed partial class GameMain
{
    // A neighbouring piece is shown from these places within the own piece on.
    private const int NearLowEdge = 31;
    private const int NearHighEdge = 97;

    /// <summary>Whether a cell lies in the view around another: a diamond of cells, which is a rectangle on screen.</summary>
    public static bool CheckIsometricFOV(int FOVSize, int centerX, int centerY, int targetX, int targetY)
    {
        var (x, y) = (targetX - centerX, targetY - centerY);
        return Math.Abs(x + y) <= FOVSize && Math.Abs(x - y) <= FOVSize;
    }

    public static int GetMapNumber(int x, int y) => MapPlan.PieceOf(x, y);

    /// <summary>Whether the own character sees the cell.</summary>
    public bool IsInView(Cell cell) =>
        myPC.Exists
        && CheckIsometricFOV(gameOption.fieldOfViewX, myPC.finaltilexy.X, myPC.finaltilexy.Y, cell.X, cell.Y);

    /// <summary>Drops everything that the own character's last move left out of view.</summary>
    public void FOVProcess()
    {
        foreach (var (unique, thing) in liveFieldDic.Where(entry => !IsInView(entry.Value.finaltilexy)).ToList())
        {
            // The dead and the fading gave up their cells when they died or began to leave.
            if (TakesRoom(thing) && thing is not Character { IsFading: true })
                RemoveOccupiedBlocks(unique, thing.finaltilexy, thing.tileSize);
            RemoveFieldObject(unique);
        }
    }

    /// <summary>Shows each of the eight pieces around the own one exactly when the cell is near it.</summary>
    public void NeighborMapControl(int x, int y)
    {
        if (!globalGrid.Exists)
            return;

        var (column, row) = (x / MapPlan.PieceSize, y / MapPlan.PieceSize);
        for (var stepX = -1; stepX <= 1; stepX++)
        for (var stepY = -1; stepY <= 1; stepY++)
        {
            if ((stepX, stepY) == (0, 0) || !IsOnMap(column + stepX) || !IsOnMap(row + stepY))
                continue;
            var piece = (column + stepX) * MapPlan.PiecesAcross + row + stepY;
            globalGrid
                .MapInfoControl.MapObject.ElementAtOrDefault(piece)
                ?.SetActive(IsNear(x, stepX) && IsNear(y, stepY));
        }

        static bool IsOnMap(int line) => line is >= 0 and < MapPlan.PiecesAcross;

        static bool IsNear(int coordinate, int side) =>
            side switch
            {
                < 0 => coordinate % MapPlan.PieceSize <= NearLowEdge,
                > 0 => coordinate % MapPlan.PieceSize >= NearHighEdge,
                _ => true,
            };
    }
}
