namespace Sorvan.Client;

// The developer's overlay: the path, the next step, the border of the view and the cells that have just entered it.
// Nothing of it exists unless GameOption.OnAstarDebug is on.
public sealed partial class PlayerControl
{
    private const int PathMarkers = 200;
    private const int OccupiedMarkers = 1000;
    private const int NewCellMarkers = 130;
    private const int DumpMarkers = 100;

    private Node[] locindicators = [];
    private Node[] FOVInOuts = [];
    private Node[] MapDebugs = [];
    private Node? MoveTargetlocindicators;
    private Node? FOVParent;
    private Cell debugOldPos;

    /// <summary>The overlay may be built once there is a character to follow.</summary>
    private bool bFov;

    private bool ShowsOverlay => bFov && Hub.gameOption.OnAstarDebug;

    /// <summary>The square of offsets that holds the whole view.</summary>
    private static IEnumerable<Cell> ViewOffsets =>
        from x in Enumerable.Range(-Hub.gameOption.fieldOfViewX, 2 * Hub.gameOption.fieldOfViewX + 1)
        from y in Enumerable.Range(-Hub.gameOption.fieldOfViewY, 2 * Hub.gameOption.fieldOfViewY + 1)
        select new Cell(x, y);

    public void CreateFOVDebug()
    {
        if (!ShowsOverlay || FOVParent is not null)
            return;

        var DebugParent = new Node("DebugParent", Node);
        locindicators = Pool(PathMarkers, Theme.Gold);
        FOVInOuts = Pool(NewCellMarkers, Theme.Jade);
        MapDebugs = Pool(DumpMarkers, Color.White);
        MoveTargetlocindicators = Marker(DebugParent, Theme.Parchment).Hidden();
        foreach (var marker in Pool(OccupiedMarkers, Theme.Vermilion))
            NotusedOccupieds.AddFirst(marker);

        FOVParent = new Node("FOVParent", Node);
        foreach (var offset in ViewOffsets.Where(IsOnViewBorder))
            Marker(FOVParent, Theme.Azure).Position = IsoGrid.CellToWorld(offset);

        Node[] Pool(int count, Color color) =>
            [.. Enumerable.Range(0, count).Select(_ => Marker(DebugParent, color).Hidden())];
    }

    /// <summary>Centres the view's border on a cell.</summary>
    public void ResetFOVDebugPos(Cell pos)
    {
        if (!bFov)
            return;

        FOVParent?.WorldPosition = IsoGrid.CellToWorld(pos);
        debugOldPos = pos;
    }

    /// <summary>Marks the cells that a move has brought into view.</summary>
    public void UpdateFOVDebug(Cell pos)
    {
        if (!ShowsOverlay)
            return;

        var move = debugOldPos == NoTile ? default : pos - debugOldPos;
        Place(
            FOVInOuts,
            ViewOffsets.Where(offset => EnteredView(offset, move)).Select(o => IsoGrid.CellToWorld(pos + o))
        );
        ResetFOVDebugPos(pos);
    }

    public void ShowMoveTarget(Cell cell)
    {
        if (ShowsOverlay && MoveTargetlocindicators is { } marker)
            Place([marker], [IsoGrid.CellToWorld(cell)]);
    }

    /// <summary>Shows the server's own idea of some cells, coloured by who stands on them.</summary>
    public void DrawMapDebug(IReadOnlyList<_tileInfo> tileInfo)
    {
        Place(MapDebugs, tileInfo.Select(tile => IsoGrid.CellToWorld(new Cell(tile.x, tile.y))));
        foreach (var (marker, tile) in MapDebugs.Zip(tileInfo))
        {
            marker.Get<SpriteRenderer>().Color = tile switch
            {
                { dwCharUnique: not 0, unittype: 0 } => Theme.Vermilion,
                { dwCharUnique: not 0, unittype: 1 } => Theme.Azure,
                _ => Color.White,
            };
        }
    }

    private static Node Marker(Node parent, Color color) =>
        new Node("Marker", parent).With(
            new SpriteRenderer(Assets.Sprite("Fx_Cell")) { Color = color, SortingLayer = SortingLayer.Default }
        );

    /// <summary>Shows one marker on each point, for as long as they last, and hides the rest.</summary>
    private static void Place(Node[] markers, IEnumerable<Vector2> points)
    {
        foreach (var marker in markers)
            marker.Active = false;
        foreach (var (marker, point) in markers.Zip(points))
            (marker.WorldPosition, marker.Active) = (point, true);
    }

    /// <summary>The view is a rectangle on the screen, whose axes are these.</summary>
    private static (int Across, int Up) OnScreen(Cell offset) => (offset.X - offset.Y, offset.X + offset.Y);

    private static bool IsOnViewBorder(Cell offset)
    {
        var (across, up) = OnScreen(offset);
        var (wide, high) = (Hub.gameOption.fieldOfViewX, Hub.gameOption.fieldOfViewY);
        return Math.Abs(up) == high && Math.Abs(across) <= wide || Math.Abs(across) == wide && Math.Abs(up) <= high;
    }

    private static bool EnteredView(Cell offset, Cell move)
    {
        var reach = Hub.gameOption.fieldOfViewX;
        var (across, up) = OnScreen(offset);
        var (movedAcross, movedUp) = OnScreen(move);
        return Math.Abs(across) <= reach && IsOnLeadingEdge(up, movedUp)
            || Math.Abs(up) <= reach && IsOnLeadingEdge(across, movedAcross);

        bool IsOnLeadingEdge(int place, int moved)
        {
            var fromEdge = reach - place * Math.Sign(moved);
            return fromEdge >= 0 && fromEdge < Math.Abs(moved);
        }
    }

    private void ShowPath(IEnumerable<Vector2> points)
    {
        if (ShowsOverlay)
            Place(locindicators, points);
    }
}
