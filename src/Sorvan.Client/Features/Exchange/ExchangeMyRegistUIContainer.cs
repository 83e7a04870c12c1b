namespace Sorvan.Client;

/// <summary>The exchange's page of the player's own listings.</summary>
[NotBuilt]
public sealed class ExchangeMyRegistUIContainer
{
    public void MyListItemTimeOut(ExchangeItemData listing, int zone) { }
}
