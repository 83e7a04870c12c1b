namespace Sorvan.Client;

/// <summary>The on-screen stick. Its knob follows the pointer from the press to the release, as far as the rim.</summary>
public sealed class Joystick : View, IPressable, IDraggable
{
    private const float KnobSize = 92;
    private const float Travel = 64;
    private const float RestingOpacity = 0.85f;

    private Node _pad = null!;
    private Node _knob = null!;
    private Group _fade = null!;
    private bool _isHeld;

    /// <summary>From -1 (left) to 1.</summary>
    public float Horizontal => _knob.Position.X / Travel;

    /// <summary>From -1 (down) to 1.</summary>
    public float Vertical => _knob.Position.Y / Travel;

    /// <summary>Lets go, even if the pointer is still down.</summary>
    public void Release() => (_isHeld, _knob.Position, _fade.Opacity) = (false, Vector2.Zero, RestingOpacity);

    public void OnPointerDown(PointerEvent pointer)
    {
        (_isHeld, _fade.Opacity) = (true, 1);
        Hub.playerControl.JoyStickDown();
        OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isHeld)
            return;

        var offset = pointer.Position - _pad.WorldBounds.Center;
        _knob.Position = offset.Length() > Travel ? Vector2.Normalize(offset) * Travel : offset;
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override Node Build() =>
        Kit.Picture("Joystick_Pad")
            .Named("FixedJoystick")
            .Solid()
            .With(new Group { Opacity = RestingOpacity }, out _fade)
            .With(Kit.Icon("Joystick_Knob", KnobSize).At(Align.Center).Ref(out _knob))
            .In(HudRegion.Joystick)
            .Ref(out _pad);

    protected override void OnHidden() => Release();
}
