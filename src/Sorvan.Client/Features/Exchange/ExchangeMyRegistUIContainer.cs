namespace Sorvan.Client;

/// <summary>The exchange's page of the player's own listings.</summary>
[NotBuilt]
public sealed class ExchangeMyRegistUIContainer : UnbuiltView
{
    public void MyListItemTimeOut(ExchangeItemData listing, int zone) { }

    public void SetExchangeMyList(ZoneTab zone) { }

    public int GetBatchState() => -1;

    public void BatchProcessing() { }
}
