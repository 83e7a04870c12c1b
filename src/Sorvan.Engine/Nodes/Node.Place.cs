namespace Sorvan.Engine;

// Where a node is. Y points up. The anchors mark a box in the parent's rectangle; Position is the pivot's offset
// from that box, and Size is how much larger than the box the node is. With the anchors together, as they start,
// those are simply position and size. Nodes in the world have no size, so there Position is all that matters.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _position;
    private Vector2 _size;
    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _scale = Vector2.One;
    private float _rotation;
    private bool _placeIsStale = true;
    private Rect _rect;
    private Matrix3x2 _toWorld;

    // A move marks only the node that moved. A node asks its ancestors when it is read instead, and the stage's count
    // of moves lets it skip the asking while nothing anywhere has moved: so a moving figure costs the same whatever
    // hangs under it, and what is never read is never placed.
    private int _placements;
    private int _parentPlacements = -1;
    private int _checkedAtMove = -1;

    /// <summary>How many still sprites on this node and below it the stage's scenery holds by where they stand.</summary>
    internal int HeldBelow;

    public Vector2 Position
    {
        get => _position;
        set => Move(ref _position, value);
    }

    public float X
    {
        get => _position.X;
        set => Position = _position with { X = value };
    }

    public float Y
    {
        get => _position.Y;
        set => Position = _position with { Y = value };
    }

    /// <summary>Inside a layout, an axis set to 0 is automatic and reads back as what the layout gave it.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => _size.X;
        set => AskForSize(0, value);
    }

    public float Height
    {
        get => _size.Y;
        set => AskForSize(1, value);
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Move(ref _pivot, value);
    }

    public Vector2 Scale
    {
        get => _scale;
        set => Move(ref _scale, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set => Move(ref _rotation, value);
    }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _position - _size * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + _position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>In world units for the field; in canvas units from the screen's bottom-left for the interface.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => Placed()._rect;

    public Matrix3x2 ToWorld => Placed()._toWorld;

    /// <summary>
    /// Changes whenever <see cref="ToWorld"/> or <see cref="Rect"/> may have changed, and never comes back to an earlier
    /// number: what is worked out from the place can be kept while this stays the same.
    /// </summary>
    internal int Placements => Placed()._placements;

    public Rect WorldBounds => Rect.Transform(ToWorld);

    private Vector2 AnchorPoint =>
        Parent is { Rect: var box } ? box.Min + box.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot) : default;

    private Vector2 AnchorSpan => Parent is null ? default : Parent.Rect.Size * (_anchorMax - _anchorMin);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + _size * _pivot;
    }

    // Read for every place of every node, so the common answer, that nothing has moved, is kept small enough to be
    // inlined; the asking of the ancestors and the placing apart.
    private Node Placed()
    {
        var moves = Stage.PlaceMoves;
        return _checkedAtMove == moves && !_placeIsStale ? this : Check(moves);
    }

    private Node Check(int moves)
    {
        // While the only moves since the last check are the node's own, its ancestors stand where they stood then,
        // when they were placed: a figure that reads its place after each step does not ask the whole way up again.
        var parent = _checkedAtMove == moves ? Parent : Parent?.Placed();
        if (parent is not null && parent._placements != _parentPlacements)
            _placeIsStale = true;
        _checkedAtMove = moves;
        if (_placeIsStale)
            PlaceUnder(parent);
        return this;
    }

    private void PlaceUnder(Node? parent)
    {
        _placeIsStale = false;
        _parentPlacements = parent?._placements ?? 0;
        _placements++;
        var size = (parent is null ? default : parent._rect.Size * (_anchorMax - _anchorMin)) + _size;
        _rect = new Rect(-size * _pivot, size);
        var local = Matrix3x2.CreateScale(_scale);
        if (_rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation));
        // LocalPosition worked out from the parent at hand, which is placed already: a moving crowd places many nodes.
        var anchor = parent is null
            ? default
            : parent._rect.Min + parent._rect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        local.Translation = anchor + _position;
        _toWorld = parent is null ? local : local * parent._toWorld;
    }

    private bool Move<T>(ref T value, T newValue)
        where T : IEquatable<T>
    {
        if (value.Equals(newValue))
            return false;
        value = newValue;
        InvalidatePlace();
        return true;
    }

    private void Reshape(ref Vector2 value, Vector2 newValue)
    {
        if (Move(ref value, newValue))
            InvalidateLayout();
    }

    /// <param name="newParent">True when the node has just changed parents, whom it has yet to ask.</param>
    private void InvalidatePlace(bool newParent = false)
    {
        _placeIsStale = true;
        // A node's own move leaves its ancestors where they were: if they were known to be placed up to now, they
        // still are after it.
        if (_checkedAtMove == Stage.PlaceMoves && !newParent)
            _checkedAtMove++;
        else
            _checkedAtMove = -1;
        Stage.PlaceMoves++;
        MarkPlaceChanged();
        if (HeldBelow > 0)
            Scenery.LetGoBelow(this);
    }

    private void RestorePlace(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var toParent))
            return;
        var local = world * toParent;
        var across = new Vector2(local.M11, local.M12) * (_scale.X < 0 ? -1 : 1);
        var scaleX = MathF.CopySign(across.Length(), _scale.X);
        Rotation = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        Scale = new Vector2(scaleX, scaleX == 0 ? _scale.Y : local.GetDeterminant() / scaleX);
        Reshape(ref _size, size - AnchorSpan);
        LocalPosition = local.Translation;
    }

    private void CopyPlacement(Node original)
    {
        (AnchorMin, AnchorMax, Pivot) = (original.AnchorMin, original.AnchorMax, original.Pivot);
        (Position, Scale, Rotation) = (original.Position, original.Scale, original.Rotation);
        (Size, Growth, Fit, IgnoresLayout) = (
            original._askedSize,
            original.Growth,
            original.Fit,
            original.IgnoresLayout
        );
    }
}
