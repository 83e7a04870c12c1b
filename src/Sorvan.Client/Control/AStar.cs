namespace Sorvan.Client;

/// <summary>
/// Finds a walking path on the grid. It is asked again after every step, so it is bounded in area and in work, and
/// reuses everything. Paths may cut corners.
/// </summary>
/// <param name="isAvailable">Whether a cell may be entered.</param>
public sealed class AStar(Func<Cell, bool> isAvailable)
{
    private const int WindowReach = 49;
    private const int MostExpansions = 1000;
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    /// <summary>The order settles ties between equally good paths.</summary>
    private static readonly Cell[] Steps =
    [
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, 1),
        new(0, -1),
        new(-1, 1),
        new(-1, 0),
        new(-1, -1),
    ];

    private readonly Stack<Vector2> finalPath = [];
    private readonly SlotSet<PathNode> openList = new();
    private readonly Dictionary<Cell, PathNode> allNodes = [];
    private readonly Queue<PathNode> nodeQueue = [];
    private Cell startPos;
    private Cell goalPos;

    /// <summary>Searches the current map, round its walls and whoever stands on it.</summary>
    public AStar()
        : this(cell => Hub.IsTileAvailable(cell)) { }

    /// <summary>A diagonal step between two of these cells is refused.</summary>
    public HashSet<Cell> NoDiagonalTiles { get; } = [];

    public static bool IsNeighborhood(Cell a, Cell b) => CheckDIstance(a, b, 1);

    /// <summary>Whether two cells are at most that far apart on both axes.</summary>
    public static bool CheckDIstance(Cell origin, Cell target, int ndistance) =>
        Math.Abs(origin.X - target.X) <= ndistance && Math.Abs(origin.Y - target.Y) <= ndistance;

    /// <param name="idebugCoung">How many cells were expanded.</param>
    /// <param name="bNear">When the goal cannot be reached, asks for a path to the cell nearest to it.</param>
    /// <param name="iDistance">How near the goal counts as arrived; 0 is the goal itself.</param>
    /// <param name="goalSize">Added to a distance that is not 0.</param>
    /// <returns>The world points of the cells with the start on top, valid until the next search; or null for no path.</returns>
    public Stack<Vector2>? Algorithm(
        Cell start,
        Cell goal,
        out int idebugCoung,
        bool bNear,
        int iDistance,
        int goalSize
    )
    {
        (startPos, goalPos, idebugCoung) = (start, goal, 0);
        if (IsNeighborhood(start, goal) && !isAvailable(goal) || IsInRange(start))
            return null;

        var origin = BeginSearch();
        var (current, nearest) = (origin, origin);
        while (idebugCoung < MostExpansions)
        {
            idebugCoung++;
            ExamineNeighbours(current);
            openList.Remove(current);
            current.IsClosed = true;
            if (nearest == origin || current.H < nearest.H)
                nearest = current;

            if (Cheapest() is not { } next)
                break;
            current = next;
            if (current.Position == goal || IsInRange(current.Position))
                return CreatePath(current);
        }
        return bNear && nearest != origin ? CreatePath(nearest) : null;

        bool IsInRange(Cell cell) => iDistance > 0 && CheckDIstance(cell, goal, iDistance + goalSize);
    }

    private PathNode BeginSearch()
    {
        foreach (var node in allNodes.Values)
            nodeQueue.Enqueue(node);
        allNodes.Clear();
        openList.Clear();

        var origin = NewNode(startPos);
        openList.Add(origin);
        return origin;
    }

    private PathNode NewNode(Cell cell)
    {
        var node = nodeQueue.TryDequeue(out var released) ? released : new PathNode();
        (node.Position, node.Parent, node.G, node.IsClosed) = (cell, null, 0, false);
        node.H = StraightCost * (Math.Abs(cell.X - goalPos.X) + Math.Abs(cell.Y - goalPos.Y));
        return allNodes[cell] = node;
    }

    private void ExamineNeighbours(PathNode current)
    {
        foreach (var step in Steps)
        {
            var cell = current.Position + step;
            var isDiagonal = step.X != 0 && step.Y != 0;
            if (cell == startPos || !isAvailable(cell) || !CheckDIstance(startPos, cell, WindowReach))
                continue;
            if (isDiagonal && NoDiagonalTiles.Contains(cell) && NoDiagonalTiles.Contains(current.Position))
                continue;

            var cost = current.G + (isDiagonal ? DiagonalCost : StraightCost);
            if (!allNodes.TryGetValue(cell, out var neighbour))
                openList.Add(neighbour = NewNode(cell));
            else if (neighbour.IsClosed || cost >= neighbour.G)
                continue;
            (neighbour.Parent, neighbour.G) = (current, cost);
        }
    }

    /// <summary>Among equals, the one in the lowest slot.</summary>
    private PathNode? Cheapest()
    {
        PathNode? best = null;
        foreach (var node in openList.Slots)
        {
            if (node is not null && (best is null || node.F < best.F))
                best = node;
        }
        return best;
    }

    private Stack<Vector2> CreatePath(PathNode end)
    {
        finalPath.Clear();
        for (var node = end; node is not null; node = node.Parent)
            finalPath.Push(IsoGrid.CellToWorld(node.Position));
        return finalPath;
    }

    private sealed class PathNode
    {
        public Cell Position { get; set; }
        public PathNode? Parent { get; set; }
        public bool IsClosed { get; set; }

        /// <summary>The cost of the best known way here.</summary>
        public int G { get; set; }

        /// <summary>The estimate of the rest.</summary>
        public int H { get; set; }
        public int F => G + H;
    }
}
