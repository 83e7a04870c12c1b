/*
 * Turns a pointer position or an assigned number into a value held between Min and Max. Presses
 * and drags both pass through OnDrag into Value, whose setter leaves clamping and drawing to
 * SetSilently and raises Changed only if the stored number differs afterwards.
 */
namespace Sorvan.Engine;

/// <summary>A value picked along the node's width.</summary>
public sealed class Slider : Widget, IDraggable
{
    private float _value;

    /// <summary>Fires on every real change, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Fires when the player lets go.</summary>
    public event Action? Released;

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>Anchored at the value, along its own parent.</summary>
    public Node? Handle { get; init; }

    public bool WholeNumbers { get; init; }

    public float Min
    {
        get;
        set
        {
            // Assigning the value again fits it to the new bound, so this can raise Changed.
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, _value);

    public void SetSilently(float value)
    {
        // Rounds before clamping, and halves go to the even number: 2.5 becomes 2. Should Min
        // exceed Max, Min wins.
        _value = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Bar?.Fill = Fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (Interactable)
            Released?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        // The handle is anchored within its parent, so the pointer is measured along that same
        // node.
        var track = Handle?.Parent ?? Node;
        Value = Maths.Lerp(
            Min,
            Max,
            Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ToLocal(pointer.Position).X)
        );
    }

    public void OnEndDrag(PointerEvent pointer) { }

    /// <summary>
    /// Draws the starting value, since Value may have been set before Bar and Handle were.
    /// </summary>
    protected override void OnAttached() => SetSilently(_value);
}
