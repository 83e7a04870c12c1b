namespace Sorvan.Engine;

/// <summary>Chained setters for writing a tree of nodes as one expression.</summary>
public static class Placement
{
    /// <summary>In a layout, 0 leaves that axis automatic.</summary>
    public static Node Size(this Node node, float width, float height) =>
        node.Also(it => it.Size = new Vector2(width, height));

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float width) => node.Also(it => it.Width = width);

    public static Node Height(this Node node, float height) => node.Also(it => it.Height = height);

    /// <summary>Takes a share of the room left over in the parent's row or column.</summary>
    public static Node Grow(this Node node, float share = 1) => node.Also(it => it.Growth = share);

    /// <summary>
    /// Pins the node to a place of its parent, outside any layout, with an offset (y up). An axis without a size
    /// takes that of the content.
    /// </summary>
    public static Node At(this Node node, Align place, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = place.Anchor;
        node.Position = new Vector2(x, y);
        node.IgnoresLayout = true;
        node.Fit = Fit.Both;
        return node;
    }

    /// <summary>Covers the parent, less a margin, outside any layout.</summary>
    public static Node Stretch(this Node node, Edges margin = default)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        node.IgnoresLayout = true;
        node.Fit = Fit.None;
        return node;
    }

    /// <summary>Runs along the whole of one side of the parent (Top, Bottom, Left or Right), outside any layout.</summary>
    public static Node Along(this Node node, Align side, float thickness = 0)
    {
        var lengthwise = side is Align.Top or Align.Bottom ? Vector2.UnitX : Vector2.UnitY;
        node.At(side);
        node.AnchorMin -= lengthwise / 2;
        node.AnchorMax += lengthwise / 2;
        node.Size = (Vector2.One - lengthwise) * thickness;
        node.Fit = lengthwise == Vector2.UnitX ? Fit.Height : Fit.Width;
        return node;
    }

    /// <summary>Sets the padding of the node's layout.</summary>
    public static Node Pad(this Node node, Edges padding) => node.Also(it => it.Get<Layout>().Padding = padding);

    public static Node Pad(this Node node, float horizontal, float vertical) =>
        node.Pad(new Edges(horizontal, vertical));

    /// <summary>Sets the gap between the children of the node's layout.</summary>
    public static Node Gap(this Node node, float gap) => node.Also(it => it.Get<Layout>().Gap = gap);

    /// <summary>Sets where the node's layout puts its children, or its label its text.</summary>
    public static Node Aligned(this Node node, Align align)
    {
        node.Find<Layout>()?.Align = align;
        node.Find<Label>()?.Align = align;
        return node;
    }

    public static Node Named(this Node node, string name) => node.Also(it => it.Name = name);

    public static Node Hidden(this Node node) => node.Also(it => it.Active = false);

    public static Node Clipped(this Node node) => node.With(new Clipper());

    public static Node Ref(this Node node, out Node reference) => reference = node;

    /// <summary>Hands out the first <typeparamref name="T"/> on or under the node.</summary>
    public static Node Ref<T>(this Node node, out T component)
        where T : Component
    {
        component =
            node.FindBelow<T>() ?? throw new InvalidOperationException($"{node.Path} holds no {typeof(T).Name}.");
        return node;
    }

    public static Node Also(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
