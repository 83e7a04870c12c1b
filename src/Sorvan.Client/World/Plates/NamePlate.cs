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
    public bool IsVeiled { get; set; }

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
        Place();
    }

    /// <summary>The parts, from the top down.</summary>
    protected abstract IEnumerable<Node> Build();

    /// <summary>How far above the followed point the parts begin, in the kit's units.</summary>
    protected virtual float Lift => 0;

    protected Node NameText() => new Node("Name").With(Text_Name);

    private InterfaceCover? _cover;

    protected override void OnAttached()
    {
        Node.AnchorMin = Node.AnchorMax = Vector2.Zero;
        var dot = new Node("Owner").With(ownerDebugImage).Size(12).Hidden();
        var parts = Kit.Column([.. Build(), dot]).Gap(0).Centered().At(Align.Bottom, y: Lift * KitScale);
        parts.Scale = new Vector2(KitScale);
        Node.With(_CanvasGroup).With(parts);
    }

    // Late, when the camera has moved.
    protected override void OnLateFrame()
    {
        if (bIsActiveChild && !IsVeiled)
            Place();
        else
            _CanvasGroup.Opacity = 0;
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
        _CanvasGroup.Opacity = isNear && !IsUnderTheInterface() ? 1 : 0;
    }

    /// <summary>The world's words stay beneath the interface: a plate whose words a control or a window covers is not shown.</summary>
    private bool IsUnderTheInterface()
    {
        _cover ??= Node.FindAbove<HudCanvasManager>()?.Cover;
        return _cover is not null && AreWordsUnder(_cover);
    }

    /// <summary>Whether the middle of the name, or of any other words the plate shows, lies under the interface.</summary>
    protected virtual bool AreWordsUnder(InterfaceCover cover) => cover.Covers(Text_Name.Node.WorldBounds.Center);
}

/// <summary>The label of an item on the ground.</summary>
public sealed class ItemCanvas : NamePlate
{
    protected override IEnumerable<Node> Build() => [NameText()];
}
