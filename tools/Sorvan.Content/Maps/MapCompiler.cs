/*
 * Turns the text of one map source into its description, plan and scenery. Compile insists on a
 * map heading, lets the constructor set up the extent, the defaults and the dice from it, then
 * hands the remaining statements one by one to the handler MeaningOf picks. Handlers add to shared
 * fields, so a statement sees only what earlier lines have opened or drawn. Finish comes last,
 * because reachability, and with it the plan, depends on the whole source.
 */
namespace Sorvan.Content;

/// <summary>Everything that one map source becomes.</summary>
public sealed record CompiledMap(MapInfo Info, MapPlan Plan, MapScenery Scenery);

/// <summary>Carries out the statements of a map source in order. docs/maps.md describes them.</summary>
public sealed partial class MapCompiler
{
    private readonly SceneryKinds _kinds;
    private readonly MapInfo _info;
    private readonly Extent _extent;
    private readonly Color _ambient;
    private readonly Weather _weather;
    /// <summary>
    /// Seeded with the map's index, so the same source gives the same map; a new line that rolls
    /// shifts the rolls after it.
    /// </summary>
    private readonly Random _dice;

    /// <summary>Where one can walk, unless a terrain or a prop is in the way.</summary>
    private Region _open;

    private MapCompiler(SceneryKinds kinds, Statement heading)
    {
        _kinds = kinds;
        _ambient = heading.Colour("ambient", Color.White);
        _weather = heading.Choice<Weather>("air");
        // Initialisers run in the order written, so the heading's index is read before its name,
        // and the corners after both.
        _info = new MapInfo
        {
            Index = (int)heading.Number(),
            WorldMapName = heading.Word(),
            LightEff = _ambient == Color.White ? enum_LightEff.OFF : enum_LightEff.ON,
            MapType = heading.Choice<enum_MapType>("type"),
            MapZone = heading.Choice<enum_MapZone>("zone"),
            MapShape = [.. (heading.Text("trim") ?? "0,0,0,0").Split(',').Select(int.Parse)],
            InnerMapInfo = new InnerMapInfo[MapPlan.Pieces],
        };
        var (min, max) = (ToCell(heading.Pair()), ToCell(heading.Pair()));
        // Both corners belong to the map, hence the added one: X from 10 to 19 is a width of 10.
        _extent = new Extent(min, max.X - min.X + 1, max.Y - min.Y + 1);
        _open = Region.Nowhere(_extent);
        _dice = new Random(_info.Index);
        // Pieces without an area line still need an entry, since AddExit adds its warp to
        // whichever piece the exit lies in.
        for (var piece = 0; piece < MapPlan.Pieces; piece++)
            _info.InnerMapInfo[piece] = new InnerMapInfo { MapName = _info.WorldMapName };
        heading.Finish();
    }

    /// <exception cref="ContentException">The source is faulty.</exception>
    public static CompiledMap Compile(SceneryKinds kinds, string file, string text)
    {
        var statements = Statement.Read(file, text).ToList();
        if (statements is not [{ Verb: "map" } heading, .. var rest])
            throw new ContentException($"{file} must begin with a map line.");

        var compiler = new MapCompiler(kinds, heading);
        foreach (var line in rest)
        {
            compiler.MeaningOf(line)(line);
            line.Finish();
        }
        return compiler.Finish();
    }

    private Action<Statement> MeaningOf(Statement line) =>
        line.Verb switch
        {
            "area" => DescribeArea,
            "open" => it => _open = _open.Union(ReadShape(it)),
            "ground" => PaintGround,
            "prop" => PlaceProps,
            "row" => PlaceRow,
            "scatter" => Scatter,
            "block" => it => _blocked.UnionWith(ReadShape(it).Cells),
            "entrance" => AddEntrance,
            "exit" => AddExit,
            "marker" => AddMarker,
            "npc" => AddNpc,
            "monsters" => AddMonsters,
            _ => throw line.Fault($"there is no statement \"{line.Verb}\""),
        };

    private void DescribeArea(Statement line)
    {
        var piece = (int)line.Number();
        if (piece is < 0 or >= MapPlan.Pieces)
            throw line.Fault("pieces run from 0 to 15");

        // The entry is replaced whole, so the warp list is carried over; exits written before the
        // area line would otherwise be lost.
        _info.InnerMapInfo[piece] = new InnerMapInfo
        {
            MapName = line.Word(),
            AudioClipName = line.Text("music") ?? "",
            MiniMapUse = line.Choice<enum_MiniMapUse>("minimap"),
            Rideable = line.Choice<enum_Ride>("ride"),
            PVP = line.Choice<enum_PVP>("pvp"),
            CharLight = line.Flag("torch") ? enum_CharLight.ON : enum_CharLight.OFF,
            bVillage = line.Flag("village"),
            OupWarpInfo = _info.InnerMapInfo[piece].OupWarpInfo,
        };
    }

    private Region ReadShape(Statement line)
    {
        // Arguments are read left to right as the arm runs. A shape taken from _open is the open
        // ground so far and does not grow with later open lines.
        var shape = line.Word() switch
        {
            "everywhere" => Region.Everywhere(_extent),
            "open" => _open,
            "edge" => _open.Band(line.Number(), line.Number()),
            "disc" => Region.Disc(_extent, line.Pair(), line.Number()),
            "box" => Region.Box(_extent, line.Pair(), line.Pair()),
            "path" => Region.Path(_extent, line.Number(), line.Pairs()),
            var other => throw line.Fault($"there is no shape \"{other}\""),
        };
        shape = shape.Roughened(line.Number("rough", 0));
        // Only a share below 1 rolls the dice, so lines without patches leave the random sequence
        // alone.
        return line.Number("patches", 1) is var share and < 1 ? shape.Patchy(share, _dice.Next(100)) : shape;
    }

    private CompiledMap Finish()
    {
        var reachable = FindReachable();
        var plan = new MapPlan(
            _info.Index,
            _extent.Min.X,
            _extent.Min.Y,
            Rows(reachable),
            _entrances,
            _exits,
            Spawns(reachable),
            _markers
        );
        // A piece gets a scenery name if something placed or a marker lies in it, and the empty
        // name otherwise.
        var dressed = _batches
            .Values.SelectMany(batch => batch.Places)
            .Select(place => MapPlan.PieceOf((int)place.X, (int)place.Y));
        var used = dressed.Concat(_markers.Select(marker => marker.Piece)).ToHashSet();
        for (var piece = 0; piece < MapPlan.Pieces; piece++)
            _info.MapObjects[piece] = used.Contains(piece) ? MapScenery.PieceName(piece) : MapScenery.EmptyPiece;

        GroundLayer[] ground = [.. _ground.Select(layer => layer.Value.ToLayer(layer.Key))];
        return new CompiledMap(_info, plan, new MapScenery(ground, [.. _batches.Values], _ambient, _weather));
    }

    /// <summary>
    /// The cast drops the fraction toward zero: 3.7 becomes 3, and -0.5 becomes 0.
    /// </summary>
    private static Cell ToCell(Vector2 pair) => new((int)pair.X, (int)pair.Y);
}
