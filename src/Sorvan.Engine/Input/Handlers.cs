namespace Sorvan.Engine;

// A pointer event starts at the graphic that was hit and climbs to the nearest node with a handler of its kind.
// Every running handler of that kind on that node receives it.

/// <summary>Positions are in canvas units from the screen's bottom-left, like an interface node's world position.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

public interface IPressable
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>On release, wherever that is, or as soon as the press turns into another node's drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickable
{
    void OnClick(PointerEvent pointer);
}

public interface IDraggable
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollable
{
    /// <summary>Positive notches are away from the player: towards the top of a list.</summary>
    void OnWheel(float notches);
}

public interface IHoverable
{
    void OnHover(bool inside);
}

public interface IFocusable
{
    void OnFocus(bool focused);

    /// <summary>Returns true to keep the key from the rest of the game.</summary>
    bool OnKey(Key key);

    void OnText(string text);
}
