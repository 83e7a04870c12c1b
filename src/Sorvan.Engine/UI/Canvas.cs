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
                && canvas.IsReachableAbove(point, byThePointer: true)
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
        _atlas = Stage.Find<GlyphAtlas>();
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

    /// <param name="byThePointer">A view that has begun to go still stands solid, but the pointer passes through it.</param>
    private bool IsReachableAbove(Vector2 point, bool byThePointer)
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            var traits = node.DrawTraits;
            if (traits.Group is { Enabled: true, TakesHits: false })
                return false;
            if (byThePointer && node.Leaving is { IsRunning: true })
                return false;
            if (traits.Clipper is { Enabled: true } && !node.Contains(point))
                return false;
        }
        return true;
    }

    // The node's traits say what the drawing needs of its components, for a tree that may hold a whole crowd.
    private void Draw(Node node, DrawList list, in Matrix3x2 canvasToScreen, float opacity)
    {
        var traits = node.DrawTraits;
        if (!node.IsShown || HoldsOtherCanvas(node, traits))
            return;
        if (traits.Group is { Enabled: true } group)
            opacity *= group.Opacity;
        if (opacity <= 0)
            return;
        if (traits.KeepsSubtree)
            DrawKept(node, node.KeptDrawing ??= new(), list, canvasToScreen, opacity, traits);
        else
            DrawAfresh(node, list, canvasToScreen, opacity, traits);
    }

    /// <summary>
    /// Copies the quads of a subtree that was drawn alike before and in which nothing changed since; draws it otherwise.
    /// </summary>
    private void DrawKept(
        Node node,
        KeptQuads<KeptSubtree> kept,
        DrawList list,
        in Matrix3x2 canvasToScreen,
        float opacity,
        in DrawTraits traits
    )
    {
        var drawing = new KeptSubtree(
            node.ToWorld,
            canvasToScreen,
            node.Rect,
            list.Clip,
            opacity,
            _atlas,
            _atlas?.Generation ?? 0
        );
        var changed = node.DrawingChanged;
        if (!changed && kept.TryAddAgain(list, drawing))
            return;

        var (start, outerDrewOthers) = (list.Count, _drewOthers);
        _drewOthers = false;
        DrawAfresh(node, list, canvasToScreen, opacity, traits);
        // What changed may well change again in the next frame, as a moving plate does: it is kept only once it was
        // drawn twice alike with no change between.
        if (_drewOthers)
            kept.Forget();
        else
            kept.Drawn(list, start, drawing, changed);
        node.DrawingChanged = false;
        _drewOthers |= outerDrewOthers;
    }

    /// <summary>Whether the subtree being drawn holds a graphic whose quads may change by themselves.</summary>
    private bool _drewOthers;

    /// <summary>The letters' pictures, which every text that a kept subtree holds was drawn from.</summary>
    private GlyphAtlas? _atlas;

    private void DrawAfresh(Node node, DrawList list, in Matrix3x2 canvasToScreen, float opacity, in DrawTraits traits)
    {
        // Most nodes only hold others, and need no place of their own on the screen.
        var clips = traits.Clipper is { Enabled: true };
        var toScreen = traits.HasGraphic || clips ? node.ToWorld * canvasToScreen : default;
        var components = node.ComponentList;
        for (var i = 0; traits.HasGraphic && i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;
            graphic.Draw(list, toScreen, opacity);
            _drewOthers |= !graphic.DrawsOnlyItsProperties;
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

    // Walks as the drawing does, for a hover is tested in every frame too; but only into the children that hold
    // something to hit, and only where it may be.
    private Graphic? HitTest(Node node, Vector2 point)
    {
        var traits = node.DrawTraits;
        if (!node.IsShown || HoldsOtherCanvas(node, traits))
            return null;
        if (traits.Group is { Enabled: true, TakesHits: false } || node.Leaving is { IsRunning: true })
            return null;
        if (traits.Clipper is { Enabled: true } && !node.Contains(point))
            return null;
        if (!HoldsHitTarget(node, traits) || !Reaches(HitBoundsOf(node, traits), point))
            return null;

        if (node.HitChildren is { } children)
        {
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (HitTest(children[i], point) is { } hit)
                    return hit;
            }
        }
        if (!traits.HasGraphic)
            return null;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, TakesHits: true } graphic)
                return node.Contains(point) ? graphic : null;
        }
        return null;
    }

    /// <summary>
    /// Whether anything on or under a shown node could take a hit anywhere. Most nodes are words and pictures, and
    /// the pointer need not look into the rows that hold no button, nor into a crowd's name plates; the answer, and
    /// which children hold such, is kept until something under the node comes, goes, moves among its siblings, or
    /// starts or stops taking hits.
    /// </summary>
    private bool HoldsHitTarget(Node node, in DrawTraits traits)
    {
        if (!node.HitTargetsChanged)
            return node.HoldsHitTarget;
        node.HoldsHitTarget = FindHitTarget(node, traits);
        node.HitTargetsChanged = false;
        return node.HoldsHitTarget;
    }

    /// <summary>
    /// A box, in canvas units, round everything on and under a node that holds a hit target and may take the hit: the
    /// node's own rectangle where it has a graphic that takes hits, and the boxes of the children that hold such, cut to
    /// the node where it clips them. The pointer passes by the buttons in another corner of the screen without looking at
    /// each. The box is kept while nothing on or under the node changes and the node stands where it stood.
    /// </summary>
    private static Rect HitBoundsOf(Node node, in DrawTraits traits)
    {
        var placements = node.Placements;
        if (!node.HitBoundsChanged && node.HitBoundsPlacements == placements)
            return node.HitBounds;

        var box = default(Rect);
        var components = node.ComponentList;
        for (var i = 0; traits.HasGraphic && i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, TakesHits: true })
            {
                box = node.WorldBounds;
                break;
            }
        }
        // The node's children that hold a hit target were found with it, just now if anything under it changed.
        if (node.HitChildren is { } children)
        {
            for (var i = 0; i < children.Count; i++)
                box = Union(box, HitBoundsOf(children[i], children[i].DrawTraits));
        }
        if (traits.Clipper is { Enabled: true } && HoldsAny(box))
            box = box.Intersect(node.WorldBounds);
        (node.HitBounds, node.HitBoundsPlacements, node.HitBoundsChanged) = (box, placements, false);
        return box;
    }

    /// <summary>
    /// Canvas units by which a point may lie outside a box round the hit targets and still be looked for there: a node
    /// tests a point in its own space, and the box was worked out in the canvas's, each rounded its own way.
    /// </summary>
    private const float HitBoundsMargin = 1;

    private static bool Reaches(Rect box, Vector2 point) =>
        HoldsAny(box)
        && point.X >= box.X - HitBoundsMargin
        && point.X <= box.X + box.Width + HitBoundsMargin
        && point.Y >= box.Y - HitBoundsMargin
        && point.Y <= box.Y + box.Height + HitBoundsMargin;

    /// <summary>Whether a box holds any point; one worked out from a place that cannot be reached holds none.</summary>
    private static bool HoldsAny(Rect box) => box.Width > 0 && box.Height > 0;

    private static Rect Union(Rect a, Rect b) =>
        !HoldsAny(a) ? b
        : !HoldsAny(b) ? a
        : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private bool FindHitTarget(Node node, in DrawTraits traits)
    {
        node.HitChildren?.Clear();
        if (traits.Group is { Enabled: true, TakesHits: false })
            return false;
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var (child, childTraits) = (children[i], children[i].DrawTraits);
            if (!child.IsShown || HoldsOtherCanvas(child, childTraits))
                continue;
            if (HoldsHitTarget(child, childTraits))
                (node.HitChildren ??= []).Add(child);
        }
        if (node.HitChildren is { Count: > 0 })
            return true;
        var components = node.ComponentList;
        for (var i = 0; traits.HasGraphic && i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, TakesHits: true })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Adds the rectangles, in canvas units, of the pictures that stand solid over the screen: those of the graphics that
    /// catch the pointer and are drawn at least <paramref name="leastOpacity"/> opaque, and, where such a graphic draws
    /// nothing itself (a button's clear face), the pictures and the words under it; as far as the clippers above them leave them. What
    /// lies inside a listed picture is not listed again, and a fainter one, such as a dialog's shade, only veils.
    /// </summary>
    public void AddSolidAreas(List<Rect> areas, float leastOpacity)
    {
        if (IsSeen && IsReachableAbove(Node.WorldBounds.Center, byThePointer: false))
            AddSolidAreas(Node, areas, leastOpacity, Unbounded, Node.Parent is null ? 1 : Group.OpacityOf(Node.Parent));
    }

    private static readonly Rect Unbounded = new(-1e7f, -1e7f, 2e7f, 2e7f);

    private void AddSolidAreas(Node node, List<Rect> areas, float leastOpacity, Rect clip, float opacity)
    {
        var traits = node.DrawTraits;
        if (!node.IsShown || HoldsOtherCanvas(node, traits) || !HoldsHitTarget(node, traits))
            return;
        if (!Narrow(node, traits, ref clip, ref opacity, leastOpacity))
            return;

        var isClearFace = false;
        var components = node.ComponentList;
        for (var i = 0; traits.HasGraphic && i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true, TakesHits: true } graphic)
                continue;
            if (graphic is Image { Sprite: null })
                isClearFace = true;
            else if (graphic.Alpha * opacity >= leastOpacity)
            {
                Add(node, areas, clip);
                return;
            }
            break;
        }
        if (!isClearFace && node.HitChildren is null)
            return;

        // What lies under the node is walked again only where something changed since.
        var walked = new KeptAreas.Walked(node.ToWorld, node.Rect, clip, opacity, leastOpacity);
        var kept = node.KeptAreas ??= new KeptAreas();
        if (!node.SolidAreasChanged && kept.TryAddAgain(areas, walked))
            return;
        var start = areas.Count;
        if (isClearFace)
            AddPictures(node, areas, leastOpacity, clip, opacity);
        else
        {
            var children = node.HitChildren!;
            for (var i = 0; i < children.Count; i++)
                AddSolidAreas(children[i], areas, leastOpacity, clip, opacity);
        }
        kept.Keep(areas, start, walked);
        node.SolidAreasChanged = false;
    }

    /// <summary>
    /// The pictures under a graphic that takes the pointer but draws nothing, each as a whole, and the words written
    /// there, such as a button's caption or the figures of a row that explains itself when tapped.
    /// </summary>
    private void AddPictures(Node node, List<Rect> areas, float leastOpacity, Rect clip, float opacity)
    {
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var (child, traits) = (children[i], children[i].DrawTraits);
            if (!child.IsShown || HoldsOtherCanvas(child, traits))
                continue;
            var (childClip, childOpacity) = (clip, opacity);
            if (!Narrow(child, traits, ref childClip, ref childOpacity, leastOpacity))
                continue;
            // Most of the nodes under a button only hold others, and have no picture or words to look for.
            var (picture, words) = traits.HasGraphic ? PictureAndWords(child) : (null, null);
            if (picture is { Enabled: true, Sprite: not null } && picture.Alpha * childOpacity >= leastOpacity)
            {
                Add(child, areas, childClip);
                continue;
            }
            if (words is { Enabled: true, Text.Length: > 0 } && words.Alpha * childOpacity >= leastOpacity)
                AddWords(words, areas, childClip);
            AddPictures(child, areas, leastOpacity, childClip, childOpacity);
        }
    }

    /// <summary>A node's first picture and first label, found in one look at its components.</summary>
    private static (Image? Picture, Label? Words) PictureAndWords(Node node)
    {
        var (picture, words) = ((Image?)null, (Label?)null);
        var components = node.ComponentList;
        for (var i = 0; i < components.Count && (picture is null || words is null); i++)
        {
            if (components[i] is Image image)
                picture ??= image;
            else if (components[i] is Label label)
                words ??= label;
        }
        return (picture, words);
    }

    /// <summary>Where a label's words stand, rather than its whole box.</summary>
    private static void AddWords(Label label, List<Rect> areas, Rect clip)
    {
        var box = label.Node.Rect;
        var words = Vector2.Min(label.Arranged.Size, box.Size);
        var local = new Rect(box.Min + (box.Size - words) * label.Align.Anchor, words);
        if (local.Transform(label.Node.ToWorld).Intersect(clip) is { IsEmpty: false } area)
            areas.Add(area);
    }

    /// <summary>Takes in a node's group and clipper; false when nothing under it can stand solid.</summary>
    private static bool Narrow(Node node, in DrawTraits traits, ref Rect clip, ref float opacity, float leastOpacity)
    {
        if (traits.Group is { Enabled: true } group)
            opacity *= group.Opacity;
        if (traits.Clipper is { Enabled: true })
            clip = clip.Intersect(node.WorldBounds);
        return opacity >= leastOpacity && !clip.IsEmpty;
    }

    private static void Add(Node node, List<Rect> areas, Rect clip)
    {
        if (node.WorldBounds.Intersect(clip) is { IsEmpty: false } area)
            areas.Add(area);
    }

    /// <summary>A node that holds a canvas of its own, which draws and takes hits by itself.</summary>
    private bool HoldsOtherCanvas(Node node, in DrawTraits traits) => traits.Canvas is not null && node != Node;
}

/// <summary>Everything besides the subtree itself that its quads depend on.</summary>
internal readonly record struct KeptSubtree(
    Matrix3x2 ToWorld,
    Matrix3x2 CanvasToScreen,
    Rect Rect,
    Rect Clip,
    float Opacity,
    GlyphAtlas? Atlas,
    int AtlasGeneration
);
