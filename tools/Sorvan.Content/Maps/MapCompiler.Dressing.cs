/*
 * Carries out the map statements that paint ground and set props, and keeps track of the cells
 * they use. PaintGround gathers regions by terrain, and TerrainAt looks up which one shows.
 * PlaceProps, PlaceRow and Scatter choose kinds and positions and pass them to Place, which files
 * them in batches and marks cells as taken or blocked. Scatter depends on the ground and props so
 * far, so the order of statements matters.
 */
namespace Sorvan.Content;

// The ground, and the props on it.
public sealed partial class MapCompiler
{
    private readonly OrderedDictionary<Terrain, Region> _ground = [];
    private readonly OrderedDictionary<(PropKind Kind, int Look, bool Turned), PropBatch> _batches = [];
    private readonly HashSet<Cell> _blocked = [];

    /// <summary>Cells that hold a prop, or must stay clear of them.</summary>
    private readonly HashSet<Cell> _taken = [];

    private void PaintGround(Statement line)
    {
        var name = line.Word();
        var terrain = _kinds.Terrains.GetValueOrDefault(name) ?? throw line.Fault($"there is no terrain {name}");
        var shape = ReadShape(line);
        // Painting a terrain again widens its region but keeps its place in the order. After
        // grass, water and grass once more, water still lies over the grass.
        _ground[terrain] = _ground.GetValueOrDefault(terrain)?.Union(shape) ?? shape;
    }

    private Terrain? TerrainAt(Cell cell)
    {
        // Runs backwards because the terrain first painted latest lies on top.
        for (var i = _ground.Count - 1; i >= 0; i--)
        {
            if (_ground.GetAt(i) is var (terrain, region) && region.Contains(cell))
                return terrain;
        }
        return null;
    }

    private void PlaceProps(Statement line)
    {
        // A look of -1 stands for none given, and each corner then draws its own.
        var (kind, turned, look) = (ReadKind(line.Word(), line), line.Flag("turned"), line.Whole("look", -1));
        if (turned && !kind.Turns || look >= kind.Looks)
            throw line.Fault($"{kind.Name} has no such picture");

        var scale = line.Number("scale", 1);
        foreach (var corner in line.Pairs())
            Place(kind, look < 0 ? _dice.Next(kind.Looks) : look, turned, corner, scale);
    }

    /// <summary>A wall or a fence from one cell to another, along either axis.</summary>
    private void PlaceRow(Statement line)
    {
        var (kind, from, to) = (ReadKind(line.Word(), line), line.Pair(), line.Pair());
        // The two comparisons agree when the ends are the same point or differ on both axes, and
        // either is refused. Just one axis may differ.
        if (from.X == to.X == (from.Y == to.Y) || !kind.Turns)
            throw line.Fault("a row is of a prop that turns, and runs along x or along y");

        // Starting from the lesser end makes the direction of writing irrelevant. The far end is
        // included: a length of 6 with a Size.X of 2 sets four props, at 0, 2, 4 and 6.
        var (first, turned) = (Vector2.Min(from, to), from.X == to.X);
        for (var along = 0f; along <= Vector2.Distance(from, to); along += kind.Size.X)
            Place(kind, _dice.Next(kind.Looks), turned, first + along * (turned ? Vector2.UnitY : Vector2.UnitX), 1);
    }

