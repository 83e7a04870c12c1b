namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    private const int RedrawEightStone = 1;
    private const int RedrawDivineBeast = 2;
    private const int RedrawForm = 3;
    private const int RedrawKept = 0;

    /// <summary>The refusals of a redraw, by code; from <see cref="RedrawClosesAll"/> on, every window closes too.</summary>
    private static readonly Dictionary<int, string> RedrawRefusals = new()
    {
        [1] = "UI.NETWORK_PROCESS.REDRAW_END.EMPTY_ITEM",
        [2] = "SYSTEM.NOT_ENOUGH_DIA",
        [3] = "UI.NETWORK_PROCESS.REDRAW_END.NO_COUNT",
        [4] = "UI.NETWORK_PROCESS.REDRAW_END.PASSED_RE_GACHA_TIME",
        [5] = "UI.NETWORK_PROCESS.REDRAW_END.ERROR",
    };

    private const int RedrawClosesAll = 5;

    /// <summary>The records of a page, for the eight stones' redraw list.</summary>
    public void RedrawListEnd(SP_REDRAWLIST reply)
    {
        if (reply.iType == RedrawEightStone)
            Windows.RedrawTab?.RedrawListUpdate(reply.stRedrawList, reply.iCount);
        else if (reply.iType == RedrawDivineBeast && Windows.SinSuUIContainer is { IsOpen: true } beasts)
            beasts.RedrawListUpdate(reply.stRedrawList, reply.iCount);
        else if (reply.iType == RedrawForm)
            Windows.DoongapUIContainer?.DoongapConfirmationCon.RedrawListUpdate(reply.stRedrawList, reply.iCount);
    }

    /// <summary>Records kept in a bundle: the list starts again. A refusal says why.</summary>
    public void RedrawBundleEnd(SP_REDRAW_BUNDLE_LIST reply)
    {
        if (reply.i32Result != 0)
            Succeeded(reply.i32Result);
        else if (reply.i32Type == RedrawEightStone)
            Windows.EightStoneUIContainer?.ConfirmationTab();
        else if (reply.i32Type == RedrawDivineBeast && Windows.SinSuUIContainer is { IsOpen: true } beasts)
            beasts.ConfirmationTab();
        else if (reply.i32Type == RedrawForm)
            Windows.DoongapUIContainer?.DoongapConfirmationCon.Open();
    }

    /// <summary>
    /// A redraw's outcome. A change of an eight stone, a divine beast or a form is revealed on one card, whose
    /// confirmation hands back to its window; a keep shows nothing.
    /// </summary>
    public void RedrawEnd(int result, int actionType, int type, int redrawIndex, int itemIndex)
    {
        if (result != 0)
        {
            if (RedrawRefusals.TryGetValue(result, out var key))
                Toast(key);
            else
                ToastText(Localized("UI.NETWORK_PROCESS.REDRAW_END.ERROR.VALUE").Replace("$", $"{result}"));
            if (result >= RedrawClosesAll || !RedrawRefusals.ContainsKey(result))
                Windows.AllUIOff(false);
            return;
        }

        if (actionType == RedrawKept)
            return;
        var (view, end, reveal) = type switch
        {
            RedrawEightStone when Windows.RedrawTab is { } stones => (
                stones.RedrawItemView,
                stones.RandomRedrawEnd,
                RevealKinds.EightStones
            ),
            RedrawDivineBeast when Windows.SinSuUIContainer is { } beasts => (
                beasts.RedrawItemView,
                beasts.RandomRedrawEnd,
                RevealKinds.DivineBeasts
            ),
            RedrawForm when Windows.DoongapUIContainer?.DoongapConfirmationCon is { } forms => (
                forms.RedrawItemView,
                forms.RandomRedrawEnd,
                RevealKinds.Transformations
            ),
            _ => ((Action<int, int>?)null, (Delegate_RandomResult?)null, 0),
        };
        if (view is null)
            return;
        view(redrawIndex, itemIndex);
        Windows.RandomResultUIContainer.ResultStart(
            reveal,
            0,
            [itemIndex],
            0,
            end,
            0,
            0,
            true,
            actionType,
            redrawIndex,
            0,
            null
        );
    }
}
