namespace Sorvan.Harness;

/// <summary>What a player can see and reach on a stage at this moment. Rectangles and points are in screen pixels.</summary>
public sealed class Screen(Stage stage)
{
    private const float FaintestVisible = 0.02f;

    /// <summary>The middle first; the others serve when something lies over the middle.</summary>
    private static readonly Vector2[] AimingPoints =
    [
        new(0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.15f),
        new(0.5f, 0.85f),
        new(0.02f),
        new(0.98f),
    ];

    public Rect Bounds => new(Vector2.Zero, stage.ScreenSize);

    public IEnumerable<Label> Labels => All<Label>().Where(label => label.Text.Length > 0 && IsVisible(label));

    public IEnumerable<string> Texts => Labels.Select(label => label.PlainText);

    public IEnumerable<string> Icons =>
        All<Image>().Where(IsVisible).Select(image => image.Sprite?.Name).OfType<string>();

    /// <summary>A text key's wording, or else the words themselves.</summary>
    public static string Wording(string textOrKey) =>
        RichText.Strip(Localization.Current.Find(textOrKey) ?? textOrKey).Trim();

    /// <summary>The running components of a kind, even those scrolled out of sight.</summary>
    public IEnumerable<T> All<T>()
        where T : Component =>
        ShownNodes().SelectMany(node => node.Components.OfType<T>()).Where(found => found.IsRunning);

    /// <inheritdoc cref="Target"/>
    public IEnumerable<Node> Named(string name)
    {
        var wording = Wording(name);
        var labels = All<Label>().Where(label => label.Alpha > FaintestVisible).ToList();
        var exact = labels
            .Where(label => label.PlainText.Trim() == wording)
            .Select(label => label.Node)
            .Concat(All<Image>().Where(image => image.Sprite?.Name == name).Select(image => image.Node))
            .Concat(ShownNodes().Where(node => node.Name == name))
            .Distinct()
            .ToList();

        // "Buy" must not turn into "Buy all" just because the real one is covered.
        return exact.Count > 0
            ? exact
            : labels.Where(label => label.PlainText.Contains(wording)).Select(label => label.Node);
    }

    public Rect BoundsOf(Node node) => node.WorldBounds.Transform(Matrix3x2.CreateScale(Canvas.ScaleOf(stage)));

    /// <summary>What the clippers above a node leave of it.</summary>
    public Rect Unclipped(Node node)
    {
        // A text pinned to a point has no area of its own, and is seen all the same.
        var bounds = BoundsOf(node);
        var part = new Rect(bounds.Min, Vector2.Max(bounds.Size, Vector2.One));
        for (var above = node; above.Find<Canvas>() is null && above.Parent is { } parent; above = parent)
        {
            if (parent.Find<Clipper>() is { Enabled: true })
                part = part.Intersect(BoundsOf(parent));
        }
        return part;
    }

    /// <summary>Whether any of the node shows, leaving aside what is drawn over it. Nodes of the world count as seen.</summary>
    public bool IsVisible(Node node) =>
        node.IsShown
        && Group.OpacityOf(node) > FaintestVisible
        && (!IsInterface(node) || !Unclipped(node).Intersect(Bounds).IsEmpty);

    public bool IsInterface(Node node) => node.FindAbove<Canvas>() is not null;

    /// <summary>
    /// Whether the first node of the interface is drawn after the second, and so over it where the two meet: a canvas of
    /// a later order is drawn after one of an earlier, and in one canvas a node after those before it in its tree.
    /// </summary>
    public static bool DrawsOver(Node top, Node under)
    {
        var (topCanvas, underCanvas) = (top.FindAbove<Canvas>()!, under.FindAbove<Canvas>()!);
        if (topCanvas != underCanvas)
            return topCanvas.Order > underCanvas.Order;
        var (topPath, underPath) = (PathFromRoot(top), PathFromRoot(under));
        for (var i = 0; i < Math.Min(topPath.Count, underPath.Count); i++)
        {
            if (topPath[i] != underPath[i])
                return topPath[i].SiblingIndex > underPath[i].SiblingIndex;
        }
        // A node is drawn after what holds it.
        return topPath.Count > underPath.Count;
    }

    private static List<Node> PathFromRoot(Node node)
    {
        var path = new List<Node>();
        for (var step = node; step is not null; step = step.Parent)
            path.Insert(0, step);
        return path;
    }

    /// <summary>A point at which the pointer reaches the node, or the control that it is a part of. Null when there is none.</summary>
    public Vector2? PointOn(Node node)
    {
        if (!IsVisible(node))
            return null;
        var area = Unclipped(node).Intersect(Bounds);
        foreach (var point in AimingPoints.Select(fraction => area.Min + area.Size * fraction))
        {
            if (
                Canvas.HitTest(stage, point)?.Node is { } hit
                && (hit.IsWithin(node) || node.IsWithin(ControlOf(hit) ?? hit))
            )
                return point;
        }
        return null;
    }

    /// <summary>The nearest node, at or above this one, that reacts to a press or a click.</summary>
    public static Node? ControlOf(Node? node) =>
        node is null
        || node.Components.Any(component => component is { IsRunning: true } and (IClickable or IPressable))
            ? node
            : ControlOf(node.Parent);

    /// <summary>Why the pointer does not get to a node.</summary>
    public string Obstacle(Node node)
    {
        if (!IsVisible(node))
            return $"{node} is hidden, faded out or out of view";
        var hit = Canvas.HitTest(stage, Unclipped(node).Intersect(Bounds).Center)?.Node;
        return hit is null || PointOn(node) is not null
            ? $"{node} is no control"
            : $"at {node} the pointer meets {hit}";
    }

    public string Describe() =>
        $"Texts on screen: {string.Join(" | ", Texts.Distinct())}\nIcons on screen: {string.Join(", ", Icons.Distinct())}";

    private bool IsVisible(Graphic graphic) => graphic.Alpha > FaintestVisible && IsVisible(graphic.Node);

    private List<Node> ShownNodes()
    {
        var shown = new List<Node>();
        Collect(stage.Root);
        return shown;

        void Collect(Node node)
        {
            shown.Add(node);
            foreach (var child in node.Children.Where(child => child.IsShown))
                Collect(child);
        }
    }
}
