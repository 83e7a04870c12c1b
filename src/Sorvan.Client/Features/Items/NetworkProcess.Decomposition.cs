namespace Sorvan.Client;

// The answers to breaking items down. The items leave, and what they give comes, by records of their own.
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

    /// <summary>
    /// Breaking items down into souls (type 0) or element force (type 1). The window that asked hears first; with none
    /// open, a refusal shows in a toast.
    /// </summary>
    public void ItemDecompResult(int result, int type, int gain)
    {
        const int intoSouls = 0;
        const int intoElementForce = 1;

        var soulFire = Windows.IfOpen<SoulFireUIContainer>();
        var fiveElements = Windows.IfOpen<FiveElementsUIContainer>();
        var reveal = Windows.IfOpen<RandomResultUIContainer>();
        if (result != 0)
        {
            if (soulFire is not null)
                soulFire.m_DecompCon.SetDecompEnd(result);
            else if (fiveElements is not null)
                fiveElements._FiveElementsDecompContainer.SetDecompEnd(result);
            else if (reveal is not null)
                reveal.SetDecompFail(result);
            else
                RefuseDecomposition(result);
            return;
        }

        if (type == intoSouls)
        {
            soulFire?.m_DecompCon.SetDecompSuccess(gain);
            AddGainLine("UI.NETWORKMAIN.ITEM_DECOMP.MESSAGE.GET_SOULFIRE", gain);
        }
        else if (type == intoElementForce)
        {
            fiveElements?._FiveElementsDecompContainer.SetDecompSuccess(gain);
            AddGainLine("UI.NETWORKMAIN.ITEM_DECOMP.MESSAGE.GET_ELEMENT", gain);
        }
        reveal?.CheckDecompResult(gain);
    }

    private void AddGainLine(string key, int gain)
    {
        if (gain >= 1)
            AddSystemLine(Localized(key).Replace("$", $"{gain}"));
    }

    private static void RefuseDecomposition(int result)
    {
        var text = result switch
        {
            1 => Localized("SYSTEM.MESSAGE.FAIL"),
            2 => Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"),
            3 => Localized("UI.SOULFIRE_DECOMP.MESSAGE.CONTAIN_UNDECOMP"),
            4 => Localized("UI.SOULFIRE_DECOMP.MESSAGE.CANT_GET_ANYMORE"),
            5 => Localized("UI.FIVE_ELEMENTS_DECOMP.MESSAGE.CANT_GET_ANYMORE"),
            _ => Localized("UI.SOULFIRE_DECOMP.MESSAGE.ERROR_CODE").Replace("$!", $"{result}"),
        };
        ToastText(text);
        if (Windows.Existing<RandomResultUIContainer>() is { m_bIsAutoDecomp: true } automatic)
            automatic.SetAutoDecomp(false, null);
    }
}
