namespace Sorvan.Sandbox;

/// <summary>Measures on the grid.</summary>
public static class Cells
{
    /// <summary>One step in each facing: 0 is up the screen, and they count anticlockwise.</summary>
    public static readonly IReadOnlyList<Cell> Steps =
    [
        new(1, 1),
        new(0, 1),
        new(-1, 1),
        new(-1, 0),
        new(-1, -1),
        new(0, -1),
        new(1, -1),
        new(1, 0),
    ];

    public static Cell Unpack(uint packed) => new((int)(packed >> 16), (int)(packed & 0xFFFF));

    extension(Cell cell)
    {
        /// <summary>The cell as it travels in records.</summary>
        public uint Packed => (uint)(cell.X << 16 | cell.Y);

        /// <summary>How many steps it takes to get there when nothing is in the way.</summary>
        public int StepsTo(Cell other) => Math.Max(Math.Abs(other.X - cell.X), Math.Abs(other.Y - cell.Y));

        public int FacingTo(Cell other) =>
            Math.Max(0, Steps.ToList().IndexOf(new Cell(Math.Sign(other.X - cell.X), Math.Sign(other.Y - cell.Y))));

        /// <summary>The cell and all within <paramref name="radius"/> steps of it.</summary>
        public IEnumerable<Cell> Square(int radius) =>
            from x in Enumerable.Range(cell.X - radius, 2 * radius + 1)
            from y in Enumerable.Range(cell.Y - radius, 2 * radius + 1)
            select new Cell(x, y);
    }
}
