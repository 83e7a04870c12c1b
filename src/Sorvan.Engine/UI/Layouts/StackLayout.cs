namespace Sorvan.Engine;

/// <summary>Lays the children over one another, and is as large as the largest.</summary>
public sealed class StackLayout : Layout
{
    public StackLayout() => Align = Align.Center;

    protected override float MeasureWidth(List<Node> items) => Widest(items);

    protected override float MeasureHeight(List<Node> items, float width)
    {
        var tallest = 0f;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.PreferredHeight(WidthIn(item, width)));
        return tallest;
    }

    protected override void Arrange(List<Node> items, Rect box)
    {
        foreach (var item in items)
            Place(item, box);
    }
}
