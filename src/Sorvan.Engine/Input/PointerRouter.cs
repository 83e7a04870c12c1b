namespace Sorvan.Engine;

/// <summary>Turns the pointer's presses and moves into hovers, clicks and drags on the nodes under it.</summary>
internal sealed class PointerRouter(Stage stage)
{
    /// <summary>How far a press may wander, in canvas units, and still be a click.</summary>
    private const float DragThreshold = 12;

    private Node? _hovered;
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    private Canvas? _pressedOn;
    private bool _isDragging;
    private PointerEvent _pointer;

    public void RefreshHover(Vector2 screenPoint)
    {
        var hovered = _isDragging ? null : Nearest<IHoverable>(Hit(screenPoint));
        if (hovered == _hovered)
            return;
        Send<IHoverable>(_hovered, static (handler, _) => handler.OnHover(false));
        _hovered = hovered;
        Send<IHoverable>(hovered, static (handler, _) => handler.OnHover(true));
    }

    public void Press(Vector2 screenPoint)
    {
        var point = screenPoint / Canvas.ScaleOf(stage);
        _pointer = new PointerEvent(point, Vector2.Zero, point);
        var hit = Hit(screenPoint);
        (_pressed, _clicked, _dragged) = (Nearest<IPressable>(hit), Nearest<IClickable>(hit), Nearest<IDraggable>(hit));
        _pressedOn = _clicked?.FindAbove<Canvas>();
        if (Nearest<IFocusable>(hit)?.Find<IFocusable>() != stage.Input.Focus)
            stage.Log.Guard(stage.Input, static input => input.Focus = null);
        Send<IPressable>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 screenPoint)
    {
        var point = screenPoint / Canvas.ScaleOf(stage);
        _pointer = _pointer with { Position = point, Delta = point - _pointer.Position };
        // A drag on a view that has begun to go is over for it, though the end is still told at the release.
        if (_dragged is null || _dragged.IsGoing)
            return;
        if (!_isDragging && Vector2.Distance(point, _pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (_isDragging)
            Send<IDraggable>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Vector2 screenPoint)
    {
        var hit = Hit(screenPoint);
        var isClick =
            _clicked is { IsGoing: false }
            && (Nearest<IClickable>(hit) == _clicked || WasCoveredInPlace(hit, screenPoint));
        EndPress();
        if (isClick)
            Send<IClickable>(_clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (_isDragging)
            Send<IDraggable>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_clicked, _dragged, _pressedOn, _isDragging) = (null, null, null, false);
    }

    public void Wheel(Vector2 screenPoint, float notches) =>
        Send<IScrollable>(Nearest<IScrollable>(Hit(screenPoint)), (handler, _) => handler.OnWheel(notches));

    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    /// <summary>
    /// Whether a press ends where it began, on a node that still shows, under a canvas in front of its own that has
    /// come over it since: a dialog that pops up between the press and the release does not swallow the click that
    /// the player had begun. What moves within one canvas, as a window that grows into place, does not count; nor does
    /// a control that has since gone to another canvas, as the currency bar that a closing window gives back to the HUD.
    /// </summary>
    private bool WasCoveredInPlace(Node? hit, Vector2 screenPoint) =>
        !_isDragging
        && _clicked is { IsShown: true } pressed
        && hit?.FindAbove<Canvas>() is { } front
        && pressed.FindAbove<Canvas>() is { } own
        && own == _pressedOn
        && front.Order > own.Order
        && Vector2.Distance(screenPoint / Canvas.ScaleOf(stage), _pointer.PressPosition) < DragThreshold;

    private void BeginDrag()
    {
        _isDragging = true;
        if (_clicked != _dragged)
            _clicked = null;
        if (_pressed != _dragged)
            EndPress();
        Send<IDraggable>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        Send<IPressable>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private Node? Hit(Vector2 screenPoint) => Canvas.HitTest(stage, screenPoint)?.Node;

    private void Send<T>(Node? node, Action<T, PointerEvent> deliver)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                stage.Log.Guard(
                    (deliver, handler, pointer: _pointer),
                    static call => call.deliver(call.handler, call.pointer)
                );
        }
    }
}
