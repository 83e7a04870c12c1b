namespace Sorvan.Engine;

public enum WidgetState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A control that reacts to the pointer. It knows its state; how each state looks is up to its listeners.</summary>
public abstract class Widget : Component, IPressable, IHoverable
{
    private bool _isHovered;
    private bool _isPressed;

    public event Action<WidgetState>? StateChanged;

    /// <summary>Off, the widget still catches the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public WidgetState State { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        RefreshState();
    }

    public void OnHover(bool inside)
    {
        _isHovered = inside;
        RefreshState();
    }

    protected override void OnHidden()
    {
        _isHovered = _isPressed = false;
        RefreshState();
    }

    private void RefreshState()
    {
        var state =
            !Interactable ? WidgetState.Disabled
            : _isPressed ? WidgetState.Pressed
            : _isHovered ? WidgetState.Hovered
            : WidgetState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
