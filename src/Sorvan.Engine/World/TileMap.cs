namespace Sorvan.Engine;

/// <summary>What a cell of a tile map holds. A tile without a sprite only marks its cell.</summary>
public sealed record Tile(string Name, Sprite? Sprite = null);

/// <summary>A layer of tiles on the isometric grid, starting at cell (0, 0) on its node. Only the cells in view are visited.</summary>
public sealed class TileMap : Renderer
{
    /// <summary>How far a tile's sprite may overhang its cell, in world units.</summary>
    private const float Overhang = 0.5f;

    private readonly Tile?[] _tiles;

    public TileMap(int width, int height)
    {
        (Width, Height) = (width, height);
        _tiles = new Tile?[width * height];
        SortingLayer = SortingLayer.Ground;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null for an empty cell, and for any cell outside the layer.</summary>
    public Tile? this[int x, int y]
    {
        get => Contains(x, y) ? _tiles[x + y * Width] : null;
        set =>
            _tiles[Contains(x, y) ? x + y * Width : throw new ArgumentException($"({x}, {y}) is off the map.")] = value;
    }

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>Every cell, x running fastest: the layer's own, not a copy, for those who only read a large layer.</summary>
    public ReadOnlyMemory<Tile?> Cells => _tiles;

    public override bool ShowsIn(in Rect view) => Alpha > 0;

    public override void Draw(in Viewpoint viewpoint)
    {
        // On screen, rows are cells of equal x + y, and columns cells of equal x - y.
        var min = Node.ToLocal(viewpoint.View.Min) - new Vector2(Overhang + 0.5f);
        var max = Node.ToLocal(viewpoint.View.Max) + new Vector2(Overhang + 0.5f);
        for (int row = (int)(max.Y * 4); row >= min.Y * 4; row--)
        for (int column = (int)(min.X * 2); column <= max.X * 2; column++)
        {
            var cell = new Cell((row + column) / 2, (row - column) / 2);
            if (int.IsEvenInteger(row + column) && this[cell.X, cell.Y]?.Sprite is { } sprite)
                DrawTile(viewpoint, sprite, IsoGrid.CellCenter(cell));
        }
    }

    private void DrawTile(in Viewpoint viewpoint, Sprite sprite, Vector2 center)
    {
        var size = sprite.Size / sprite.PixelsPerUnit;
        var light = LightingIn(viewpoint)?.At(Vector2.Transform(center, Node.ToWorld)) ?? Color.White;
        var box = new Rect(center - size * sprite.Pivot, size);
        viewpoint.List.Add(sprite, box, Node.ToWorld * viewpoint.ToScreen, Color * viewpoint.Tint * light);
    }
}
