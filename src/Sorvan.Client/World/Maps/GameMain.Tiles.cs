namespace Sorvan.Client;

// What the map itself says about its cells.
public sealed partial class GameMain
{
    /// <summary>Part of the name of every exit's tile.</summary>
    public const string ExitTileName = "OutWarp";

    public static readonly Tile BlockTile = new("Block");

    /// <summary>The current map. Outside a map it is absent: test it with <c>Exists</c>.</summary>
    public GlobalGrid globalGrid { get; set; } = null!;

    /// <summary>
    /// The map's property layer, x running fastest; empty before the first map. It is the layer's own cells, which play
    /// never changes, rather than a copy, which would hold a whole map's cells twice.
    /// </summary>
    public ReadOnlyMemory<Tile?> AllTiles { get; set; }

    public int BoundSizeX { get; set; }

    /// <summary>Whether the hunt is choosing the steps, rather than a click or the joystick.</summary>
    private bool IsHuntWalking => autoPlay.autoPlaytoggle && !playerControl._IsTile && !playerControl.joystickclicked;

    public void SetTileMap()
    {
        if (globalGrid.Exists && globalGrid.MapInfoControl.Tilemap_Property is { } layer)
            (AllTiles, BoundSizeX) = (layer.Cells, layer.Width);
    }

    /// <summary>Whether the map forbids the cell. An exit counts as a wall to the hunt, so that it never wanders off the map.</summary>
    public bool GetGridMapBlock(int x, int y)
    {
        if (AllTiles.IsEmpty)
            return false;

        var index = x + y * BoundSizeX;
        if (index < 0 || index >= AllTiles.Length)
        {
            Debug.LogError($"cell outside the map :{x} {y}");
            return false;
        }
        return AllTiles.Span[index] is { Name: var name }
            && (name == BlockTile.Name || IsHuntWalking && name.Contains(ExitTileName));
    }

    public bool IsTileAvailable(Cell cell) => !GetGridMapBlock(cell.X, cell.Y) && !occupiedTile.Contains(cell);

    /// <summary>The name of the cell's property tile; empty when it has none.</summary>
    public string GetTileType(int x, int y)
    {
        var index = x + y * BoundSizeX;
        return (uint)index < (uint)AllTiles.Length ? AllTiles.Span[index]?.Name ?? "" : "";
    }

    public string GetCurrentTileType() => myPC.Exists ? GetTileType(myPC.finaltilexy.X, myPC.finaltilexy.Y) : "";
}
