namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void EightStoneGetResult(int id, int cnt) { }

    [NotBuilt]
    public void EightStoneCombineResult(int iRequestType, int iResult, int[] resultESID, int[] iJemulCnt) { }

    [NotBuilt]
    public void EightStoneRegistResult(int result, BalanceInfo balanceInfo) { }
}
