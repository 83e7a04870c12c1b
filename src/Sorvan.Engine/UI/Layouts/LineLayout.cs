namespace Sorvan.Engine;

/// <summary>What rows and columns share: dealing out one axis among the children.</summary>
public abstract class LineLayout(int axis) : Layout
{
    private readonly List<float> _lengths = [];

    protected override void MakeRoom(int items)
    {
        base.MakeRoom(items);
        _lengths.EnsureCapacity(items);
    }

    /// <summary>The length that an item would like along the line, in a line of the given breadth.</summary>
    protected abstract float Preferred(Node item, float breadth);

    protected float TotalPreferred(List<Node> items, float breadth)
    {
        var total = Gaps(items.Count);
        foreach (var item in items)
            total += Preferred(item, breadth);
        return total;
    }

    /// <summary>
    /// Each item's length. Growing items share what the others leave; in a row that is too short, the automatic ones
    /// give way, so that their texts wrap or shrink.
    /// </summary>
    protected List<float> DealOut(List<Node> items, float length, float breadth)
    {
        var (spare, shares, yielding) = (length - Gaps(items.Count), 0f, 0f);
        _lengths.Clear();
        foreach (var item in items)
        {
            var own = item.Growth > 0 ? 0 : Preferred(item, breadth);
            _lengths.Add(own);
            spare -= own;
            shares += item.Growth;
            yielding += Yields(item) ? own : 0;
        }

        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Growth > 0)
                _lengths[i] = MathF.Max(0, spare) * items[i].Growth / shares;
            else if (spare < 0 && yielding > 0 && Yields(items[i]))
                _lengths[i] *= MathF.Max(0, 1 + spare / yielding);
        }
        return _lengths;
    }

    protected override void Arrange(List<Node> items, Rect box)
    {
        var lengths = DealOut(items, box.Size[axis], box.Size[1 - axis]);
        var spare = box.Size[axis] - Gaps(items.Count);
        foreach (var length in lengths)
            spare -= length;

        var along = box.Min[axis] + spare * Align.FromTopLeft[axis];
        for (var i = 0; i < items.Count; i++)
        {
            var size =
                axis == 0
                    ? new Vector2(lengths[i], HeightIn(items[i], box.Height))
                    : new Vector2(WidthIn(items[i], box.Width), lengths[i]);
            var corner = box.Min + (box.Size - size) * Align.FromTopLeft;
            corner[axis] = along;
            items[i].Arrange(corner, size);
            along += lengths[i] + Gap;
        }
    }

    private bool Yields(Node item) => axis == 0 && !item.AsksForSize(0);
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout()
        : base(axis: 0) => Align = Align.Left;

    protected override float Preferred(Node item, float breadth) => item.PreferredWidth;

    protected override float MeasureWidth(List<Node> items) => TotalPreferred(items, 0);

    protected override float MeasureHeight(List<Node> items, float width)
    {
        var widths = DealOut(items, width, 0);
        var tallest = 0f;
        for (var i = 0; i < items.Count; i++)
            tallest = MathF.Max(tallest, items[i].PreferredHeight(widths[i]));
        return tallest;
    }
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout()
        : base(axis: 1) => Align = Align.Top;

    protected override float Preferred(Node item, float breadth) => item.PreferredHeight(WidthIn(item, breadth));

    protected override float MeasureWidth(List<Node> items) => Widest(items);

    protected override float MeasureHeight(List<Node> items, float width) => TotalPreferred(items, width);
}
