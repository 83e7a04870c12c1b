namespace Sorvan.Client;

// The answer to breaking mount tokens down. The tokens leave, and the energy comes, by records of their own.
public sealed partial class NetworkProcess
{
    private const int TooFewCoinsToDecompose = 2;

    public void MapeaDecompResult(int result, int amount)
    {
        if (result != 0)
            Toast(result == TooFewCoinsToDecompose ? "SYSTEM.NOT_ENOUGH_YEOPJEON" : "SYSTEM.MESSAGE.FAIL");
        else if (amount >= 1)
            AddSystemLine(Localized("UI.NETWORKMAIN.ITEM_DECOMP.MESSAGE.GET_MAPEA").Replace("$", $"{amount}"));
    }
}
