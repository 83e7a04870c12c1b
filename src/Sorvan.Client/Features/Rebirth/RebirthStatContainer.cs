namespace Sorvan.Client;

/// <summary>The rebirth stats, which lie over the stat page.</summary>
[NotBuilt]
public sealed class RebirthStatContainer : UnbuiltView
{
    public void Open() { }

    public void ClickCancel() { }

    public void UpdateView() { }
}
