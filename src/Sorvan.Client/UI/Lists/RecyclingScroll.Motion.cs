namespace Sorvan.Client;

// Dragging, sliding, springing back, the wheel and the bar.
public abstract partial class RecyclingScroll : IDraggable, IScrollable
{
    public const float CorrectionTime = 0.35f;

    private const float TopSpeed = 80;
    private const float WheelStep = 96;
    private const float SnappingSpeed = 1;
    private const float RestingSpeed = 0.1f;

    /// <summary>How far, in lines, a list can be pulled past an end, and from how far it springs back at once.</summary>
    private const float Overscroll = 0.49f,
        SpringBackFrom = 0.48f;

    private float _draggedThisFrame;
    private float _correctionElapsed;
    private (float From, float To) _correction;

    /// <summary>The player wants to see beyond the last entry: the moment to ask for another page.</summary>
    public event Action? PulledPastEnd;

    public MOVEMENT_TYPE MovementType { get; set; }

    /// <summary>Whether a slide ends on the start of a line.</summary>
    public bool AutoFixing { get; set; }

    public SCROLL_STATE state { get; private set; }

    /// <summary>Units a frame.</summary>
    public float Speed { get; private set; }

    /// <summary>Never more than a line a frame, so that recycling one line a frame keeps up.</summary>
    public float MaxSpeed => MathF.Min(TopSpeed, Pitch);

