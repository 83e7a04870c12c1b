namespace Sorvan.Client;

/// <summary>Gives the sprite on its node a shadow on the ground, and an outline for when it is selected.</summary>
public sealed class ShadowEffect : Component
{
    private static readonly Color ShadowColor = Color.FromBytes(0, 0, 0, 80);

    private SpriteRenderer? _own;
    private SpriteRenderer? _shadow;
    private SpriteRenderer? _outLine;
    private bool _shadowForced;
    private bool _outlineForced;

    public bool bShadow { get; init; } = true;

    // A sprite of any of these kinds gets an outline.
    public bool bPC { get; init; }
    public bool bNPC { get; init; }
    public bool bItem { get; init; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            _shadow?.Node.Position = value;
        }
    } = new(-0.012f, 0.016f);

    /// <summary>The shadow's turn in space, in degrees; the camera sees it flattened.</summary>
    public Vector3 Offrot { get; init; } = new(-40.273f, 53.629f, -3.536f);
    public Vector2 Offscale { get; init; } = new(1.38341f, 0.43f);

    /// <summary>Multiplies the sprite's own colour in its outline.</summary>
    public Color OutlineColor { get; init; } = Color.Hex(0xFFE28A);

    public void Show() => _shadow?.SetActive(true);

    public void Hide() => _shadow?.SetActive(false);

    public void ShowOutLine() => _outLine?.SetActive(true);

    public void HideOutLine() => _outLine?.SetActive(false);

    /// <summary>Copies the sprite when it is next drawn even if only its flip or colour changed.</summary>
    public void ForceUpdate() => (_shadowForced, _outlineForced) = (true, true);

    // Not left to the first frame: a corpse hides its shadow, and a target shows its outline, as soon as it is made.
    protected override void OnCreated()
    {
        _own = Node.Get<SpriteRenderer>();
        if (bShadow)
        {
            _shadow = new Node("Shadow", Node) { Position = Offset, Layer = Node.Layer }.Add(NewShadow(_own));
            (_shadow.BeforeSeen, _shadow.Follows) = (FollowInShadow, _own);
        }
        if (bPC || bNPC || bItem)
            _outLine = new Node("Outline", Node) { Active = false, Layer = Node.Layer }.Add(
                new SpriteRenderer
                {
                    AsOutline = true,
                    BeforeSeen = FollowInOutline,
                    Follows = _own,
                }
            );
    }

    // The shadow and the outline take up the sprite when a camera looks at them, not in a hook of every frame: a crowd
    // has a thousand body parts, and most of them change nothing from one frame to the next.
    private void FollowInShadow()
    {
        if (!IsRunning || _own is null || _shadow is null)
            return;
        CopyPicture(_own, _shadow, ref _shadowForced);
        // A part that is taken off, or fading, is only made transparent; its shadow must go with it.
        var alpha = ShadowColor.A * _own.Alpha;
        if (_shadow.Alpha != alpha)
            _shadow.Alpha = alpha;
    }

    private void FollowInOutline()
    {
        if (!IsRunning || _own is null || _outLine is null)
            return;
        CopyPicture(_own, _outLine, ref _outlineForced);
        _outLine.Color = OutlineColor * _own.Color;
        // Behind every part of the body, so that only the outer edge of the whole shows.
        (_outLine.SortingLayer, _outLine.Order) = (
            _own.SortingLayer,
            _own.Node.FindAbove<SortingGroup>() is null ? _own.Order - 1 : short.MinValue
        );
    }

    private static void CopyPicture(SpriteRenderer from, SpriteRenderer to, ref bool forced)
    {
        if (ReferenceEquals(from.Sprite, to.Sprite) && !forced)
            return;
        (to.Sprite, to.FlipX) = (from.Sprite, from.FlipX);
        forced = false;
    }

    private SpriteRenderer NewShadow(SpriteRenderer own)
    {
        var turn = Vector3.DegreesToRadians(Offrot);
        var space =
            Matrix4x4.CreateScale(Offscale.X, Offscale.Y, 1) * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
        return new SpriteRenderer(own.Sprite)
        {
            FlipX = own.FlipX,
            Color = ShadowColor,
            SortingLayer = SortingLayer.Shadow,
            Order = own.Order - 2,
            Projection = new Matrix3x2(space.M11, space.M12, space.M21, space.M22, 0, 0),
        };
    }
}
