namespace Sorvan.Client;

/// <summary>One button of the quick-slot bar.</summary>
[NotBuilt]
public sealed class QuickSlotBtn : UnbuiltView
{
    public void SetAutoOn() { }

    public void SetAutoOff(bool bAll) { }
}
