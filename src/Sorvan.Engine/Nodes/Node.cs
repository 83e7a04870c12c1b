namespace Sorvan.Engine;

/// <summary>
/// A thing on the stage: a place in the hierarchy, a rectangle and some components. A node comes alive only once it
/// hangs under the stage's root, so a tree can be built whole before any of its hooks run.
/// </summary>
public sealed partial class Node : StageObject
{
    [ThreadStatic]
    private static List<Component>? _spareChanges;

    private readonly List<Node> _children = [];
    private bool _isRoot;
    private bool _isBeingDestroyed;
    private Func<Node>? _builder;

    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        if (parent is not null)
            SetParent(parent);
    }

    public string Name { get; set; }

    /// <summary>Which cameras see this node: a bit number in their layer masks.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Scenery.LetGoBelow(this);
        }
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The children as the list itself, for the walks that visit a whole tree every frame.</summary>
    internal List<Node> ChildList => _children;

    /// <summary>The node's own switch. It shows only if every ancestor's is on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkTargetsChanged();
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node is active in the hierarchy: on the stage, with all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The place among its siblings. Later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            // The order decides which of two that overlap takes a hit, too.
            Parent.MarkTargetsChanged();
            Parent.InvalidateLayout();
        }
    }

    public string Path => Parent is null or { _isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Builds a node that remembers its builder, so that it can be cloned.</summary>
    public static Node From(Func<Node> builder)
    {
        var node = builder();
        node._builder = builder;
        return node;
    }

    public void SetActive(bool active) => Active = active;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves the node to the end of another's children; with null, off the stage.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepPlace">True keeps its place on screen; false keeps its local values.</param>
    public void SetParent(Node? parent, bool keepPlace = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (world, size) = keepPlace ? (ToWorld, Rect.Size) : default;
        // While the old ancestors still count what is held below.
        Scenery.LetGoBelow(this);
        Parent?._children.Remove(this);
        Parent?.MarkTargetsChanged();
        Parent?.InvalidateLayout();
        Parent = parent;
        parent?._children.Add(this);
        parent?.Find<Layout>()?.MakeRoom();
        InvalidatePlace(newParent: true);
        MarkTargetsChanged();
        InvalidateLayout();
        if (keepPlace)
            RestorePlace(world, size);
        RefreshShown();
    }

    /// <summary>Adopts the given nodes, skipping nulls, and returns this one.</summary>
    public Node With(params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(this);
        return this;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Body/Head".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?._children.Find(child => child.Name == name));

    /// <summary>This node and everything under it, shown or not, in drawing order.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>
    /// Builds the node afresh, so the copy's handlers are its own, and gives it this one's name, switch and placement.
    /// </summary>
    public Node Clone(Node? parent = null)
    {
        var copy = From(_builder ?? throw new InvalidOperationException($"{Path} was not made from a builder."));
        (copy.Name, copy.Layer, copy.Active) = (Name, Layer, Active);
        copy.CopyPlacement(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Hides and destroys the node and everything under it, at once.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshShown();
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        SetParent(null);
        KeptDrawing?.Forget();
        IsDestroyed = true;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("Root") { _isRoot = true, IsShown = true };

    /// <summary>Settles the whole subtree's flags before any hook runs, so every hook sees the final state.</summary>
    private void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;
        // Effects come and go by the dozen in every frame of a fight: the list is kept for the next change on this
        // thread, and a change made by a hook of this one takes a list of its own.
        var changed = _spareChanges ?? [];
        _spareChanges = null;
        CollectShownChanges(changed);
        foreach (var component in changed)
            component.RefreshRunning();
        changed.Clear();
        _spareChanges = changed;
    }

    private bool ShouldShow => Active && !_isBeingDestroyed && (_isRoot || Parent?.IsShown == true);

    private void CollectShownChanges(List<Component> changed)
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = !IsShown;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.CollectShownChanges(changed);
    }
}
