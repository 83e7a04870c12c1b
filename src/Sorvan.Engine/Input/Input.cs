namespace Sorvan.Engine;

/// <summary>
/// The pointer and the keyboard. The host sends events; each frame they go to the interface, in order, and become state
/// that game code can poll. Each event meets the screen that the one before it left, and none is dropped: the button
/// changes at most once a frame, so even the quickest click is seen whole, and a click just after the back key waits
/// for the frame in which the window that the key closed is gone.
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
        Composition,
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

    /// <summary>
    /// The syllable that an input method is putting together, or empty when it is done. It takes its place among the
    /// keys and the text: the key that finishes a syllable comes before it, and one pressed before a syllable is begun
    /// is still the field's.
    /// </summary>
    public void SendComposition(string text) => _events.Enqueue(new Event(Kind.Composition, Text: text));

    internal void Dispatch()
    {
        (PointerPressed, PointerReleased, Wheel) = (false, false, 0);
        _pressed.Clear();
        if (Focus is Component { IsRunning: false })
            Focus = null;

        while (_events.TryDequeue(out var next))
        {
            if (Apply(next))
                break;
        }
        _router.RefreshHover(Pointer);
    }

    /// <summary>
    /// Returns true when the event is answered later in the frame, by game code that polls <see cref="PointerPressed"/>,
    /// <see cref="PointerReleased"/> or <see cref="WasPressed"/>: what comes after it waits for the next frame, and so
    /// meets the screen that the answer leaves. Everything else is answered at once by whatever it reaches.
    /// </summary>
    private bool Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                MoveTo(input.Value);
                return false;
            case Kind.Press when !PointerHeld:
                MoveTo(input.Value);
                (PointerHeld, PointerPressed) = (true, true);
                _router.Press(Pointer);
                return true;
            case Kind.Release when PointerHeld:
                MoveTo(input.Value);
                (PointerHeld, PointerReleased) = (false, true);
                _router.Release(Pointer);
                return true;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                _router.Wheel(Pointer, input.Value.Y);
                return false;
            case Kind.KeyDown:
                return PressKey(input.Key);
            case Kind.KeyUp:
                _held.Remove(input.Key);
                return false;
            case Kind.Text:
                Focus?.OnText(input.Text);
                return false;
            case Kind.Composition:
                if (Focus is InputField field)
                    field.Composition = input.Text;
                return false;
            default:
                return false;
        }
    }

    private void MoveTo(Vector2 point)
    {
        if (point == Pointer)
            return;
        Pointer = point;
        _router.Move(point);
    }

    /// <summary>Returns true for a new press that nothing holding the keyboard took: one that the game reads this frame.</summary>
    private bool PressKey(Key key)
    {
        var isRepeat = !_held.Add(key);
        var swallowed = Focus?.OnKey(key) == true;
        return !isRepeat && !swallowed && _pressed.Add(key);
    }

    private readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = Key.None, string Text = "");
}
