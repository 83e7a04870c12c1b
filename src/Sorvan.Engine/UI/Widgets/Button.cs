namespace Sorvan.Engine;

public sealed class Button : Widget, IClickable
{
    /// <summary>What a click does. Assign to replace it, or add to it.</summary>
    public Action? Clicked { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
