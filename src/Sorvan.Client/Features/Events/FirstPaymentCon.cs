namespace Sorvan.Client;

/// <summary>The first-payment tab of the event window.</summary>
[NotBuilt]
public sealed partial class FirstPaymentCon : UnbuiltView
{
    public void SetFirstPayment() { }
}
