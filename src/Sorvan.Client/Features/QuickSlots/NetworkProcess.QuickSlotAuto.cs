/*
 * Applies a reply about automatic use to the hub's slot records and the bar's buttons together, so
 * that a later redraw from the records agrees.
 */
namespace Sorvan.Client;

// The switches of automatic use follow the server's replies, never the requests.
public sealed partial class NetworkProcess
{
    public void QuickSlotAutoResult(int iResult, int iType, int iQuickSlotIndex)
    {
        if (iResult != 0)
            return;

        var bar = Windows.QuickSlotUIContainer;
        if (iType == AutoUse.AllOff)
        {
            foreach (var slot in Hub.QuickSlotsInForce.Values)
                slot.iAutoUse = AutoUse.Off;
            bar.AllAutoOff();
        }
        else if (Hub.QuickSlotsInForce.TryGetValue(iQuickSlotIndex, out var slot))
        {
            // The index is looked up on the page now in use; a number missing there changes
            // nothing.
            slot.iAutoUse = iType;
            if (iType == AutoUse.On)
                bar.QuickSlotBtn[iQuickSlotIndex].SetAutoOn();
            else
                bar.QuickSlotBtn[iQuickSlotIndex].SetAutoOff(bAll: false);
        }
    }
}