    /// <summary>How far the content has moved.</summary>
    public float Offset
    {
        get => IsVertical ? ContentsTransform.Y : -ContentsTransform.X;
        protected set => ContentsTransform.Position = IsVertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    /// <summary>The <see cref="Offset"/> at the start, and at the end, of what is laid out.</summary>
    public float ScrollTop { get; protected set; }

    /// <inheritdoc cref="ScrollTop"/>
    public float Scrollbottom { get; protected set; }

    /// <summary>The share of its speed that a slide keeps at each fixed step.</summary>
    private protected virtual float Friction => 0.95f;

    private protected virtual bool CanScroll => !bInit;

    /// <summary>The offsets at which the list truly starts and ends; infinite where that is not known yet.</summary>
    private protected abstract (float Start, float End) Ends { get; }

    /// <summary>The offsets that the two ends of the bar stand for.</summary>
    private protected abstract (float Start, float End) BarRange { get; }

    /// <summary>The offset of the line start that is nearest now.</summary>
    private protected abstract float NearestLineStart { get; }

    private protected bool IsBeyondAnEnd => Offset != WithinEnds(Offset);

    /// <summary>Recycles a line towards the one that is in view; false if the ring is already there.</summary>
    public abstract bool ViewUpdate();

    /// <summary>Moves a line from the ring's start to its end (down) or the other way.</summary>
    public abstract void UpdateData(bool bDown);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanScroll || state == SCROLL_STATE.SCROLL_CONTROL)
            return;
        (state, Speed, _draggedThisFrame) = (SCROLL_STATE.SCROLL_DRAG, 0, 0);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        _draggedThisFrame += IsVertical ? moved.Y : -moved.X;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (state != SCROLL_STATE.SCROLL_DRAG)
            return;
        // A mouse button comes up without a move of its own, and then the last frame's speed carries on.
        if (_draggedThisFrame != 0)
            SetSpeed(_draggedThisFrame);
        state = SCROLL_STATE.SCROLL_SLIDE;
    }

    public void OnWheel(float notches)
    {
        if (CanScroll && state is not (SCROLL_STATE.SCROLL_DRAG or SCROLL_STATE.SCROLL_CONTROL))
        {
            Stop();
            ScrollTo(Offset - notches * WheelStep);
        }
    }

    public void SetSpeed(float speed) => Speed = Math.Clamp(speed, -MaxSpeed, MaxSpeed);

    /// <summary>Jumps to a place on the bar, from 0 to 1.</summary>
    public void SetScrollPos(float place) => ScrollTo(float.Lerp(BarRange.Start, BarRange.End, place));

    /// <summary>Takes the list in hand for the bar, or lets it go.</summary>
    public void Controll(bool take)
    {
        if (take)
        {
            (state, Speed) = (SCROLL_STATE.SCROLL_CONTROL, 0);
        }
        else if (state == SCROLL_STATE.SCROLL_CONTROL)
        {
            Stop();
            CheckStop();
        }
    }

    /// <summary>Moves the content by one frame's speed.</summary>
    public virtual void MoveContents()
    {
        var wanted = Offset + Speed;
        var reached = WithinEnds(wanted, Overscroll * Pitch);
        if (reached != wanted)
            Speed = 0;
        Offset = MovementType == MOVEMENT_TYPE.Clamped ? WithinEnds(reached) : reached;
        if (wanted > Ends.End)
            PulledPastEnd?.Invoke();
    }

    /// <summary>Ends a slide that has hit an end or run out of speed.</summary>
    public void CheckStop()
    {
        if (Offset != WithinEnds(Offset, SpringBackFrom * Pitch))
            Correct(WithinEnds(Offset));
        else if (MathF.Abs(Speed) < (AutoFixing ? SnappingSpeed : RestingSpeed))
            Correct(WithinEnds(AutoFixing ? NearestLineStart : Offset));
    }

    protected override void OnFrame() => ScrollUpdate(Time.Delta);

    protected override void OnFixedStep()
    {
        if (state == SCROLL_STATE.SCROLL_SLIDE)
            Speed *= Friction;
    }

    /// <summary>A list that is hidden in mid-drag never hears the release.</summary>
    protected override void OnHidden()
    {
        if (state != SCROLL_STATE.SCROLL_STOP)
            Correct(WithinEnds(Offset));
    }

    private protected void Stop() => (state, Speed) = (SCROLL_STATE.SCROLL_STOP, 0);

    /// <summary>Recycles until the ring has caught up with a jump.</summary>
    private protected virtual void CatchUp()
    {
        for (var steps = 0; steps <= MaxLine && ViewUpdate(); steps++) { }
    }

    private protected float WithinEnds(float offset, float slack = 0) =>
        MathF.Min(Ends.End + slack, MathF.Max(Ends.Start - slack, offset));

    private protected void ComputeScrollBarSize()
    {
        var range = BarRange.End - BarRange.Start;
        ScrollBar.SetScrollbar(ScrollType, range > 0 ? ViewLength / (range + ViewLength) : 1);
        ComputeScrollBarPos();
    }

    private protected void ComputeScrollBarPos()
    {
        if (state != SCROLL_STATE.SCROLL_CONTROL)
            ScrollBar.SetPosition(Maths.InverseLerp(BarRange.Start, BarRange.End, Offset));
    }

    private void ScrollTo(float wanted)
    {
        // The true end may come to light only on the way there.
        Offset = WithinEnds(wanted);
        CatchUp();
        Offset = WithinEnds(Offset);
        ComputeScrollBarPos();
        if (wanted >= Ends.End)
            PulledPastEnd?.Invoke();
    }

    private void ScrollUpdate(float seconds)
    {
        switch (state)
        {
            case SCROLL_STATE.SCROLL_DRAG:
                SetSpeed(_draggedThisFrame);
                _draggedThisFrame = 0;
                MoveContents();
                break;
            case SCROLL_STATE.SCROLL_SLIDE:
                Slide();
                break;
            case SCROLL_STATE.SCROLL_CORRECTION:
                _correctionElapsed += seconds;
                Offset = Maths.Lerp(_correction.From, _correction.To, _correctionElapsed / CorrectionTime);
                if (_correctionElapsed > CorrectionTime)
                    Stop();
                break;
            default:
                return;
        }
        ViewUpdate();
        ComputeScrollBarPos();
    }

    private void Slide()
    {
        MoveContents();
        CheckStop();
        var input = Stage.Input;
        if (input.PointerPressed && ViewTransform.Contains(input.Pointer / Canvas.ScaleOf(Stage)))
            Correct(WithinEnds(Offset));
    }

    private void Correct(float target)
    {
        Stop();
        if (target != Offset)
            (state, _correction, _correctionElapsed) = (SCROLL_STATE.SCROLL_CORRECTION, (Offset, target), 0);
    }
}
