/*
 * Collects the entrances, exits, markers and creatures of a map and works out which cells can be
 * walked to. The handlers fill lists while statements are read, since who can stand where is known
 * only after the last one. FindReachable then floods outward from the entrances, and its result
 * feeds both Rows, which writes the map as text, and Spawns, which picks cells for the herds with
 * the shared dice.
 */
namespace Sorvan.Content;

// Ways in and out, who lives on the map, and where one can walk.
public sealed partial class MapCompiler
{
    private const int FacingSouth = 4;
    private const int Facings = 8;
    /// <summary>
    /// Rows writes an exit's index as one character counted up from '0', so ten exits use up the
    /// digits 0 to 9.
    /// </summary>
    private const int MostExits = 10;

    private static readonly Cell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly List<MapEntrance> _entrances = [];
    private readonly List<MapExit> _exits = [];
    private readonly List<MapMarker> _markers = [];
    private readonly Dictionary<Cell, int> _exitCells = [];
    private readonly List<(Statement Line, MapSpawn Spawn, Region Range, int Count)> _herds = [];

    /// <summary>Cells that are useless unless the player can get to them.</summary>
    private readonly List<(Statement Line, Cell Cell)> _mustReach = [];

    private void AddEntrance(Statement line)
    {
        var (number, (x, y)) = ((int)line.Number(), KeepClear(line, ToCell(line.Pair())));
        var entrance = new MapEntrance(number, x, y);
        _entrances.Add(entrance);
        if (line.Text("icon") is not { } icon)
            return;

        _info.UIWarpListInfo.Add(
            new UIWarpInfo
            {
                MapNum = entrance.Piece,
                strIcon = icon,
                InWarpNum = number,
                InWarpDir = line.Whole("facing", FacingSouth),
                CostType = line.Flag("rubies") ? 1 : 0,
                WarpCost = line.Whole("cost"),
            }
        );
    }

    private void AddExit(Statement line)
    {
        if (_exits.Count == MostExits)
            throw line.Fault($"a map has at most {MostExits} exits");

        var (x, y) = KeepClear(line, ToCell(line.Pair()));
        var exit = new MapExit(
            x,
            y,
            line.Whole("map"),
            line.Whole("piece"),
            line.Whole("entrance"),
            line.Whole("facing", FacingSouth)
        );
        // The count before the exit is added is the index it is about to get, so the first exit
        // marks its cells with 0.
        foreach (var cell in Around(exit.Cell, 1))
            _exitCells[cell] = _exits.Count;
        _exits.Add(exit);
        _info
            .InnerMapInfo[exit.Piece]
            .OupWarpInfo.Add(
                new WarpInfo
                {
                    MapIndex = exit.ToMap,
                    MapNum = exit.ToPiece,
                    InWarpNum = exit.ToEntrance,
                    InWarpDir = exit.Facing,
                }
            );
        Place(ReadKind("Exit", line), 0, false, new Vector2(x - 1, y - 1), 1);
    }

    private void AddMarker(Statement line)
    {
        var (name, (x, y)) = (line.Word(), ToCell(line.Pair()));
        _markers.Add(new MapMarker(name, x, y));
    }

    private void AddNpc(Statement line)
    {
        var (npc, place) = ((int)line.Number(), line.Pair());
        KeepClear(line, ToCell(place));
        // A box whose corners are the same whole-number place holds just that cell, at distance
        // -0.5, so Spawns has one choice or faults.
        _herds.Add(
            (
                line,
                ReadSpawn(npc, line, line.Whole("facing", FacingSouth), roams: 0),
                Region.Box(_extent, place, place),
                1
            )
        );
    }

    private void AddMonsters(Statement line)
    {
        var (npc, count) = ((int)line.Number(), (int)line.Number());
        _herds.Add((line, ReadSpawn(npc, line, facing: -1, roams: 2), ReadShape(line), count));
    }

    private static MapSpawn ReadSpawn(int npc, Statement line, int facing, int roams) =>
        new(npc, 0, 0, facing, line.Whole("regen"), line.Whole("move", roams), line.Whole("battle"));

    /// <summary>
    /// Reserves the cell's surroundings and queues the cell for the check in FindReachable, which
    /// names this line if nobody can get there.
    /// </summary>
    private Cell KeepClear(Statement line, Cell cell)
    {
        _taken.UnionWith(Around(cell, 1));
        _mustReach.Add((line, cell));
        return cell;
    }

    /// <summary>
    /// A cell without terrain fails too, since null does not match the pattern.
    /// </summary>
    private bool IsWalkable(Cell cell) =>
        _open.Contains(cell) && !_blocked.Contains(cell) && TerrainAt(cell) is { Blocks: false };

    /// <summary>Whatever cannot be walked to from an entrance is blocked, so that nobody is ever put there.</summary>
    private HashSet<Cell> FindReachable()
    {
        // An entrance that is not walkable starts no flood, and then fails the check below because
        // KeepClear listed it.
        var reached = _entrances.Select(entrance => entrance.Cell).Where(IsWalkable).ToHashSet();
        var frontier = new Queue<Cell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var side in Sides)
            {
                // Add returns false for a cell already seen, so a cell enters the queue once and
                // the flood ends. Steps follow Sides and never go diagonally.
                if (IsWalkable(cell + side) && reached.Add(cell + side))
                    frontier.Enqueue(cell + side);
            }
        }

        // Find gives a tuple with a null line when nothing is lost, which the pattern rejects;
        // otherwise the first lost cell in source order is reported.
        if (_mustReach.Find(wanted => !reached.Contains(wanted.Cell)) is ({ } line, var lost))
            throw line.Fault($"nobody can walk to {lost}");
        return reached;
    }

    private string[] Rows(HashSet<Cell> reachable)
    {
        return [.. _extent.Cells.Select(Mark).Chunk(_extent.Width).Select(row => new string(row))];

        // Reachability is asked first, so a walled-off cell beside an exit reads as blocked;
        // reachable cells of the fourth exit read '3'.
        char Mark(Cell cell) =>
            !reachable.Contains(cell) ? MapPlan.Blocked
            : _exitCells.TryGetValue(cell, out var exit) ? (char)('0' + exit)
            : MapPlan.Open;
    }

    private List<MapSpawn> Spawns(HashSet<Cell> reachable)
    {
        var spawns = new List<MapSpawn>();
        var crowded = _entrances.Select(entrance => entrance.Cell).Concat(_exitCells.Keys).ToHashSet();
        foreach (var (line, spawn, range, count) in _herds)
        {
            Cell[] cells = [.. range.Cells.Where(reachable.Contains)];
            _dice.Shuffle(cells);
            var wanted = spawns.Count + count;
            // The filter runs lazily, so cells crowded by one placement are skipped for the next;
            // a list made beforehand would let neighbours stand together.
            foreach (var cell in cells.Where(cell => !crowded.Contains(cell)).Take(count))
            {
                spawns.Add(
                    spawn with
                    {
                        X = cell.X,
                        Y = cell.Y,
                        Facing = spawn.Facing < 0 ? _dice.Next(Facings) : spawn.Facing,
                    }
                );
                crowded.UnionWith(Around(cell, 1));
            }
            if (spawns.Count < wanted)
                throw line.Fault("there is no room for that many");
        }
        return spawns;
    }
}
