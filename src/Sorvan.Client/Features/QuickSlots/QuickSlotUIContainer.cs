namespace Sorvan.Client;

/// <summary>The quick-slot bar.</summary>
[NotBuilt]
public sealed class QuickSlotUIContainer : UnbuiltView
{
    public void SetSlot() { }

    public void SinSuAutoOff() { }

    public void DoongapAutoOff() { }

    public QuickSlotBtn[] QuickSlotBtn { get; } = [];

    public void SetSlotStatus(ulong unique) { }

    public void SetCool() { }

    public void AllAutoOff() { }

    public void RegistResult(SP_QuickSlot receive) { }
}
