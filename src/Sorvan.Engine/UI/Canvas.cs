using System.Runtime.CompilerServices;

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

    // One pass over each node's components finds what the drawing needs, for a tree that may hold a whole crowd.
    private void Draw(Node node, DrawList list, in Matrix3x2 canvasToScreen, float opacity)
    {
        if (!node.IsShown || !TryReadTraits(node, out var traits))
            return;
        if (traits.Group is { Enabled: true } group)
            opacity *= group.Opacity;
        if (opacity <= 0)
            return;

        // Most nodes only hold others, and need no place of their own on the screen.
        var clips = traits.Clipper is { Enabled: true };
        var toScreen = traits.HasGraphic || clips ? node.ToWorld * canvasToScreen : default;
        var components = node.ComponentList;
        for (var i = 0; traits.HasGraphic && i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                graphic.Draw(list, toScreen, opacity);
        }

        var outerClip = list.Clip;
        if (clips)
            list.Clip = outerClip.Intersect(node.Rect.Transform(toScreen));
        var children = node.ChildList;
        for (var i = 0; i < children.Count && !list.Clip.IsEmpty; i++)
        {
            if (children[i].IsShown)
                Draw(children[i], list, canvasToScreen, opacity);
        }
        list.Clip = outerClip;
    }

    // Walks as the drawing does, for a hover is tested in every frame too.
    private Graphic? HitTest(Node node, Vector2 point)
    {
        if (!node.IsShown || !TryReadTraits(node, out var traits))
            return null;
        if (traits.Group is { Enabled: true, TakesHits: false })
            return null;
        if (traits.Clipper is { Enabled: true } && !node.Contains(point))
            return null;

        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit)
                return hit;
        }
        if (!traits.TakesHits || !node.Contains(point))
            return null;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, TakesHits: true } graphic)
                return graphic;
        }
        return null;
    }

    /// <returns>False for a node that holds a canvas of its own, which draws and takes hits by itself.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryReadTraits(Node node, out Traits traits)
    {
        traits = default;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas when node != Node:
                    return false;
                case Group found:
                    traits.Group ??= found;
                    break;
                case Clipper found:
                    traits.Clipper ??= found;
                    break;
                case Graphic graphic:
                    traits.HasGraphic = true;
                    traits.TakesHits |= graphic is { Enabled: true, TakesHits: true };
                    break;
            }
        }
        return true;
    }

    /// <summary>The first group and clipper of a node, and whether it draws or takes hits itself.</summary>
    private struct Traits
    {
        public Group? Group;
        public Clipper? Clipper;
        public bool HasGraphic;
        public bool TakesHits;
    }
}
