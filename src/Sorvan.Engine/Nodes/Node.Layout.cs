namespace Sorvan.Engine;

/// <summary>The axes on which a node outside any layout takes the size of its content, unless it was given one.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>A component that knows how much room it would like: a text, or a layout of children.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

// Layout is lazy: a change marks the path to the root, and the pass at the end of the frame follows only the marks.
public sealed partial class Node
{
    private Vector2 _askedSize;
    private bool _layoutIsStale = true;
    private Vector2 _sizeAtLastLayout;
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;

    /// <summary>The node's share of the room left over in its parent's row or column; 0 for none.</summary>
    public float Growth
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Fit Fit
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Leaves the node to its own anchors even though its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>The width it was given, or else the width of its content.</summary>
    public float PreferredWidth => AsksForSize(0) ? _askedSize.X : ContentWidth;

    private float ContentWidth => _measuredWidth ??= Measure(0, static (content, _) => content.MeasureWidth());

    private bool IsArranged => !IgnoresLayout && Parent?.Find<Layout>() is { Enabled: true };

    /// <summary>The height it was given, or else the height of its content at that width.</summary>
    public float PreferredHeight(float width) => AsksForSize(1) ? _askedSize.Y : ContentHeight(width);

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node._layoutIsStale, node._measuredWidth, node._measuredHeight) = (true, null, null);
    }

    /// <summary>Lays out now, for code that wants to read sizes straight after changing something.</summary>
    public void LayOutNow()
    {
        var top = this;
        while (top.Find<Canvas>() is not { IsNested: false } && top.Parent is { } parent)
            top = parent;
        top.LayOut();
        // The pass from above skips hidden nodes, so the way down is laid out too: a hidden node gets the sizes that it
        // will have when shown.
        LayOutDownFrom(top);
    }

    internal bool AsksForSize(int axis) => _askedSize[axis] > 0;

    /// <summary>Puts the node in a box that is measured from its parent's top-left corner, y downward.</summary>
    internal void Arrange(Vector2 topLeft, Vector2 size)
    {
        Move(ref _anchorMin, Vector2.UnitY);
        Move(ref _anchorMax, Vector2.UnitY);
        Move(ref _size, size);
        Position = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * _pivot;
    }

    internal void LayOut()
    {
        if (!_layoutIsStale && Rect.Size == _sizeAtLastLayout)
            return;
        _layoutIsStale = false;
        if (Fit != Fit.None && !IsArranged)
            FitToContent();
        _sizeAtLastLayout = Rect.Size;
        if (Find<Layout>() is { Enabled: true } layout)
            layout.Arrange(Rect.Size);
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Active)
                _children[i].LayOut();
        }
    }

    private void LayOutDownFrom(Node top)
    {
        if (this != top)
            Parent?.LayOutDownFrom(top);
        LayOut();
    }

    private void FitToContent()
    {
        if ((Fit & Fit.Width) != 0 && !AsksForSize(0))
            Move(ref _size, _size with { X = ContentWidth - AnchorSpan.X });
        if ((Fit & Fit.Height) != 0 && !AsksForSize(1))
            Move(ref _size, _size with { Y = ContentHeight(Rect.Width) - AnchorSpan.Y });
    }

    private float ContentHeight(float width)
    {
        if (_measuredHeight?.Width != width)
            _measuredHeight = (width, Measure(width, static (content, width) => content.MeasureHeight(width)));
        return _measuredHeight!.Value.Height;
    }

    private float Measure(float width, Func<IMeasurable, float, float> measure)
    {
        var largest = 0f;
        foreach (var component in _components)
        {
            if (component is IMeasurable content && component.Enabled)
                largest = MathF.Max(largest, measure(content, width));
        }
        return largest;
    }

    private void AskForSize(int axis, float length)
    {
        var (asked, size) = (_askedSize, _size);
        asked[axis] = size[axis] = length;
        SetForLayout(ref _askedSize, asked);
        Reshape(ref _size, size);
    }

    private void SetForLayout<T>(ref T value, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(value, newValue))
            return;
        value = newValue;
        InvalidateLayout();
    }
}
