namespace Sorvan.Client;

/// <summary>Turns a short, still press on an icon's picture, an item's or a divine beast's, into a tap.</summary>
public sealed class ItemIconButton(Action tapped) : Component, IPressable
{
    private const float FarthestSlip = 10;

    private float? _pressedAt;

    public void OnPointerDown(PointerEvent pointer) => _pressedAt = Time.Now;

    public void OnPointerUp(PointerEvent pointer)
    {
        var wasShort = Time.Now - _pressedAt < DEFINE.ItemExplainDelay;
        _pressedAt = null;
        if (wasShort && Vector2.Distance(pointer.Position, pointer.PressPosition) < FarthestSlip)
            tapped();
    }

    protected override void OnHidden() => _pressedAt = null;
}
