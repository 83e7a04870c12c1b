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
    private readonly List<PathNode> neighbours = [];
    private PathNode nearest = new();
    private Cell startPos;
    private Cell goalPos;

    /// <summary>How near the goal counts as arrived; negative when only the goal itself does.</summary>
    private int _range;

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
        (startPos, goalPos, _range, idebugCoung) = (start, goal, iDistance > 0 ? iDistance + goalSize : -1, 0);
        if (IsNeighborhood(start, goal) && !isAvailable(goal) || CheckDIstance(start, goal, _range))
            return null;

        var current = BeginSearch();
        while (idebugCoung < MostExpansions)
        {
            idebugCoung++;
            ExamineNeighbours(FindNeighbours(current.Position), current);
            if (!UpdateCurrentTile(ref current))
                break;
            if (GeneratePath(current) is { } path)
                return path;
        }
        return bNear ? FindAlternative() : null;
    }

    private PathNode BeginSearch()
    {
        foreach (var node in allNodes.Values)
            nodeQueue.Enqueue(node);
        allNodes.Clear();
        openList.Clear();

        nearest = GetNode(startPos);
        openList.Add(nearest);
        return nearest;
    }

    private PathNode GetNode(Cell cell)
    {
        if (allNodes.TryGetValue(cell, out var known))
            return known;

        var node = nodeQueue.TryDequeue(out var released) ? released : new PathNode();
        (node.Position, node.Parent, node.G, node.H, node.IsClosed) = (cell, null, 0, 0, false);
        return allNodes[cell] = node;
    }

    private List<PathNode> FindNeighbours(Cell parent)
    {
        neighbours.Clear();
        foreach (var step in Steps)
        {
            var cell = parent + step;
            if (cell != startPos && isAvailable(cell) && CheckDIstance(startPos, cell, WindowReach))
                neighbours.Add(GetNode(cell));
        }
        return neighbours;
    }

    private void ExamineNeighbours(List<PathNode> candidates, PathNode current)
    {
        foreach (var neighbour in candidates)
        {
            var cost = DetermineGScore(neighbour.Position, current.Position);
            if (neighbour.IsClosed || cost == DiagonalCost && ForbidsDiagonal(neighbour) && ForbidsDiagonal(current))
                continue;

            var isNew = neighbour.Parent is null;
            if (isNew || current.G + cost < neighbour.G)
                CalcValues(current, neighbour, cost);
            if (isNew)
                openList.Add(neighbour);
        }
    }

    private bool ForbidsDiagonal(PathNode node) => NoDiagonalTiles.Contains(node.Position);

    private static int DetermineGScore(Cell a, Cell b) => a.X != b.X && a.Y != b.Y ? DiagonalCost : StraightCost;

    private void CalcValues(PathNode parent, PathNode neighbour, int cost)
    {
        var (x, y) = neighbour.Position - goalPos;
        (neighbour.Parent, neighbour.G, neighbour.H) = (
            parent,
            parent.G + cost,
            StraightCost * (Math.Abs(x) + Math.Abs(y))
        );
    }

    /// <summary>Closes the current node and moves on to the cheapest open one; false when there is none.</summary>
    private bool UpdateCurrentTile(ref PathNode current)
    {
        openList.Remove(current);
        current.IsClosed = true;
        if (nearest.Position == startPos || current.H < nearest.H)
            nearest = current;

        if (Cheapest() is not { } next)
            return false;
        current = next;
        return true;
    }

    private Stack<Vector2>? GeneratePath(PathNode node) =>
        node.Position == goalPos || CheckDIstance(node.Position, goalPos, _range) ? CreatePath(node) : null;

    private Stack<Vector2>? FindAlternative() => nearest.Position == startPos ? null : CreatePath(nearest);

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
