namespace Sorvan.Client;

/// <summary>An offer to a new or returning player, and the server time at which it ends.</summary>
public sealed class CashNewReturnItem
{
    public int iCashIndex { get; set; }
    public int iEndTime { get; set; }

    public void DataCopy(int cashIndex, int endTime)
    {
        iCashIndex = cashIndex;
        iEndTime = endTime;
    }
}
