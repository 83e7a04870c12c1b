namespace Sorvan.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Moves <paramref name="content"/>, which hangs from the node's top-left corner, along one axis: by drag with
/// inertia and a springy overscroll, and by the wheel.
/// </summary>
public class ScrollView(Node content, Axis axis = Axis.Vertical) : Component, IDraggable, IScrollable
{
    private const float WheelStep = 96;
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 8;
    private const float SpringRate = 14;
    private const float OverscrollGive = 0.4f;

    private float _speed;
    private float _draggedTo;
    private float _offsetLastFrame;

    public event Action? Scrolled;

    public Node Content => content;
    public Axis Axis => axis;
    public bool IsDragging { get; private set; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => axis == Axis.Vertical ? content.Y : -content.X;
        set
        {
            if (value == Offset)
                return;
            content.Position = axis == Axis.Vertical ? new Vector2(content.X, value) : new Vector2(-value, content.Y);
            Scrolled?.Invoke();
        }
    }

    public float ViewLength => Node.Rect.Size[(int)axis];

    public float MaxOffset => MathF.Max(0, content.Rect.Size[(int)axis] - ViewLength);

    /// <summary>0 at the start (the top or left), 1 at the end. Setting it lays the content out and stops it.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, MaxOffset, Offset);
        set
        {
            content.LayOutNow();
            ScrollTo(value * MaxOffset);
        }
    }

    /// <summary>Units a second; it decays after a fling.</summary>
    protected float Speed => _speed;

    public void ScrollTo(float offset)
    {
        _speed = 0;
        Offset = Limited(offset);
    }

    /// <summary>Scrolls no further than it takes to show the whole of a descendant.</summary>
    public void Reveal(Node item)
    {
        content.LayOutNow();
        var (min, max) = (Node.ToLocal(item.WorldBounds.Min), Node.ToLocal(item.WorldBounds.Max));
        var view = Node.Rect;
        var (before, beyond) =
            axis == Axis.Vertical ? (max.Y - view.Max.Y, view.Y - min.Y) : (view.X - min.X, max.X - view.Max.X);
        ScrollTo(Offset + (before > 0 ? -before : MathF.Max(0, beyond)));
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (IsDragging, _speed, _draggedTo, _offsetLastFrame) = (true, 0, Offset, Offset);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        _draggedTo += axis == Axis.Vertical ? moved.Y : -moved.X;
        Offset = float.Lerp(Limited(_draggedTo), _draggedTo, OverscrollGive);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) => ScrollTo(Offset - notches * WheelStep);

    protected override void OnHidden() => (IsDragging, _speed) = (false, 0);

    protected override void OnLateFrame()
    {
        var seconds = Stage.Clock.RealDelta;
        if (seconds <= 0)
            return;
        if (IsDragging)
            _speed = float.Lerp(_speed, (Offset - _offsetLastFrame) / seconds, 0.5f);
        else
            Coast(seconds);
        _offsetLastFrame = Offset;
    }

    /// <summary>Moves the content while nobody holds it.</summary>
    protected virtual void Coast(float seconds)
    {
        if (Offset != Limited(Offset))
        {
            _speed = 0;
            SpringTowards(Limited(Offset), seconds);
        }
        else if (MathF.Abs(_speed) > RestingSpeed)
        {
            Offset += _speed * seconds;
            _speed *= MathF.Pow(SpeedKeptPerSecond, seconds);
        }
    }

    protected void SpringTowards(float target, float seconds)
    {
        var left = (Offset - target) * MathF.Exp(-SpringRate * seconds);
        Offset = MathF.Abs(left) < 0.5f ? target : target + left;
    }

    private float Limited(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
