namespace Sorvan.Engine;

/// <summary>A component that builds its own children: a window, a row, a read-out.</summary>
public abstract class View : Component
{
    /// <summary>What <see cref="Build"/> returned.</summary>
    public Node Content => field ??= Adopt(Build());

    /// <summary>Whether <see cref="Build"/> has run. A view that builds on first show holds nothing else until then.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// Whether building can wait until the node is first shown. Methods called before then must start with
    /// <see cref="EnsureBuilt"/>, or keep what they were told until <see cref="Build"/> draws it.
    /// </summary>
    protected virtual bool BuildsOnFirstShow => false;

    /// <summary>
    /// For a view that builds on first show and whose content has a size of its own: that size, which the view takes
    /// at once, so that the row or column it stands in places it and its neighbours where they will stand once it is
    /// built. Without it, such a view fills its parent, as content that is anchored or stretched does.
    /// </summary>
    protected virtual Vector2? SizeBeforeBuilt => null;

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

    /// <summary>
    /// Plays the view's way out, a fade or a slide that ends by hiding it, in <paramref name="slot"/>. From its first
    /// step the view takes no pointer: a hover, a press, a click, a drag or a turn of the wheel reaches what lies
    /// beneath, as it will once the view has gone, while the eye still sees it go. It takes the pointer again once the
    /// way out has ended or been stopped, as by a way back in started in the same slot.
    /// </summary>
    protected void Leave(ref Routine? slot, IEnumerable<Wait> wayOut)
    {
        Restart(ref slot, wayOut);
        Node.Leaving = slot;
    }

    protected override void OnAttached()
    {
        if (!BuildsOnFirstShow)
            EnsureBuilt();
        else if (SizeBeforeBuilt is { } size)
            Node.Size = size;
        else
            Node.Stretch();
    }

    private protected override void BeforeCreated() => EnsureBuilt();

    private Node Adopt(Node content)
    {
        var isPlaced = content.AnchorMin != Align.Center.Anchor || content.AnchorMax != Align.Center.Anchor;
        var isSized = !BuildsOnFirstShow || SizeBeforeBuilt is not null;
        if (BuildsOnFirstShow && SizeBeforeBuilt is { } promised && (isPlaced || content.Size != promised))
        {
            throw new InvalidOperationException(
                $"{Node.Path} stood at {promised} before it was built, but its content is {(isPlaced ? "placed by anchors" : content.Size)}."
            );
        }

        if (isPlaced)
        {
            Node.Stretch();
        }
        else if (isSized)
        {
            Node.Size = content.Size;
            Node.Fit = content.Fit;
            content.Size = Vector2.Zero;
            Node.Add<StackLayout>();
        }
        Node.With(content);
        IsBuilt = true;
        return content;
    }
}
