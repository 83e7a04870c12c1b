using System.Numerics;
using System.Runtime.InteropServices;

namespace Sorvan.Client;

/// <summary>A piece of interface that stands over something in the field, and follows it.</summary>
public abstract class NamePlate : Component
{
    /// <summary>A plate is drawn at scale 1 on a canvas of this height.</summary>
    private const float UnscaledCanvasHeight = 432;

    /// <summary>Canvas units beyond the screen's edge from which no plate reaches into it.</summary>
    private const float Reach = 240;

    public Label Text_Name { get; } =
        new Label
        {
            Wraps = false,
            Rich = false,
            Align = Align.Center,
        }.Wearing(Theme.SmallOverlay.In(Color.White));

    /// <summary>A dot that tells developers whose the thing is.</summary>
    public Image ownerDebugImage { get; } = new() { Sprite = Sprite.White };

    /// <summary>Keeps the whole plate transparent, for filming.</summary>
    public bool IsVeiled
    {
        get;
        set
        {
            field = value;
            WantsLateFrames = true;
        }
    }

    public Node? TargetTr { get; private set; }

    /// <summary>The plate's units in a unit of the kit, so that its parts can be measured as a window's are.</summary>
    protected static float KitScale => UnscaledCanvasHeight / Canvas.ReferenceSize.Y;

    /// <summary>It takes no hits unless the plate has a button, which spares the pointer a search of the whole crowd.</summary>
    protected Group _CanvasGroup { get; } = new() { TakesHits = false };

    /// <summary>Whether any of it shows. An empty plate is not moved.</summary>
    protected virtual bool bIsActiveChild => true;

    /// <summary>Shows the sprite of that name; with none, hides the image.</summary>
    public static void ShowIcon(Image image, string? sprite)
    {
        image.SetActive(sprite is not null);
        if (sprite is not null)
            image.Sprite = Windows.GetSprite(sprite);
    }

    public void SetTargetTr(Node target)
    {
        TargetTr = target;
        WantsLateFrames = true;
        Place();
    }

    /// <summary>The parts, from the top down.</summary>
    protected abstract IEnumerable<Node> Build();

    /// <summary>How far above the followed point the parts begin, in the kit's units.</summary>
    protected virtual float Lift => 0;

    protected Node NameText() => HidesAlone(new Node("Name").With(Text_Name));

    private InterfaceCover? _cover;
    private Node _column = null!;

    /// <summary>The parts that the interface hides one by one, each with the group that hides it.</summary>
    private readonly List<Group> _parts = [];

    /// <summary>
    /// Which of the parts are shown, a bit for each in their order, as each part tells when it shows and hides: a plate
    /// near the interface looks only at these and at those it has hidden, and not at the many that a plate leaves off.
    /// </summary>
    private ulong _shownParts;

    /// <summary>Which of the parts the interface hides now, a bit for each as in <see cref="_shownParts"/>.</summary>
    private ulong _coveredParts;

    /// <summary>Whether a part is hidden now, so that a plate clear of the interface has nothing to show again.</summary>
    private bool _hidesAny;

    /// <summary>
    /// Lets the interface hide the part by itself, when its own middle lies under it, and leave the plate's other parts
    /// be: a name half under the quest tracker keeps its bars, and a bubble under the HUD leaves the name beneath it.
    /// </summary>
    protected Node HidesAlone(Node part)
    {
        // A group that fades the part for another reason would be set back by this one.
        if (part.Find<Group>() is not null)
            throw new InvalidOperationException($"{part.Path} fades by a group of its own: hide a part inside it.");
        if (_parts.Count == sizeof(ulong) * 8)
            throw new InvalidOperationException($"{part.Path} is one part more than a plate can hide one by one.");
        var group = new Group { KeepsDrawing = false };
        var bit = 1UL << _parts.Count;
        _parts.Add(group);
        return part.With(group).With(new PartWatch(this, bit));
    }

    /// <summary>Tells the plate when its part shows and when it hides.</summary>
    private sealed class PartWatch(NamePlate plate, ulong bit) : Component
    {
        protected override void OnShown() => plate._shownParts |= bit;

        protected override void OnHidden() => plate._shownParts &= ~bit;
    }

    protected override void OnAttached()
    {
        Node.AnchorMin = Node.AnchorMax = Vector2.Zero;
        var dot = new Node("Owner").With(ownerDebugImage).Size(12).Hidden();
        var parts = Kit.Column([.. Build(), dot]).Gap(0).Centered().At(Align.Bottom, y: Lift * KitScale);
        parts.Scale = new Vector2(KitScale);
        Node.With(_CanvasGroup).With(parts);
        _column = parts;
    }

