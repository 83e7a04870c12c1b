namespace Sorvan.Client;

/// <summary>A recycling list's bar. Its handle glides after the list; a press anywhere on the track takes the list there.</summary>
public class InfiniteScrollBar(RecyclingScroll list) : Component, IPressable, IDraggable
{
    private const float GlideTime = 0.1f;
    private const float LongestHandle = 0.98f;
    private const float ShortestHandle = 0.08f;

    private Node _track = null!;
    private Node _handle = null!;
    private SCROLL_TYPE _direction = SCROLL_TYPE.VERTICAL;
    private float _handleShare = LongestHandle;
    private float _glideFrom;
    private float _glideElapsed = GlideTime;
    private bool _isHeld;

    /// <summary>When the bar shows.</summary>
    public enum STATE
    {
        /// <summary>Always.</summary>
        NONE,

        /// <summary>When there is more than fits.</summary>
        AUTO_HIDE,

        /// <summary>While the list moves; it cannot be dragged.</summary>
        MOVE_DRAW,
    }

    public STATE ScrollbarType { get; set; } = STATE.AUTO_HIDE;

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Position { get; private set; }

    public Node Handle => _handle;

    /// <summary>How far past its ends the bar can be pushed.</summary>
    protected virtual float Reach => 0;

    private bool IsGliding => _glideElapsed < GlideTime;

    public void SetScrollbar(SCROLL_TYPE direction, float visibleShare)
    {
        _direction = direction;
        _handleShare = Math.Clamp(visibleShare, ShortestHandle, LongestHandle);
        _track.Active = ScrollbarType == STATE.NONE || ScrollbarType == STATE.AUTO_HIDE && visibleShare < 1;
        PlaceHandle(Position);
    }

    public void SetPosition(float position) =>
        (_glideFrom, Position, _glideElapsed) = (Position, Maths.Clamp01(position), 0);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ScrollbarType == STATE.MOVE_DRAW)
            return;
        _isHeld = true;
        list.Controll(true);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isHeld)
            ComputePos(Node.ToLocal(pointer.Position));
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isHeld)
            return;
        _isHeld = false;
        list.SetScrollPos(Position);
        list.Controll(false);
    }

    protected override void OnAttached()
    {
        _handle = Kit.Picture("ScrollThumb")
            .Stretch(list.ScrollType == SCROLL_TYPE.VERTICAL ? new(4, 0) : new Edges(0, 4));
        Node.With(_track = Kit.Layer(_handle).Solid().Hidden());
    }

    protected override void OnHidden() => _isHeld = false;

    protected override void OnFrame()
    {
        if (ScrollbarType == STATE.MOVE_DRAW)
            _track.Active = IsGliding;
        if (_isHeld)
        {
            list.SetScrollPos(Position);
        }
        else if (IsGliding)
        {
            _glideElapsed += Time.Delta;
            PlaceHandle(Maths.Lerp(_glideFrom, Position, _glideElapsed / GlideTime));
        }
    }

    /// <summary>Puts the middle of the handle under a point.</summary>
    private void ComputePos(Vector2 point)
    {
        var share = (point - Node.Rect.Min) / Node.Rect.Size;
        var along = _direction == SCROLL_TYPE.VERTICAL ? 1 - share.Y : share.X;
        Position = Math.Clamp((along - _handleShare / 2) / (1 - _handleShare), -Reach, 1 + Reach);
        _glideElapsed = GlideTime;
        PlaceHandle(Position);
    }

    private void PlaceHandle(float position)
    {
        var start = Maths.Clamp01(position) * (1 - _handleShare);
        var end = start + _handleShare;
        (_handle.AnchorMin, _handle.AnchorMax) =
            _direction == SCROLL_TYPE.VERTICAL
                ? (new Vector2(0, 1 - end), new Vector2(1, 1 - start))
                : (new Vector2(start, 0), new Vector2(end, 1));
    }
}

/// <summary>Held at an end, it pushes a little beyond what the list has seen, which brings further rows in.</summary>
public sealed class VariableScrollBar(VariableScrollBase list) : InfiniteScrollBar(list)
{
    protected override float Reach => 0.01f;
}
