namespace Sorvan.Engine;

/// <summary>A component that builds its own children: a window, a row, a read-out.</summary>
public abstract class View : Component
{
    /// <summary>What <see cref="Build"/> returned.</summary>
    public Node Content => field ??= Adopt(Build());

    /// <summary>
    /// Whether building can wait until the node is first shown. Methods called before then must start with
    /// <see cref="EnsureBuilt"/>.
    /// </summary>
    protected virtual bool BuildsOnFirstShow => false;

    /// <summary>Makes the view on a node of its own, which can be cloned.</summary>
    public static T Create<T>(Node? parent = null, bool active = true)
        where T : View, new()
    {
        var node = Node.From(static () => new Node(typeof(T).Name).With(new T()));
        node.Active = active;
        node.SetParent(parent);
        return node.Get<T>();
    }

    /// <summary>
    /// Returns the view's content. Content with a size of its own gives the view that size and fills it; content
    /// that is anchored or stretched is placed in a view that fills its parent.
    /// </summary>
    protected abstract Node Build();

    protected void EnsureBuilt() => _ = Content;

    protected override void OnAttached()
    {
        if (BuildsOnFirstShow)
            Node.Stretch();
        else
            EnsureBuilt();
    }

    private protected override void BeforeCreated() => EnsureBuilt();

    private Node Adopt(Node content)
    {
        var isPlaced = content.AnchorMin != Align.Center.Anchor || content.AnchorMax != Align.Center.Anchor;
        if (isPlaced)
        {
            Node.Stretch();
        }
        else if (!BuildsOnFirstShow)
        {
            Node.Size = content.Size;
            Node.Fit = content.Fit;
            content.Size = Vector2.Zero;
            Node.Add<StackLayout>();
        }
        Node.With(content);
        return content;
    }
}
