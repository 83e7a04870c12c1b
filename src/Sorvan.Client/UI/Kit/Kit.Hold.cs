namespace Sorvan.Client;

/// <summary>A control that acts for as long as it is held: one call as the finger goes down, one as it comes up.</summary>
public sealed class HoldButton : Widget
{
    public Action? Pressed { get; init; }
    public Action? Released { get; init; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Pressed?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Released?.Invoke();
    }

    /// <summary>A finger that leaves with the control hidden lets go too.</summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        Released?.Invoke();
    }
}

public static partial class Kit
{
    /// <summary>Makes the node a control that calls <paramref name="press"/> when held and <paramref name="release"/> after.</summary>
    public static Node Held(this Node node, Action press, Action release) =>
        node.Reacting(new HoldButton { Pressed = press, Released = release });
}