    // Late, when the camera has moved.
    protected override void OnLateFrame()
    {
        if (bIsActiveChild && !IsVeiled)
            Place();
        else
        {
            _CanvasGroup.Opacity = 0;
            // Until a part shows, the veil lifts or the plate follows another, this is all it would do again.
            WantsLateFrames = false;
        }
    }

    private void Place()
    {
        // Every plate comes here every frame: the hub is taken from the plate's own stage, the current one, rather
        // than looked up by thread.
        if (!TargetTr.Exists || Stage.Get<GameMain>().basicCameraFollow is not { } follow)
            return;

        // On whole pixels, a moving name does not shimmer.
        var pixelsPerUnit = Canvas.ScaleOf(Stage);
        var point = Vector2.Round(follow._Camera.WorldToScreen(TargetTr.WorldPosition)) / pixelsPerUnit;
        var canvas = Stage.ScreenSize / pixelsPerUnit;
        (Node.Position, Node.Scale) = (point, new Vector2(canvas.Y / UnscaledCanvasHeight));
        var isNear = Rect.Between(new Vector2(-Reach), canvas + new Vector2(Reach)).Contains(point);
        _CanvasGroup.Opacity = isNear ? 1 : 0;
        if (isNear)
            HideWhatTheInterfaceCovers(point);
    }

    /// <summary>
    /// Where the parts stand, in canvas units, worked out from the followed point and the column's laid-out size, so that
    /// a plate in the open field places none of its parts to learn it.
    /// </summary>
    private Rect PartsBox(Vector2 point)
    {
        // The column stands at one point of the plate, its anchors together, so its size is its laid-out one: the
        // plate, which has just moved, need not be placed to read it.
        var scale = KitScale * Node.Scale.Y;
        var size = _column.Size * scale;
        var bottom = point.Y + Lift * scale;
        return new Rect(point.X - size.X / 2, bottom, size.X, size.Y);
    }

    /// <summary>
    /// The world's words and marks stay beneath the interface: each part whose middle a control or a window covers is
    /// not shown, and so is a mark that another lends the plate, such as the party's target.
    /// </summary>
    private void HideWhatTheInterfaceCovers(Vector2 point)
    {
        _cover ??= Node.FindAbove<HudCanvasManager>()?.Cover;
        if (_cover is null)
            return;
        // Most plates stand in the open field, far from any of the interface: they look at none of their parts.
        var children = Node.Children;
        if (children.Count == 1 && !_cover.Overlaps(PartsBox(point)))
        {
            if (_hidesAny)
                ShowAllParts();
            return;
        }

        // A part hidden now keeps its group faded, and is counted, until it is looked at again while it shows; one that
        // neither shows nor is hidden has nothing to be looked at for.
        var parts = CollectionsMarshal.AsSpan(_parts);
        for (var looked = _shownParts | _coveredParts; looked != 0; looked &= looked - 1)
        {
            var (bit, part) = (looked & ~(looked - 1), parts[BitOperations.TrailingZeroCount(looked)]);
            if ((_shownParts & bit) != 0)
                Show(part, !_cover.Covers(part.Node.WorldBounds.Center));
            _coveredParts = part.Opacity == 0 ? _coveredParts | bit : _coveredParts & ~bit;
        }
        _hidesAny = _coveredParts != 0;
        for (var i = 1; i < children.Count; i++)
        {
            if (children[i].Find<Group>() is { } lent)
                HideIfCovered(lent, _cover);
        }
    }

    // A mark that another lends the plate is looked at as a part is, whether or not it shows.
    private void HideIfCovered(Group part, InterfaceCover cover)
    {
        if (part.Node.IsShown)
            Show(part, !cover.Covers(part.Node.WorldBounds.Center));
        _hidesAny |= part.Opacity == 0;
    }

    private void ShowAllParts()
    {
        foreach (var group in CollectionsMarshal.AsSpan(_parts))
            Show(group, true);
        (_hidesAny, _coveredParts) = (false, 0);
    }

    /// <summary>
    /// Shows a part or hides it, for the eye and for the pointer alike: a button of which only the middle lies under the
    /// interface takes no tap by the edge that reaches past it, where nothing of it is seen.
    /// </summary>
    private static void Show(Group part, bool shown) => (part.Opacity, part.TakesHits) = (shown ? 1 : 0, shown);
}

/// <summary>The label of an item on the ground.</summary>
public sealed class ItemCanvas : NamePlate
{
    protected override IEnumerable<Node> Build() => [NameText()];
}
