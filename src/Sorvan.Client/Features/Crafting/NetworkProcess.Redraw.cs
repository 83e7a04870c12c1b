namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    private const int RedrawEightStone = 1;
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
            Windows.IfOpen<EightStoneRedrawCon>()?.RedrawListUpdate(reply.stRedrawList, reply.iCount);
    }

    /// <summary>Records kept in a bundle: the list starts again. A refusal says why.</summary>
    public void RedrawBundleEnd(SP_REDRAW_BUNDLE_LIST reply)
    {
        if (reply.i32Result != 0)
            Succeeded(reply.i32Result);
        else if (reply.i32Type == RedrawEightStone)
            Windows.IfOpen<EightStoneRedrawCon>()?.BundleKept();
    }

    /// <summary>
    /// A redraw's outcome. A change of an eight stone is revealed on one card, whose confirmation hands back to the
    /// window; a keep shows nothing. The divine-beast and transformation windows are not there yet, so their changes
    /// have no window to reveal them for.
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

        if (actionType == RedrawKept || type != RedrawEightStone)
            return;
        if (Windows.IfOpen<EightStoneRedrawCon>() is not { } window)
            return;
        window.RedrawItemView(redrawIndex, itemIndex);
        Windows.RandomResultUIContainer.ResultStart(
            RevealKinds.EightStones,
            0,
            [itemIndex],
            0,
            window.RandomRedrawEnd,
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
