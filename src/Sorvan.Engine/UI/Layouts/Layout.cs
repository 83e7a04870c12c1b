namespace Sorvan.Engine;

/// <summary>
/// Places its node's active children. A child keeps the size it was given; an axis left at 0 is automatic: as long as
/// its content along a row or column, and as wide as the layout across it.
/// </summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<Node> _items = [];

    public Edges Padding
    {
        get;
        set => SetForLayout(ref field, value);
    }
    public float Gap
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Where the children go when they leave room over.</summary>
    public Align Align
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float MeasureWidth() => Padding.Total.X + MeasureWidth(CollectItems());

    public float MeasureHeight(float width) => Padding.Total.Y + MeasureHeight(CollectItems(), width - Padding.Total.X);

    protected abstract float MeasureWidth(List<Node> items);

    protected abstract float MeasureHeight(List<Node> items, float width);

    /// <summary>Places the items in a box measured from the node's top-left corner, y downward.</summary>
    protected abstract void Arrange(List<Node> items, Rect box);

    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    protected static float Widest(List<Node> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = MathF.Max(widest, item.PreferredWidth);
        return widest;
    }

    protected static float WidthIn(Node item, float room) => item.AsksForSize(0) ? item.PreferredWidth : room;

    protected static float HeightIn(Node item, float room) => item.AsksForSize(1) ? item.PreferredHeight(0) : room;

    /// <summary>Fills a cell with an item, or aligns the item in it on the axes where it has a size of its own.</summary>
    protected void Place(Node item, Rect cell)
    {
        var size = new Vector2(WidthIn(item, cell.Width), HeightIn(item, cell.Height));
        item.Arrange(cell.Min + (cell.Size - size) * Align.FromTopLeft, size);
    }

    /// <summary>
    /// Makes room for as many items as the node has children, when the layout is added and as each child comes, so
    /// that laying out a line that is first shown long after it was built, such as a speech bubble, makes nothing new.
    /// </summary>
    internal void MakeRoom() => MakeRoom(Node.Children.Count);

    protected virtual void MakeRoom(int items) => _items.EnsureCapacity(items);

    protected override void OnAttached() => MakeRoom();

    internal void Arrange(Vector2 size) =>
        Arrange(CollectItems(), new Rect(new Vector2(Padding.Left, Padding.Top), size - Padding.Total));

    private List<Node> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, IgnoresLayout: false } child)
                _items.Add(child);
        }
        return _items;
    }
}
