namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    private const int RedrawEightStone = 1;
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

    /// <summary>The records of a page, for the eight stones' or the forms' redraw list.</summary>
    public void RedrawListEnd(SP_REDRAWLIST reply)
    {
        if (reply.iType == RedrawEightStone)
            Windows.RedrawTab?.RedrawListUpdate(reply.stRedrawList, reply.iCount);
        else if (reply.iType == RedrawForm)
            Windows.DoongapUIContainer?.DoongapConfirmationCon._DoongapConfirmationList.SetList(reply);
    }

    /// <summary>Records kept in a bundle: the list starts again. A refusal says why.</summary>
    public void RedrawBundleEnd(SP_REDRAW_BUNDLE_LIST reply)
    {
        if (reply.i32Result != 0)
            Succeeded(reply.i32Result);
        else if (reply.i32Type == RedrawEightStone)
            Windows.EightStoneUIContainer?.ConfirmationTab();
        else if (reply.i32Type == RedrawForm)
            Windows.DoongapUIContainer?.DoongapConfirmationCon.Open();
    }

    /// <summary>
    /// A redraw's outcome. A change of an eight stone or of a form is revealed on one card, whose confirmation hands
    /// back to the window; a keep shows nothing. The divine beasts' redraws have no panel yet to reveal them for.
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
        if (type == RedrawForm)
        {
            FormRedrawn(redrawIndex, itemIndex, actionType);
            return;
        }
        if (type != RedrawEightStone)
            return;
        if (Windows.RedrawTab is not { } window)
            return;
        window.RedrawItemView(redrawIndex, itemIndex);
        RevealRedraw(RevealKinds.EightStones, redrawIndex, itemIndex, actionType, window.RandomRedrawEnd);
    }

    private static void FormRedrawn(int redrawIndex, int itemIndex, int actionType)
    {
        if (Windows.DoongapUIContainer?.DoongapConfirmationCon is not { } panel)
            return;
        panel.RedrawItemView(redrawIndex, itemIndex);
        RevealRedraw(RevealKinds.Transformations, redrawIndex, itemIndex, actionType, panel.RandomRedrawEnd);
    }

    /// <summary>The one card of a change, whose confirmation hands back to the panel that asked.</summary>
    private static void RevealRedraw(
        int kind,
        int redrawIndex,
        int itemIndex,
        int actionType,
        Delegate_RandomResult end
    ) =>
        Windows.RandomResultUIContainer.ResultStart(
            kind,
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
