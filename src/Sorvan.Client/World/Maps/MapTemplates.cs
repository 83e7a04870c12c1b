/*
 * Builds the nodes that a map is assembled from, choosing by name between the lights, the property
 * layer, an empty piece and a numbered piece. The plan supplies cells, exits and markers, the
 * scenery supplies light and props, and all the props share one material.
 */
namespace Sorvan.Client;

/// <summary>The named things that a map is assembled from.</summary>
public interface IMapTemplates
{
    /// <summary>A node that is not on the stage, and can be cloned.</summary>
    Node Load(string name);
}

/// <summary>Makes one map's lights, property layer and pieces.</summary>
public sealed class MapTemplates(MapPlan plan, MapScenery scenery, Material material) : IMapTemplates
{
    public Node Load(string name) => Node.From(() => Build(name).Named(name));

    /// <summary>
    /// A name that fits no case and no piece makes Single throw.
    /// </summary>
    private Node Build(string name) =>
        name switch
        {
            MapScenery.LightTemplate => new Node().With(
                new Node("Ambient").With(new Light { Color = scenery.Ambient })
            ),
            MapInfoControl.PropertyLayerName => new Node().With(PropertyLayer()),
            MapScenery.EmptyPiece => new Node(),
            _ => Piece(Enumerable.Range(0, MapPlan.Pieces).Single(piece => MapScenery.PieceName(piece) == name)),
        };

    private TileMap PropertyLayer()
    {
        Tile[] exits = [.. plan.Exits.Select((_, number) => new Tile($"{GameMain.ExitTileName}_{number}"))];
        var layer = new TileMap(MapPlan.Size, MapPlan.Size);
        for (var y = 0; y < layer.Height; y++)
        for (var x = 0; x < layer.Width; x++)
        {
            // A digit is an index into the plan's exits: '2' gives the third exit's tile, whose
            // name ends in _2. Null leaves the cell open.
            layer[x, y] = plan.At(x, y) switch
            {
                MapPlan.Open => null,
                MapPlan.Blocked => GameMain.BlockTile,
                var digit => exits[digit - '0'],
            };
        }
        return layer;
    }

    private Node Piece(int number)
    {
        // Markers are given in cells of the whole map, but the piece is itself placed at its
        // origin, so that is subtracted.
        var origin = MapInfoControl.OriginOf(number);
        var markers = plan.Markers.Where(marker => marker.Piece == number);
        return new Node()
            .With(new PropPatches(scenery.Props, number, material))
            .With(new TutoMapParts())
            .With(markers.Select(marker => MapEffects.Marker(marker.Name, IsoGrid.CellCenter(marker.Cell - origin))));
    }
}
