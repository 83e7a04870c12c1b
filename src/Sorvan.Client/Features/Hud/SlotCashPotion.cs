namespace Sorvan.Client;

/// <summary>The button of the premium potion.</summary>
[NotBuilt]
public sealed class SlotCashPotion : UnbuiltView
{
    public void ShowStack(ItemLiveData? stack) { }

    public void SetCool() { }
}
