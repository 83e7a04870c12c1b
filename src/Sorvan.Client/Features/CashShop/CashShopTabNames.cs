namespace Sorvan.Client;

/// <summary>
/// The gem shop's tabs by the names that the shop and other windows find them by. The shop finds a tab by the label
/// that it shows, so each name is the text that the shop's term sheet gives the tab's key
/// ("UI.CASH_SHOP.TAB.MAIN_" or "UI.CASH_SHOP.TAB.DETAIL_" and its number): a name and its text change together.
/// </summary>
public static class CashShopTabNames
{
    public const string Featured = "Featured";
    public const string General = "General";
    public const string Packages = "Packages";
    public const string ServerMove = "Server move";

    /// <summary>The tab of the event servers' coin. The starter shop has none, so the name finds no tab.</summary>
    public const string EventCoin = "Event coins";

    public const string Popular = "Popular";
    public const string Festival = "Festival";
    public const string Starter = "Starter";
    public const string Currency = "Currency";
    public const string Utility = "Utility";
    public const string StepPackages = "Step packages";
}
