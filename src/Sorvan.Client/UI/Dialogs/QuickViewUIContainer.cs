namespace Sorvan.Client;

/// <summary>A quick look at a currency or a buff.</summary>
[NotBuilt]
public sealed class QuickViewUIContainer : UnbuiltWindow
{
    public void OpenDangunQuickView() => Open();
}
