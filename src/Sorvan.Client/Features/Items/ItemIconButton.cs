namespace Sorvan.Client;

/// <summary>Turns a short, still press on an item's picture into a tap.</summary>
public sealed class ItemIconButton(ItemIcon icon) : Component, IPressable
{
    private const float FarthestSlip = 10;

    private float? _pressedAt;

    public void OnPointerDown(PointerEvent pointer) => _pressedAt = Time.Now;

    public void OnPointerUp(PointerEvent pointer)
    {
        var wasShort = Time.Now - _pressedAt < DEFINE.ItemExplainDelay;
        _pressedAt = null;
        if (wasShort && Vector2.Distance(pointer.Position, pointer.PressPosition) < FarthestSlip)
            icon.ClickItemIcon();
    }

    protected override void OnHidden() => _pressedAt = null;
}
