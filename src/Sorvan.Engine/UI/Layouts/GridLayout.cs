/*
 * Lays items out in equal cells, filling each line before the next. Measuring and arranging share
 * Lines, Span and CellIn, so the height reported for a width is the height the cells then take up
 * at that width.
 */
namespace Sorvan.Engine;

/// <summary>Children in equal cells, line by line.</summary>
public sealed class GridLayout : Layout
{
    public int Columns
    {
        get;
        set => SetForLayout(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>A width of 0 shares the grid's width among the columns; a height of 0 is that of the tallest child.</summary>
    public Vector2 Cell
    {
        get;
        set => SetForLayout(ref field, value);
    }

    protected override float MeasureWidth(List<Node> items) =>
        Span(Math.Min(Columns, items.Count), Cell.X > 0 ? Cell.X : Widest(items));

    protected override float MeasureHeight(List<Node> items, float width) => Span(Lines(items), CellIn(items, width).Y);

    protected override void Arrange(List<Node> items, Rect box)
    {
        var cell = CellIn(items, box.Width);
        // Counts only the columns in use, so two items in a grid of four columns are aligned as a
        // block of two.
        var used = new Vector2(Span(Math.Min(Columns, items.Count), cell.X), Span(Lines(items), cell.Y));
        var origin = box.Min + (box.Size - used) * Align.FromTopLeft;
        for (var i = 0; i < items.Count; i++)
        {
            var (line, column) = Math.DivRem(i, Columns);
            Place(items[i], new Rect(origin + new Vector2(column, line) * (cell + new Vector2(Gap)), cell));
        }
    }

    /// <summary>
    /// Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 lines, and no items give 0.
    /// </summary>
    private int Lines(List<Node> items) => (items.Count + Columns - 1) / Columns;

    private float Span(int cells, float length) => cells * length + Gaps(cells);

    private Vector2 CellIn(List<Node> items, float width)
    {
        var cell = Cell;
        // The width must be settled before the heights, which depend on it. A width of 320 with 3
        // columns and a gap of 10 gives (320 - 20) / 3 = 100.
        if (Cell.X <= 0)
            cell.X = (width - Gaps(Columns)) / Columns;
        for (var i = 0; Cell.Y <= 0 && i < items.Count; i++)
            cell.Y = MathF.Max(cell.Y, items[i].PreferredHeight(cell.X));
        return cell;
    }
}
