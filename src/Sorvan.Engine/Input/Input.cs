namespace Sorvan.Engine;

/// <summary>
/// The pointer and the keyboard. The host sends events; each frame they go to the interface and become state that
/// game code can poll. The button changes at most once a frame, so even the quickest click is seen whole.
/// </summary>
public sealed class Input
{
    private readonly Stage _stage;
    private readonly Queue<Event> _events = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly PointerRouter _router;

    internal Input(Stage stage) => (_stage, _router) = (stage, new PointerRouter(stage));

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>In screen pixels from the bottom-left corner.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerPressed { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool PointerIsOverUi => Canvas.HitTest(_stage, Pointer) is not null;

    /// <summary>What receives the keyboard. A press elsewhere takes the focus away.</summary>
    public IFocusable? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var previous = field;
            field = value;
            previous?.OnFocus(false);
            value?.OnFocus(true);
        }
    }

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public bool IsHeld(Key key) => _held.Contains(key);

    public void SendMove(Vector2 screenPoint) => _events.Enqueue(new Event(Kind.Move, screenPoint));

    public void SendButton(Vector2 screenPoint, bool down) =>
        _events.Enqueue(new Event(down ? Kind.Press : Kind.Release, screenPoint));

    public void SendWheel(float notches) => _events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>A held key's repeats are sent as further downs.</summary>
    public void SendKey(Key key, bool down) => _events.Enqueue(new Event(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void SendText(string text) => _events.Enqueue(new Event(Kind.Text, Text: text));

    internal void Dispatch()
    {
        (PointerPressed, PointerReleased, Wheel) = (false, false, 0);
        _pressed.Clear();
        if (Focus is Component { IsRunning: false })
            Focus = null;

        while (!PointerPressed && !PointerReleased && _events.TryDequeue(out var next))
            Apply(next);
        _router.RefreshHover(Pointer);
    }

    private void Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                MoveTo(input.Value);
                break;
            case Kind.Press when !PointerHeld:
                MoveTo(input.Value);
                (PointerHeld, PointerPressed) = (true, true);
                _router.Press(Pointer);
                break;
            case Kind.Release when PointerHeld:
                MoveTo(input.Value);
                (PointerHeld, PointerReleased) = (false, true);
                _router.Release(Pointer);
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                _router.Wheel(Pointer, input.Value.Y);
                break;
            case Kind.KeyDown:
                PressKey(input.Key);
                break;
            case Kind.KeyUp:
                _held.Remove(input.Key);
                break;
            case Kind.Text:
                Focus?.OnText(input.Text);
                break;
        }
    }

    private void MoveTo(Vector2 point)
    {
        if (point == Pointer)
            return;
        Pointer = point;
        _router.Move(point);
    }

    private void PressKey(Key key)
    {
        var isRepeat = !_held.Add(key);
        var swallowed = Focus?.OnKey(key) == true;
        if (!isRepeat && !swallowed)
            _pressed.Add(key);
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = Key.None, string Text = "");
}
