namespace Sorvan.Client;

/// <summary>
/// The parts from which every window is composed. Each call returns a node to nest or place; an <c>out</c> argument
/// hands back the component that the window's logic will use. A string named <c>key</c> is a text key.
/// </summary>
public static partial class Kit
{
    public static Node Row(params IEnumerable<Node?> children) =>
        new Node("Row").With(new RowLayout { Gap = Theme.Unit }).With(children);

    public static Node Column(params IEnumerable<Node?> children) =>
        new Node("Column").With(new ColumnLayout { Gap = Theme.Unit }).With(children);

    /// <summary>Equal cells that share the grid's width.</summary>
    public static Node Grid(int columns, params IEnumerable<Node?> children) => Grid(columns, Vector2.Zero, children);

    public static Node Grid(int columns, Vector2 cell, params IEnumerable<Node?> children) =>
        new Node("Grid")
            .With(
                new GridLayout
                {
                    Columns = columns,
                    Cell = cell,
                    Gap = Theme.Unit,
                }
            )
            .With(children);

    /// <summary>Children over one another, centred.</summary>
    public static Node Stack(params IEnumerable<Node?> children) =>
        new Node("Stack").With(new StackLayout()).With(children);

    /// <summary>Covers its parent, and leaves its children to their own anchors.</summary>
    public static Node Layer(params IEnumerable<Node?> children) => new Node("Layer").Stretch().With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    /// <summary>
    /// Room of a set width in a row, such as a heading's over a column of icons. Unlike a <see cref="Spacer"/> it does
    /// not grow, so the headings after it keep over their columns.
    /// </summary>
    public static Node Space(float width) => new Node("Space").Width(width);

    public static Node Divider() => Picture("Divider").Height(2);

    /// <summary>
    /// What a scrolling column keeps free on its right for its bar. A heading or a row set above a scrolling list pads
    /// its right by as much, so that its columns stand over the list's.
    /// </summary>
    public const float ScrollBarRoom = 2 * Theme.Unit;

    /// <summary>
    /// A heading row over a scrolling list, or the player's own line beneath it, set in as far as the list's lines:
    /// by <paramref name="inset"/> on the left (the margins around the list's lines: the well's, the list's own), by as
    /// much and the bar's room on the right, so that its columns stand over the list's.
    /// </summary>
    public static Node AlongList(this Node row, float inset, float vertical = 0) =>
        row.Pad(new Edges(inset, vertical, inset + ScrollBarRoom, vertical));

    /// <summary>A column that scrolls. <paramref name="view"/>'s Content is that column.</summary>
    public static Node Scroll(out ScrollView view, params IEnumerable<Node?> children)
    {
        var content = Column(children).Pad(new Edges(0, 0, ScrollBarRoom, 0)).Along(Align.Top);
        var viewport = new Node("Scroll").Solid().Clipped().With(content).With(new ScrollView(content), out view);
        var thumb = Picture("ScrollThumb").Stretch(new Edges(4, 0));
        return viewport.With(
            new Node("Bar").Along(Align.Right, ScrollBarRoom).Solid().With(thumb).With(new ScrollBar(view, thumb))
        );
    }

    public static Node Scroll(params IEnumerable<Node?> children) => Scroll(out _, children);

    /// <summary>Pages of one size, turned by a sideways drag.</summary>
    public static Node Pages(out Pager pager, Vector2 size, params IEnumerable<Node> pages)
    {
        var content = Row(pages.Select(page => page.Size(size.X, size.Y))).Gap(0).Along(Align.Left);
        return new Node("Pages")
            .Size(size.X, size.Y)
            .Solid()
            .Clipped()
            .With(content)
            .With(new Pager(content), out pager);
    }

    /// <summary>Embeds a view: a read-out, a list or a panel that has a class of its own.</summary>
    public static Node View<T>(out T view, bool active = true)
        where T : View, new() => (view = Engine.View.Create<T>(active: active)).Node;
}
