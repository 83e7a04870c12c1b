namespace Sorvan.Client;

/// <summary>The market prices of an item.</summary>
[NotBuilt]
public sealed class ExchangePriceUIContainer : UnbuiltView
{
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() { }

    public void Search(string name) { }
}