    private void Scatter(Statement line)
    {
        // Naming a kind twice makes it likelier: "a,a,b" gives a two times in three.
        PropKind[] kinds = [.. line.Word().Split(',').Select(name => ReadKind(name, line))];
        var (density, gap, terrains) = (line.Number(), line.Whole("gap"), line.Text("on")?.Split(','));
        var (scale, placed) = (line.Number("scale", 1), new HashSet<Cell>());
        var (height, spared) = (line.Whole("height"), line.Text("spares")?.Split(','));
        Cell[] cells = [.. ReadShape(line).Cells];
        _dice.Shuffle(cells);

        // Density sets the cells tried, not the props placed: 200 cells at 0.1 give 20 tries, and
        // a cell that fails a test is not replaced by another.
        foreach (var cell in cells.Take((int)(cells.Length * density)))
        {
            var kind = kinds[_dice.Next(kinds.Length)];
            // Three tests: the ground under the prop must be fit, no prop of this same statement
            // may stand within the gap, and nothing spared may be hidden behind it. With a height
            // of 0, HiddenBy is empty and the last test passes.
            if (
                !CellsUnder(cell, kind.Size).All(IsFit)
                || Around(cell, gap).Any(placed.Contains)
                || HiddenBy(cell, height).Any(IsSpared)
            )
                continue;
            placed.Add(cell);
            // Shifts by up to 0.15 of a cell for kinds that block and 0.45 for others. The cells
            // marked do not follow the shift, so a blocking prop has to stay close to its own.
            var nudge =
                (new Vector2(_dice.NextSingle(), _dice.NextSingle()) - new Vector2(0.5f)) * (kind.Blocks ? 0.3f : 0.9f);
            Place(
                kind,
                _dice.Next(kind.Looks),
                false,
                new Vector2(cell.X, cell.Y),
                scale * (0.85f + 0.3f * _dice.NextSingle()),
                nudge
            );
        }

        // Without a "spares" option every open cell counts as spared.
        bool IsSpared(Cell cell) => _open.Contains(cell) && (spared?.Contains(TerrainAt(cell)?.Name) ?? true);

        // Bare cells without terrain are never fit. Without an "on" option, any terrain that does
        // not block will do.
        bool IsFit(Cell cell) =>
            !_taken.Contains(cell)
            && TerrainAt(cell) is { } terrain
            && (terrains?.Contains(terrain.Name) ?? !terrain.Blocks);
    }

    /// <summary>
    /// Stores the centre, not the corner: a 2 by 1 prop turned at (2, 3) goes to (2.5, 4). It does
    /// not look at _taken itself, so props set by PlaceProps or PlaceRow may overlap; only Scatter
    /// checks beforehand.
    /// </summary>
    private void Place(PropKind kind, int look, bool turned, Vector2 corner, float scale, Vector2 nudge = default)
    {
        var size = turned ? new Vector2(kind.Size.Y, kind.Size.X) : kind.Size;
        if (!_batches.TryGetValue((kind, look, turned), out var batch))
            _batches[(kind, look, turned)] = batch = new PropBatch(kind, look, turned, []);
        // Hundredths are finer than a pixel, and keep the scene's file short.
        batch.Places.Add(Vector3.Round(new Vector3(corner + size / 2 + nudge, scale) * 100) / 100);

        _taken.UnionWith(CellsUnder(ToCell(corner), size));
        if (kind.Blocks)
            _blocked.UnionWith(CellsUnder(ToCell(corner), size));
    }

    private PropKind ReadKind(string name, Statement line) =>
        _kinds.Props.GetValueOrDefault(name) ?? throw line.Fault($"there is no prop {name}");

    /// <summary>The cells that something so many cells tall covers on screen.</summary>
    private static IEnumerable<Cell> HiddenBy(Cell foot, int height) =>
        from up in Enumerable.Range(1, height)
        from side in (int[])[-1, 0, 1]
        select foot + new Cell(up + side, up - side);

    /// <summary>
    /// Drops fractions of the size, so a width of 1.5 covers one cell.
    /// </summary>
    private static IEnumerable<Cell> CellsUnder(Cell corner, Vector2 size) =>
        new Extent(corner, (int)size.X, (int)size.Y).Cells;

    /// <summary>
    /// A square with the centre included: a reach of 1 around (5, 5) covers 4 to 6 on both axes,
    /// and a reach of 0 the cell alone.
    /// </summary>
    private static IEnumerable<Cell> Around(Cell center, int reach) =>
        CellsUnder(center - new Cell(reach, reach), new Vector2(2 * reach + 1));
}
