namespace Sorvan.Engine;

/// <summary>A place on the isometric grid: x grows towards the upper right of the screen, y towards the upper left.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public override string ToString() => $"({X}, {Y})";
}

/// <summary>Converts between cells and world points. A cell is a diamond one unit wide and half a unit high.</summary>
public static class IsoGrid
{
    public const float CellHeight = 0.5f;

    /// <summary>Keeps a point that lies on a cell's corner, give or take rounding, inside that cell.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>The cell's bottom corner.</summary>
    public static Vector2 CellToWorld(Cell cell) => ToWorld(new Vector2(cell.X, cell.Y));

    public static Vector2 CellCenter(Cell cell) => CellToWorld(cell) + new Vector2(0, CellHeight / 2);

    public static Cell WorldToCell(Vector2 point)
    {
        var place = ToGrid(point);
        return new Cell((int)MathF.Floor(place.X + Tolerance), (int)MathF.Floor(place.Y + Tolerance));
    }

    /// <summary>The world point of a place given in cells and fractions of cells.</summary>
    public static Vector2 ToWorld(Vector2 place) => new((place.X - place.Y) / 2, (place.X + place.Y) / 4);

    public static Vector2 ToGrid(Vector2 point) => new(point.X + 2 * point.Y, 2 * point.Y - point.X);
}
