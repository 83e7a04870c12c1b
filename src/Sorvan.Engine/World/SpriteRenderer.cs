namespace Sorvan.Engine;

/// <summary>A sprite in the world, standing with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private Sprite? _measured;
    private Texture? _measuredTexture;
    private Sprite? _ordered;
    private int _textureOrder;
    private Rect _box;
    private Vector2 _uvMin;
    private Vector2 _uvMax;
    private Matrix3x2 _projection = Matrix3x2.Identity;
    private bool _isProjected;

    // What a look found, for the drawing that follows it at once: nothing moves in between.
    private Matrix3x2 _lookedAt;
    private bool _isLookedAt;

    // The world box of the last look, kept for as long as the node stays where it was and the picture, the flip and
    // the projection stay the same: most of a crowd stands still from one frame to the next.
    private Rect _worldBox;
    private int _boxPlacements = NotMeasured;
    private Sprite? _boxSprite;
    private bool _boxFlipX;
    private const int NotMeasured = -1;

    // Those that take their picture from this one, to be told when it gains or loses one.
    private List<SpriteRenderer>? _followers;

    // The first animator that showed its pictures here, told whenever the picture or the flip is set, so that between
    // its changes of picture it need not look whether other code has set one.
    private Animator? _keeper;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            LetGo();
            _keeper?.PictureChanged();
            // What shows reads only whether there is a picture: an animation going from one picture to the next, as
            // much of a crowd does in every frame, need not tell this renderer's listing or its followers'.
            bool hadPicture = field is not null;
            field = value;
            if (hadPicture != value is not null)
                ShowingChanged();
        }
    } = sprite;

    public bool FlipX
    {
        get;
        set
        {
            if (field == value)
                return;
            SetKept(ref field, value);
            _keeper?.PictureChanged();
        }
    }

    public Blend Blend { get; set; }

    /// <summary>Distorts the sprite before the node places it; this is how a shadow is laid on the ground.</summary>
    public Matrix3x2 Projection
    {
        get => _projection;
        set
        {
            if (value == _projection)
                return;
            (_projection, _isProjected) = (value, !value.IsIdentity);
            _boxPlacements = NotMeasured;
            LetGo();
        }
    }

    /// <summary>Draws, in place of the sprite, its shape grown by a few pixels and filled with the renderer's colour.</summary>
    public bool AsOutline { get; set; }

    /// <summary>The part of the world that the sprite covers.</summary>
    public Rect Bounds => Sprite is null ? default : Box(Sprite).Transform(ToWorld);

    // Kept for the sprite it was taken from, so that looking does not have to reach through to the texture.
    protected override int TextureOrder
    {
        get
        {
            if (!ReferenceEquals(Sprite, _ordered))
                (_ordered, _textureOrder) = (Sprite, Sprite?.Texture.Order ?? 0);
            return _textureOrder;
        }
    }

    private Matrix3x2 ToWorld
    {
        get
        {
            var toWorld = _isProjected ? _projection * Node.ToWorld : Node.ToWorld;
            return FlipX ? toWorld with { M11 = -toWorld.M11, M12 = -toWorld.M12 } : toWorld;
        }
    }

    /// <summary>
    /// Runs whenever a camera looks at the renderer, before it asks whether anything shows: a renderer that takes its
    /// picture from another one brings it up to date here, so that nothing has to copy it every frame.
    /// </summary>
    public Action? BeforeSeen
    {
        get;
        set
        {
            field = value;
            LetGo();
            UpdateListing();
        }
    }

    /// <summary>
    /// The renderer whose picture <see cref="BeforeSeen"/> takes up, if it takes one: while that one has no picture or
    /// is transparent this one shows nothing either, and the cameras pass both by, as they do a crowd's empty sockets.
    /// </summary>
    public SpriteRenderer? Follows
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field?._followers!.Remove(this);
            field = value;
            if (value is not null)
                (value._followers ??= []).Add(this);
            UpdateListing();
        }
    }

    private bool HasPicture => Sprite is not null && Alpha > 0;

    /// <summary>
    /// Whether the animator will be told of every change of the picture or the flip: only the first that asks is. Any
    /// other one shows its picture in every frame, which tells the first.
    /// </summary>
    internal bool Keep(Animator animator) => ReferenceEquals(_keeper ??= animator, animator);

    // One that takes its picture when looked at must be looked at whenever there may be a picture to take.
    protected override bool MayShow => BeforeSeen is not null ? Follows?.HasPicture ?? true : HasPicture;

    // The sprite followed may outlive its followers: it must not keep every one that ever followed it.
    protected override void OnDestroyed() => Follows = null;

    protected override void ShowingChanged()
    {
        UpdateListing();
        if (_followers is null)
            return;
        foreach (var follower in _followers)
            follower.UpdateListing();
    }

    public override bool ShowsIn(in Rect view)
    {
        BeforeSeen?.Invoke();
        _isLookedAt = false;
        if (Sprite is not { } sprite || !(Alpha > 0))
            return false;
        var placements = Node.Placements;
        if (placements != _boxPlacements || !ReferenceEquals(sprite, _boxSprite) || FlipX != _boxFlipX)
        {
            (_boxPlacements, _boxSprite, _boxFlipX) = (placements, sprite, FlipX);
            _lookedAt = ToWorld;
            _worldBox = Box(sprite).Transform(_lookedAt);
            StillLooks = 0;
        }
        else if (BeforeSeen is null)
            StillLooks++;
        return _isLookedAt = _worldBox.Overlaps(view);
    }

    /// <summary>The world box of the last look; while the renderer is still, also of this one.</summary>
    internal Rect WorldBox => _worldBox;

    /// <summary>Stands for <see cref="ShowsIn"/> when the scenery holds it and found it in view: nothing has changed.</summary>
    internal void SeenWhereHeld() => _isLookedAt = true;

    public override void Draw(in Viewpoint viewpoint)
    {
        if (Sprite is null)
            return;
        var shown = AsOutline ? Outlines.Of(Sprite) : Sprite;
        var box = Box(shown);
        var toWorld = _isLookedAt ? _lookedAt : ToWorld;
        _isLookedAt = false;
        var texture = _measuredTexture!;
        viewpoint.List.Add(texture, _uvMin, _uvMax, box, toWorld * viewpoint.ToScreen, ColorIn(viewpoint), Blend);
    }

    // Kept with the texture and its coordinates, for the sprite it was measured from: a crowd's sprites are many, and
    // drawing should not have to read each one again.
    private Rect Box(Sprite shown)
    {
        if (ReferenceEquals(shown, _measured))
            return _box;
        var size = shown.Size / shown.PixelsPerUnit;
        (_measured, _measuredTexture) = (shown, shown.Texture);
        (_uvMin, _uvMax) = (shown.Uv(Vector2.Zero), shown.Uv(Vector2.One));
        return _box = new Rect(-size * shown.Pivot, size);
    }
}
