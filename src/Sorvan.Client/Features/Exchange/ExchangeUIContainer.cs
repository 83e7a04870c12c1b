namespace Sorvan.Client;

/// <summary>The player exchange.</summary>
[NotBuilt]
public sealed class ExchangeUIContainer : UnbuiltWindow
{
    public ZoneTab ZoneTab { get; set; }

    public ExchangeMyRegistUIContainer ExchangeMyRegistUIContainer =>
        field ??= Create<ExchangeMyRegistUIContainer>(Node, active: false);

    public ExchangeInvenContainer ExchangeInvenContainer =>
        field ??= Create<ExchangeInvenContainer>(Node, active: false);

    /// <summary>Shows the tax rate of the zone in view.</summary>
    public void SetTax() { }
}
