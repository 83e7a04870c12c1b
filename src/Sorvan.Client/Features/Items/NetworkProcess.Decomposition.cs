namespace Sorvan.Client;

// The answer to breaking mount tokens down. The tokens leave, and the energy comes, by records of their own.
public sealed partial class NetworkProcess
{
    /// <summary>A refusal shows its row of the error table, and stops the reveal window's own run of breaking down.</summary>
    public void MapeaDecompResult(int result, int amount)
    {
        var reveal = Windows.IfOpen<RandomResultUIContainer>();
        if (!Succeeded(result))
        {
            if (reveal is null)
                return;
            reveal.SetDecompFail(result);
            if (reveal.m_bIsAutoDecomp)
                reveal.SetAutoDecomp(false, null);
            return;
        }

        reveal?.CheckDecompResult(amount);
        if (amount >= 1)
            AddSystemLine(Localized("UI.NETWORKMAIN.ITEM_DECOMP.MESSAGE.GET_MAPEA").Replace("$", $"{amount}"));
    }
}
