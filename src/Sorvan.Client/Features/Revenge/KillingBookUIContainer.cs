namespace Sorvan.Client;

/// <summary>Who killed whom.</summary>
[NotBuilt]
public sealed class KillingBookUIContainer : UnbuiltWindow
{
    public KillingRankContainer? KillingRankContainer { get; set; }

    public bool bUpdateKillingInfo { get; set; }
}
