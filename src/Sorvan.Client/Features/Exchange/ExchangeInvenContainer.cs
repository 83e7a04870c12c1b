namespace Sorvan.Client;

/// <summary>The bag as the exchange shows it.</summary>
[NotBuilt]
public sealed class ExchangeInvenContainer : UnbuiltView
{
    public void InvenReset() { }
}
