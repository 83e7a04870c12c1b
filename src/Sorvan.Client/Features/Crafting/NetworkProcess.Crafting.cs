namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void ItemMakeResult(int iResult, int iIndex, int iCount, int iSucCnt, int iLimiedCount) { }
}
