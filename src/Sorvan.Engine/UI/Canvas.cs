namespace Sorvan.Engine;

/// <summary>
/// The top of an interface tree. It covers the window and is at least 1920 × 1080 units, growing on one axis when the
/// window has another shape. A canvas inside another keeps its own rectangle and only lifts its subtree to its order.
/// </summary>
public sealed class Canvas : Surface
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public bool IsNested => Node.Parent?.FindAbove<Canvas>() is not null;

    /// <summary>Whether the stage draws canvases of this one's layer. One that is not drawn takes no clicks either.</summary>
    public bool IsSeen => (Stage.CanvasLayerMask & 1 << Node.Layer) != 0;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float ScaleOf(Stage stage)
    {
        var ratio = Vector2.Max(stage.ScreenSize, Vector2.One) / ReferenceSize;
        return MathF.Min(ratio.X, ratio.Y);
    }

    /// <summary>Makes a canvas under <paramref name="parent"/> and returns its node.</summary>
    public static Node Create(string name, Node parent, int order = 0) =>
        new Node(name, parent).With(new Canvas { Order = order });

    /// <summary>The frontmost graphic that takes a click at a point of the screen.</summary>
    public static Graphic? HitTest(Stage stage, Vector2 screenPoint)
    {
        var point = screenPoint / ScaleOf(stage);
        for (var i = stage.Surfaces.Count - 1; i >= 0; i--)
        {
            if (
                stage.Surfaces[i] is Canvas { IsSeen: true } canvas
                && canvas.IsReachableAbove(point)
                && canvas.HitTest(canvas.Node, point) is { } hit
            )
                return hit;
        }
        return null;
    }

    public override void Draw(DrawList list)
    {
        if (!IsSeen)
            return;
        var canvasToScreen = Matrix3x2.CreateScale(ScaleOf(Stage));
        var opacity = Node.Parent is null ? 1 : Group.OpacityOf(Node.Parent);
        var outerClip = list.Clip;
        list.Clip = ClipAbove(outerClip, canvasToScreen);
        if (!list.Clip.IsEmpty)
            Draw(Node, list, canvasToScreen, opacity);
        list.Clip = outerClip;
    }

    protected internal override void Prepare()
    {
        if (IsNested)
            return;
        CoverWindow();
        Node.LayOut();
    }

    protected override void OnAttached()
    {
        if (!IsNested)
            CoverWindow();
    }

    private void CoverWindow()
    {
        Node.Size = Stage.ScreenSize / ScaleOf(Stage);
        Node.WorldPosition = Node.Size * Node.Pivot;
    }

    // A nested canvas only lifts its subtree to its order: the clippers and groups above it still hold.
    private Rect ClipAbove(Rect clip, in Matrix3x2 canvasToScreen)
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<Clipper>() is { Enabled: true })
                clip = clip.Intersect(node.Rect.Transform(node.ToWorld * canvasToScreen));
        }
        return clip;
    }

    private bool IsReachableAbove(Vector2 point)
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Find<Group>() is { Enabled: true, TakesHits: false })
                return false;
            if (node.Find<Clipper>() is { Enabled: true } && !node.Contains(point))
                return false;
        }
        return true;
    }

    private bool Owns(Node node) => node.IsShown && (node == Node || node.Find<Canvas>() is null);

    // One pass over each node's components finds what the drawing needs, for a tree that may hold a whole crowd.
    private void Draw(Node node, DrawList list, in Matrix3x2 canvasToScreen, float opacity)
    {
        if (!node.IsShown)
            return;
        var components = node.Components;
        Group? group = null;
        Clipper? clipper = null;
        var hasGraphic = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas when node != Node:
                    return;
                case Group found:
                    group ??= found;
                    break;
                case Clipper found:
                    clipper ??= found;
                    break;
                case Graphic:
                    hasGraphic = true;
                    break;
            }
        }
        if (group is { Enabled: true })
            opacity *= group.Opacity;
        if (opacity <= 0)
            return;

        // Most nodes only hold others, and need no place of their own on the screen.
        var clips = clipper is { Enabled: true };
        var toScreen = hasGraphic || clips ? node.ToWorld * canvasToScreen : default;
        for (var i = 0; hasGraphic && i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(list, toScreen, opacity);
        }

        var outerClip = list.Clip;
        if (clips)
            list.Clip = outerClip.Intersect(node.Rect.Transform(toScreen));
        var children = node.Children;
        for (var i = 0; i < children.Count && !list.Clip.IsEmpty; i++)
            Draw(children[i], list, canvasToScreen, opacity);
        list.Clip = outerClip;
    }

    private Graphic? HitTest(Node node, Vector2 point)
    {
        if (!Owns(node) || node.Find<Group>() is { Enabled: true, TakesHits: false })
            return null;
        if (node.Find<Clipper>() is { Enabled: true } && !node.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, TakesHits: true } graphic && node.Contains(point))
                return graphic;
        }
        return null;
    }
}
