namespace Sorvan.Client;

/// <summary>The quick-slot bar.</summary>
[NotBuilt]
public sealed class QuickSlotUIContainer : UnbuiltView
{
    public void SetSlot() { }

    public void SinSuAutoOff() { }

    public void DoongapAutoOff() { }
}
